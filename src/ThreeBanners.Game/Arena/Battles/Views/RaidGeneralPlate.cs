/*
 * Lays out a raid general's details in three columns: the face with its troop icon, the names
 * above the hp bar, and a sunken well holding the clock and two damage figures. The constructor
 * fixes every position and both captions, and the control has no logic beyond painting its two
 * boxes. RaidBattleLayer.Bind writes the changing texts, sprites and hp into the exposed children.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Arena;

/// <summary>The raid general's plate over the field: face, the raid's title, the general's name and troop, its hp, the clock and the damage done.</summary>
public sealed class RaidGeneralPlate : Control
{
    private readonly BoxPainter box = new();
    /// <summary>
    /// A copy of the shared lacquer style with darker reds, a gold border and its own radius; the
    /// shared style is unchanged.
    /// </summary>
    private static readonly BoxStyle Style = Styles.Lacquer with { Top = new SKColor(0x52, 0x1c, 0x1c), Bottom = new SKColor(0x24, 0x0c, 0x0c), Border = ThemeColors.Gold, BorderWidth = 2.5f, Radius = 16 };

    public RaidGeneralPlate(string name) : base(name)
    {
        Bounds = SKRect.Create(10, 176, 700, 150);
        HitTestVisible = false;
        Face = Add(new FaceSlot(name + ".Face") { Bounds = SKRect.Create(12, 12, 96, 96), Backdrop = new SKColor(0x6a, 0x22, 0x1e), RimColor = ThemeColors.Gold });
        // Sits over the lower right corner of the face: the icon starts at 80, while the face runs
        // from 12 to 108 on both axes.
        Troop = Add(new ImageBox(name + ".Troop") { Bounds = SKRect.Create(80, 80, 34, 34) });
        Title = Add(new Label(name + ".Title") { Bounds = SKRect.Create(124, 8, 330, 38), Font = FontRole.Serif, FontSize = 28, Color = ThemeColors.GoldLight, Align = TextAlign.Left, OutlineWidth = 3, OutlineColor = ThemeColors.Ink });
        GeneralName = Add(new Label(name + ".Name") { Bounds = SKRect.Create(124, 44, 330, 30), Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.Cream, Align = TextAlign.Left });
        Hp = Add(new ValueBar(name + ".Hp", BarTone.Red) { Bounds = SKRect.Create(124, 82, 330, 22) });
        Clock = Add(new Label(name + ".Clock") { Bounds = SKRect.Create(470, 10, 216, 56), Font = FontRole.SansBold, FontSize = 40, Color = ThemeColors.Cream, OutlineWidth = 4, OutlineColor = ThemeColors.Ink });
        DamageCaption = Add(new Label(name + ".DamageCaption", "피해량") { Bounds = SKRect.Create(470, 66, 80, 30), Font = FontRole.Sans, FontSize = 18, Color = ThemeColors.Dust, Align = TextAlign.Left });
        // Damage can grow long, so it is held to one line with 16 as its smallest font size. Its
        // box starts at 540, 10 units inside the caption's, which works because the caption aligns
        // left and the number right.
        Damage = Add(new Label(name + ".Damage") { Bounds = SKRect.Create(540, 62, 146, 36), Font = FontRole.SansBold, FontSize = 26, MinFontSize = 16, MaxLines = 1, Color = ThemeColors.GoldLight, Align = TextAlign.Right, OutlineWidth = 3, OutlineColor = ThemeColors.Ink });
        TotalCaption = Add(new Label(name + ".TotalCaption", "누적") { Bounds = SKRect.Create(470, 104, 80, 30), Font = FontRole.Sans, FontSize = 18, Color = ThemeColors.Dust, Align = TextAlign.Left });
        Total = Add(new Label(name + ".Total") { Bounds = SKRect.Create(540, 100, 146, 36), Font = FontRole.SansBold, FontSize = 20, MinFontSize = 16, MaxLines = 1, Color = ThemeColors.Cream, Align = TextAlign.Right });
        // The general's health is shown as a bar only, without its number.
        Hp.ValueLabel.Visible = false;
    }

    public FaceSlot Face { get; }

    public ImageBox Troop { get; }

    public Label Title { get; }

    public Label GeneralName { get; }

    public ValueBar Hp { get; }

    public Label Clock { get; }

    public Label DamageCaption { get; }

    public Label Damage { get; }

    public Label TotalCaption { get; }

    public Label Total { get; }

    protected override void DrawSelf(SKCanvas canvas)
    {
        // The lacquer stops 10 units short of the control's height, so it is 140 high on a plate
        // of 150.
        box.Draw(canvas, SKRect.Create(0, 0, Width, Height - 10), Style);
        // Painted second so that it lies on the lacquer. Its rectangle, 462 to 692 across, is
        // written out to frame the labels placed from 470 to 686, so the two must be moved
        // together.
        box.Draw(canvas, SKRect.Create(462, 8, 230, 124), Styles.Well);
    }
}
