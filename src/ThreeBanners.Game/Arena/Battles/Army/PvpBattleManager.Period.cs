/*
 * Counts the period down and changes the data of the living units each time it runs out.
 * StepClock, called last in the frame step, lowers pvpTimer; once it is out, PvpChangeDataNotice
 * applies the change, shows a notice and refills the timer. periodChanging covers the seconds
 * between, when the timer is still out.
 */
using System.Globalization;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

// The period clock: every 180 s of clock time every living unit hits harder and guards worse.
public sealed partial class PvpBattleManager
{
    public const float PeriodNoticeSeconds = 3f;

    private bool periodChanging;
    /// <summary>
    /// -1 matches no second of the clock, so the next step writes the text.
    /// </summary>
    private int shownSeconds = -1;

    private void StepClock()
    {
        if (pvpTimer > 0)
        {
            pvpTimer -= ModeStep;
            // The text changes once a second; it is made only then.
            int whole = (int)MathF.Floor(Math.Max(0, pvpTimer));
            // 179.9 and 179.1 both floor to 179, so only the first of them writes the text.
            if (whole != shownSeconds) Board.TimeTxt = ArenaTexts.Clock(pvpTimer);
            shownSeconds = whole;
            return;
        }
        Board.TimeTxt = ArenaTexts.ClockOut;
        shownSeconds = -1;
        // Without this test every frame of the notice would start another change.
        if (periodChanging) return;
        periodChanging = true;
        Run(PvpChangeDataNotice());
    }

    public IEnumerator<Wait> PvpChangeDataNotice()
    {
        PvpChangeData();
        Board.PeriodNoticeShown = true;
        yield return Wait.For(PeriodNoticeSeconds);
        Board.PeriodNoticeShown = false;
        pvpTimer = PeriodSeconds;
        periodChanging = false;
    }

    public void PvpChangeData()
    {
        var opponent = Opponent.equipHeroArr;
        for (int i = 0; i < Slots; i++)
        {
            if (!HeroSlots.isDead[i]) pvpHeroes[i]?.Get<HeroBase>()?.SetPvpChangeData();
            int e = opponent[i];
            if (e >= 0 && !EnemySlots.isDead[i])
                World.Find("PvpEnemy_" + e.ToString(CultureInfo.InvariantCulture))?.Get<HeroBase>()?.SetPvpChangeData();
        }
    }
}
