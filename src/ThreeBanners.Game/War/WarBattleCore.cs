using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.War;

/// <summary>What a war battle is made with.</summary>
public sealed record WarBattleParts(
    Battlefield Field,
    WarSetBattleManager SetUp,
    BuffManager Buffs,
    CameraControl Camera,
    IWarSounds Sounds,
    IWarSaves Saves);

/// <summary>
/// The one core of the war attack and the war defence: the two gauges, the skill buttons, the automatic
/// choice, cool-downs, stun and block labels, the end that happens once, the result and the checked reward.
/// <see cref="WarBattleManager"/> and <see cref="WarDefenseBattleManager"/> hold what differs.
/// </summary>
public abstract partial class WarBattleCore : Component, IFrameUpdate, IBattleReports
{
    public const float ResultSeconds = 2f;
    public const float LabelSeconds = 1f;

    protected readonly Battlefield battlefield;
    protected readonly WarSetBattleManager setUp;
    protected readonly BuffManager buffMgr;
    protected readonly CameraControl camera;
    protected readonly IWarSounds sounds;
    protected readonly IWarSaves saves;
    private readonly EndOnce end = new();
    private readonly SkillChoice choice = new();
    private readonly int[] costs = new int[SkillSlots.Count];
    private readonly bool[] eligible = new bool[SkillSlots.Count];
    private readonly HeroSkillCheck heroCheck = new();
    private readonly int[] slotHeroes = new int[SkillSlots.Count];
    private bool awaitingCheck;

    protected WarBattleCore(WarBattleParts parts)
    {
        battlefield = parts.Field;
        setUp = parts.SetUp;
        buffMgr = parts.Buffs;
        camera = parts.Camera;
        sounds = parts.Sounds;
        saves = parts.Saves;
        // Nothing may end a battle that has not started.
        end.Claim();
    }

    public SkillGauge HeroGauge { get; } = new();

    public SkillGauge EnemyGauge { get; } = new();

    public SkillSlots HeroSlots { get; } = new();

    public SkillSlots EnemySlots { get; } = new();

    public bool isBattleStart { get; protected set; }

    public bool isWin { get; private set; }

    public bool isEnemySkillStart { get; protected set; }

    public bool battleEndLock { get; private set; }

    /// <summary>The main unit of each of the player's slots; none for an empty slot or a dead hero.</summary>
    public readonly GameObject?[] battleHeroes = new GameObject?[SkillSlots.Count];

    public abstract WarBattleBoard Board { get; }

    /// <summary>The battle has handed the field back to the map.</summary>
    public event Action? Returned;

    protected GameData Game => battlefield.Game;

    protected int City => setUp.warStageNum;

    protected abstract BattleKind Kind { get; }

    protected abstract int HeroSlotCount { get; }

    protected abstract int EnemySlotCount { get; }

    /// <summary>The player's hero in a slot at this moment, −1 for none.</summary>
    protected abstract int HeroAt(int slot);

    protected abstract int EnemyCost(int slot);

    protected abstract float EnemyCooltime(int slot);

    /// <summary>Uses the other side's skill of a slot when its unit is there, and pays for it then.</summary>
    protected abstract void UseEnemySkillOn(int slot);

    /// <summary>The tags whose units leave the field after the result.</summary>
    protected abstract string[] FieldTags { get; }

    protected abstract void StopCamera();

    /// <summary>Re-reads the record before a won battle pays.</summary>
    protected abstract void LoadCheck(Action checkReward, Action failed);

    protected abstract int Cycle { get; }

    protected abstract int ClearLevel { get; set; }

    protected abstract void SaveClearLevels();

    protected abstract int RewardAmount(int cycle);

    private bool AutoSkill => buffMgr.isBuff[BuffManager.AutoSkill];

    protected void Register() => battlefield.Battles.Register(Kind, this);

    /// <summary>Opens the battle's end for its start.</summary>
    protected void OpenEnd()
    {
        battleEndLock = false;
        end.Open();
    }

    public void FrameUpdate(float dt)
    {
        if (!isBattleStart) return;
        HeroGauge.Fill(dt);
        Board.HeroSkillTxt = GaugeText(HeroGauge.Whole);
        CheckHeroSkill(HeroGauge.Value);
        if (!isBattleStart) return;
        for (int s = 0; s < HeroSlotCount; s++)
            if (HeroSlots.StepCooldown(s, dt)) Board.Heroes[s].SkillMaskFill = HeroSlots.CooldownFill(s);
        StepRevivals(dt);
        if (!isEnemySkillStart || !isBattleStart) return;
        EnemyGauge.Fill(dt);
        Board.EnemySkillTxt = GaugeText(EnemyGauge.Whole);
        CheckEnemySkill(EnemyGauge.Value);
        for (int s = 0; s < EnemySlotCount; s++) EnemySlots.StepCooldown(s, dt);
    }

    protected virtual void StepRevivals(float dt) { }

    private static string GaugeText(int v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected static string MaxText(float max) => ((int)max).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void CheckHeroSkill(float g)
    {
        for (int i = 0; i < SkillSlots.Count; i++) slotHeroes[i] = i < HeroSlotCount ? HeroAt(i) : -1;
        int slot = heroCheck.Check(g, slotHeroes, Game.Heroes.heroSkillPoint, HeroSlots, Board.Heroes, AutoSkill, battlefield.Random);
        if (slot != SkillChoice.None) ButtonHeroSkill(HeroAt(slot), slot);
    }

    public void CheckEnemySkill(float g)
    {
        for (int i = 0; i < SkillSlots.Count; i++)
        {
            costs[i] = i < EnemySlotCount ? EnemyCost(i) : -1;
            eligible[i] = i < EnemySlotCount && costs[i] >= 0 && EnemySlots.IsReady(i);
        }
        int slot = choice.Draw(battlefield.Random, costs, eligible);
        if (slot == SkillChoice.None) return;
        if (g >= costs[slot] && !EnemySlots.isSkillBlock) UseEnemySkillOn(slot);
    }

    /// <summary>A tap on a slot's skill button; only an enabled button fires.</summary>
    public void PressHeroSkill(int slot)
    {
        if (!isBattleStart || slot < 0 || slot >= HeroSlotCount || HeroAt(slot) < 0 || !Board.Heroes[slot].Interactable) return;
        ButtonHeroSkill(HeroAt(slot), slot);
    }

    public void ButtonHeroSkill(int heroIndex, int slot)
    {
        if (HeroSlots.isSkillBlock || HeroSlots.isStun[slot])
        {
            StartSequence(ShowBlockTextCo());
            return;
        }
        if (!battleHeroes[slot].Exists() || battleHeroes[slot]!.Get<HeroBase>() is not { } unit) return;
        var b = Board.Heroes[slot];
        b.Interactable = false;
        HeroGauge.Spend(Game.Heroes.heroSkillPoint[heroIndex]);
        unit.UseSkill(heroIndex);
        b.SkillMaskFill = 1f;
        HeroSlots.StartCooldown(slot, Game.Heroes.heroSkillCooltime[heroIndex]);
    }

    /// <summary>Pays for a skill of the other side's slot once its unit was found.</summary>
    protected void PayEnemySkill(int slot)
    {
        EnemyGauge.Spend(EnemyCost(slot));
        EnemySlots.StartCooldown(slot, EnemyCooltime(slot));
    }

    protected SequenceHandle StartSequence(IEnumerator<Wait> routine) => World.StartSequence(Owner, routine);

    public IEnumerator<Wait> ShowBlockTextCo()
    {
        Board.BlockShown = true;
        yield return Wait.For(LabelSeconds);
        Board.BlockShown = false;
    }

    public IEnumerator<Wait> ShowStunTextCo()
    {
        Board.StunShown = true;
        yield return Wait.For(LabelSeconds);
        Board.StunShown = false;
    }

    /// <summary>Resets both gauges and the slots for a start.</summary>
    protected void ResetSlots(int enemyGaugeMax, float enemySpeed)
    {
        HeroGauge.Reset(Game.Town.GetSkillMaxPoint());
        EnemyGauge.Reset(enemyGaugeMax);
        Board.HeroSkillTxt = Board.EnemySkillTxt = "0";
        HeroGauge.Speed = Game.Town.GetSkillSpeed();
        EnemyGauge.Speed = enemySpeed;
        HeroSlots.EndBoost();
        EnemySlots.EndBoost();
        for (int s = 0; s < SkillSlots.Count; s++)
        {
            HeroSlots.isDead[s] = false;
            Board.Heroes[s].DeadMaskFill = 0;
            Board.Heroes[s].Hp = 1f;
            EnemySlots.isDead[s] = false;
            Board.Enemies[s].DeadMaskFill = 0;
            Board.Enemies[s].DeadShown = false;
            Board.Heroes[s].StunShown = false;
        }
        Board.StartShown = false;
        Board.EffectSwitchShown = false;
        Board.WithdrawShown = true;
        HeroSlots.ClearCooldownsLeft();
        EnemySlots.ClearCooldownsLeft();
    }
}
