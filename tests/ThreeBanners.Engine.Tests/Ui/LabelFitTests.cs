/*
 * Checks how a Label fits its text: it keeps the size asked for if it can, then shrinks down to
 * TextLayout.MinimumSize, and at last cuts the text short and reports it. One test renders labels
 * and looks at the inked pixels, so the outline counts as well as the layout's own figures. The
 * other compares the fitted sizes and the problem reports.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Engine.Tests.Ui;

public class LabelFitTests
{
    /// <summary>
    /// Text, box width, box height and whether it may wrap. The cases mix short words, long
    /// sentences, a run without spaces and explicit line breaks.
    /// </summary>
    public static TheoryData<string, float, float, bool> Cases => new()
    {
        { "전투", 120, 44, false },
        { "모든 적에게 공격력의 300% 피해를 줍니다.", 160, 44, false },
        { "모든 적에게 공격력의 300% 피해를 줍니다. 아군 전체의 방어력이 10초 동안 오릅니다.", 300, 90, true },
        { "가나다라마바사아자차카타파하가나다라마바사아자차카타파하", 200, 120, true },
        { "장수를 선택하고 상단의 배치창을 누르면 배치가 됩니다.", 90, 30, true },
        { "1억2400만", 60, 40, false },
        { "첫 줄\n둘째 줄\n셋째 줄", 240, 60, true },
    };

    // Renders the label alone and checks every inked pixel lies inside its box.
    [Theory]
    [MemberData(nameof(Cases))]
    public void Text_wraps_or_shrinks_and_never_leaves_its_box_nor_goes_below_16_px(string text, float width, float height, bool wrap)
    {
        var ui = new UiFixture();
        var box = SKRect.Create(40, 40, width, height);
        var label = ui.Root.Add(new Label("L", text)
        {
            Bounds = box,
            FontSize = 30,
            Wrap = wrap,
            OutlineWidth = 3,
            Color = SKColors.Black,
            OutlineColor = SKColors.Black,
        });
        // The largest box ends at 340 by 160, so there is free space on every side where stray ink
        // would show.
        using var bitmap = new SKBitmap(new SKImageInfo(400, 260, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            ui.Root.Draw(canvas);
        }

        Assert.True(label.FittedSize >= TextLayout.MinimumSize);
        Assert.True(label.Layout.Width <= width && label.Layout.Height <= height);
        int inked = 0;
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
            {
                // Very faint pixels are skipped, and the check below allows one pixel more,
                // because antialiasing spreads an edge slightly.
                if (bitmap.GetPixel(x, y).Alpha < 40) continue;
                inked++;
                Assert.True(x >= box.Left - 1 && x <= box.Right + 1 && y >= box.Top - 1 && y <= box.Bottom + 1,
                    $"ink at {x},{y} outside {box} for '{text}' at {label.FittedSize} px");
            }
        // A label that drew nothing would pass the loop above, so some ink is required.
        Assert.True(inked > 0);
    }

    [Fact]
    public void Text_that_fits_keeps_its_size_and_the_problem_report_names_text_cut_short()
    {
        var ui = new UiFixture();
        var fits = ui.Root.Add(new Label("A", "전투") { Bounds = SKRect.Create(0, 0, 200, 60), FontSize = 26 });
        var shrinks = ui.Root.Add(new Label("B", "삼국 연의 상점 결투장") { Bounds = SKRect.Create(0, 0, 150, 60), FontSize = 26 });
        var cut = ui.Root.Add(new Label("C", "장수를 선택하고 상단의 배치창을 누르면 배치가 됩니다.") { Bounds = SKRect.Create(0, 0, 100, 30) });

        Assert.Equal(26, fits.FittedSize);
        // The upper limit lies just under the 26 asked for, so the text must really have shrunk.
        Assert.InRange(shrinks.FittedSize, TextLayout.MinimumSize, 25.9f);
        Assert.Null(fits.TextProblem);
        // Shrinking is not a problem as long as the whole text is shown. Only the cut one is
        // reported, and its last line ends in an ellipsis.
        Assert.Null(shrinks.TextProblem);
        Assert.NotNull(cut.TextProblem);
        Assert.EndsWith("…", cut.Layout.Lines[^1]);
    }
}
