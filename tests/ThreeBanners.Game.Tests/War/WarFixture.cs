using ThreeBanners.Game.Data;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Tests.Battle.Stage;
using ThreeBanners.Game.War;

namespace ThreeBanners.Game.Tests.War;

/// <summary>
/// The war of a lord at level 10 with a full granary, over the stage fixture's doubles: cycle 1 in both
/// modes, nothing taken, every upgrade at level 1. The stage battle is running when it starts.
/// </summary>
internal sealed class WarFixture
{
    public WarFixture(ulong seed = 7, Action<GameData>? player = null)
    {
        Stage = new StageFixture(seed, g =>
        {
            NewWarPlayer(g);
            player?.Invoke(g);
        });
        Stage.Stage.StartGame();
        War = new WarGame(Stage.Stage, new WarParts { Sounds = new WarSounds(Stage.Sounds), Saves = Saves, Settings = Stage.Settings });
    }

    public StageFixture Stage { get; }

    public WarGame War { get; }

    public RecordingWarSaves Saves { get; } = new();

    public GameData Game => Stage.Game;

    public DataManager Data => Stage.Data;

    public WarManager Map => War.Map;

    public void Run(float seconds) => Stage.Run(seconds);

    public bool RunUntil(Func<bool> done, float maxSeconds) => Stage.RunUntil(done, maxSeconds);

    public static void NewWarPlayer(GameData g)
    {
        var d = g.Data;
        d.SetUserLv(10);
        d.SetFood(100_000_000);
        d.SetGold(10_000_000_000);
        d.SetWarAllLevel(1);
        d.SetWarDefenseAllLevel(1);
        for (int i = 0; i < DataManager.WarCityCount; i++)
        {
            d.SetWarClearLevel(i, 0);
            d.SetWarDefenseClearLevel(i, 0);
        }
        for (int u = 0; u < WarRules.UpgradeCount; u++) g.Town.SetDefenseLv(u, 1);
    }

    /// <summary>Every hero owned at one level and class, the first six in the war formation.</summary>
    public static void Roster(GameData g, int level, int classLevel)
    {
        var h = g.Heroes;
        for (int i = 0; i < HeroData.Count; i++)
        {
            h.SetHeroClassLevel(i, classLevel, true);
            h.SetHeroLevel(i, level, true);
        }
        h.SetHeroSkillInfo();
        h.SetHeroFinalStatData();
    }

    public void Formation(params int[] heroes)
    {
        var arr = Stage.Stage.Equip.warHeroEquipArr;
        Array.Fill(arr, -1);
        for (int i = 0; i < heroes.Length; i++) arr[i] = heroes[i];
    }

    /// <summary>Selects and sets up an attack on a city, then starts it.</summary>
    public void StartAttack(int city)
    {
        Map.ButtonSelectWar(city);
        Map.ButtonStartWar();
        War.Attack.ButtonWarStart();
    }

    public void StartDefence(int city)
    {
        Map.ButtonSelectDefenseWar(city);
        Map.ButtonStartDefenseWar();
        War.Defence.ButtonWarStart();
    }

    /// <summary>Records saves; re-reads answer at once, or wait, or fail, as the test sets.</summary>
    public sealed class RecordingWarSaves : IWarSaves
    {
        public List<string> Log { get; } = [];

        public bool Hold { get; set; }

        public bool Fail { get; set; }

        public List<Action> Waiting { get; } = [];

        /// <summary>What the re-read puts back into memory before its answer, as the stored record holds it.</summary>
        public Action? Stored { get; set; }

        public void SetPlayerInfo() => Log.Add("player");

        public void SetHeroLevelInfo() => Log.Add("hero levels");

        public void SetHeroPieceInfo() => Log.Add("hero pieces");

        public void SaveSpecial(string val) => Log.Add("special " + val);

        public void SaveContri(string val) => Log.Add("contri " + val);

        public void SaveWarAllLevel(string val) => Log.Add("war cycle " + val);

        public void SaveWarDefenseAllLevel(string val) => Log.Add("defence cycle " + val);

        public void SetWarClearLevelInfo() => Log.Add("war levels");

        public void SetWarDefenseClearLevelInfo() => Log.Add("defence levels");

        public void SetWarDefenseInfo() => Log.Add("upgrades");

        public void LoadRewardWar(Action checkReward, Action? failed = null) => Read(checkReward, failed);

        public void LoadRewardDefenseWar(Action checkReward, Action? failed = null) => Read(checkReward, failed);

        public void LoadCheckWar(Action checkReward, Action? failed = null) => Read(checkReward, failed);

        public void LoadCheckDefenseWar(Action checkReward, Action? failed = null) => Read(checkReward, failed);

        private void Read(Action done, Action? failed)
        {
            if (Fail)
            {
                failed?.Invoke();
                return;
            }
            void Answer()
            {
                Stored?.Invoke();
                done();
            }
            if (Hold) Waiting.Add(Answer);
            else Answer();
        }
    }
}
