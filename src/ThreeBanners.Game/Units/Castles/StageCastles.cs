using System.Numerics;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>
/// Builds the stage battle's two castles with their three parts each, one per lane, and the walls'
/// archer places. The stage battle calls <see cref="StopBattle"/> when it stops, so that no fall
/// reported late can end a battle that is no longer running.
/// </summary>
public sealed class StageCastles
{
    public const int Lanes = 3;
    public const int ArcherPlaces = 10;
    public const float CastleDepth = 0.45f;

    public StageCastles(Battlefield field)
    {
        Outcome = new StageOutcome();
        var world = field.World;
        var playerObj = world.Create("PlayerCastle", new Vector2(FieldLayout.PlayerCastleProxyX - CastleDepth, FieldLayout.LaneY(1)));
        Player = playerObj.Add(new PlayerCastle(field, Outcome, field.Looks.CreateCastle(playerObj, BattleCamp.Hero)));
        var enemyObj = world.Create("EnemyCastle", new Vector2(FieldLayout.EnemyCastleProxyX + CastleDepth, FieldLayout.LaneY(1)));
        Enemy = enemyObj.Add(new EnemyCastle(field, Outcome, field.Looks.CreateCastle(enemyObj, BattleCamp.Enemy)));
        for (int lane = 0; lane < Lanes; lane++)
        {
            var p = world.Create("TargetHeroCastle", new Vector2(FieldLayout.PlayerCastleProxyX, FieldLayout.LaneY(lane)), UnitTags.HeroCastle);
            p.Add(new TargetHeroCastle(Player));
            Player.tCastles.Add(p);
            var e = world.Create("TargetEnemyCastle", new Vector2(FieldLayout.EnemyCastleProxyX, FieldLayout.LaneY(lane)), UnitTags.EnemyCastle);
            e.Add(new TargetEnemyCastle(Enemy));
            Enemy.tCastles.Add(e);
        }
        SmallWall = WallPlaces(world, playerObj, 0.55f);
        BigWall = WallPlaces(world, playerObj, 0.8f);
        EnemyWall = WallPlaces(world, enemyObj, 0.55f);
        // The player's castle flies the town-centre leader's nation.
        if (Player.look is IFlagLook flag)
        {
            flag.ShowFlag(field.Game.Town.GetFlagColor());
            field.Game.Town.FlagColorChanged += flag.ShowFlag;
        }
    }

    public StageOutcome Outcome { get; }

    public PlayerCastle Player { get; }

    public EnemyCastle Enemy { get; }

    /// <summary>The player's archer places on the small and the big castle, and the enemy's.</summary>
    public IReadOnlyList<GameObject> SmallWall { get; }

    public IReadOnlyList<GameObject> BigWall { get; }

    public IReadOnlyList<GameObject> EnemyWall { get; }

    /// <summary>Prepares both castles for a new battle.</summary>
    public void SetCastleInfo()
    {
        Outcome.CancelPending();
        Player.SetCastleInfo();
        Enemy.SetCastleInfo();
    }

    public void StopBattle() => Outcome.CancelPending();

    private static GameObject[] WallPlaces(World world, GameObject castle, float height)
    {
        var places = new GameObject[ArcherPlaces];
        for (int i = 0; i < places.Length; i++)
        {
            // Two rows along the wall: even places in front, odd ones a little behind and higher.
            float x = -0.3f + 0.06f * i;
            float y = height + (i % 2 == 0 ? 0f : 0.08f);
            places[i] = world.Create("ArcherPlace", new Vector2(x, y), parent: castle);
        }
        return places;
    }
}
