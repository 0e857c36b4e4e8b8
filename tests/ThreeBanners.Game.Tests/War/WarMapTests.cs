/*
 * Drives the war map through its button methods and reads the outcome from the board, the player
 * data and the save log. The map counts a city as taken when its clear level equals the current
 * cycle, and that count opens the cycle reward. Starting a war spends food and hands over to the
 * set-up, while a refusal shows a numbered notice. Claiming a reward first re-reads the stored
 * record through RecordingWarSaves, whose Stored and Hold let a test change that record or delay
 * its answer.
 */
using ThreeBanners.Game.War;

namespace ThreeBanners.Game.Tests.War;

public class WarMapTests
{
    [Fact]
    public void Below_lord_level_ten_the_war_stays_shut_with_the_arrow_for_a_second()
    {
        var f = new WarFixture(player: g => g.Data.SetUserLv(9));
        f.Map.ButtonOpenWar();
        Assert.False(f.Map.Board.WindowShown);
        Assert.Equal(WarManager.NoticeText(3), f.Map.Board.NoticeTxt);
        Assert.True(f.Map.Board.ArrowShown);
        f.Run(1.1f);
        Assert.False(f.Map.Board.NoticeShown || f.Map.Board.ArrowShown);
    }

    [Fact]
    public void A_new_player_sees_both_maps_open_and_the_mode_is_remembered()
    {
        var f = new WarFixture();
        f.Map.ButtonOpenWar();
        var attack = f.Map.Board.Attack;
        Assert.True(attack.Shown);
        Assert.Equal(("공성 1차", "0 / 32", "+0%", false), (attack.InfoTxt, attack.StateTxt, attack.BuffTxt, attack.RewardInteractable));
        Assert.All(attack.Cities, c => Assert.True(c.Interactable && c.Flag is null));
        f.Map.ButtonSelectWarMode();
        Assert.Equal(("수성 1차", WarMapBoard.ToAttackText), (f.Map.Board.Defence.InfoTxt, f.Map.Board.SelectTxt));
        // The default passed here is 1, so reading 2 proves that the mode was stored.
        Assert.Equal(2, f.Stage.Settings.GetInt(WarManager.ModeKey, 1));
        // Hiding the defence map by hand means only the remembered mode can bring it back when the
        // war is opened again.
        f.Map.Board.Defence.Shown = false;
        f.Map.ButtonOpenWar();
        Assert.True(f.Map.Board.Defence.Shown);
    }

    /// <summary>
    /// Indices 0 to 29 hold level 1, index 30 holds a stray 5 and index 31 holds 0. In cycle 1 only
    /// the exact level 1 counts, which gives 30 of 32; the stray city gets no flag but can still be
    /// pressed.
    /// </summary>
    [Fact]
    public void The_reward_opens_at_the_thirty_second_city_and_a_stray_level_keeps_its_button()
    {
        var f = new WarFixture(player: g =>
        {
            for (int i = 0; i < 31; i++) g.Data.SetWarClearLevel(i, 1);
            g.Data.SetWarClearLevel(30, 5);
        });
        f.Map.ButtonOpenWar();
        var attack = f.Map.Board.Attack;
        Assert.Equal("30 / 32", attack.StateTxt);
        Assert.False(attack.RewardInteractable);
        Assert.Null(attack.Cities[30].Flag);
        Assert.True(attack.Cities[30].Interactable);
        f.Data.SetWarClearLevel(30, 1);
        f.Data.SetWarClearLevel(31, 1);
        // The board shows the new levels only after this recount.
        f.Map.SetWarInfo();
        Assert.True(attack.RewardInteractable);
        Assert.NotNull(attack.Cities[0].Flag);
    }

    /// <summary>
    /// An attack costs 10,000 food per cycle, so cycle 3 asks 30,000. A defence starts at 100,000,
    /// and two more cycles add 30,000 food and raise each reward from 20 to 24.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 30_000, "12")]
    [InlineData(false, 1, 100_000, "20")]
    [InlineData(false, 3, 130_000, "24")]
    public void Costs_and_rewards_follow_the_cycle(bool attack, int cycle, int food, string reward)
    {
        var f = new WarFixture(player: g =>
        {
            g.Data.SetWarAllLevel(cycle);
            g.Data.SetWarDefenseAllLevel(cycle);
        });
        if (attack) f.Map.ButtonSelectWar(1);
        else f.Map.ButtonSelectDefenseWar(1);
        var panel = attack ? f.Map.Board.AttackPanel : f.Map.Board.DefencePanel;
        Assert.Equal(food, f.Map.warFood);
        Assert.Equal((reward, reward), (panel.SpecialTxt, panel.ContriTxt));
    }

    [Fact]
    public void Starts_refuse_in_their_order_and_take_nothing()
    {
        // This is exactly the price of a cycle 1 attack, so food can't be what refuses the first
        // two starts.
        var f = new WarFixture(player: g => g.Data.SetFood(10_000));
        f.Formation();
        f.Map.ButtonSelectWar(1);
        f.Map.ButtonStartWar();
        Assert.Equal(WarManager.NoticeText(2), f.Map.Board.NoticeTxt);
        // One hero in the last slot is enough of a formation, which leaves the stage battle's end
        // lock as the reason for the next refusal.
        f.Formation(-1, -1, -1, -1, -1, 0);
        f.Stage.Battle.battleEndLock = true;
        f.Map.ButtonStartWar();
        Assert.Equal(WarManager.NoticeText(4), f.Map.Board.NoticeTxt);
        f.Stage.Battle.battleEndLock = false;

        // Food comes before the defenders: city 4 needs heroes 24 and 25, which are not owned.
        f.Map.ButtonSelectDefenseWar(4);
        f.Map.ButtonStartDefenseWar();
        Assert.Equal(WarManager.NoticeText(1), f.Map.Board.NoticeTxt);
        // Now the food covers the defence cost exactly, so the refusal moves on to the missing
        // defenders and the food stays whole.
        f.Data.SetFood(100_000);
        f.Map.ButtonStartDefenseWar();
        Assert.Equal(WarManager.NoticeText(5), f.Map.Board.NoticeTxt);
        Assert.Equal(100_000UL, f.Data.GetFood());

        // Food exactly at the cost starts the attack and leaves none.
        f.Data.SetFood(10_000);
        f.Map.ButtonSelectWar(1);
        f.Map.ButtonStartWar();
        Assert.Equal(0UL, f.Data.GetFood());
        Assert.True(f.War.SetUp.AttackBoard.ScreenShown);
        Assert.Contains("player", f.Saves.Log);
    }

    /// <summary>
    /// Level 99 is the last that can be bought: paying 486,100,000 reaches 100, and the next press
    /// is refused by the cap. Upgrade 5 at level 1 costs 10,000,000, so 5 gold is refused for its
    /// price and the level stays at 1.
    /// </summary>
    [Fact]
    public void An_upgrade_costs_its_price_and_stops_at_one_hundred()
    {
        var f = new WarFixture(player: g => g.Town.SetDefenseLv(0, 99));
        Assert.Equal(486_100_000UL, WarRules.UpgradePrice(0, 99));
        Assert.Equal(10_000_000UL, WarRules.UpgradePrice(5, 1));
        f.Map.SetWarDefenseInfo();
        ulong gold = f.Data.GetGold();
        f.Map.ButtonUpgradeDefense(0);
        Assert.Equal(100, f.Game.Town.GetDefenseLv(0));
        Assert.Equal(gold - 486_100_000UL, f.Data.GetGold());
        Assert.Equal("Lv.100", f.Map.Board.UpgradeLvTxt[0]);
        f.Map.ButtonUpgradeDefense(0);
        Assert.Equal(WarManager.NoticeText(8), f.Map.Board.NoticeTxt);
        f.Data.SetGold(5);
        f.Map.ButtonUpgradeDefense(5);
        Assert.Equal(WarManager.NoticeText(7), f.Map.Board.NoticeTxt);
        Assert.Equal(1, f.Game.Town.GetDefenseLv(5));
    }

    /// <summary>
    /// Marks all 32 cities as taken for the given cycle; their level must equal the cycle to count,
    /// so the same levels stop counting once the cycle moves on.
    /// </summary>
    private static void AllTaken(ThreeBanners.Game.Data.DataManager d, int cycle)
    {
        for (int i = 0; i < 32; i++) d.SetWarClearLevel(i, cycle);
    }

    [Fact]
    public void The_cycle_reward_pays_once_and_only_when_the_record_holds_every_city()
    {
        var f = new WarFixture(player: g =>
        {
            AllTaken(g.Data, 1);
            for (int h = 0; h < 86; h++) g.Heroes.SetHeroLevel(h, 1, true);
        });
        // The stored record has one city less than memory: nothing is paid.
        f.Saves.Stored = () => f.Data.SetWarClearLevel(7, 0);
        f.Map.ButtonOpenWar();
        f.Map.ButtonGetReward();
        Assert.Equal(1, f.Data.GetWarAllLevel());
        Assert.False(f.Map.Board.Attack.RewardInteractable);

        // Two claims answered together for the same cycle pay one hero and one cycle.
        f.Saves.Stored = null;
        AllTaken(f.Data, 1);
        // While held, both claims wait in the list, so each was made before either had paid.
        f.Saves.Hold = true;
        f.Map.ButtonGetReward();
        f.Map.ButtonGetReward();
        // Taken before any answer runs, so the later sum shows what both claims paid together.
        int pieces = f.Game.Heroes.heroPiece.Sum();
        // The first answer moves the cycle to 2. The cities still hold level 1, so the second
        // answer no longer finds them taken and pays nothing.
        foreach (var answer in f.Saves.Waiting.ToArray()) answer();
        Assert.Equal(2, f.Data.GetWarAllLevel());
        Assert.Equal(pieces + 1, f.Game.Heroes.heroPiece.Sum());
        Assert.Contains("war cycle 2", f.Saves.Log);
        Assert.Contains("hero pieces", f.Saves.Log);
        Assert.Equal(1, f.Data.GetMissionCurrentData(WarManager.AttackMissionRow));
        Assert.True(f.Map.Board.RewardNoticeShown);
        f.Run(2.6f);
        Assert.False(f.Map.Board.RewardNoticeShown);
        Assert.Equal(("공성 2차", "0 / 32"), (f.Map.Board.Attack.InfoTxt, f.Map.Board.Attack.StateTxt));
    }

    /// <summary>
    /// The attack levels stay at 0 throughout, so the second claim can pay only by reading the
    /// defence levels. The first is refused because the re-read puts city index 31 back to 0.
    /// </summary>
    [Fact]
    public void The_defence_reward_checks_its_own_levels()
    {
        var f = new WarFixture(player: g =>
        {
            for (int i = 0; i < 32; i++) g.Data.SetWarDefenseClearLevel(i, 1);
        });
        f.Saves.Stored = () => f.Data.SetWarDefenseClearLevel(31, 0);
        f.Map.ButtonGetDefenseReward();
        Assert.Equal(1, f.Data.GetWarDefenseAllLevel());
        f.Saves.Stored = null;
        f.Data.SetWarDefenseClearLevel(31, 1);
        f.Map.ButtonGetDefenseReward();
        Assert.Equal(2, f.Data.GetWarDefenseAllLevel());
        Assert.Contains("defence cycle 2", f.Saves.Log);
        Assert.Equal(1, f.Data.GetMissionCurrentData(WarManager.DefenceMissionRow));
    }
}
