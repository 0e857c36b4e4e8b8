using System.Globalization;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// Single combat: the player's single-combat hero against another player's stored hero. It follows the
/// army battle's sequence with one unit a side, gauges at half the stored rates, a dressed field with a
/// following camera, cool-down boosts that rescale only the fill shown, and no clock.
/// </summary>
public sealed partial class CombatBattleManager : DuelBattleBase, IBattleReports
{
    public const string ObjectName = "CombatBattleManager";
    public const int OwnSide = (int)BattleSide.CombatOwn;
    public const int OpponentSide = (int)BattleSide.CombatOpponent;
    public const float GaugeShare = 0.5f;
    public const float ResultPause = 0.75f;

    /// <summary>The single slot of each side.</summary>
    private const int Only = 0;

    private bool buttonBound;

    public CombatBattleManager(StageField stage, IArenaLobby lobby, IArenaBattleSounds sounds)
        : base(stage, lobby, sounds) => stage.Field.Battles.Register(BattleKind.Combat, this);

    // Slot 0 of each side's slots is its one hero; the cool-down rate stays 1.

    public GameObject? combatHero, combatEnemy;

    /// <summary>The nations of the two flags, and the background and soldiers of this battle's field.</summary>
    public int PlayerFlag { get; private set; } = -1;

    public int EnemyFlag { get; private set; } = -1;

    public int Background { get; private set; }

    public int SoldierNation { get; private set; }

    /// <summary>A new field dressing is ready to be drawn.</summary>
    public event Action? Dressed;

    public bool isHeroStun => HeroSlots.isStun[Only];

    public bool isEnemyStun => EnemySlots.isStun[Only];

    private int OwnHero => Equip.combatHeroEquipIndex;

    private CombatUserInfo Opponent => Lobby.matchCombatUserInfo ?? Empty;

    private static readonly CombatUserInfo Empty = new() { equipHeroIndex = -1 };

    /// <summary>Prepares the field once the opponent's unit stands, and starts the count-down.</summary>
    /// <returns>False while an arena battle already holds the field.</returns>
    public bool SetStartSkillSlider()
    {
        if (!TakeField()) return false;
        Stage.Battle.BattleStop(0);
        Sounds.ChangeBattleSound();
        HeroGauge.Reset(Game.Town.GetSkillMaxPoint());
        Board.HeroSkillTxt = ArenaTexts.GaugeMax(HeroGauge.Max);
        EnemyGauge.Reset(Opponent.skillPoint);
        Board.EnemySkillTxt = ArenaTexts.GaugeMax(EnemyGauge.Max);
        Board.Heroes[Only].StunShown = Board.Enemies[Only].StunShown = false;
        // A block or stun left over from the last battle's final moments must not carry into this one.
        HeroSlots.ClearBlocks();
        EnemySlots.ClearBlocks();
        Board.PlayerName = ArenaTexts.PlainName(Game.Data.GetUserName());
        Board.EnemyName = ArenaTexts.PlainName(Opponent.name);
        Board.BattleUiShown = true;
        SetBattleInfo();
        Camera.SetCombatPosition();
        Camera.combatMoveStart = true;
        StandOnField();
        Run(CountDownCo(ArenaTexts.CombatCountDown, v => Board.CountDownShown = v, t => Board.CountDownTxt = t, CombatBattleStart));
        return true;
    }

    public void SetBattleInfo()
    {
        PlayerFlag = CombatNations.Of(OwnHero);
        EnemyFlag = CombatNations.Of(Opponent.equipHeroIndex);
        Background = Stage.Stage.SetCombatBackground();
        SoldierNation = PlayerFlag;
        Dressed?.Invoke();
    }

    /// <summary>The spawner's places give the two ends; the units stand on the single-combat field's ground.</summary>
    private void StandOnField()
    {
        foreach (var tag in (ReadOnlySpan<string>)[UnitTags.CombatHero, UnitTags.CombatEnemy])
            foreach (var unit in World.FindWithTag(tag))
            {
                unit.Teleport(unit.Position with { Y = FieldFrame.SingleCombat.LaneY(1) });
                unit.Get<UnitBase>()?.SetOrder();
            }
    }

    public void CombatBattleStart()
    {
        Sounds.BattleStartSoundOn();
        combatEnemy = World.FindWithTag(UnitTags.CombatEnemy).First;
        int h = OwnHero;
        buttonBound = h >= 0;
        combatHero = h >= 0 ? World.Find("CombatHero_" + h.ToString(CultureInfo.InvariantCulture)) : null;
        combatHero?.Get<HeroBase>()?.SetHeroStatement(h, Only, OwnSide, false);
        combatEnemy?.Get<HeroBase>()?.SetHeroStatement(Opponent.equipHeroIndex, Only, OpponentSide, false);
        combatHero?.Get<HeroBase>()?.StartMove();
        combatEnemy?.Get<HeroBase>()?.StartMove();
        HeroGauge.Speed = Game.Town.GetSkillSpeed() * GaugeShare;
        EnemyGauge.Speed = Opponent.skillSpeed * GaugeShare;
        HeroSlots.isDead[Only] = false;
        Board.Heroes[Only].MaskFill = 0;
        Board.Enemies[Only].MaskFill = 0;
        EnemySlots.isDead[Only] = false;
        Board.Enemies[Only].DeadShown = false;
        Board.Heroes[Only].Hp = Board.Enemies[Only].Hp = 1f;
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
