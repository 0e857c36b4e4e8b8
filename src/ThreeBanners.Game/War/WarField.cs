using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.War;

/// <summary>
/// The two war fields of one game, made once: the city's castle at the right end of the attack field and the
/// player's castle at the left end of the defence field, each with six hit boxes, one per row, and ten wall
/// places for archers. Every unit stands on the row of its slot, so it meets the box it aims at.
/// </summary>
public sealed class WarField
{
    public const int Rows = WarCastle.Sections;
    public const int ArcherPlaces = 10;
    public const float AttackMainX = 9.2f, SubHeroFrontX = 8.9f, SubHeroBackX = 7.0f;
    public const float DefenderX = 18.4f;
    public const float DefenceMainX = 8.4f, AttackerX = 17.2f, SubAttackerFrontX = 17.6f, SubAttackerBackX = 19.7f;
    public const float RevivalX = 7.7f;
    public const float SubScale = 0.4f, MainScale = 0.55f, OtherSideScale = 1f;

    /// <summary>Most sub heroes a formation can leave: every other hero.</summary>
    public const int MaxSubHeroes = 85;

    public const int MaxSubAttackers = 72;

    public WarField(Battlefield field, Func<GameObject, bool, ICastleLook>? looks = null)
    {
        Field = field;
        var world = field.World;
        var cityObj = world.Create("EnemyWarCastle", CastlePlaces.WarAttackCity);
        EnemyCastle = cityObj.Add(new EnemyWarCastle(field, looks?.Invoke(cityObj, true) ?? new PlainLook()));
        var playerObj = world.Create("HeroWarCastle", CastlePlaces.WarDefencePlayer);
        HeroCastle = playerObj.Add(new HeroWarCastle(field, looks?.Invoke(playerObj, false) ?? new PlainLook()));
        for (int r = 0; r < Rows; r++)
        {
            var e = world.Create("TargetEnemyWarCastle", new Vector2(0, Attack.RowY(r) - cityObj.Position.Y), UnitTags.WarEnemyCastle, cityObj);
            e.Add(new TargetEnemyWarCastle(EnemyCastle));
            EnemyCastle.tCastles.Add(e);
            var p = world.Create("TargetHeroWarCastle", new Vector2(0, Defence.RowY(r) - playerObj.Position.Y), UnitTags.WarHeroCastle, playerObj);
            p.Add(new TargetHeroWarCastle(HeroCastle));
            HeroCastle.tCastles.Add(p);
        }
        EnemyWall = WallPlaces(world, cityObj, facesLeft: true);
        HeroWall = WallPlaces(world, playerObj, facesLeft: false);
    }

    public static FieldFrame Attack => FieldFrame.WarAttack;

    public static FieldFrame Defence => FieldFrame.WarDefence;

    public Battlefield Field { get; }

    public EnemyWarCastle EnemyCastle { get; }

    public HeroWarCastle HeroCastle { get; }

    /// <summary>The archer places on the city's wall and on the player's.</summary>
    public IReadOnlyList<GameObject> EnemyWall { get; }

    public IReadOnlyList<GameObject> HeroWall { get; }

    public static Vector2 MainHeroPlace(int slot) => new(AttackMainX, Attack.RowY(slot));

    /// <summary>Sub hero k stands on the row of its slot, columns filling back towards the player's edge.</summary>
    public static Vector2 SubHeroPlace(int k) =>
        new(SubHeroFrontX - (SubHeroFrontX - SubHeroBackX) * (k / Rows) / (MaxSubHeroes / Rows), Attack.RowY(SubSlot(k)));

    public static Vector2 DefenderPlace(int slot) => new(DefenderX, Attack.RowY(slot));

    public static Vector2 RequiredPlace(int slot) => new(DefenceMainX, Defence.RowY(slot));

    public static Vector2 AttackerPlace(int slot) => new(AttackerX, Defence.RowY(slot));

    public static Vector2 SubAttackerPlace(int n) =>
        new(SubAttackerFrontX + (SubAttackerBackX - SubAttackerFrontX) * (n / Rows) / (MaxSubAttackers / Rows - 1), Defence.RowY(SubSlot(n)));

    public static Vector2 RevivalPlace(int slot) => new(RevivalX, Defence.RowY(slot));

    /// <summary>Drawn depth between neighbouring columns of sub units, within their row's band.</summary>
    public const float SubDepthStep = 0.045f;

    /// <summary>
    /// Sub unit k's drawing offset: its column stands a little behind or before the next, so a row that
    /// closes in on one spot shows its figures side by side instead of one on top of the other.
    /// </summary>
    public static Vector2 SubDepth(int k) => new(0, (k / Rows % 3 - 1) * SubDepthStep);

    /// <summary>Sub units take the slots 5, 4, 3, 2, 1, 0, 5, … .</summary>
    public static int SubSlot(int k) => 5 - k % Rows;

    private static GameObject[] WallPlaces(World world, GameObject castle, bool facesLeft)
    {
        var places = new GameObject[ArcherPlaces];
        float side = facesLeft ? 1 : -1;
        for (int i = 0; i < places.Length; i++)
        {
            // Even places at the parapet, odd ones a step behind and higher.
            float x = side * (0.15f + 0.07f * i);
            float y = 1.1f + (i % 2 == 0 ? 0f : 0.08f);
            places[i] = world.Create("WarArcherPlace", new Vector2(x, y), parent: castle);
        }
        return places;
    }
}
