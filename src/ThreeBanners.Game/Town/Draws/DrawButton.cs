/*
 * Replaces a button's single caption with a title above a coin and price, placed again on each
 * resize.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>A draw button: how many draws, and the price beside the premium currency's picture.</summary>
public sealed class DrawButton : Button
{
    public DrawButton(string name, string caption, string price, ISprite coin, ButtonTone tone) : base(name, "", new ThemeButtonLook(tone, 16))
    {
        // The base button gets an empty caption and its label is hidden, since Title takes over
        // that role.
        CaptionLabel.Visible = false;
        Title = Add(new Label(name + ".Title", caption) { Font = FontRole.SansBold, FontSize = 30, Color = ThemeColors.Cream, OutlineWidth = 3, OutlineColor = ThemeColors.Ink });
        Coin = Add(new ImageBox(name + ".Coin") { Sprite = coin });
        Price = Add(new Label(name + ".Price", price) { Font = FontRole.SansBold, FontSize = 26, Color = ThemeColors.GoldLight, OutlineWidth = 3, OutlineColor = ThemeColors.Ink, Align = TextAlign.Left });
    }

    public Label Title { get; }

    public ImageBox Coin { get; }

    public Label Price { get; }

    protected override void OnResized()
    {
        Title.Bounds = SKRect.Create(8, 20, Width - 16, 48);
        // Centres coin and price as one group, counting 44 for the coin and its gap. A width of
        // 300 gives start 73: the coin spans 73 to 111 and the price 119 to 229.
        float priceW = 110, start = (Width - 44 - priceW) / 2;
        Coin.Bounds = SKRect.Create(start, 82, 38, 38);
        Price.Bounds = SKRect.Create(start + 46, 78, priceW, 46);
    }
}
