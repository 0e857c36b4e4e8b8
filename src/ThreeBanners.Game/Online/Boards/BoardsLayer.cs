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
    private float rewardLeft;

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
        if (rewardLeft > 0)
        {
            rewardLeft -= realDt;
            if (rewardLeft <= 0 && Reward.IsOpen) Reward.Close();
        }
        base.Update(realDt);
    }

    private void ShowReward(AttendanceReward reward)
    {
        rewardLeft = DateManager.RewardSeconds;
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
        if (Follow(Ranking, ranks.IsShown)) Ranking.Refresh();
        if (Follow(Calendar, dates.IsShown)) Calendar.Refresh();
        if (Reward.IsOpen) Reward.BringToFront();
    }

    private static bool Follow(ModalPanel panel, bool shown)
    {
        if (shown && !panel.IsOpen)
        {
            panel.Open();
            return true;
        }
        if (!shown && panel.IsOpen) panel.Close();
        return shown;
    }
}
