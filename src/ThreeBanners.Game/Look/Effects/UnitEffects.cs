using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>
/// The units' effects drawn from the library. The rules place an effect in its unit's frame as measured
/// from the body's middle; the figures stand on their feet, so every place is lifted by half a body.
/// A skill's name board comes with the skill's flash; a hit on a stage castle shows as a blow on its wall.
/// </summary>
public sealed class UnitEffects : IUnitEffects
{
    /// <summary>From a figure's feet to the middle of its body, in the unit's own units.</summary>
    public const float CentreLift = 0.45f;

    /// <summary>The scale of the units' templates, for effects placed in the world beside a unit.</summary>
    public const float FigureScale = 0.55f;

    private static readonly IEffectHandle Done = new Finished();

    private readonly EffectLibrary library;

    public UnitEffects(EffectLibrary library) => this.library = library;

    public IEffectHandle Show(in EffectRequest request)
    {
        if (!EffectCatalog.TryKind(request.Name, out var kind)) return Done;
        var parent = request.Parent;
        float scale = request.Scale.X;
        EffectHandle shown;
        if (parent is null)
        {
            bool worldSized = kind is EffectKind.Rubble or EffectKind.CastleHit or EffectKind.HitCriticalWar;
            shown = library.Spawn(kind, request.Position, null, request.Text, worldSized ? scale : scale * FigureScale);
        }
        else if (parent.Get<CastleRenderer>() is { } castle)
        {
            // A blow lands somewhere on the wall's face, not at its foot.
            var look = castle.Look;
            float height = look.WallHeight * (0.3f + 0.55f * library.NextShare());
            var at = request.Position + new Vector2(look.FacesLeft ? 0.04f : -0.04f, height);
            shown = library.Spawn(kind == EffectKind.HitCritical ? EffectKind.CastleHit : kind, at, parent, request.Text, scale);
        }
        else if (kind == EffectKind.HitCriticalWar)
            shown = library.Spawn(kind, request.Position, parent, request.Text, scale);
        else
        {
            var at = request.Position + new Vector2(0, CentreLift);
            bool enemy = parent.Tag.Contains("Enemy", StringComparison.Ordinal);
            switch (kind)
            {
                case EffectKind.SkillName:
                    library.Spawn(enemy ? EffectKind.EnemySkillBurst : EffectKind.SkillBurst, new Vector2(0, CentreLift), parent, null, scale);
                    kind = enemy ? EffectKind.EnemySkillName : EffectKind.SkillName;
                    break;
                case EffectKind.StatusText when IsBad(request.Text):
                    kind = EffectKind.StatusTextBad;
                    break;
            }
            shown = library.Spawn(kind, at, parent, request.Text, scale);
        }
        // Only the effects that run until stopped need a handle that stops them.
        return library.Loops(kind) && shown.IsPlaying ? new Shown(shown) : Done;
    }

    /// <summary>The status texts of losses, stuns and stripped buffs show in cold colours.</summary>
    public static bool IsBad(string? text) =>
        text is not null && (text.EndsWith("감소", StringComparison.Ordinal) || text == "혼란" || text.StartsWith("이로운", StringComparison.Ordinal));

    private sealed class Shown(EffectHandle handle) : IEffectHandle
    {
        public void Stop() => handle.Stop();
    }

    private sealed class Finished : IEffectHandle
    {
        public void Stop() { }
    }
}
