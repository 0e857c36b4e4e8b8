/*
 * Builds a MainCenterManager over a real GameData and formation, with recorders in place of its
 * saves, sounds, account guard and leader figure. Tests press the manager's buttons through
 * Centre, then read the game's values, the shown notice and the logs. Each role has a recorder of
 * its own, so a log proves the order of calls within that role but not between two roles.
 */
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Tests.Battle.Formation;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Centre;

/// <summary>A new game's town centre (market and farm at 1, conquest cycle 1) with every save and sound written down.</summary>
internal sealed class CentreFixture
{
    public CentreFixture(int marketLv = 1, int farmLv = 1, int cycle = 1)
    {
        // Formations comes first because Game is read through it. The levels and the cycle are set
        // before the manager is built, so it starts with them in place.
        Formations = new FormationFixture();
        Game.Town.SetMarketLv(marketLv);
        Game.Town.SetFarmLv(farmLv);
        Game.Data.SetWarAllLevel(cycle);
        Centre = new MainCenterManager(Game, Formations.Equip, Formations.HeroInfo, Saves, Sounds, Formations.Settings,
            Formations.Notice, Guard, Figure);
        Centre.TutorialGoalMet += () => TutorialGoals++;
    }

    public FormationFixture Formations { get; }

    public GameData Game => Formations.Game;

    public MainCenterManager Centre { get; }

    public Recorder Saves { get; } = new();

    public Recorder Sounds { get; } = new();

    public Recorder Guard { get; } = new();

    public Recorder Figure { get; } = new();

    public int TutorialGoals { get; private set; }

    public string? ShownNotice => Formations.ShownNotice;

    /// <summary>
    /// Drops what the set-up steps logged, so that later asserts see the tested press alone. Guard,
    /// Figure and TutorialGoals keep their contents; a test that needs those fresh must clear the
    /// log itself or count from the start.
    /// </summary>
    public void Clear()
    {
        Saves.Log.Clear();
        Sounds.Log.Clear();
        Formations.Notice.Hide();
    }

    /// <summary>Every call in order, with its argument where it has one.</summary>
    public sealed class Recorder : ICentreSaves, ICentreSounds, IAccountGuard, ILeaderFigure
    {
        public List<string> Log { get; } = new();

        public void SetPlayerInfo() => Log.Add("player");

        public void SetStudySkillInfo() => Log.Add("studies");

        public void SaveSpecial(string val) => Log.Add("special " + val);

        public void ButtonClickSoundOn() => Log.Add("click");

        public void ButtonCloseSoundOn() => Log.Add("close");

        public void NoticeSoundOn() => Log.Add("notice");

        public void GetRewardSoundOn() => Log.Add("reward");

        public void ButtonConstructSoundOn() => Log.Add("construct");

        public void ButtonLevelUpSoundOn() => Log.Add("level up");

        public void ResultSoundOn() => Log.Add("result");

        public void LoadRandomValue() => Log.Add("stamp");

        public void GenerateLeader(int hIndex) => Log.Add("generate " + hIndex);

        public void RemoveLeader() => Log.Add("remove");
    }
}
