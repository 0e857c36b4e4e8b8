/*
 * Gives the world one builder per hero index, enemy kind and wall archer name, so that spawners
 * can instantiate a unit by its template name alone. Register stores only closures; the object,
 * its look and its unit component come into being when a builder runs, and field.Looks is read at
 * that moment. UnitObject makes the body that heroes and enemies share, while BuildArcher makes
 * its own without hp bar children.
 */
using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Units;

/// <summary>
/// Registers the templates of the field: "Hero_" + index, "Enemy_" + kind, the wall archers. Each builds
/// a fresh object with its animator, its hp bar children, its unit and the look the factory gives it.
/// </summary>
public static class UnitTemplates
{
    public static readonly string[] FlagLetters = ["_B", "_G", "_P", "_R"];
    public const string EnemyArcher = "EnemyArcher";

    /// <summary>
    /// The invariant culture keeps the name the same under every system language, since
    /// HeroGenManager finds the template by this string. Index 7 gives "Hero_7".
    /// </summary>
    public static string HeroTemplate(int hIndex) => "Hero_" + hIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string EnemyTemplate(int kind) => "Enemy_" + kind.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Register(Battlefield field)
    {
        var templates = field.World.Templates;
        for (int h = 0; h < HeroData.Count; h++)
        {
            // The closure needs a copy made inside the loop body. A for loop has one variable for
            // all its turns, so capturing h itself would make each builder see its final value,
            // HeroData.Count.
            int hero = h;
            templates.Register(HeroTemplate(h), world => BuildHero(field, world, hero));
        }
        for (int k = 0; k < EnemyData.Count; k++)
        {
            int kind = k;
            templates.Register(EnemyTemplate(k), world => BuildEnemy(field, world, kind));
        }
        foreach (var letter in FlagLetters)
        {
            // For "_B" the two turns give Archer_0_B and Archer_1_B. With EnemyArcher_1_B below,
            // the four letters make twelve templates, and the letterless EnemyArcher is the
            // thirteenth.
            for (int n = 0; n < 2; n++)
            {
                string name = "Archer_" + n + letter;
                templates.Register(name, world => BuildArcher(field, world, name, UnitTags.Archer, enemy: false));
            }
            string war = "EnemyArcher_1" + letter;
            templates.Register(war, world => BuildArcher(field, world, war, UnitTags.EnemyArcher, enemy: true));
        }
        templates.Register(EnemyArcher, world => BuildArcher(field, world, EnemyArcher, UnitTags.EnemyArcher, enemy: true));
    }

    private static GameObject UnitObject(World world, string name, string tag)
    {
        var obj = world.Create(name, tag);
        obj.LocalScale = new Vector2(FieldLayout.UnitScale, FieldLayout.UnitScale);
        // Code such as GenerateLeader finds the bar by this child name, and the hp object hangs
        // below the bar, not directly below the unit.
        var bar = world.Create(UnitBase.HpBarName, new Vector2(0, 1.25f), parent: obj);
        world.Create(UnitBase.HpName, Vector2.Zero, parent: bar);
        obj.Add(UnitClips.ForUnit());
        return obj;
    }

    private static GameObject BuildHero(Battlefield field, World world, int hero)
    {
        var obj = UnitObject(world, HeroTemplate(hero), UnitTags.Hero);
        obj.Add(new HeroBase(field, field.Looks.CreateHero(obj, hero), hero));
        return obj;
    }

    private static GameObject BuildEnemy(Battlefield field, World world, int kind)
    {
        var obj = UnitObject(world, EnemyTemplate(kind), UnitTags.Enemy);
        obj.Add(new EnemyBase(field, field.Looks.CreateEnemy(obj, kind), kind));
        return obj;
    }

    private static GameObject BuildArcher(Battlefield field, World world, string name, string tag, bool enemy)
    {
        var obj = world.Create(name, tag);
        obj.LocalScale = new Vector2(FieldLayout.UnitScale, FieldLayout.UnitScale);
        obj.Add(UnitClips.ForArcher());
        var look = field.Looks.CreateArcher(obj, name);
        // The type argument gives both branches one target type, WallArcher, which is also the
        // type UnitBase asks for when a death makes archers look for a new target.
        obj.Add<WallArcher>(enemy ? new EnemyArcherBase(field, look) : new ArcherBase(field, look));
        return obj;
    }
}
