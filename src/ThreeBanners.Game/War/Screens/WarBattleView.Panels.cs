/*
 * Builds the overlays of a war battle and keeps them in step with the board. BuildPanels runs
 * once, at the end of the view's constructor, and SyncPanels runs from Sync on every update. The
 * buttons only call the battle, and what is visible is read back from the board on the next sync.
 * The withdraw question differs from the rest: it is opened and closed on a change of the board's
 * flag, not set each time.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.War;

// The result, the reward notice, the failed re-read and the withdraw question.
public sealed partial class WarBattleView
{
    public const string WithdrawQuestion = "후퇴하시겠습니까?\n소모한 군량은 돌아오지 않습니다.";
    public const string RecheckText = "전투 기록을 확인하지 못했습니다.\n다시 시도하거나 보상 없이 나갈 수 있습니다.";

    public const string AttackLostText = "성을 함락하지 못했습니다.\n소모한 군량은 돌아오지 않습니다.";
    public const string DefenceLostText = "성을 지키지 못했습니다.\n소모한 군량은 돌아오지 않습니다.";

    /// <summary>
    /// The null! on these properties holds only until BuildPanels assigns them, which the
    /// constructor does before anyone can use the view.
    /// </summary>
    public WarResultPanel Result { get; private set; } = null!;

    /// <summary>The outcome's large letters.</summary>
    public Label ResultLabel { get; private set; } = null!;

    public WindowFrame WinNotice { get; private set; } = null!;

    public Label SpecialLabel { get; private set; } = null!;

    public Label ContriLabel { get; private set; } = null!;

    public Button ConfirmWinButton { get; private set; } = null!;

    public ModalPanel Recheck { get; private set; } = null!;

    public Button RetryButton { get; private set; } = null!;

    public Button LeaveButton { get; private set; } = null!;

    public ConfirmPopup Withdraw { get; private set; } = null!;

    private void BuildPanels()
    {
        Result = Add(new WarResultPanel("WarResult"));
        ResultLabel = Result.Outcome;
        var notice = Add(new ModalPanel("WarWinNotice"));
        notice.Body.Bounds = SKRect.Create(110, 430, 500, 380);
        WinNotice = notice.Body.Add(new WindowFrame("WarWinNotice.Window", attack ? "점령 보상" : "방어 보상", SKRect.Create(0, 0, 500, 380)));
        // With the close button hidden, the notice goes away only when the board clears
        // WinNoticeShown.
        WinNotice.CloseButton.Visible = false;
        var c = WinNotice.Content;
        c.Add(new Label("WarWinNotice.Caption", attack ? "성을 함락했습니다!" : "성을 지켜냈습니다!") { Bounds = SKRect.Create(0, 16, c.Width, 44), FontSize = 26, Color = ThemeColors.Ink, Font = FontRole.SansBold });
        SpecialLabel = c.Add(new Label("WarWinNotice.Special") { Bounds = SKRect.Create(0, 76, c.Width, 40), FontSize = 24, Color = ThemeColors.Ink });
        ContriLabel = c.Add(new Label("WarWinNotice.Contri") { Bounds = SKRect.Create(0, 120, c.Width, 40), FontSize = 24, Color = ThemeColors.Ink });
        ConfirmWinButton = c.Add(ThemeButton.Create("ButtonConfirmWin", "확인", ButtonTone.Red, SKRect.Create(c.Width / 2 - 100, 186, 200, 62), 24));
        ConfirmWinButton.Click += _ => battle.ButtonConfirmWin();
        notice.Visible = false;

        Recheck = Add(new ModalPanel("WarRecheck"));
        Recheck.Body.Bounds = SKRect.Create(90, 430, 540, 380);
        var w = Recheck.Body.Add(new WindowFrame("WarRecheck.Window", "알림", SKRect.Create(0, 0, 540, 380)));
        w.CloseButton.Visible = false;
        var rc = w.Content;
        rc.Add(new Label("WarRecheck.Message", RecheckText) { Bounds = SKRect.Create(0, 10, rc.Width, 150), FontSize = 23, Color = ThemeColors.Ink, Wrap = true, Padding = 14, LineSpacing = 1.35f });
        LeaveButton = rc.Add(ThemeButton.Create("ButtonLeaveUnchecked", "나가기", ButtonTone.Lacquer, SKRect.Create(rc.Width / 2 - 230, 180, 210, 62), 24));
        RetryButton = rc.Add(ThemeButton.Create("ButtonRetryCheck", "다시 시도", ButtonTone.Red, SKRect.Create(rc.Width / 2 + 20, 180, 210, 62), 24));
        LeaveButton.Click += _ => battle.ButtonLeaveUnchecked();
        RetryButton.Click += _ => battle.ButtonRetryCheck();
        Recheck.Visible = false;

        Withdraw = Add(new ConfirmPopup("WarWithdraw"));
        Withdraw.Visible = false;
    }

    /// <summary>
    /// The board's WithdrawPanelShown as of the previous sync, kept so that SyncPanels can tell a
    /// change from a steady state.
    /// </summary>
    private bool withdrawAsked;

    private void SyncPanels(WarBattleBoard b)
    {
        // The result gives way to the reward notice and to the failed check, so the large letters
        // never show together with either.
        Result.Visible = b.ResultShown && !b.WinNoticeShown && !b.RecheckFailedShown;
        // A win passes null, which hides the paper slip; a loss passes the text for the side the
        // player fought on.
        Result.Set(b.ResultTxt, b.ResultWon ? ThemeColors.GoldLight : ThemeColors.Red,
            b.ResultWon ? null : attack ? AttackLostText : DefenceLostText);
        // WinNotice is the window frame: its parent is the modal's body, and that body's parent is
        // the modal itself, which must be switched as a whole. Nesting the frame differently in
        // BuildPanels would make this hide the wrong control.
        WinNotice.Parent!.Parent!.Visible = b.WinNoticeShown;
        SpecialLabel.Text = "인수 +" + b.SpecialRewardTxt;
        ContriLabel.Text = "공적 +" + b.ContriRewardTxt;
        Recheck.Visible = b.RecheckFailedShown;
        // Ask runs only when the flag goes from false to true; while it stays true nothing is
        // repeated. When it falls, the popup is closed only if still open, since it may already
        // have closed itself.
        if (b.WithdrawPanelShown && !withdrawAsked)
        {
            Withdraw.Ask(WithdrawQuestion, battle.ButtonWithdraw, battle.ButtonCancelWithdraw, "후퇴");
            Withdraw.BringToFront();
        }
        else if (!b.WithdrawPanelShown && withdrawAsked && Withdraw.IsOpen) Withdraw.Close();
        // Must come after the comparisons above, or no change would ever be seen.
        withdrawAsked = b.WithdrawPanelShown;
    }
}
