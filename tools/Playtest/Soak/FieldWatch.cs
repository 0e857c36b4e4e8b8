using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Story;
using ThreeBanners.Game.Units;
using ThreeBanners.Game.War;

namespace ThreeBanners.Playtest.Soak;

/// <summary>
/// Watches the field between frames: at most one battle running, every running battle moving (hit points
/// change or a result comes within a while of game time), and live objects not climbing from battle to battle.
/// </summary>
public sealed class FieldWatch
{
    /// <summary>Game seconds a running battle may go without a hit point changing or a result.</summary>
    public const double StallSeconds = 180;

    private readonly ObjectTrend trend = new();
    private readonly Queue<Dictionary<string, int>> census = new();

    // Objects by name, so that a leak says what it leaks.
    private static Dictionary<string, int> Census(World world)
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var o in world.Objects) counts[o.Name] = counts.GetValueOrDefault(o.Name) + 1;
        return counts;
    }

    private static string Growth(Dictionary<string, int> before, Dictionary<string, int> now) =>
        string.Join(", ", now.Select(p => (p.Key, Grew: p.Value - before.GetValueOrDefault(p.Key)))
            .Where(p => p.Grew > 0).OrderByDescending(p => p.Grew).Take(8).Select(p => $"{p.Key} +{p.Grew}"));
    private readonly List<string> running = [];
    private World? world;
    private int startedSeen;
    private int endedSeen;
    private double fingerprint = double.NaN;
    private double lastProgress;
    private bool twoBefore;

    /// <summary>Stage battles finished since the soak began, over every game it launched.</summary>
    public int BattlesFinished { get; private set; }

    /// <summary>Live objects at the latest stage battle start, and the most at any, over every game.</summary>
    public int LastLiveObjects { get; private set; }

    public int MostLiveObjects { get; private set; }

    /// <summary>Every battle seen running, by its manager's name.</summary>
    public SortedSet<string> BattlesSeen { get; } = new(StringComparer.Ordinal);

    /// <summary>A new game: find its battles again, start the counts afresh.</summary>
    public void Attach(World w)
    {
        world = w;
        trend.Reset();
        census.Clear();
        startedSeen = endedSeen = 0;
        fingerprint = double.NaN;
        twoBefore = false;
    }

    public void Detach() => world = null;

    public void Check()
    {
        if (world is null) return;
        running.Clear();
        BattleManager? stage = null;
        double print = Scan(world, ref stage);
        if (stage is null) return;
        if (stage.BattlesEnded != endedSeen)
        {
            BattlesFinished += Math.Max(0, stage.BattlesEnded - endedSeen);
            endedSeen = stage.BattlesEnded;
        }
        if (stage.BattlesStarted != startedSeen)
        {
            startedSeen = stage.BattlesStarted;
            LastLiveObjects = world.ObjectCount;
            MostLiveObjects = Math.Max(MostLiveObjects, LastLiveObjects);
            census.Enqueue(Census(world));
            if (census.Count > ObjectTrend.Window) census.Dequeue();
            if (trend.Add(world.ObjectCount) is { } leak) throw new SoakFailure(leak + "; grown: " + Growth(census.Peek(), Census(world)));
        }
        BattlesSeen.UnionWith(running);
        bool two = running.Count > 1;
        // Seen at two checks in a row, so a hand-over inside one frame is not taken for it.
        if (two && twoBefore) throw new SoakFailure("two battles hold the field at once: " + string.Join(", ", running));
        twoBefore = two;
        CheckProgress(world.GameTime, print + endedSeen * 1e9 + running.Count * 1e12);
    }

    private void CheckProgress(double now, double print)
    {
        if (running.Count == 0 || print != fingerprint)
        {
            fingerprint = print;
            lastProgress = now;
            return;
        }
        if (now - lastProgress > StallSeconds)
            throw new SoakFailure($"no hit point changed and no result came for {StallSeconds:0} game seconds in: {string.Join(", ", running)}");
    }

    /// <summary>
    /// One pass over the world: the battles running, and the hit points and shields of every unit and
    /// castle with the unit count, which change while a battle moves.
    /// </summary>
    private double Scan(World w, ref BattleManager? stage)
    {
        double sum = 0;
        int units = 0;
        foreach (var o in w.Objects)
        {
            if (o.IsDestroyed) continue;
            foreach (var c in o.Components)
            {
                switch (c)
                {
                    case UnitBase u:
                        sum += u.hp + u.shieldHp;
                        units++;
                        break;
                    case StageCastle s:
                        sum += s.curHp;
                        break;
                    case WarCastle wc:
                        sum += wc.curHp;
                        break;
                    case BattleManager b:
                        stage = b;
                        if (b.isBattleStart) running.Add("stage");
                        break;
                    case ArenaBattleBase a when a.isBattleStart:
                        running.Add(o.Name);
                        break;
                    case WarBattleCore war when war.isBattleStart:
                        running.Add(o.Name);
                        break;
                    case YanBattleManager yan when yan.isBattleStart:
                        running.Add(o.Name);
                        break;
                }
            }
        }
        return sum + units * 1e6;
    }
}
