using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Tests.Battle.Stage;

namespace ThreeBanners.Game.Tests.Arena.Battles;

/// <summary>
/// A new player's stage field with the arena battles on it, a lobby double that holds the drawn opponents
/// and records each result, and the lobby's hand-over: the opponent's units placed, then the battle begun.
/// </summary>
internal sealed class ArenaBattleFixture
{
    public ArenaBattleFixture(ulong seed = 11)
    {
        Stage = new StageFixture(seed);
        Battles = new ArenaBattles(Stage.Stage, Lobby, Sounds);
    }

    public StageFixture Stage { get; }

    public ArenaBattles Battles { get; }

    public FakeLobby Lobby { get; } = new();

    public RecordingArenaSounds Sounds { get; } = new();

    public GameData Game => Stage.Game;

    public BattleEquipManager Equip => Stage.Stage.Equip;

    public PvpBattleManager Army => Battles.Army;

    public CombatBattleManager Combat => Battles.Combat;

    public RaidBattleManager Raid => Battles.Raid;

    /// <summary>The new player's three heroes in the army line-up and hero 0 as the single-combat hero.</summary>
    public void PlaceArenaLineUps()
    {
        for (int i = 0; i < NewPlayerState.Heroes.Length; i++) Equip.AddPvpHeroEquip(NewPlayerState.Heroes[i], i, false);
        Equip.AddCombatHeroEquip(NewPlayerState.Heroes[0], false);
    }

    /// <summary>What the lobby does at the hand-over of an army battle.</summary>
    public bool StartArmy(PvpUserInfo opponent)
    {
        Lobby.matchUserInfo = opponent;
        for (int s = 0; s < PvpUserInfo.SlotCount; s++)
            if (opponent.equipHeroArr[s] >= 0) Stage.Stage.HeroGen.GeneratePvpMatchUser(opponent.equipHeroArr[s], s);
        return Army.SetStartSkillSlider();
    }

    public bool StartCombat(CombatUserInfo opponent)
    {
        Lobby.matchCombatUserInfo = opponent;
        Stage.Stage.HeroGen.GenerateCombatMatchUser(opponent.equipHeroIndex, 0);
        return Combat.SetStartSkillSlider();
    }

    public void Run(float seconds) => Stage.Run(seconds);

    public bool RunUntil(Func<bool> done, float maxSeconds) => Stage.RunUntil(done, maxSeconds);

    /// <summary>Runs past the three-second count-down into the fight.</summary>
    public void RunCountDown() => Run(ArenaBattleBase.CountDownSeconds + 0.1f);

    public sealed class FakeLobby : IArenaLobby
    {
        public PvpUserInfo? matchUserInfo { get; set; }

        public CombatUserInfo? matchCombatUserInfo { get; set; }

        public int winPoint { get; set; } = 9;

        public int lossPoint { get; set; } = 3;

        public int contriPoint { get; set; } = 5;

        public List<int> PvpResults { get; } = [];

        public List<int> CombatResults { get; } = [];

        public List<long> RaidResults { get; } = [];

        public void SetPvpResult(int isWin) => PvpResults.Add(isWin);

        public void SetCombatResult(int isWin) => CombatResults.Add(isWin);

        public void SetRaidResult(long score) => RaidResults.Add(score);
    }

    public sealed class RecordingArenaSounds : IArenaBattleSounds
    {
        public List<string> Log { get; } = [];

        public bool sfxBlock { get; set; }

        public void ChangeBattleSound() => Log.Add("battle music");

        public void BattleStartSoundOn() => Log.Add("start");

        public void ChangeMainSound() => Log.Add("main music");
    }
}
