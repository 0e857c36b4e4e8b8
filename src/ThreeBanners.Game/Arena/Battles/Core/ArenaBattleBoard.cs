namespace ThreeBanners.Game.Arena;

/// <summary>
/// The screen objects of an army battle or single combat as plain values: the manager writes them, the
/// view copies them every frame. Single combat uses slot 0 of each side.
/// </summary>
public sealed class ArenaBattleBoard
{
    public readonly ArenaSlotBoard[] Heroes = ArenaSlotBoard.Six();
    public readonly ArenaSlotBoard[] Enemies = ArenaSlotBoard.Six();

    public bool BattleUiShown;
    public string PlayerName = "", EnemyName = "";
    public string HeroSkillTxt = "0", EnemySkillTxt = "0";

    public bool CountDownShown;
    public string CountDownTxt = "";
    public string TimeTxt = "";

    // The one-second texts and the period notice.
    public bool StunShown, EnemyStunShown, BlockShown, EnemyBlockShown, PeriodNoticeShown;

    public bool ResultShown, WinEffectShown, ResultIsWin;
    public string ResultTxt = "";
    public bool NoticePanelShown, WinPanelShown, LossPanelShown;
    public string WinTxt = "", LossTxt = "", ContriTxt = "";
}
