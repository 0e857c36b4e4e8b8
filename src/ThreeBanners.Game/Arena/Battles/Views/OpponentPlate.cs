/*
 * Shows one opposing hero as a small plate whose parts are placed anew whenever its size changes.
 * Its owner sets the flags and child values; IsEmpty switches the parts that make no sense without
 * a hero, and Dead adds a shade and a cross over the face. The two flags are independent, but an
 * empty plate never shows the cross.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// An opponent's hero on a dark plate: the face on its nation's colour, the name, an hp bar, a red frame,
/// and marks for a stun, a cool-down and a fall.
/// </summary>
public sealed class OpponentPlate : Control
{
    private readonly BoxPainter plate = new();
    private readonly Brush cross = new(SKPaintStyle.Stroke, 6), shade = new();
    /// <summary>
    /// The with expression copies the shared plate style, so the red border stays on this control
    /// alone.
    /// </summary>
    private static readonly BoxStyle Style = Styles.Plate with { Border = new SKColor(0x8e, 0x23, 0x19), BorderWidth = 2.5f };

    public OpponentPlate(string name) : base(name)
    {
        Face = Add(new FaceSlot(name + ".Face") { RimColor = ThemeColors.RedDark, RimWidth = 3 });
        // Starts with a fill of 0, so no part of the face is covered until a cool-down is set.
        Cooldown = Add(new ImageBox(name + ".Cooldown") { Color = new SKColor(0x10, 0x08, 0x05, 170), FillMethod = FillMethod.Radial, FillAmount = 0 });
        NameLabel = Add(new Label(name + ".Name") { Font = FontRole.SansBold, FontSize = 18, Color = ThemeColors.Cream, OutlineWidth = 2.5f, OutlineColor = new SKColor(0x14, 0x09, 0x06) });
        Hp = Add(new ValueBar(name + ".Hp", BarTone.Red));
        Hp.ValueLabel.Visible = false;
        Stun = Add(new Label(name + ".Stun", ArenaTexts.StunLabel) { Font = FontRole.SansBold, FontSize = 18, Color = ThemeColors.GoldLight, OutlineWidth = 3, OutlineColor = ThemeColors.Ink, Visible = false });
        ClipChildren = true;
    }

    public FaceSlot Face { get; }

    public ImageBox Cooldown { get; }

    public Label NameLabel { get; }

    public ValueBar Hp { get; }

    public Label Stun { get; }

    public bool IsEmpty
    {
        get;
        set
        {
            field = value;
            // Stun is left out, so its visibility stays with whoever sets it. Filling the plate
            // again brings these three back, but the name has to be written anew.
            Face.Visible = Hp.Visible = Cooldown.Visible = !value;
            if (value) NameLabel.Text = "";
        }
    }

    public bool Dead { get; set; }

    public int Nation
    {
        // Tints the backdrop only and keeps no index, which is why the property cannot be read
        // back.
        set => Face.Backdrop = ThemeColors.Mix(NationLook.Color(value), SKColors.Black, 0.25f);
    }

    protected override void OnResized()
    {
        // The face is the largest square that fits: 10 units free on each side, and 44 of height
        // kept for the 6 above it, the 24 of the name and the 14 of the hp strip. A plate of 110
        // by 140 gives min(90, 96) = 90, so the face spans 6 to 96, the name ends at 120 and the
        // bar starts at 126.
        float f = Math.Min(Width - 20, Height - 44);
        Face.Bounds = SKRect.Create((Width - f) / 2, 6, f, f);
        // The cool-down takes the face's bounds and corner radius so that its sweep covers exactly
        // the face.
        Cooldown.Bounds = Face.Bounds;
        Cooldown.CornerRadius = Face.CornerRadius;
        Stun.Bounds = SKRect.Create(0, Face.Bounds.Top + f * 0.35f, Width, 26);
        NameLabel.Bounds = SKRect.Create(3, Face.Bounds.Bottom, Width - 6, 24);
        Hp.Bounds = SKRect.Create(8, Height - 14, Width - 16, 9);
    }

    protected override void DrawSelf(SKCanvas canvas) => plate.Draw(canvas, SKRect.Create(0, 0, Width, Height), Style);

    protected override void DrawOverlay(SKCanvas canvas)
    {
        // Dead may stay set while the slot is empty; the mark is skipped then because the face is
        // hidden.
        if (!Dead || IsEmpty) return;
        var r = Face.Bounds;
        canvas.DrawRoundRect(r, 9, 9, shade.Solid(new SKColor(0x10, 0x06, 0x04, 150)));
        var p = cross.Solid(ThemeColors.Red.WithAlpha(220));
        canvas.DrawLine(r.Left + 10, r.Top + 10, r.Right - 10, r.Bottom - 10, p);
        canvas.DrawLine(r.Right - 10, r.Top + 10, r.Left + 10, r.Bottom - 10, p);
    }
}
