/*
 * Draws the mission window from the state that MissionManager keeps, and sends the close button
 * back to it. The constructor builds the rows once and subscribes to three events: Changed redraws
 * the whole list, RowDrawn a single row, and RewardPaid opens the reward pop-up. ShowReward starts
 * a timer that Update advances each frame until the pop-up closes by itself.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>The mission list: ten rows in a window, and the reward pop-up that shows what a claim paid.</summary>
public sealed class MissionView : Control
{
    private const float RowH = 84, RowGap = 6;
    private readonly MissionManager missions;
    private readonly DataManager data;
    private readonly RosterArt art;
    private readonly MissionRowView[] rows = new MissionRowView[DataManager.MissionCount];
    /// <summary>
    /// Seconds since the reward pop-up was shown. A negative value means no countdown is running,
    /// so 0 already counts as running.
    /// </summary>
    private float rewardAge = -1;

    public MissionView(MissionManager missions, DataManager data, RosterArt art) : base("MissionScreen")
    {
        this.missions = missions;
        this.data = data;
        this.art = art;
        Bounds = SKRect.Create(0, 0, 720, 1280);
        Add(new Panel(Name + ".Backdrop", BoxStyle.Gradient(ThemeColors.LacquerTop, ThemeColors.LacquerBottom))
        {
            Bounds = SKRect.Create(0, RosterLayout.AreaTop, 720, RosterLayout.AreaHeight),
        });
        Frame = Add(new WindowFrame(Name + ".Window", MissionTexts.Title, RosterLayout.Full));
        Frame.CloseButton.Name = "ButtonCloseMission";
        Frame.CloseClicked += _ => missions.ButtonCloseMission();
        Help = new HelpPanel("Mission", MissionTexts.HelpTitle) { Text = MissionTexts.Help };
        Help.PlaceOn(Frame);
        var c = Frame.Content;
        for (int r = 0; r < rows.Length; r++)
            rows[r] = c.Add(new MissionRowView(r, art, missions) { Bounds = SKRect.Create(0, 30 + r * (RowH + RowGap), c.Width, RowH) });
        Reward = Add(new RewardPopup("MissionReward"));
        Reward.OkButton.Name = "ButtonOkMissionReward";
        Add(Help);
        missions.Changed += Sync;
        missions.RowDrawn += DrawRow;
        missions.RewardPaid += ShowReward;
        // The events report later changes, so the state at construction has to be drawn here.
        Sync();
    }

    public WindowFrame Frame { get; }

    public HelpPanel Help { get; }

    public RewardPopup Reward { get; }

    public IReadOnlyList<MissionRowView> Rows => rows;

    public override void Update(float realDt)
    {
        if (rewardAge >= 0)
        {
            rewardAge += realDt;
            if (rewardAge >= MissionManager.RewardSeconds)
            {
                // Leaves the counting state, so later frames skip this branch and Close runs once
                // for each countdown.
                rewardAge = -1;
                Reward.Close();
            }
        }
        base.Update(realDt);
    }

    private void Sync()
    {
        Visible = missions.IsOpen;
        // Rows are redrawn even when the window has just been hidden, so they are current when it
        // shows again.
        for (int r = 0; r < rows.Length; r++) DrawRow(r);
    }

    private void DrawRow(int r)
    {
        // At level 29 the milestone goal is 100 * 29 + 100 = 3000, the last one GoalText can word;
        // level 30 would ask for 3100 and get null, so the row closes there.
        bool closed = r == MissionRows.StageMilestoneRow && missions.missionLv[r] >= MissionRows.MilestoneCap;
        bool dailyUsed = r switch
        {
            MissionRows.ArmyRow => data.GetMissionPvpMaxNum() != 0,
            MissionRows.RomanceRow => data.GetMissionYanMaxNum() != 0,
            MissionRows.CombatRow => data.GetMissionCombatMaxNum() != 0,
            MissionRows.StageWinRow => data.GetMissionScenarioMaxNum() >= MissionRows.StageWinDailyClaims,
            _ => false,
        };
        // The milestone row's goal is a stage number: its bar shows the stage reached.
        rows[r].Show(missions.Row(r), r == MissionRows.GoldRow ? data.ChangeNumber((ulong)missions.missionReward[r]) : null, missions.missionCurrentData[r], missions.mCompleteNum[r], closed, dailyUsed,
            r == MissionRows.StageWinRow ? missions.sceneDailyTxt : null);
    }

    private void ShowReward(int row, int amount)
    {
        var coin = art.Icons.Currency(row == MissionRows.GoldRow ? CurrencyIcon.Gold : CurrencyIcon.Premium);
        // Gold is written by ChangeNumber, as in its row; premium currency gets invariant
        // grouping, so 1500 reads 1,500 whatever the system language.
        string text = row == MissionRows.GoldRow ? data.ChangeNumber((ulong)amount) : amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        Reward.Show([new RewardItem(text, Sprite: coin)], "임무 보상");
        // Restarts the count, so a reward that arrives while another is showing gets the full
        // RewardSeconds.
        rewardAge = 0;
    }
}
