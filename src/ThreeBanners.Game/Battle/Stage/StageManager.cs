using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// Dresses the field for the current stage (enemies, archers, castle, flag, background) and runs the stage
/// selection panel and the shortcut back to the highest stage.
/// </summary>
public sealed partial class StageManager
{
    public const string LockNotice = "시나리오 전투 정산중입니다.";
    public const float LockNoticeSeconds = 1.5f;

    private readonly Battlefield battlefield;
    private readonly StageCastles castles;
    private readonly IBattleSounds sounds;
    private readonly IRecordSaves saves;
    private readonly GameObject owner;
    private BattleManager? battle;

    public StageManager(Battlefield battlefield, StageCastles castles, StageDress dress, IBattleSounds sounds, IRecordSaves saves)
    {
        this.battlefield = battlefield;
        this.castles = castles;
        this.sounds = sounds;
        this.saves = saves;
        Dress = dress;
        eGenerateMgr = new EnemyGenerateManager(battlefield, castles, dress)
        {
            enemyBattleTransform = StageField.Lift(FieldLayout.Slots(15.9f, 16.4f)),
            enemyRevivalTransform = new System.Numerics.Vector2(FieldLayout.EnemyRevivalX, FieldLayout.LaneY(1) + StageField.GroundY),
        };
        owner = battlefield.World.Create("StageManager");
    }

    public EnemyGenerateManager eGenerateMgr { get; }

    public StageDress Dress { get; }

    /// <summary>The flag 0..5 shown on the enemy castle.</summary>
    public int Flag { get; private set; }

    /// <summary>The background 0..7 of the field.</summary>
    public int Background { get; private set; }

    /// <summary>The field was dressed for a stage.</summary>
    public event Action? Dressed;

    public bool LockNoticeShown { get; private set; }

    public string NoticeTxt { get; private set; } = "";

    /// <summary>Connects the battle the moves restart; made after it.</summary>
    public void Attach(BattleManager stageBattle) => battle = stageBattle;

    private int StageNum => battlefield.Game.Data.GetStageNum();

    public void SetStageEnemyInfo()
    {
        int n = StageNum;
        var lineUp = battlefield.Game.StageLineUp;
        lineUp.SetEnemyByStage(n);
        for (int slot = 0; slot < BattleManager.Slots; slot++) eGenerateMgr.CreateEnemyCharacter(lineUp.enemyEquipArr[slot], slot);
        eGenerateMgr.ResetArcher();
        for (int slot = 0; slot < lineUp.archerNum; slot++) eGenerateMgr.CreateEnemyArcher(slot);
        castles.Enemy.SetCastleInfo();
        Flag = Dress.Flag(n);
        castles.Enemy.ShowFlag(Flag);
        Background = Dress.Background(n);
        Dressed?.Invoke();
    }

    /// <summary>A random background for the single-combat battlefield.</summary>
    public int SetCombatBackground() => battlefield.Random.Range(0, Scenery.BackgroundCount);

    private void ShowLockNotice()
    {
        sounds.NoticeSoundOn();
        NoticeTxt = LockNotice;
        battlefield.World.StartSequence(owner, LockNoticeFor());
    }

    private IEnumerator<Wait> LockNoticeFor()
    {
        LockNoticeShown = true;
        yield return Wait.For(LockNoticeSeconds);
        LockNoticeShown = false;
    }

    private static class Scenery
    {
        public const int BackgroundCount = 8;
    }
}
