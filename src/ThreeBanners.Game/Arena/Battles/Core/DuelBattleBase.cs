using ThreeBanners.Engine.Animation;
using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// What the army battle and single combat share: both sides' display and skill slots, one end for a win,
/// a loss or a give-up, and the result panel that shows the points at stake before the lobby hears it.
/// </summary>
public abstract class DuelBattleBase(StageField stage, IArenaLobby lobby, IArenaBattleSounds sounds)
    : ArenaBattleBase(stage, lobby, sounds)
{
    public const float ResultSeconds = 2f;

    public ArenaBattleBoard Board { get; } = new();

    public SkillSlots HeroSlots { get; } = new();

    public SkillSlots EnemySlots { get; } = new();

    public bool isHeroSkillBlock => HeroSlots.isSkillBlock;

    public bool isEnemySkillBlock => EnemySlots.isSkillBlock;

    /// <summary>Ends the running battle as a win at once; the screen may bind it.</summary>
    public void BattleWin() => EndWith(true);

    /// <summary>Ends the running battle as a loss at once: the give-up button.</summary>
    public void BattleLose() => EndWith(false);

    protected void EndWith(bool won)
    {
        if (!isBattleStart) return;
        isWin = won;
        BattleEnd();
    }

    public void BattleEnd()
    {
        if (!isBattleStart || !end.Claim()) return;
        isBattleStart = false;
        HeroGauge.Reset(Game.Town.GetSkillMaxPoint());
        Board.HeroSkillTxt = ArenaTexts.GaugeMax(HeroGauge.Max);
        Board.ResultIsWin = isWin;
        Board.ResultTxt = isWin ? ArenaTexts.Win : ArenaTexts.Loss;
        Board.WinEffectShown = isWin;
        Run(ResultCoroutine());
        HeroSlots.ClearBlocks();
        EnemySlots.ClearBlocks();
    }

    public abstract IEnumerator<Wait> ResultCoroutine();

    /// <summary>The win or loss panel with its points, for its time; then the battle's screen goes.</summary>
    protected IEnumerator<Wait> ShowResult()
    {
        Sounds.sfxBlock = true;
        Board.NoticePanelShown = true;
        Board.WinPanelShown = Board.LossPanelShown = false;
        if (isWin)
        {
            Board.WinTxt = "+" + ArenaTexts.Plain(Lobby.winPoint);
            Board.ContriTxt = ArenaTexts.Plain(Lobby.contriPoint);
            Board.WinPanelShown = true;
        }
        else
        {
            Board.LossTxt = "-" + ArenaTexts.Plain(Lobby.lossPoint);
            Board.LossPanelShown = true;
        }
        Board.ResultShown = true;
        yield return ResultHold.For(World, ResultSeconds);
        Board.ResultShown = Board.WinEffectShown = Board.BattleUiShown = false;
        Camera.SetPosition();
    }

    /// <summary>Hands the field back: the lobby hears the result and the stage battle starts again.</summary>
    protected void CloseResult(Action<int> report)
    {
        EnemyGauge.Reset(EnemyGauge.Max);
        Board.EnemySkillTxt = ArenaTexts.GaugeMax(EnemyGauge.Max);
        Sounds.ChangeMainSound();
        Sounds.sfxBlock = false;
        Board.NoticePanelShown = false;
        IsBusy = false;
        report(isWin ? 1 : 0);
        Stage.Battle.ButtonBattleStart();
    }
}
