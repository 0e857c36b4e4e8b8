/*
 * Names and builds the unit templates the war adds to the field. For each flag letter, Register
 * adds one troop per kind, a city archer and a player archer, each as a factory that takes a
 * world. The spawning code later looks them up through the same Troop, CityArcher and PlayerArcher
 * methods, which keeps both sides agreed on the names.
 */
using System.Globalization;
using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.War;

/// <summary>
/// The war's own templates: troops in a city's colours ("Enemy_" + kind + "_" + letter) and the wall archers
/// of each flag letter that the field does not have yet.
/// </summary>
public static class WarTemplates
{
    /// <summary>
    /// Kinds from FirstGeneral on get no city-coloured template; the defence draws its accompanying
    /// troops from this same range.
    /// </summary>
    public const int TroopKinds = EnemyData.FirstGeneral;

    public static string Troop(int kind, string letter) => "Enemy_" + kind.ToString(CultureInfo.InvariantCulture) + "_" + letter;

    public static string CityArcher(string letter) => "EnemyArcher_1_" + letter;

    public static string PlayerArcher(string letter) => "Archer_1_" + letter;

    public static void Register(Battlefield field)
    {
        var templates = field.World.Templates;
        foreach (var letter in WarCities.FlagLetters)
        {
            for (int k = 0; k < TroopKinds; k++)
            {
                // A for loop has one k for all its passes, so a factory that captured it would see
                // the final value. This copy gives each factory its own kind.
                int kind = k;
                string colour = letter;
                string name = Troop(k, letter);
                // A name already present is left alone, so registering again on the same field
                // changes nothing.
                if (!templates.Has(name)) templates.Register(name, world => BuildTroop(field, world, name, kind, colour));
            }
            string city = CityArcher(letter), player = PlayerArcher(letter);
            if (!templates.Has(city)) templates.Register(city, world => BuildArcher(field, world, city, enemy: true));
            if (!templates.Has(player)) templates.Register(player, world => BuildArcher(field, world, player, enemy: false));
        }
    }

    private static GameObject BuildTroop(Battlefield field, World world, string name, int kind, string letter)
    {
        var obj = world.Create(name, UnitTags.Enemy);
        obj.LocalScale = new Vector2(FieldLayout.UnitScale, FieldLayout.UnitScale);
        var bar = world.Create(UnitBase.HpBarName, new Vector2(0, 1.25f), parent: obj);
        world.Create(UnitBase.HpName, Vector2.Zero, parent: bar);
        obj.Add(UnitClips.ForUnit());
        obj.Add(new EnemyBase(field, CityColoured(field, obj, kind, letter), kind));
        return obj;
    }

    // The figure drawing colours troops by the stage's faction; a city's troops wear the city's.
    private static IUnitLook CityColoured(Battlefield field, GameObject obj, int kind, string letter)
    {
        // Only FieldLooks has a face set to swap; any other look maker creates the troop without
        // the city's letter.
        if (field.Looks is not FieldLooks looks) return field.Looks.CreateEnemy(obj, kind);
        var before = looks.EnemyFaceSet;
        int set = (int)Look.Figures.TroopColours.FromLetter(letter);
        // The face set belongs to the shared looks object, so it is replaced only while this one
        // figure is made. The finally block puts it back even if creation throws; otherwise later
        // enemies would wear this city's colours.
        looks.EnemyFaceSet = () => set;
        try
        {
            return looks.CreateEnemy(obj, kind);
        }
        finally
        {
            looks.EnemyFaceSet = before;
        }
    }

    private static GameObject BuildArcher(Battlefield field, World world, string name, bool enemy)
    {
        var obj = world.Create(name, enemy ? UnitTags.WarEnemyArcher : UnitTags.WarHeroArcher);
        obj.LocalScale = new Vector2(FieldLayout.UnitScale, FieldLayout.UnitScale);
        obj.Add(UnitClips.ForArcher());
        var look = field.Looks.CreateArcher(obj, name);
        // Naming WallArcher gives the two archer classes a common type, the one PlaceArcher asks
        // for when it sets the order.
        obj.Add<WallArcher>(enemy ? new EnemyArcherBase(field, look) : new ArcherBase(field, look));
        return obj;
    }
}
