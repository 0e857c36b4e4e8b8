using System.Globalization;
using System.Numerics;

namespace ThreeBanners.Game.Units;

/// <summary>What every mode's enemy spawner does: clone the kind's template, name and tag it, prepare it.</summary>
public static class EnemyGen
{
    public static string ObjectName(int kind, int slot) =>
        "Enemy_" + kind.ToString(CultureInfo.InvariantCulture) + "_" + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>A prepared enemy of <paramref name="kind"/> in a slot of battle mode <paramref name="mode"/>;
    /// the battle starts it with <see cref="UnitBase.StartMove"/>.</summary>
    public static EnemyBase? Spawn(Battlefield field, int kind, int slot, BattleMode mode, Vector2 place, string tag)
    {
        string template = UnitTemplates.EnemyTemplate(kind);
        if (!field.World.Templates.Has(template)) return null;
        var obj = field.World.Instantiate(template, place);
        obj.Tag = tag;
        obj.Name = ObjectName(kind, slot);
        var enemy = obj.Get<EnemyBase>();
        enemy?.SetOrder();
        enemy?.SetEnemyState(kind, slot, (int)mode);
        return enemy;
    }
}
