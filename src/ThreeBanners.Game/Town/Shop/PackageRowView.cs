/*
 * Lays out one package row from the bounds it is given and redraws it from a PackageButtonBoard.
 * The constructor places picture, texts and button once, measured from the row's own width and
 * height. Show later changes just the contents text, the caption and whether the button is
 * enabled. ShopView wires the click on Take and calls Show on the pages that have boards.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>One package on a shop page: its picture, name, contents and take button.</summary>
public sealed class PackageRowView : Panel
{
    private const float ButtonW = 168, ButtonH = 64;

    public PackageRowView(string name, string buttonName, string title, string contents, ISprite? picture, SKRect bounds)
        : base(name, Styles.PaperInset)
    {
        Bounds = bounds;
        float h = bounds.Height, pic = Math.Min(h - 16, 104);
        PictureFrame = Add(new Panel(name + ".PictureFrame", Styles.Lacquer with { Radius = 14 }) { HitTestVisible = false, Bounds = SKRect.Create(10, (h - pic) / 2, pic, pic) });
        Picture = PictureFrame.Add(new ImageBox(name + ".Picture") { Sprite = picture, Bounds = SKRect.Create(8, 8, pic - 16, pic - 16) });
        // The text column ends at width - 188 and the button starts at width - 180, so 8 units
        // stay clear between them.
        float textX = pic + 26, textW = bounds.Width - textX - ButtonW - 20;
        Title = Add(new Label(name + ".Title", title) { Font = FontRole.Serif, FontSize = 25, Color = ThemeColors.RedDark, Align = TextAlign.Left, Bounds = SKRect.Create(textX, 8, textW, 38) });
        Contents = Add(new Label(name + ".Contents", contents) { Font = FontRole.Sans, FontSize = 17, Color = ThemeColors.Ink, Align = TextAlign.Left, Wrap = true, MaxLines = 3, LineSpacing = 1.25f, Bounds = SKRect.Create(textX, 46, textW, h - 52) });
        Take = Add(ThemeButton.Create(buttonName, ShopManager.TakeLabel, ButtonTone.Jade, SKRect.Create(bounds.Width - ButtonW - 12, (h - ButtonH) / 2, ButtonW, ButtonH), 20));
        Take.CaptionLabel.Wrap = true;
        Take.CaptionLabel.MaxLines = 2;
    }

    public Panel PictureFrame { get; }
    public ImageBox Picture { get; }
    public Label Title { get; }
    public Label Contents { get; }
    public Button Take { get; }

    /// <summary>A select package's count sits in the contents line; its button stays short.</summary>
    public void Show(PackageButtonBoard board, bool countInContents = false)
    {
        Take.Enabled = board.Interactable;
        if (countInContents)
        {
            // The board label of a select package already holds two lines, so with SelectLine this
            // fills the three lines that Contents allows.
            Contents.Text = ShopTexts.SelectLine + "\n" + board.Label;
            // The 10 is typed into the caption and has to follow ShopPackages.SelectLimit if that
            // changes.
            Take.Caption = board.Interactable ? "고르기" : "10회 완료";
        }
        else Take.Caption = board.Label;
    }
}
