using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// One item's texts on a roster card, laid out once. The grid's pooled cards take them over as they
/// scroll, so a scroll lays out no text again and allocates nothing.
/// </summary>
public sealed class RosterCardTexts
{
    public RosterCardTexts(string name)
    {
        Name = new Label(name + ".Name") { Font = FontRole.SansBold, FontSize = 20, Color = ThemeColors.Ink };
        Level = new Label(name + ".Level") { Font = FontRole.SansBold, FontSize = 17, MinFontSize = 16, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Left };
        NationTag = new Panel(name + ".Nation") { HitTestVisible = false, Visible = false };
        Nation = NationTag.Add(new Label(name + ".NationText") { Font = FontRole.SansBold, FontSize = 17, MinFontSize = 16, Color = ThemeColors.Cream, OutlineWidth = 2.5f, OutlineColor = ThemeColors.Ink });
        Mark = new Label(name + ".MarkText") { Font = FontRole.SansBold, FontSize = 17, MinFontSize = 16, Color = ThemeColors.Cream, OutlineWidth = 2.5f, OutlineColor = ThemeColors.Ink };
    }

    public Label Name { get; }

    public Label Level { get; }

    /// <summary>The nation's tag with its own colours, so that no card paints another nation's gradient again.</summary>
    public Panel NationTag { get; }

    public Label Nation { get; }

    public Label Mark { get; }

    /// <summary>The card's button name while it shows this item.</summary>
    public string CardName { get; set; } = "";

    /// <summary>The nation tag's colours, made once per item.</summary>
    public BoxStyle? NationStyle { get; set; }

    /// <summary>A second button name the item needs, such as its wearer's face.</summary>
    public string ExtraName { get; set; } = "";

    public int ExtraFor { get; set; } = -1;

    /// <summary>The card that shows these texts now.</summary>
    internal RosterCard? Owner { get; set; }
}
