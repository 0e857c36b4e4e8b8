using System.Numerics;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>
/// One effect to show. With a parent the position is in the parent's frame and the effect follows it;
/// without one it is a world position. <see cref="TiltX"/> lays a ground ring flat (degrees about x).
/// <see cref="Text"/> replaces the effect's own text; null keeps the template's.
/// </summary>
public readonly record struct EffectRequest(
    string Name,
    GameObject? Parent,
    Vector2 Position,
    Vector2 Scale,
    float TiltX = 0f,
    string? Text = null);

/// <summary>A shown effect. Units stop every effect they show; stopping twice is harmless.</summary>
public interface IEffectHandle
{
    void Stop();
}

/// <summary>
/// Shows the named visual effects of the field (hit sparks, markers, auras, status texts). An effect
/// with a parent also ends when the parent is destroyed. Implementations pool their effects.
/// </summary>
public interface IUnitEffects
{
    IEffectHandle Show(in EffectRequest request);
}

/// <summary>Shows nothing, for tests and headless runs.</summary>
public sealed class NoUnitEffects : IUnitEffects, IEffectHandle
{
    public static readonly NoUnitEffects Instance = new();

    public IEffectHandle Show(in EffectRequest request) => this;

    public void Stop() { }
}
