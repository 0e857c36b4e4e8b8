/*
 * Supplies the doubles for tests of the arena lobby: a store held in dictionaries, and a fixture
 * that builds a PvpManager on it. A test adds opponents with AddArmy or AddCombat, presses the
 * manager's buttons, and then looks at the saved children, the notices and the battles started.
 * Reads are answered inside the call unless HoldReads is set; then they queue until Release, which
 * lets a test change the state while a read is under way.
 */
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Tests.Battle.Formation;

namespace ThreeBanners.Game.Tests.Arena;

/// <summary>An arena store in memory: it records every write and answers reads at once, or holds them back.</summary>
internal sealed class FakeArenaStore : IArenaStore
{
    public Dictionary<string, string> Children { get; } = new(StringComparer.Ordinal);

    public Dictionary<(ArenaMode, string), string> Team { get; } = new();

    public Dictionary<(ArenaMode, int), List<ClassBoardEntry>> Boards { get; } = new();

    /// <summary>
    /// What opponents' reads return, by user index. SaveTeam writes to Team instead, so a save does
    /// not alter a later read.
    /// </summary>
    public Dictionary<(ArenaMode, int), Dictionary<string, string?>> Teams { get; } = new();

    public List<string> Writes { get; } = new();

    /// <summary>
    /// Noted when the read is asked for, so held and failing reads are listed too.
    /// </summary>
    public List<(ArenaMode Mode, int Index)> TeamReads { get; } = new();

    public bool FailReads { get; set; }

    /// <summary>Reads wait here until <see cref="Release"/> while set.</summary>
    public bool HoldReads { get; set; }

    private readonly Queue<Action> held = new();

    /// <summary>
    /// Answers run in the order asked. HoldReads stays set, so a read begun by one of these answers
    /// joins the queue and is answered by the same loop.
    /// </summary>
    public void Release()
    {
        while (held.Count > 0) held.Dequeue()();
    }

    public void SaveChild(string key, string text)
    {
        Children[key] = text;
        Writes.Add(key + "=" + text);
    }

    public void SaveTeam(ArenaMode mode, string key, string text)
    {
        Team[(mode, key)] = text;
        Writes.Add(mode + "/" + key + "=" + text);
    }

    /// <summary>
    /// Board writes are logged and leave Boards as the test filled it.
    /// </summary>
    public void WriteBoard(ArenaMode mode, int arenaClass, int score) => Writes.Add($"board {mode} {arenaClass} {score}");

    public void RemoveBoard(ArenaMode mode, int arenaClass) => Writes.Add($"remove {mode} {arenaClass}");

    public void WriteRaidBoard(long score) => Writes.Add($"raid board {score}");

    /// <summary>
    /// An unknown board is answered with an empty list, not a failure. The lookup happens when the
    /// answer runs, so a held read sees changes made in the meantime.
    /// </summary>
    public void ReadBoard(ArenaMode mode, int arenaClass, Action<IReadOnlyList<ClassBoardEntry>> done, Action failed) =>
        Answer(() => done(Boards.TryGetValue((mode, arenaClass), out var b) ? b : []), failed);

    /// <summary>
    /// The reader gets a copy, so a test can edit Teams afterwards without touching what was
    /// already read.
    /// </summary>
    public void ReadTeam(ArenaMode mode, int userIndex, Action<IReadOnlyDictionary<string, string?>> done, Action failed)
    {
        TeamReads.Add((mode, userIndex));
        Answer(() => done(Teams.TryGetValue((mode, userIndex), out var t) ? new Dictionary<string, string?>(t) : new()), failed);
    }

    private void Answer(Action done, Action failed)
    {
        // FailReads is tested when the answer runs: a read held back while it was false still
        // fails if it is true at Release.
        void Run()
        {
            if (FailReads) failed();
            else done();
        }
        if (HoldReads) held.Enqueue(Run);
        else Run();
    }

    /// <summary>
    /// Writes both the board row and the team record the row's index leads to. Heroes 3 and 8 give
    /// "3,8,-1,-1,-1,-1", with levels "10,10,0,0,0,0". A second call with the same index adds
    /// another row but replaces the record.
    /// </summary>
    public void AddArmy(int arenaClass, int index, int score, params int[] heroes)
    {
        Boards.TryAdd((ArenaMode.Army, arenaClass), []);
        Boards[(ArenaMode.Army, arenaClass)].Add(new ClassBoardEntry(index.ToString(), "상대" + index));
        var team = new Dictionary<string, string?>
        {
            ["10_userName"] = "상대" + index,
            ["11_pvpScore"] = score.ToString(),
            ["12_heroEquipInfo"] = string.Join(",", Pad(heroes, -1)),
            ["13_heroEquipLevel"] = string.Join(",", Pad(heroes, -1).Select(h => h >= 0 ? 10 : 0)),
            ["14_heroEquipClassLevel"] = string.Join(",", Pad(heroes, -1).Select(h => h >= 0 ? 2 : 0)),
            ["15_skillPoint"] = "30",
            ["16_skillSpeed"] = "0.9",
        };
        var padded = Pad(heroes, -1);
        // One child per slot, empty slots included, so the record has all six whatever the
        // line-up.
        for (int s = 0; s < 6; s++) team["17_heroBattleData_" + s] = padded[s] >= 0 ? "500,40,30,20,10,1.5,1,5,150" : "0,0,0,0,0,0,0,0,0";
        Teams[(ArenaMode.Army, index)] = team;
    }

    /// <summary>
    /// The single-combat record has one hero and one battle-data child without a slot number. A
    /// negative hero gives an opponent without a hero, with zero levels and stats.
    /// </summary>
    public void AddCombat(int arenaClass, int index, int score, int hero)
    {
        Boards.TryAdd((ArenaMode.Combat, arenaClass), []);
        Boards[(ArenaMode.Combat, arenaClass)].Add(new ClassBoardEntry(index.ToString(), "상대" + index));
        Teams[(ArenaMode.Combat, index)] = new Dictionary<string, string?>
        {
            ["10_userName"] = "상대" + index,
            ["11_combatScore"] = score.ToString(),
            ["12_heroEquipInfo"] = hero.ToString(),
            ["13_heroEquipLevel"] = hero >= 0 ? "10" : "0",
            ["14_heroEquipClassLevel"] = hero >= 0 ? "2" : "0",
            ["15_skillPoint"] = "6",
            ["16_skillSpeed"] = "0.9",
            ["17_heroBattleData"] = hero >= 0 ? "500,40,30,20,10,1.5,1,5,150" : "0,0,0,0,0,0,0,0,0",
        };
    }

    /// <summary>
    /// Fills the line-up to six slots. More than six heroes make the repeat count negative, which
    /// throws.
    /// </summary>
    private static int[] Pad(int[] heroes, int with) => [.. heroes, .. Enumerable.Repeat(with, 6 - heroes.Length)];
}

/// <summary>The lobby over a formation fixture, with a registered player of index 7 in class 1.</summary>
internal sealed class ArenaFixture
{
    public ArenaFixture(bool registered = true)
    {
        // Comes first because Data is reached through Formation.
        Formation = new FormationFixture();
        Formation.Recruit(0, 1, 2, 3);
        Data.SetUserName("조운");
        Data.SetUserIndex(7);
        Data.SetUserLv(60);
        if (registered)
        {
            Data.SetPvpUser(1);
            Data.SetCombatUser(1);
            Data.SetPvpClass(1);
            Data.SetCombatClass(1);
            Data.SetPvpHighestClass(1);
            Data.SetCombatHighestClass(1);
        }
        // The full counts, 15 plays and 5 tries for each of the three raids, are what tests
        // compare with to see that nothing was spent.
        Data.SetPvpNumber(15);
        Data.SetCombatNumber(15);
        for (int r = 0; r < 3; r++) Data.SetRaidNumber(r, 5);
        for (int row = 0; row < ThreeBanners.Game.Data.DataManager.MissionCount; row++) Data.SetMissionCurrentData(row, 0);
        // The fixed seed makes the opponent draws repeatable. StageSettling is a delegate, so a
        // test can change Settling after the manager is built.
        Manager = new PvpManager(new ArenaServices
        {
            Game = Formation.Game,
            Equip = Formation.Equip,
            Store = Store,
            Random = new GameRandom(3),
            Settings = Formation.Settings,
            Battles = Battles,
            StageSettling = () => Settling,
            Notice = (text, _) => Notices.Add(text),
        });
        Manager.Noticed += n => NoticeNumbers.Add(n);
    }

    public FormationFixture Formation { get; }

    public ThreeBanners.Game.Data.DataManager Data => Formation.Game.Data;

    public FakeArenaStore Store { get; } = new();

    public NoArenaBattles Battles { get; } = new();

    public bool Settling { get; set; }

    public PvpManager Manager { get; }

    public List<string> Notices { get; } = new();

    public List<int> NoticeNumbers { get; } = new();
}
