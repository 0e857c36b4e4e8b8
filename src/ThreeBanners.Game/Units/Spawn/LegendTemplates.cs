using System.Globalization;
using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Units;

/// <summary>
/// The raid generals' templates "Legend_" + 0..2: enemy units of kinds 96..98 with their hp bar. Their
/// figure comes from the raid's own look, since the field's enemy looks cover the stage's kinds only.
/// </summary>
public static class LegendTemplates
{
    public const int Count = 3;
    public const float HpBarHeight = 1.25f;

    public static string Name(int r) => "Legend_" + r.ToString(CultureInfo.InvariantCulture);

    public static int Kind(int r) => EnemyData.FirstRaidGeneral + r;

    /// <param name="look">The figure of raid general r on its object; none draws nothing.</param>
    public static void Register(Battlefield field, Func<GameObject, int, IUnitLook>? look = null)
    {
        for (int r = 0; r < Count; r++)
        {
            int raid = r;
            field.World.Templates.Register(Name(r), world => Build(field, world, raid, look));
        }
    }

    private static GameObject Build(Battlefield field, World world, int r, Func<GameObject, int, IUnitLook>? look)
    {
        var obj = world.Create(Name(r), UnitTags.Enemy);
        var bar = world.Create(UnitBase.HpBarName, new Vector2(0, HpBarHeight), parent: obj);
        world.Create(UnitBase.HpName, Vector2.Zero, parent: bar);
        obj.Add(UnitClips.ForUnit());
        obj.Add(new EnemyBase(field, look?.Invoke(obj, r) ?? new PlainLook(), Kind(r)));
        return obj;
    }
}
