/*
 * Turns the state of the tutorial and the exit guard into open and closed panels above the
 * screens. Each frame Update lets both managers advance; when one changes, its Changed event runs
 * Sync, which brings the panels into line. The stop notice stands apart: it has no manager and is
 * opened from a check polled in Update.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>
/// What stays above every screen: the tutorial's reward pop-up, the offline notice and the quit question.
/// It runs the exit guard and the pop-up's clock on real time, so both work while the game is stopped.
/// </summary>
public sealed class ShellLayer : Control
{
    private readonly TutorialManager tutorial;
    private readonly ExitManager exit;
    private readonly RosterArt art;
    private readonly Func<bool> superseded;

    public ShellLayer(TutorialManager tutorial, ExitManager exit, HelpMessageText offlineTip, HelpMessageText exitTip, RosterArt art,
        Func<bool>? superseded = null) : base("ShellLayer")
    {
        this.superseded = superseded ?? (() => false);
        this.tutorial = tutorial;
        this.exit = exit;
        this.art = art;
        OfflineTip = offlineTip;
        ExitTip = exitTip;
        Bounds = SKRect.Create(0, 0, 720, 1280);
        Reward = Add(new RewardPopup("TutorialRewardPanel"));
        Reward.OkButton.Name = "ButtonCloseTutorialReward";
        Reward.Window.CloseButton.Name = "ButtonCloseTutorialRewardWindow";
        Offline = Add(new OfflinePanelView(offlineTip));
        Exit = Add(new ExitPanelView(exit, exitTip));
        Stop = Add(new StopNoticeView());
        // Both managers share one handler, and the call after it picks up any state set before
        // this layer existed.
        tutorial.Changed += Sync;
        exit.Changed += Sync;
        Sync();
    }

    public RewardPopup Reward { get; }
    public OfflinePanelView Offline { get; }
    public ExitPanelView Exit { get; }
    public StopNoticeView Stop { get; }
    public HelpMessageText OfflineTip { get; }
    public HelpMessageText ExitTip { get; }

    public override void Update(float realDt)
    {
        // Changed is raised within this call, so the panels are already in line when base.Update
        // runs.
        exit.Check();
        tutorial.Tick(realDt);
        // The IsOpen test keeps the notice from being opened again on every frame while the check
        // stays true.
        if (superseded() && !Stop.IsOpen)
        {
            Stop.Open();
            // Raises this layer among its siblings first, then the notice within the layer.
            BringToFront();
            Stop.BringToFront();
        }
        base.Update(realDt);
    }

    /// <summary>
    /// Acts only where a flag and its panel disagree, so it may run on any change; an open panel is
    /// not reopened and keeps its tip.
    /// </summary>
    private void Sync()
    {
        if (tutorial.IsRewardShown && !Reward.IsOpen)
            Reward.Show([new RewardItem(tutorial.rewardTxt, Sprite: art.Icons.Currency(CurrencyIcon.Premium))], "초보 임무 보상");
        else if (!tutorial.IsRewardShown && Reward.IsOpen) Reward.Close();
        if (exit.IsOfflineShown && !Offline.IsOpen)
        {
            OfflineTip.SetHelpMessage();
            Offline.Open();
        }
        else if (!exit.IsOfflineShown && Offline.IsOpen) Offline.Close();
        if (exit.IsExitShown && !Exit.IsOpen)
        {
            ExitTip.SetHelpMessage();
            Exit.Open();
        }
        else if (!exit.IsExitShown && Exit.IsOpen) Exit.Close();
        // The quit question goes over the offline notice.
        if (Exit.IsOpen) Exit.BringToFront();
        // Raises the whole layer, as ordering its panels does not lift them over other screens.
        if (Reward.IsOpen || Offline.IsOpen || Exit.IsOpen) BringToFront();
    }
}
