using System.Numerics;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>
/// One pooled effect on the field: it keeps to the object it follows (or stands where it was put), ages by
/// game time, and hands itself back to its library when its run ends, when it is stopped and has faded,
/// or when the object it follows is gone.
/// </summary>
public sealed class EffectPlayer : Component, ILateStep
{
    internal const float FadeSeconds = 0.25f;

    private readonly EffectLibrary library;
    private EffectArt art = null!;
    private GameObject? follow;
    private Renderer? followLook;
    private Vector2 offset;
    private float age, stoppedAt;

    internal EffectPlayer(EffectLibrary library) => this.library = library;

    public EffectKind Kind { get; private set; }

    /// <summary>Counts the effect's reuses, so a handle to an earlier effect can tell it is stale.</summary>
    public int Generation { get; private set; }

    public bool Playing { get; private set; }

    public bool Stopping => stoppedAt >= 0;

    internal string? Text { get; private set; }

    internal uint Seed { get; private set; }

    internal bool Flip { get; private set; }

    internal EffectArt Art => art;

    internal EffectRenderer Back { get; set; } = null!;

    internal EffectRenderer Front { get; set; } = null!;

    internal float Age => age;

    internal void Begin(EffectKind kind, EffectArt art, Vector2 position, GameObject? follow, Vector2 scale, string? text, uint seed, bool flip, int order)
    {
        Back.SortingOrder = (art.Order ?? order) - 1;
        Front.SortingOrder = (art.Order ?? order) + 2;
        Kind = kind;
        this.art = art;
        this.follow = follow;
        followLook = follow?.GetInChildren<Renderer>();
        offset = position;
        Text = text;
        Seed = seed;
        Flip = flip;
        age = 0;
        stoppedAt = -1;
        Generation++;
        Playing = true;
        // A mirrored unit must not mirror its effects' words: only the size is taken.
        Owner.LocalScale = follow is null ? scale : scale * Vector2.Abs(follow.WorldScale);
        Owner.Teleport(follow is null ? position : follow.TransformPoint(position));
        Back.Visible = art.HasBack;
        Front.Visible = art.HasFront;
        Place();
        Owner.SetActive(true);
    }

    /// <summary>Starts the fade of the effect; it returns to the pool once faded.</summary>
    public void Stop()
    {
        if (!Playing || Stopping) return;
        stoppedAt = age;
    }

    /// <summary>How far through its fade-out a stopped effect is, as 1 (not fading) down to 0.</summary>
    internal float Fade => Stopping ? Math.Clamp(1 - (age - stoppedAt) / FadeSeconds, 0, 1) : 1;

    void ILateStep.LateStep(float dt)
    {
        if (!Playing) return;
        age += dt;
        bool ended = !art.Loops && age >= art.Life;
        bool lost = follow is not null && (follow.IsDestroyed || !follow.ActiveInHierarchy);
        if (ended || lost || (Stopping && Fade <= 0))
        {
            Finish();
            return;
        }
        Place();
    }

    private void Place()
    {
        if (follow is null) return;
        Owner.LocalPosition = follow.TransformPoint(offset);
        if (art.Order is not null) return;
        // Back parts go just behind the followed unit, front parts just before it.
        int order = followLook?.SortingOrder ?? EffectLibrary.FieldOrder;
        Back.SortingOrder = order - 1;
        Front.SortingOrder = order + 2;
    }

    internal void Finish()
    {
        if (!Playing) return;
        Playing = false;
        follow = null;
        followLook = null;
        Text = null;
        if (!Owner.IsDestroyed) Owner.SetActive(false);
        library.Return(this);
    }

    protected override void OnDestroy()
    {
        if (!Playing) return;
        Playing = false;
        follow = null;
        library.Lost();
    }

    internal EffectFrame Frame(SKCanvas canvas, in DrawContext context)
    {
        var m = canvas.TotalMatrix;
        float density = Math.Max(1, MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY));
        // Between steps, the age runs on by the part of a step the drawing is past.
        float at = age + (Playing ? context.Alpha * World.FixedStepSeconds : 0);
        return new EffectFrame(at, art.Life, Fade, Seed, density, Text, library.Fonts, Flip);
    }
}

/// <summary>Draws one pass of an effect: the part behind its unit or the part in front.</summary>
internal sealed class EffectRenderer : Renderer
{
    private readonly EffectPlayer player;
    private readonly bool back;

    public EffectRenderer(EffectPlayer player, bool back)
    {
        this.player = player;
        this.back = back;
    }

    public override float Extent => player.Playing ? player.Art.Extent : 0;

    public override void Draw(SKCanvas canvas, in DrawContext context)
    {
        if (!player.Playing) return;
        var f = player.Frame(canvas, context);
        if (f.Flip) canvas.Scale(-1, 1);
        if (back) player.Art.DrawBack(canvas, f);
        else player.Art.DrawFront(canvas, f);
    }
}
