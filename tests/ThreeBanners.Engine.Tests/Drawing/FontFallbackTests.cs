/*
 * Checks that text is drawn with a face that has the letter, that it takes up proper room, and
 * that a letter no face draws is reported. FontFallback is asked directly for faces, widths and
 * undrawable letters, while InkOf and Label put the same text through a real Label in a new
 * UiFixture, so the label's use of the fallback is covered too.
 */
using System.Text;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Tests.Ui;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Engine.Tests.Drawing;

public class FontFallbackTests
{
    // Syllables everyday typing passes through that a common Korean face leaves empty, Hanja from the
    // candidate list, and Latin beside Hangul.
    [Theory]
    [InlineData("캍", FontRole.Sans)]
    [InlineData("컾", FontRole.SansBold)]
    [InlineData("韓", FontRole.Sans)]
    [InlineData("劉備", FontRole.Serif)]
    [InlineData("한글 캍컾 abc", FontRole.Sans)]
    public void Every_letter_a_player_can_type_leaves_ink_and_none_is_a_box(string text, FontRole role)
    {
        var face = role switch { FontRole.SansBold => UiFixture.Fonts.SansBold, FontRole.Serif => UiFixture.Fonts.Serif, _ => UiFixture.Fonts.Sans };
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == ' ') continue;
            var letter = rune.ToString();
            Assert.True(InkOf(letter, role) > 20, $"'{letter}' leaves no ink in {face.FamilyName}");
            // Ink alone proves nothing, since a missing-letter box leaves ink as well. Glyph 0 is
            // the font's missing glyph, so the chosen face must give another number.
            using var font = new SKFont(FontFallback.FaceFor(face, rune.Value), 40);
            Assert.NotEqual(0, font.GetGlyph(rune.Value));
        }
        Assert.Null(Label(text, role).TextProblem);
    }

    [Fact]
    public void Fallback_letters_take_their_room_so_the_caret_and_the_next_letter_sit_after_them()
    {
        using var font = new SKFont(UiFixture.Fonts.Sans, 40);
        float one = FontFallback.Measure(font, "가");
        foreach (var letter in new[] { "캍", "컾", "韓" })
        {
            Assert.InRange(FontFallback.Measure(font, letter), one * 0.8f, one * 1.25f);
            // Two plain letters plus one of 0.8 to 1.25 times their width give 2.8 to 3.25.
            Assert.InRange(FontFallback.Measure(font, "가" + letter + "가"), one * 2.8f, one * 3.25f);
        }
    }

    [Fact]
    public void Only_letters_no_face_draws_are_reported_and_blank_ones_are_not()
    {
        const string none = "\U0010FFFD";
        var face = UiFixture.Fonts.Sans;

        // The undrawable letter stands twice in the text but is reported once. 캍 is left out
        // because a fallback face draws it, and the Hangul filler and zero-width space because
        // they are blank by nature.
        Assert.Equal(none, FontFallback.Undrawable(face, $"가{none} 캍\u3164\u200B{none}"));
        Assert.Equal("", FontFallback.Undrawable(face, "가 나\u3164다\u200B"));
        Assert.Contains("no face draws", Label($"관우{none}", FontRole.Sans).TextProblem);
    }

    private static Label Label(string text, FontRole role)
    {
        var ui = new UiFixture();
        return ui.Root.Add(new Label("Probe", text) { Bounds = SKRect.Create(0, 0, 600, 80), FontSize = 40, Font = role });
    }

    private static int InkOf(string text, FontRole role)
    {
        var ui = new UiFixture();
        ui.Root.Add(new Label("Probe", text) { Bounds = SKRect.Create(0, 0, 200, 80), FontSize = 40, Font = role, Color = SKColors.Black });
        using var bitmap = new SKBitmap(new SKImageInfo(200, 80, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            ui.Root.Draw(canvas);
        }
        // Counts pixels more than half opaque, so faint antialiased edges don't pass for a letter.
        int ink = 0;
        foreach (var p in bitmap.Pixels)
            if (p.Alpha > 128) ink++;
        return ink;
    }
}
