using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Online;

/// <summary>The ranking window: one tab per board, the listed players and the player's own line under them.</summary>
public sealed class RankManager(Leaderboards boards, IBoardSounds sounds, NoticeLayer notice)
{
    public const string NotReady = "준비 중 입니다.";
    public const float NoticeSeconds = 1.5f;

    public Leaderboards Boards => boards;

    public bool IsShown { get; private set; }

    public BoardKind Tab { get; private set; } = BoardKind.Stage;

    /// <summary>The window opened or closed, or another tab was chosen.</summary>
    public event Action? Changed;

    public void ButtonRankBoard()
    {
        sounds.ButtonClickSoundOn();
        IsShown = true;
        Changed?.Invoke();
    }

    public void ButtonShowRankBoard() => ShowTab(BoardKind.Stage);

    public void ButtonShowPvpRankBoard() => ShowTab(BoardKind.Army);

    public void ButtonShowCombatRankBoard() => ShowTab(BoardKind.Combat);

    public void ButtonShowRaidRankBoard() => ShowTab(BoardKind.Raid);

    public void ButtonCloseRank()
    {
        sounds.ButtonCloseSoundOn();
        IsShown = false;
        Changed?.Invoke();
    }

    public void ShowNotice()
    {
        sounds.NoticeSoundOn();
        notice.Show(NotReady, NoticeSeconds);
    }

    private void ShowTab(BoardKind kind)
    {
        sounds.ButtonClickSoundOn();
        Tab = kind;
        Changed?.Invoke();
    }
}
