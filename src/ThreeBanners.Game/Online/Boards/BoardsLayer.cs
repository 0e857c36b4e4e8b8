using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Online;

/// <summary>
/// The ranking window, the attendance calendar and the day's reward, over the main screen. It follows
/// the two managers; the reward closes by itself after three seconds.
/// </summary>
public sealed class BoardsLayer : Control
{
    private readonly RankManager ranks;
    private readonly DateManager dates;
    private readonly RosterArt art;
    private readonly AutoClose rewardClose = new();

    public BoardsLayer(RankManager ranks, DateManager dates, RosterArt art) : base("BoardsLayer")
    {
        this.ranks = ranks;
        this.dates = dates;
        this.art = art;
        Bounds = SKRect.Create(0, 0, 720, 1280);
        Ranking = Add(new RankView(ranks));
        Calendar = Add(new DateView(dates, art));
        Reward = Add(new RewardPopup("DateReward"));
        Reward.OkButton.Name = "ButtonCloseDateReward";
        ranks.Changed += Sync;
        dates.Changed += Sync;
        dates.RewardShown += ShowReward;
        Sync();
    }

    public RankView Ranking { get; }

    public DateView Calendar { get; }

    public RewardPopup Reward { get; }

    public override void Update(float realDt)
    {
        rewardClose.Step(realDt, Reward);
        base.Update(realDt);
    }

    private void ShowReward(AttendanceReward reward)
    {
        rewardClose.Start(DateManager.RewardSeconds);
        var sprite = reward.Kind switch
        {
            AttendanceKind.Hero => art.Face(dates.heroNum),
            AttendanceKind.Treasure => art.Icons.Treasure(dates.selectWeaponNum),
            _ => art.Icons.Currency(DayCellView.Icon(reward.Kind)),
        };
        Reward.Show([new RewardItem(dates.RewardText(reward), Sprite: sprite)], reward.Day + "일차 출석 보상");
    }

    private void Sync()
    {
        // Both refresh on every change while shown, not only when they open.
        Ranking.Follow(ranks.IsShown);
        if (ranks.IsShown) Ranking.Refresh();
        Calendar.Follow(dates.IsShown);
        if (dates.IsShown) Calendar.Refresh();
        if (Reward.IsOpen) Reward.BringToFront();
    }
}
