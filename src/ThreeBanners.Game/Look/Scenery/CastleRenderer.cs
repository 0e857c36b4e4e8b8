using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// Draws a castle at its origin (the foot of its front face): the wall and hall behind the archers, its
/// flag, and, once fallen, the ruin with smoke rising from it. A child object carries the parapet, which
/// stands in front of the archers, and the castle's hit bar. Set <see cref="LookIndex"/> for the look.
/// </summary>
public sealed class CastleRenderer : Renderer, ICastleLook, IFlagLook
{
    /// <summary>Behind the archers (about 23000) and the leader (22995), in front of the scenery.</summary>
    public const int BodyOrder = 22000;

    /// <summary>In front of the archers, behind the units (whose orders are near a million).</summary>
    public const int CoverOrder = 23500;

    private const float ShakeSeconds = 0.25f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SceneryLibrary scenery;
    private readonly CastleSide side;
    private readonly bool facesLeft;
    private readonly SKPaint image = new() { IsAntialias = true };
    private readonly SKColorFilter red = SKColorFilter.CreateBlendMode(new SKColor(0xff, 0x50, 0x40), SKBlendMode.Modulate);
    private SKColorFilter? lit;
    private SKColor light = SKColors.White;
    private readonly CastleSmoke smoke = new();
    private CastleLook look;
    private int lookIndex;
    private double shakeStart = double.NegativeInfinity;

    public CastleRenderer(SceneryLibrary scenery, CastleSide side, bool facesLeft, int lookIndex = 0)
    {
        this.scenery = scenery;
        this.side = side;
        this.facesLeft = facesLeft;
        this.lookIndex = Math.Clamp(lookIndex, 0, CastleStyle.LooksOf(side) - 1);
        look = scenery.Castle(side, this.lookIndex, facesLeft);
        SortingOrder = BodyOrder;
    }

    /// <summary>Adds a castle's drawing to its object, with the parapet on a child.</summary>
    public static CastleRenderer Attach(GameObject castle, SceneryLibrary scenery, CastleSide side, bool facesLeft, int lookIndex = 0)
    {
        var body = castle.Add(new CastleRenderer(scenery, side, facesLeft, lookIndex));
        var cover = castle.World.Create("CastleCover", "Untagged", castle);
        cover.LocalPosition = default;
        body.Cover = cover.Add(new CastleCoverRenderer(body));
        return body;
    }

    /// <summary>A stage castle for a side of the battle: the player's faces right, the enemy's left.</summary>
    public static CastleRenderer ForCamp(GameObject castle, SceneryLibrary scenery, BattleCamp owner) =>
        owner == BattleCamp.Hero
            ? Attach(castle, scenery, CastleSide.Player, facesLeft: false)
            : Attach(castle, scenery, CastleSide.Enemy, facesLeft: true);

    public CastleLook Look => look;

    internal SceneryLibrary Scenery => scenery;

    /// <summary>The parapet and hit bar, when made by <see cref="Attach"/>.</summary>
    public CastleCoverRenderer? Cover { get; private set; }

    /// <summary>The look 0..9 (0..4 for the war's castles); values outside are held to the ends.</summary>
    public int LookIndex
    {
        get => lookIndex;
        set
        {
            int v = Math.Clamp(value, 0, CastleStyle.LooksOf(side) - 1);
            if (v == lookIndex) return;
            lookIndex = v;
            look = scenery.Castle(side, v, facesLeft);
        }
    }

    /// <summary>A fallen castle shows its ruin.</summary>
    public bool Broken { get; set; }

    public void ShowFallen(bool fallen) => Broken = fallen;

    /// <summary>The flag on the hall's roof: a sprite whose pivot is its pole's foot.</summary>
    public ISprite? Flag { get; set; }

    public void ShowFlag(int flagColor) => Flag = scenery.NationFlag(flagColor);

    public void ShowFlagPicture(int picture) => Flag = scenery.FlagPicture(picture, facesLeft);

    public UnitTint Tint { get; set; }

    /// <summary>The field's light on the castle (<see cref="BackgroundSet.Light"/>); white leaves it as painted.</summary>
    public SKColor Light
    {
        get => light;
        set
        {
            if (value == light) return;
            light = value;
            lit?.Dispose();
            lit = value == SKColors.White ? null : SKColorFilter.CreateBlendMode(value.WithAlpha(255), SKBlendMode.Modulate);
        }
    }

    /// <summary>The filter a picture of the castle is drawn through: the hit's red, else the field's light.</summary>
    internal SKColorFilter? Filter => Tint == UnitTint.Red ? red : lit;

    internal float HpValue { get; private set; } = 1;

    internal float HpMax { get; private set; } = 1;

    internal string HpText { get; private set; } = "";

    internal bool HpRed { get; private set; }

    internal bool HpShown { get; private set; }

    public void ShowHp(float value, float max, string text, bool red)
    {
        HpValue = value;
        HpMax = max;
        HpText = text;
        HpRed = red;
        HpShown = true;
    }

    public void PlayHit() => shakeStart = IsDestroyed ? 0 : World.GameTime;

    public override float Extent => 2.6f;

    /// <summary>The sideways jolt of a hit, in units, at a game time.</summary>
    internal float Shake(double now)
    {
        float t = (float)(now - shakeStart);
        if (t < 0 || t > ShakeSeconds) return 0;
        return MathF.Sin(t * 70) * 0.018f * (1 - t / ShakeSeconds);
    }

    public override void Draw(SKCanvas canvas, in DrawContext context)
    {
        double now = IsDestroyed ? context.RealTime : World.GameTime;
        float density = DeviceScale(canvas);
        canvas.Save();
        canvas.Translate(Shake(now), 0);
        image.ColorFilter = Filter;
        DrawPicture(canvas, scenery.CastleBody(look, Broken), density, image);
        canvas.Restore();
        if (Flag is { } flag && !Broken) DrawFlag(canvas, flag, (float)context.RealTime, density);
        if (Broken) smoke.Draw(canvas, look, (float)context.RealTime);
    }

    /// <summary>Draws a castle picture over the look's bounds, turned for the way it faces.</summary>
    internal void DrawPicture(SKCanvas canvas, (string Key, SKPicture Picture) art, float density, SKPaint? paint)
    {
        var g = look.Geometry;
        var rect = new SKRect((float)-g.Depth, (float)-(g.Top + 0.08), (float)CastleGeometry.Apron, (float)CastleGeometry.Below);
        var raster = scenery.Svg.Raster(art.Key, art.Picture, (int)MathF.Ceiling(rect.Width * density), (int)MathF.Ceiling(rect.Height * density));
        canvas.Save();
        if (look.FacesLeft) canvas.Scale(-1, 1);
        canvas.DrawImage(raster, rect, Sampling, paint);
        canvas.Restore();
    }

    private void DrawFlag(SKCanvas canvas, ISprite flag, float t, float density)
    {
        var size = flag.Size;
        float h = look.FlagHeight, w = size.Width / size.Height * h;
        var at = look.FlagSocket;
        canvas.Save();
        canvas.Translate(at.X, -at.Y);
        // The cloth stirs in the wind; the pole, at the pivot, stays put.
        canvas.Scale(1 + 0.035f * MathF.Sin(t * 2.3f), 1);
        image.ColorFilter = lit;
        flag.Draw(canvas, new SKRect(-flag.Pivot.X * w, -flag.Pivot.Y * h, (1 - flag.Pivot.X) * w, (1 - flag.Pivot.Y) * h), lit is null ? null : image, density);
        canvas.Restore();
    }

    /// <summary>Device pixels per world unit at the canvas's present transform.</summary>
    internal static float DeviceScale(SKCanvas canvas)
    {
        var m = canvas.TotalMatrix;
        return Math.Max(1, MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY));
    }

    protected override void OnDestroy()
    {
        image.ColorFilter = null;
        image.Dispose();
        red.Dispose();
        lit?.Dispose();
        smoke.Dispose();
    }
}
