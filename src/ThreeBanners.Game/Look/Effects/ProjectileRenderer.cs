using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>The things that fly: arrows, fire arrows, balls of magic, fire and ice, rocks and ballista bolts.</summary>
public enum ProjectileKind
{
    Arrow,
    FireArrow,
    MagicYellow,
    MagicOrange,
    MagicPurple,
    Fireball,
    IceBall,
    Rock,
    BallistaBolt,
}

/// <summary>
/// Draws a projectile pointing the way it flies, read from its last two steps, with its trail. Until it has
/// moved it points the way it faces (<see cref="FlipX"/> for the shots towards the player's side).
/// Allocates nothing per frame.
/// </summary>
public sealed class ProjectileRenderer : Renderer, IUnitLook
{
    /// <summary>Over the units, which they fly among.</summary>
    public const int DefaultOrder = 1_500_000;

    private readonly ProjectileArt art;
    private float angle;

    public ProjectileRenderer(EffectLibrary library, ProjectileKind kind)
    {
        Kind = kind;
        art = library.Projectile(kind);
        SortingOrder = DefaultOrder;
    }

    /// <summary>Adds the drawing of the object the rules copied by name; an unknown name flies as an arrow.</summary>
    public static ProjectileRenderer Attach(GameObject projectile, EffectLibrary library, string name) =>
        projectile.Add(new ProjectileRenderer(library, KindOf(name) ?? ProjectileKind.Arrow));

    public ProjectileKind Kind { get; }

    /// <summary>Points the projectile left until it moves: shots towards the player's side.</summary>
    public bool FlipX { get; set; }

    /// <summary>Projectiles are never washed; kept for the look the rules set.</summary>
    public UnitTint Tint { get; set; }

    public HpBarColour BarColour { get; set; }

    /// <summary>The projectile's name as the rules copy it ("Arrow", "Rock", "Effect_Fireball" …), or null.</summary>
    public static ProjectileKind? KindOf(string name) => name switch
    {
        "Arrow" => ProjectileKind.Arrow,
        "FireArrow" => ProjectileKind.FireArrow,
        "Rock" => ProjectileKind.Rock,
        "Bolt" or "BallistaBolt" => ProjectileKind.BallistaBolt,
        "Effect_LightBall_Yellow" => ProjectileKind.MagicYellow,
        "Effect_LightBall_Orange" => ProjectileKind.MagicOrange,
        "Effect_LightBall_Purple" => ProjectileKind.MagicPurple,
        "Effect_Fireball" => ProjectileKind.Fireball,
        "Effect_IceBall" => ProjectileKind.IceBall,
        _ => null,
    };

    public override float Extent => 0.6f;

    public override void Draw(SKCanvas canvas, in DrawContext context)
    {
        double now = IsDestroyed ? context.RealTime : World.GameTime;
        if (!IsDestroyed)
        {
            var o = Owner;
            var step = o.Position - o.InterpolatedPosition(0);
            if (step.LengthSquared() > 1e-8f) angle = MathF.Atan2(-step.Y, step.X) * 180 / MathF.PI;
            else if (angle == 0 && FlipX) angle = 180;
            // Undo the object's own scale and flip: the art is in world units and points by the angle.
            var s = o.WorldScale;
            if (s.X != 0 && s.Y != 0) canvas.Scale(1 / MathF.Abs(s.X), 1 / MathF.Abs(s.Y));
        }
        art.Draw(canvas, angle, (float)now);
    }
}
