/*
 * Shows one draw result as a turning card. The owner calls Set with the result and then drives
 * Turn; the card never changes Turn itself. DrawSelf paints the turning square up to Turn 1, when
 * Update shows the tile and labels in its place. The light is separate: DrawLightOn must be called
 * from outside the card's own drawing, with a canvas in the parent's coordinates, so that it can
 * lie beneath all the cards.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// One result of a draw: a lacquer back that turns over onto the result, lit in its grade's colour; the
/// higher the grade, the wider the burst. <see cref="Turn"/> runs from 0 (back) to 1 (face up).
/// </summary>
public sealed class RevealCard : Control
{
    private readonly RosterArt art;
    private readonly BoxPainter box = new();
    private readonly SKPaint glow = new() { IsAntialias = true };
    private readonly SKPaint ray = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private static readonly BoxStyle Back = new()
    {
        Top = ThemeColors.LacquerTop,
        Bottom = ThemeColors.LacquerBottom,
        Radius = 12,
        Border = ThemeColors.Gold,
        BorderWidth = 3,
        Inner = new SKColor(0xe9, 0xb9, 0x49, 90),
        Shadow = new SKColor(0, 0, 0, 120),
        ShadowBlur = 5,
        ShadowOffset = new SKPoint(0, 3),
    };
    private int grade;
    /// <summary>
    /// Seconds of updates so far, used only to spin the rays; Set doesn't reset it, so a reused
    /// card's rays carry on from where they were.
    /// </summary>
    private float age;

    public RevealCard(string name, RosterArt art) : base(name)
    {
        this.art = art;
        HitTestVisible = false;
        Tile = Add(new GradeTile(name + ".Tile", art));
        NameLabel = Add(new Label(name + ".Name") { Font = FontRole.SansBold, FontSize = 19, MinFontSize = 16, Color = ThemeColors.Cream, OutlineWidth = 3, OutlineColor = ThemeColors.Ink });
        Tag = Add(new Label(name + ".Tag") { Font = FontRole.SansBold, FontSize = 16, Color = ThemeColors.Cream, OutlineWidth = 2.5f, OutlineColor = ThemeColors.Ink });
    }

    public GradeTile Tile { get; }

    public Label NameLabel { get; }

    /// <summary>"NEW" for one that joined, "조각 +1" for one already owned.</summary>
    public Label Tag { get; }

    public float Turn { get; set; }

    public bool Bright { get; private set; }

    /// <summary>
    /// Leaves Turn alone, so the owner has to set it back to 0 for the card to start face down.
    /// </summary>
    public void Set(DrawResult r, string name, ISprite? picture)
    {
        grade = r.Grade;
        Bright = r.Highlight;
        Tile.Show(r.Grade, picture);
        NameLabel.Text = name;
        Tag.Text = r.Joined ? "NEW" : "조각 +1";
        Tag.Color = r.Joined ? ThemeColors.GoldLight : ThemeColors.Cream;
    }

    public override void Update(float realDt)
    {
        age += realDt;
        // Tile and labels stay hidden until the turn is complete, because they aren't squeezed
        // along with the card.
        bool up = Turn >= 1;
        Tile.Visible = NameLabel.Visible = Tag.Visible = up;
        base.Update(realDt);
    }

    protected override void OnResized()
    {
        // For a card 118 wide the tile is 106 square, with the name at 114 and the tag at 142. The
        // name is 130 wide, just under the 132 from one card to the next, so neighbours' names
        // don't overlap.
        float s = Width - 12;
        Tile.Bounds = SKRect.Create(6, 6, s, s);
        NameLabel.Bounds = SKRect.Create(-6, s + 8, Width + 12, 30);
        Tag.Bounds = SKRect.Create(0, s + 36, Width, 24);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        // The turning part is a square of the card's width; the height below it is left for the
        // labels.
        var r = SKRect.Create(0, 0, Width, Width);
        // The width shrinks to nothing at Turn 0.5, where the faces swap, and grows again: 0.25
        // and 0.75 both give 0.5.
        float squash = Turn < 0.5f ? 1 - Turn * 2 : Math.Min(1, (Turn - 0.5f) * 2);
        canvas.Save();
        // The two translations make the scaling work about the card's middle instead of its left
        // edge.
        canvas.Translate(r.MidX, 0);
        // The floor of 0.02 keeps the scale from reaching zero, which would leave a matrix that
        // can't be inverted.
        canvas.Scale(Math.Max(0.02f, squash), 1);
        canvas.Translate(-r.MidX, 0);
        // Nothing is painted here at Turn 1, when the tile has taken over.
        if (Turn < 0.5f) DrawBack(canvas, r);
        else if (Turn < 1) box.Draw(canvas, r, Back with { Top = GradeLook.Color(Tier), Bottom = GradeLook.Deep(Tier) });
        canvas.Restore();
    }

    // The grade frames' own colours: N grey up to S+ and above gold.
    private GradeTier Tier => (GradeTier)Math.Min(grade, (int)GradeTier.Gold);

    private void DrawBack(SKCanvas canvas, SKRect r)
    {
        box.Draw(canvas, r, Back);
        glow.Shader = null;
        glow.Style = SKPaintStyle.Stroke;
        glow.StrokeWidth = 3;
        glow.Color = ThemeColors.Gold;
        canvas.DrawCircle(r.MidX, r.MidY, r.Width * 0.24f, glow);
        canvas.DrawCircle(r.MidX, r.MidY, r.Width * 0.12f, glow);
        // DrawLight uses this paint too, so it goes back to filling after the two rings.
        glow.Style = SKPaintStyle.Fill;
    }

    /// <summary>The card's light, drawn beneath every card so that no burst covers a neighbour.</summary>
    public void DrawLightOn(SKCanvas canvas)
    {
        // The light belongs to the face, so it starts at the half turn and fades in from 0 to full
        // at Turn 1.
        if (!Visible || Turn < 0.5f) return;
        canvas.Save();
        canvas.Translate(X, Y);
        DrawLight(canvas, SKRect.Create(0, 0, Width, Width), Math.Min(1, (Turn - 0.5f) * 2));
        canvas.Restore();
    }

    // A soft disc for every grade; from S up slow-turning rays as well, wider for each grade above.
    private void DrawLight(SKCanvas canvas, SKRect r, float fade)
    {
        var color = GradeLook.Color(Tier);
        // On a card 118 wide the light reaches about 73 at grade 0 and 147.5 at grade 7, well past
        // the card's edges.
        float reach = r.Width * (0.62f + 0.09f * grade);
        glow.Style = SKPaintStyle.Fill;
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), reach,
            [color.WithAlpha((byte)(200 * fade)), color.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(r.MidX, r.MidY, reach, glow);
        glow.Shader = null;
        if (!Bright) return;
        // Two more rays for each grade above 4: 8 at grade 4, 14 at grade 7.
        int rays = 8 + 2 * (grade - 4);
        // At 0.6 radians a second a full turn takes about ten and a half seconds.
        float spin = age * 0.6f;
        ray.Color = ThemeColors.Mix(color, SKColors.White, 0.4f).WithAlpha((byte)(110 * fade));
        using var b = new SKPathBuilder();
        for (int k = 0; k < rays; k++)
        {
            // w is half a ray's angle, so rays fill 45% of the circle whatever their number. With
            // 8 rays each has a slot of 45 degrees and covers about 20 of it.
            float a = spin + k * MathF.Tau / rays, w = MathF.PI / rays * 0.45f;
            b.MoveTo(r.MidX, r.MidY);
            // Tips lie 15% beyond the disc, so the rays show past its faded edge.
            b.LineTo(r.MidX + MathF.Cos(a - w) * reach * 1.15f, r.MidY + MathF.Sin(a - w) * reach * 1.15f);
            b.LineTo(r.MidX + MathF.Cos(a + w) * reach * 1.15f, r.MidY + MathF.Sin(a + w) * reach * 1.15f);
            b.Close();
        }
        using var path = b.Detach();
        canvas.DrawPath(path, ray);
    }
}
