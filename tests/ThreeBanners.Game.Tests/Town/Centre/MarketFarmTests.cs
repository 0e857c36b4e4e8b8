/*
 * Follows the market and farm from filling bars to paid gold and food, and from an upgrade press
 * to the new level, save and tutorial goal. SetMarketGold and SetFarmFood set the payouts first;
 * Advance then fills the bars, and a full bar pays after ten seconds at normal speed. ButtonCenter
 * draws the window, which refreshes the rows and moves the payouts to the panel table. Tests of
 * upgrades therefore set the gold before drawing and read the rows after it.
 */
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Centre;

public class MarketFarmTests
{
    /// <summary>
    /// Feeds the bars in steps of 0.05 s, as frames would. The small margin keeps float rounding in
    /// t from adding a step: 10 seconds should be 200 steps, not 201.
    /// </summary>
    private static void RunBars(CentreFixture f, float seconds, float scale = 1f)
    {
        for (float t = 0; t < seconds - 1e-4f; t += 0.05f) f.Centre.Advance(0.05f * scale, scale);
    }

    [Fact]
    public void The_start_up_table_pays_until_the_window_is_drawn_then_the_panel_table()
    {
        var f = new CentreFixture(marketLv: 100);
        f.Centre.SetMarketGold();
        f.Centre.SetFarmFood();
        var paid = new List<int>();
        f.Centre.Paid += (_, amount) => paid.Add(amount);

        // One full bar each at the start-up rate: 2,400 gold for level 100 and 30 food for level
        // 1.
        RunBars(f, 10);
        Assert.Equal(2_400UL, f.Game.Data.GetGold());
        f.Centre.ButtonCenter(0);
        RunBars(f, 10);

        Assert.Equal(2_400UL + 2_300UL, f.Game.Data.GetGold());
        // A level 1 farm pays 30 by either table, so its two payouts make 60 and the change of
        // table shows in the gold alone.
        Assert.Equal(60UL, f.Game.Data.GetFood());
        Assert.Equal([2_400, 30, 2_300, 30], paid);
        Assert.Equal("점령 효과\n시장, 농장 + 0%", f.Centre.WarBuffText);

        // A war cycle's reward raises the conquest share: the next drawing says so.
        f.Game.Data.SetWarAllLevel(3);
        // The text is renewed by drawing the window, so it is opened again after the cycle
        // changes.
        f.Centre.ButtonCenter(0);
        Assert.Equal("점령 효과\n시장, 농장 + 40%", f.Centre.WarBuffText);
    }

    /// <summary>
    /// At scale 1.5 the bar gains 1.5 × 0.75 = 1.125 s per real second, so ten seconds take about
    /// 8.89 real ones. Scales 0 and 2 add nothing, even over 30 seconds.
    /// </summary>
    [Theory]
    [InlineData(1f, 10f, 1)]
    [InlineData(1.5f, 10f / (1.5f * 0.75f), 1)]
    [InlineData(0f, 30f, 0)]
    [InlineData(2f, 30f, 0)]
    public void The_bars_count_game_time_at_speed_one_three_quarters_at_the_speed_buff_and_not_when_paused(float scale, float realSeconds, int payouts)
    {
        var f = new CentreFixture();
        f.Centre.SetMarketGold();
        for (float t = 0; t < realSeconds - 0.01f; t += 0.02f) f.Centre.Advance(0.02f * scale, scale);
        // The loop ends at or just short of a full bar. This last step carries it over the edge
        // whatever the float rounding, yet is far too short to fill a second bar.
        f.Centre.Advance(0.03f * scale, scale);
        Assert.Equal((ulong)(30 * payouts), f.Game.Data.GetGold());
    }

    [Fact]
    public void The_world_fills_the_bars_every_frame_through_the_component()
    {
        var f = new CentreFixture();
        f.Centre.SetMarketGold();
        var world = new Engine.Scene.World(1);
        world.Create("MainCenterManager").Add(new CentreBars(f.Centre));
        // 300 frames of 1/30 s make ten seconds; one more absorbs rounding, so exactly one payout
        // is due.
        for (int i = 0; i < 301; i++) world.RunFrame(1f / 30);
        Assert.Equal(30UL, f.Game.Data.GetGold());

        world.TimeScale = 0;
        for (int i = 0; i < 600; i++) world.RunFrame(1f / 30);
        Assert.Equal(30UL, f.Game.Data.GetGold());
    }

    [Fact]
    public void Every_sixth_market_payout_saves_and_every_one_asks_the_guard_while_the_farm_counts_nothing()
    {
        var f = new CentreFixture();
        f.Centre.SetMarketGold();
        f.Centre.SetFarmFood();
        // The counter is kept in the settings and reaches 5 with nothing saved. The sixth payout
        // saves the player and sets it back to 0.
        for (int i = 1; i <= 5; i++)
        {
            RunBars(f, 10);
            Assert.Equal(i, f.Formations.Settings.GetInt(MainCenterManager.GoldCountKey));
        }
        Assert.Empty(f.Saves.Log);
        RunBars(f, 10);
        Assert.Equal(["player"], f.Saves.Log);
        Assert.Equal(0, f.Formations.Settings.GetInt(MainCenterManager.GoldCountKey));
        Assert.Equal(6, f.Guard.Log.Count(e => e == "stamp"));
        // The farm pays in the same six rounds but leaves the counter alone; if it counted too,
        // the save would come after three rounds.
        Assert.Equal(6UL * 30, f.Game.Data.GetFood());
    }

    [Fact]
    public void A_market_at_level_zero_is_undeveloped_pays_twenty_and_costs_one_hundred()
    {
        var f = new CentreFixture(marketLv: 0);
        f.Game.Data.SetGold(100);
        f.Centre.ButtonCenter(0);
        Assert.Equal(("미개발", 20, "100", true), (f.Centre.Market.LevelText, f.Centre.marketGold, f.Centre.Market.CostText, f.Centre.Market.CanUpgrade));
        Assert.Equal("20 / 10초", f.Centre.Market.PayoutText);

        f.Centre.ButtonUpgradeMarket();

        Assert.Equal((1, 0UL), (f.Game.Town.GetMarketLv(), f.Game.Data.GetGold()));
        Assert.Equal(["player"], f.Saves.Log);
        // The press spent all 100 gold and the next level costs 250, so the button is off for want
        // of gold, not because of the level.
        Assert.Equal(("Lv.1 / Lv.200", false), (f.Centre.Market.LevelText, f.Centre.Market.CanUpgrade));
    }

    [Fact]
    public void Gold_below_a_cost_is_refused_and_the_farm_costs_ten_times_as_much()
    {
        var f = new CentreFixture();
        // The farm at level 1 costs 10 × 250 = 2,500. One coin less is refused with a notice and
        // no save; exactly 2,500 is enough and leaves 0.
        f.Game.Data.SetGold(2_499);
        f.Centre.ButtonCenter(0);
        f.Clear();

        f.Centre.ButtonUpgradeFarm();
        Assert.Equal(("금화가 부족합니다.", 1, 2_499UL), (f.ShownNotice, f.Game.Town.GetFarmLv(), f.Game.Data.GetGold()));
        Assert.Empty(f.Saves.Log);

        f.Game.Data.SetGold(2_500);
        var effects = new List<int>();
        f.Centre.EffectShown += effects.Add;
        f.Centre.ButtonUpgradeFarm();
        Assert.Equal((2, 0UL), (f.Game.Town.GetFarmLv(), f.Game.Data.GetGold()));
        Assert.Equal([MainCenterManager.FarmEffect], effects);
        Assert.Contains("construct", f.Sounds.Log);
    }

    [Fact]
    public void At_the_top_level_the_cost_reads_impossible_the_button_is_off_and_a_stray_press_raises_nothing()
    {
        var f = new CentreFixture(marketLv: 200);
        // Gold far above any cost in the table, so the button can be off for no reason but the top
        // level.
        f.Game.Data.SetGold(1_000_000_000);
        f.Centre.SetMarketGold();
        f.Centre.ButtonCenter(0);
        Assert.Equal(("최대 / Lv.200", "불가", false), (f.Centre.Market.LevelText, f.Centre.Market.CostText, f.Centre.Market.CanUpgrade));
        // A payout may refresh the cost row; it must not turn the button on again at the top
        // level.
        f.Centre.EarnGold();
        Assert.Equal(("불가", false), (f.Centre.Market.CostText, f.Centre.Market.CanUpgrade));

        f.Clear();
        f.Centre.ButtonUpgradeMarket();
        Assert.Equal(200, f.Game.Town.GetMarketLv());
        Assert.Empty(f.Saves.Log);
    }

    [Theory]
    [InlineData(1, MainCenterManager.MarketTutorialStep, true)]
    [InlineData(1, MainCenterManager.FarmTutorialStep, false)]
    [InlineData(13, MainCenterManager.FarmTutorialStep, true)]
    public void An_upgrade_meets_the_tutorial_goal_of_its_own_step(int effectOfUpgrade, int step, bool met)
    {
        var f = new CentreFixture();
        f.Formations.Settings.SetInt(MainCenterManager.TutorialKey, step);
        f.Game.Data.SetGold(100_000);
        f.Centre.ButtonCenter(0);
        // A value equal to FarmEffect presses the farm button and another one the market's. The
        // 100,000 gold covers both costs at level 1, so a goal that is not met comes from the
        // step, not from a refused purchase.
        if (effectOfUpgrade == MainCenterManager.FarmEffect) f.Centre.ButtonUpgradeFarm();
        else f.Centre.ButtonUpgradeMarket();
        Assert.Equal(met ? 1 : 0, f.TutorialGoals);
    }

    [Fact]
    public void The_building_picture_follows_the_level_band()
    {
        var f = new CentreFixture(marketLv: 49, farmLv: 100);
        // Level 49 gives picture 0, 50 gives 1 and 100 gives 2. The picture follows the level
        // without the window being opened.
        Assert.Equal((0, 2), (f.Centre.Market.Picture, f.Centre.Farm.Picture));
        f.Game.Town.SetMarketLv(50);
        Assert.Equal(1, f.Centre.Market.Picture);
    }
}
