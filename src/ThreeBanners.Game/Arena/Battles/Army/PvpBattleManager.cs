using System.Globalization;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// The army battle: the player's six-slot arena line-up against another player's stored team. It stops
/// the stage battle, counts down, runs both gauges, the skills and the period clock, ends at the last
/// death of either side and hands the result to the lobby before the stage battle starts again.
/// </summary>
public sealed partial class PvpBattleManager : DuelBattleBase, IBattleReports
{
    public const string ObjectName = "PvpBattleManager";
    public const int OwnSide = (int)BattleSide.ArmyOwn;
    public const float PeriodSeconds = 180f;

    private readonly LineUpSkillChoice ownChoice = new();
    private readonly SkillChoice enemyChoice = new();
    private readonly int[] costs = new int[Slots];
    private readonly bool[] eligible = new bool[Slots];

    /// <summary>Which own buttons carry a skill listener this battle.</summary>
    private readonly bool[] buttonBound = new bool[Slots];

    public PvpBattleManager(StageField stage, IArenaLobby lobby, IArenaBattleSounds sounds)
        : base(stage, lobby, sounds) => stage.Field.Battles.Register(BattleKind.Army, this);

    public readonly GameObject?[] pvpHeroes = new GameObject?[Slots];
    public GameObject[] pvpEnemies = [];
    public int heroCount, enemyCount;
    public float pvpTimer;

    private int[] LineUp => Equip.pvpHeroEquipArr;

    private PvpUserInfo Opponent => Lobby.matchUserInfo ?? Empty;

    private static readonly PvpUserInfo Empty = new();

    /// <summary>Prepares the field once the opponent's units stand, and starts the count-down.</summary>
    /// <returns>False while an arena battle already holds the field.</returns>
    public bool SetStartSkillSlider()
    {
        if (!TakeField()) return false;
        Stage.Battle.BattleStop(0);
        Sounds.ChangeBattleSound();
        pvpTimer = PeriodSeconds;
        Board.TimeTxt = ArenaTexts.ArmyClockStart;
        shownSeconds = -1;
        HeroGauge.Reset(Game.Town.GetSkillMaxPoint());
        Board.HeroSkillTxt = ArenaTexts.GaugeMax(HeroGauge.Max);
        EnemyGauge.Reset(Opponent.skillPoint);
        Board.EnemySkillTxt = ArenaTexts.GaugeMax(EnemyGauge.Max);
        for (int i = 0; i < Slots; i++) Board.Heroes[i].StunShown = Board.Enemies[i].StunShown = false;
        // A block or stun left over from the last battle's final moments must not carry into this one.
        HeroSlots.ClearBlocks();
        EnemySlots.ClearBlocks();
        Board.PlayerName = ArenaTexts.PlainName(Game.Data.GetUserName());
        Board.EnemyName = ArenaTexts.PlainName(Opponent.name);
        Board.BattleUiShown = true;
        Camera.SetPvpPosition();
        StandOnField();
        Run(CountDownCo(ArenaTexts.ArmyCountDown, v => Board.CountDownShown = v, t => Board.CountDownTxt = t, PvpBattleStart));
        return true;
    }

    /// <summary>The spawner's places keep only the rows; the units stand on the army field's ground.</summary>
    private void StandOnField()
    {
        foreach (var tag in (ReadOnlySpan<string>)[UnitTags.PvpHero, UnitTags.PvpEnemy])
            foreach (var unit in World.FindWithTag(tag))
            {
                int slot = unit.Get<UnitBase>() is { } u && tag == UnitTags.PvpEnemy ? u.slot : Array.IndexOf(LineUp, HeroIndexOf(unit));
                if (slot < 0) continue;
                unit.Teleport(unit.Position with { Y = ArmyFieldPlaces.FeetY(slot) });
                unit.Get<UnitBase>()?.SetOrder();
            }
    }

    private static int HeroIndexOf(GameObject unit) => unit.Get<HeroBase>()?.heroIndex ?? -1;

    public void PvpBattleStart()
    {
        Sounds.BattleStartSoundOn();
        pvpEnemies = [.. World.FindWithTag(UnitTags.PvpEnemy)];
        heroCount = enemyCount = 0;
        for (int i = 0; i < Slots; i++)
        {
            int h = LineUp[i];
            buttonBound[i] = h >= 0;
            if (h < 0)
            {
                pvpHeroes[i] = null;
                continue;
            }
            heroCount++;
            pvpHeroes[i] = World.Find("PvpHero_" + h.ToString(CultureInfo.InvariantCulture));
            pvpHeroes[i]?.Get<HeroBase>()?.SetHeroStatement(h, i, OwnSide, false);
        }
        foreach (var hero in pvpHeroes) hero?.Get<HeroBase>()?.StartMove();
        foreach (var enemy in pvpEnemies)
        {
            enemy.Get<HeroBase>()?.StartMove();
            enemyCount++;
        }
        HeroGauge.Speed = Game.Town.GetSkillSpeed();
        EnemyGauge.Speed = Opponent.skillSpeed;
        HeroSlots.EndBoost();
        EnemySlots.EndBoost();
        for (int i = 0; i < Slots; i++)
        {
            HeroSlots.isDead[i] = false;
            Board.Heroes[i].MaskFill = 0;
            Board.Heroes[i].Hp = 1f;
            EnemySlots.isDead[i] = false;
            Board.Enemies[i].DeadShown = false;
            Board.Enemies[i].Hp = 1f;
        }
        SetSkillCooltime();
        end.Open();
        isBattleStart = true;
    }

    public void SetSkillCooltime()
    {
        HeroSlots.ClearCooldownsLeft();
        EnemySlots.ClearCooldownsLeft();
    }
}
