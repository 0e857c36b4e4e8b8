/*
 * Checks the romance menu by pressing its buttons on a new RomanceFixture and reading back what
 * the board, notice, balances, save log and battle then hold. Calls follow the player's path: open
 * the mode, open a chapter, pick a scenario, start; Select and Fight on the fixture take a test
 * partway along it. A start that passes its checks takes 10,000 food and, from a stored count of 4
 * upwards, (count - 3) × 100 premium currency. It also logs the save, begins the battle and closes
 * the board.
 */
using ThreeBanners.Game.Story;

namespace ThreeBanners.Game.Tests.Story;

public class RomanceMenuTests
{
    /// <summary>
    /// Levels 9 and 10 sit on either side of the limit, so an off-by-one in the level check fails
    /// one of the two rows.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_mode_opens_from_lord_level_ten(int level, bool opens)
    {
        var f = new RomanceFixture();
        f.Data.SetUserLv(level);
        f.Menu.ButtonOpenYan();

        Assert.Equal(opens, f.Menu.Board.ListShown);
        // A hidden notice counts as empty text here, whatever string it still holds, so the level
        // 10 row also proves that opening raises no notice.
        Assert.Equal(opens ? "" : "주군 레벨 10을 달성해주세요.", f.Notice.IsShowing ? f.Notice.Text : "");
    }

    [Fact]
    public void A_chapter_without_a_scenario_shows_no_heroes_no_preview_and_no_start()
    {
        var f = new RomanceFixture();
        f.Menu.ButtonOpenYan();
        f.Menu.ButtonYanInfo(2);
        var b = f.Menu.Board;

        Assert.True(b.InfoShown);
        Assert.Equal("손견전", b.TitleTxt);
        Assert.Equal(["반동탁 연합", "동탁 추격전", "유표와의 혈투"], b.ScenarioTitleTxt);
        Assert.Equal("", b.SelectScenarioTxt);
        Assert.All(b.Essentials, s => Assert.False(s.Shown));
        Assert.False(b.RewardShown);
        Assert.True(b.NonRewardShown && b.EmptyShown);
        Assert.False(b.StartInteractable || b.ClearInteractable);
        Assert.Equal("0/4", b.YanNumberTxt);
        Assert.Equal(YanManager.ScenarioOn, b.ScenarioOnOffTxt);

        // The argument counts from 1: 3 picks the third title, index 2 in ScenarioTitleTxt. The
        // board reference taken earlier is read again, so the button has to update that same
        // object.
        f.Menu.ButtonSelectYanInfo(3);
        Assert.Equal("유표와의 혈투", b.SelectScenarioTxt);
        Assert.Equal([57, 59, 31, 32], f.Menu.equipEssentialList);
        Assert.Equal(["최대 50", "최대 50"], b.RewardTxt);
        Assert.Equal([3, 4, 5], b.RewardGrades);
        Assert.Equal("100,000", b.YanFoodTxt);
        Assert.True(b.StartInteractable);
        Assert.False(b.ClearInteractable);
    }

    /// <summary>
    /// Count 3 is shown as 3/4 and the fourth start costs no premium currency. Count 4 costs (4 -
    /// 3) × 100 = 100 and count 7 costs 400, with the price checked instead of the counter.
    /// </summary>
    [Theory]
    [InlineData(3, "3/4", 0)]
    [InlineData(4, "", 100)]
    [InlineData(7, "", 400)]
    public void Four_starts_a_day_cost_food_only_and_later_ones_premium_currency_too(int count, string countText, int premium)
    {
        var f = new RomanceFixture();
        f.Heroes(60, 1);
        // The count stored under index 2 is the one used after Select(3, 1). It is set before
        // Select because the board is read straight afterwards, with no further press to redraw
        // it.
        f.Data.SetYanNumber(2, count);
        f.Select(3, 1);
        var b = f.Menu.Board;
        Assert.Equal(countText.Length > 0, b.YanNumberShown);
        if (countText.Length > 0) Assert.Equal(countText, b.YanNumberTxt);
        else Assert.Equal(YanManager.N0(premium), b.SpecialTxt);

        Assert.True(f.Menu.ButtonStartYan((int)RomanceStart.Fight));
        Assert.Equal(RomanceFixture.Food - 10_000, f.Data.GetFood());
        Assert.Equal(RomanceFixture.Premium - premium, f.Data.GetSpecial());
        // Comparing two booleans covers the free start as well: with no premium price, no write of
        // that balance may be logged.
        Assert.Equal(premium > 0, f.Saves.Log.Contains("special " + (RomanceFixture.Premium - premium)));
        Assert.Contains("player", f.Saves.Log);
        Assert.True(f.Battle.isBattleStart);
        Assert.False(b.ListShown || b.InfoShown);
    }

    [Fact]
    public void Required_heroes_not_owned_are_marked_and_the_refusal_names_them()
    {
        var f = new RomanceFixture();
        f.Heroes(60, 1);
        // The call above is enough for this scenario, as the successful starts show; this one then
        // takes out hero 60 alone, so it has to come second.
        f.Heroes(0, 1, [60]);
        f.Select(3, 1);
        var shown = f.Menu.Board.Essentials.Where(s => s.Shown).ToList();
        // Needed before the check below, which would also pass if hero 60 had no slot or the list
        // were empty.
        Assert.Contains(shown, s => s.Hero == 60);
        Assert.All(shown, s => Assert.Equal(s.Hero != 60, s.Owned));

        f.Menu.ButtonStartYan((int)RomanceStart.Fight);
        Assert.Equal("참전 장수가 부족합니다.\n미등용: " + f.Game.HeroTexts.GetHeroName(60), f.Notice.Text);
    }

    [Theory]
    [InlineData("settling beats short food", "시나리오 전투 정산중입니다.")]
    [InlineData("short food", "군량이 부족합니다.")]
    [InlineData("a hero not owned", "참전 장수가 부족합니다.")]
    [InlineData("short premium", "인수가 부족합니다.")]
    public void The_first_failing_check_shows_its_notice_and_nothing_is_paid(string why, string notice)
    {
        var f = new RomanceFixture();
        f.Heroes(60, 1);
        f.Select(3, 1);
        // The first case breaks two conditions at once, so its notice proves that settling is
        // checked before food. The remaining cases break one condition each.
        switch (why)
        {
            case "settling beats short food":
                f.StageBattle.battleEndLock = true;
                f.Data.SetFood(0);
                break;
            case "short food":
                f.Data.SetFood(9_999);
                break;
            case "a hero not owned":
                f.Heroes(0, 1, [60]);
                break;
            default:
                f.Data.SetYanNumber(2, 5);
                // Count 5 asks for (5 - 3) × 100 = 200, so 199 is one short, just as 9,999 is
                // against the food price.
                f.Data.SetSpecial(199);
                break;
        }
        // Taken after the setup above, so the later comparison measures the refused start alone.
        ulong food = f.Data.GetFood();
        int special = f.Data.GetSpecial();

        Assert.False(f.Menu.ButtonStartYan((int)RomanceStart.Fight), why);
        Assert.StartsWith(notice, f.Notice.Text);
        Assert.Equal(food, f.Data.GetFood());
        Assert.Equal(special, f.Data.GetSpecial());
        Assert.Empty(f.Saves.Log);
        Assert.False(f.Battle.isBattleStart);
        Assert.True(f.Menu.Board.InfoShown);
    }

    /// <summary>
    /// The passing side of the limits: count 4 costs 100, and both balances end at exactly zero.
    /// </summary>
    [Fact]
    public void Exactly_enough_food_and_premium_currency_pass()
    {
        var f = new RomanceFixture();
        f.Heroes(60, 1);
        f.Data.SetYanNumber(2, 4);
        f.Data.SetFood(10_000);
        f.Data.SetSpecial(100);
        f.Select(3, 1);

        Assert.True(f.Menu.ButtonStartYan((int)RomanceStart.Fight));
        Assert.Equal(0UL, f.Data.GetFood());
        Assert.Equal(0, f.Data.GetSpecial());
    }

    [Fact]
    public void The_dialogue_switch_is_stored_and_read_back()
    {
        var f = new RomanceFixture();
        f.Menu.ButtonOpenYan();
        f.Menu.ButtonYanInfo(1);
        f.Menu.ButtonScenarioOnOff();

        Assert.False(f.Menu.isScenarioOnOff);
        Assert.Equal(YanManager.ScenarioOff, f.Menu.Board.ScenarioOnOffTxt);
        // The default of 1 tells a stored 0 from a missing key, which would come back as 1.
        Assert.Equal(0, f.Settings.GetInt(YanManager.ScenarioOnOffKey, 1));
        // Puts the field at odds with the stored 0, so the last assertion holds only if opening a
        // chapter reads the setting again.
        f.Menu.isScenarioOnOff = true;
        f.Menu.ButtonYanInfo(2);
        Assert.False(f.Menu.isScenarioOnOff);
    }

    /// <summary>
    /// Without an earlier start, a newly opened chapter has an empty SelectScenarioTxt; here the
    /// number 2 survives the switch to chapter 5 and the start button is already usable.
    /// </summary>
    [Fact]
    public void After_a_start_another_chapter_keeps_the_scenario_selected()
    {
        var f = new RomanceFixture();
        f.Fight(3, 2);
        f.Menu.ButtonOpenYan();
        f.Menu.ButtonYanInfo(5);

        Assert.Equal(2, f.Menu.currentSelectScenario);
        Assert.Equal("신야 수성전", f.Menu.Board.SelectScenarioTxt);
        Assert.True(f.Menu.Board.StartInteractable);
    }
}
