using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>What a fallen enemy drops: a gold coin, or the jade of a general's special drop.</summary>
public enum LootKind
{
    Coin,
    Special,
}

/// <summary>
/// Draws a drop: a gold coin with a square hole that spins as it flies, or a jade ingot that glints.
/// <see cref="Color"/> fades it, as the loot does when it is picked up.
/// </summary>
public sealed class LootRenderer : Renderer
{
    private readonly LootArt art;

    public LootRenderer(EffectLibrary library, LootKind kind)
    {
        Kind = kind;
        art = library.Loot(kind);
    }

    /// <summary>Adds the drawing of a drop by its template's name: "Special" is the jade, anything else a coin.</summary>
    public static LootRenderer Attach(GameObject drop, EffectLibrary library, string templateName) =>
        drop.Add(new LootRenderer(library, templateName == "Special" ? LootKind.Special : LootKind.Coin));

    public LootKind Kind { get; }

    /// <summary>White leaves the drop as drawn; its alpha fades it.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    public override float Extent => 0.3f;

    public override void Draw(SKCanvas canvas, in DrawContext context)
    {
        if (Color.Alpha == 0) return;
        double now = IsDestroyed ? context.RealTime : World.GameTime;
        float seed = IsDestroyed ? 0 : Owner.Id * 0.37f;
        art.Draw(canvas, (float)now + seed, Color.Alpha / 255f);
    }
}

/// <summary>The drawing of a coin or a special drop in world units, shared by every drop of its kind.</summary>
internal sealed class LootArt : EffectArt
{
    private readonly LootKind kind;
    private readonly SKPaint layer;
    private readonly SKPaint face, rim, edge, hole, shine, glint, jade, jadeDark, jadeLight, gold;
    private readonly SKPath ingot, ingotTop, star;

    public LootArt(LootKind kind)
    {
        this.kind = kind;
        layer = Paint(SKColors.White);
        face = Paint(new SKColor(0xf2, 0xc4, 0x4a));
        rim = Paint(new SKColor(0xc0, 0x84, 0x22), SKPaintStyle.Stroke, 0.012f);
        edge = Paint(new SKColor(0x9a, 0x62, 0x14));
        hole = Paint(new SKColor(0x8a, 0x56, 0x12));
        shine = Paint(new SKColor(0xff, 0xf4, 0xc0));
        glint = Glow(new SKColor(0xff, 0xf6, 0xd0));
        jade = Paint(new SKColor(0x52, 0xbd, 0x8f));
        jadeDark = Paint(new SKColor(0x1f, 0x75, 0x52));
        jadeLight = Paint(new SKColor(0xb8, 0xf0, 0xd0));
        gold = Paint(new SKColor(0xe9, 0xb9, 0x49), SKPaintStyle.Stroke, 0.012f);
        ingot = Path(b =>
        {
            b.MoveTo(-0.5f, -0.1f);
            b.QuadTo(-0.45f, 0.3f, 0, 0.32f);
            b.QuadTo(0.45f, 0.3f, 0.5f, -0.1f);
            b.QuadTo(0.2f, 0.02f, 0, 0);
            b.QuadTo(-0.2f, 0.02f, -0.5f, -0.1f);
            b.Close();
        });
        ingotTop = Path(b => b.AddOval(new SKRect(-0.22f, -0.22f, 0.22f, 0.06f)));
        star = Path(b => Shapes.Star(b, 4, 1, 0.18f));
    }

    public override float Life => 1;

    public void Draw(SKCanvas c, float t, float alpha)
    {
        if (alpha < 0.999f) c.SaveLayer(Alpha(layer, alpha));
        else c.Save();
        if (kind == LootKind.Coin) Coin(c, t);
        else Special(c, t);
        c.Restore();
    }

    // A coin seen turning: its face narrows to the rim and widens again, showing its thickness between.
    private void Coin(SKCanvas c, float t)
    {
        const float r = 0.075f;
        float spin = t * 9, w = MathF.Cos(spin), k = MathF.Abs(w);
        float thick = 0.018f * MathF.Sqrt(1 - k * k);
        c.DrawOval(new SKRect(-r * k - thick, -r, r * k + thick, r), edge);
        c.Save();
        c.Translate(w >= 0 ? -thick * 0.5f : thick * 0.5f, 0);
        c.Scale(Math.Max(0.04f, k), 1);
        c.DrawCircle(0, 0, r, face);
        c.DrawCircle(0, 0, r, rim);
        c.DrawCircle(0, 0, r * 0.78f, rim);
        c.DrawRect(new SKRect(-r * 0.27f, -r * 0.27f, r * 0.27f, r * 0.27f), hole);
        c.DrawRect(new SKRect(-r * 0.27f, -r * 0.27f, r * 0.27f, r * 0.27f), rim);
        // Four marks round the hole, as a minted legend.
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2;
            c.DrawRect(SKRect.Create(MathF.Cos(a) * r * 0.52f - r * 0.08f, MathF.Sin(a) * r * 0.52f - r * 0.08f, r * 0.16f, r * 0.16f), edge);
        }
        c.DrawOval(new SKRect(-r * 0.6f, -r * 0.75f, -r * 0.1f, -r * 0.45f), shine);
        c.Restore();
        float g = (t * 1.3f) % 1f;
        if (g < 0.2f) Shape(c, star, shine, r * 0.4f, -r * 0.5f, 0.04f * MathF.Sin(g / 0.2f * MathF.PI), 45);
    }

    private void Special(SKCanvas c, float t)
    {
        float bob = MathF.Sin(t * 4) * 0.01f;
        Blob(c, glint, 0, bob, 0.2f, 0.55f + 0.2f * MathF.Sin(t * 5));
        c.Save();
        c.Translate(0, bob);
        c.Scale(0.2f);
        c.DrawPath(ingot, jade);
        c.DrawPath(ingotTop, jadeDark);
        c.Save();
        c.Scale(0.7f);
        c.DrawPath(ingotTop, jadeLight);
        c.Restore();
        c.DrawPath(ingot, gold);
        c.Restore();
        for (int i = 0; i < 3; i++)
        {
            float p = (t * 0.9f + i / 3f) % 1f;
            float a = MathF.Sin(p * MathF.PI);
            Shape(c, star, Alpha(jadeLight, a), (i - 1) * 0.08f, -0.09f - p * 0.05f + bob, 0.03f * a, p * 90);
        }
        Alpha(jadeLight, 1);
    }
}
