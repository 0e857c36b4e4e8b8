using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Story;

/// <summary>The chapter list: sixteen chapters, each with today's wins and its cleared mark.</summary>
public sealed class YanMenuView : Control
{
    public const string Title = "삼국 연의";
    public const string ClearedMark = "완료";

    private readonly YanManager menu;
    private readonly Button[] chapters = new Button[RomanceBook.Chapters];
    private readonly Label[] counts = new Label[RomanceBook.Chapters];
    private readonly Label[] marks = new Label[RomanceBook.Chapters];

    public YanMenuView(YanManager menu) : base("YanPanel")
    {
        this.menu = menu;
        Bounds = SKRect.Create(0, MainLayout.StageStrip.Top, MainLayout.Width, MainLayout.TabBar.Top - MainLayout.StageStrip.Top);
        // As under the other screens, lacquer hides the stage strip and field round the window, so the
        // strip's title is not left cut in half under the window's edge.
        Add(new Panel("YanPanel.Backdrop", BoxStyle.Gradient(ThemeColors.LacquerTop, ThemeColors.LacquerBottom))
        {
            Bounds = SKRect.Create(0, 0, Width, Height),
        });
        Window = Add(new WindowFrame("YanPanel.Window", Title, SKRect.Create(16, 8, 688, Height - 16)));
        Window.CloseButton.Name = "ButtonCloseYan";
        Window.CloseClicked += _ => menu.ButtonCloseYan();
        var c = Window.Content;
        // The first row starts below the corner buttons, which would otherwise sit on two chapters' cards.
        float top = WindowFrame.CloseDepth + 6;
        float w = (c.Width - 16) / 2, h = (c.Height - top - 7 * 10) / 8;
        for (int i = 0; i < chapters.Length; i++)
        {
            int chapter = i + 1;
            var r = SKRect.Create(i % 2 * (w + 16), top + i / 2 * (h + 10), w, h);
            var b = c.Add(ThemeButton.Create(Button.HandlerName("ButtonYanInfo", chapter), menu.Book.ChapterTitle(chapter), ButtonTone.Lacquer, r, 24));
            b.CaptionLabel.Bounds = SKRect.Create(70, 0, w - 150, h);
            b.Click += _ => menu.ButtonYanInfo(chapter);
            b.Add(new Label(b.Name + ".Number", chapter.ToString(CultureInfo.InvariantCulture))
            {
                Font = FontRole.Serif,
                FontSize = 30,
                Color = ThemeColors.GoldLight,
                Bounds = SKRect.Create(8, 0, 58, h),
                HitTestVisible = false,
            });
            counts[i] = b.Add(new Label(b.Name + ".Count")
            {
                Font = FontRole.Sans,
                FontSize = 18,
                Color = ThemeColors.Dust,
                Bounds = SKRect.Create(w - 84, h / 2, 76, h / 2 - 4),
                HitTestVisible = false,
            });
            marks[i] = b.Add(new Label(b.Name + ".Cleared", ClearedMark)
            {
                Font = FontRole.SansBold,
                FontSize = 18,
                Color = ThemeColors.Jade,
                Bounds = SKRect.Create(w - 84, 4, 76, h / 2 - 4),
                HitTestVisible = false,
            });
            chapters[i] = b;
        }
    }

    public WindowFrame Window { get; }

    public IReadOnlyList<Button> Chapters => chapters;

    protected override bool BlocksPointer => true;

    /// <summary>Copies the board onto the controls; the layer calls it every frame, shown or not.</summary>
    public void Refresh()
    {
        Visible = menu.Board.ListShown;
        if (!Visible) return;
        var data = menu.Data;
        for (int i = 0; i < chapters.Length; i++)
        {
            int n = data.GetYanNumber(i);
            counts[i].Text = n < YanManager.FreePlays ? YanManager.Count(n) : "인수 " + YanManager.N0(YanManager.PlayPrice(n));
            marks[i].Visible = data.GetYanClearNumber(i) == 1;
        }
    }
}
