/*
 * Checks coupon redemption in the settings from the typed code to the saved reward. Redeem enters
 * a code and presses the button; the scripted checks answer within that call, so popup, notice and
 * save log can be read right after it. Time moves only through Settings.Advance, which closes
 * popups and frees the button. Codes of up to ten characters take the published-coupon path,
 * longer ones the partner path, and a refused or unreadable code must write nothing.
 */
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Settings;

public class CouponTests
{
    [Fact]
    public void The_published_code_pays_once_and_frees_the_button_when_the_reward_closes()
    {
        var f = new SettingFixture();
        var data = f.Formations.Game.Data;
        // Uneven starting amounts show that the reward is added and not set: 500 + 2000 = 2500 and
        // 40 + 2000 = 2040.
        data.SetSpecial(500);
        data.SetContri(40);

        f.Redeem("SPRING24");

        // The whole list is compared, so the order counts too: the used coupon number is written
        // ahead of the two currencies, and these are saved as new totals, not as the amount
        // gained.
        Assert.Equal(["coupon 24", "special 2500", "contri 2040"], f.Saves.Log);
        Assert.Equal(24, data.GetCouponNumber());
        Assert.Equal(CouponPopup.Reward, f.Settings.Popup);
        Assert.Equal("2,000", f.Settings.CouponRewardText);
        Assert.Equal("2,000", f.Settings.CouponContriRewardText);
        Assert.False(f.Settings.IsCouponButtonInteractable);
        Assert.False(f.Settings.IsLoading);
        // The reward is still up after 2.4 seconds and gone after 2.6, which brackets its display
        // time without depending on the exact moment.
        f.Settings.Advance(2.4f);
        Assert.False(f.Settings.IsCouponButtonInteractable);
        f.Settings.Advance(0.2f);
        Assert.True(f.Settings.IsCouponButtonInteractable);
        Assert.Equal(CouponPopup.None, f.Settings.Popup);

        // The stored number now says 24: the same code again is refused, and nothing more is written.
        f.Checks.CouponNumber = CouponRead.Found("24");
        // Cleared so that the empty check below speaks only of the second attempt.
        f.Saves.Log.Clear();
        f.Redeem("SPRING24");
        Assert.Equal("이미 사용하였습니다.", f.Settings.NoticeText);
        Assert.Empty(f.Saves.Log);
        Assert.Equal(2500, data.GetSpecial());
    }

    [Fact]
    public void A_coupon_reward_stops_both_currencies_at_the_largest_amount()
    {
        var f = new SettingFixture();
        var data = f.Formations.Game.Data;
        // Only ten more fit here and none in the other currency. A plain int addition of 2000
        // would wrap to a negative number, so both must stop at int.MaxValue.
        data.SetSpecial(int.MaxValue - 10);
        data.SetContri(int.MaxValue);

        f.Redeem("SPRING24");

        Assert.Equal((int.MaxValue, int.MaxValue), (data.GetSpecial(), data.GetContri()));
    }

    [Fact]
    public void A_press_while_a_redemption_runs_starts_nothing()
    {
        var f = new SettingFixture();
        f.Redeem("SPRING24");
        // No time has passed since the first press, so its reward is still showing. With the list
        // emptied, a single read caused by the second press would fail the test.
        f.Checks.Asked.Clear();
        f.Redeem("SPRING24");
        Assert.Empty(f.Checks.Asked);
    }

    /// <summary>
    /// Ten characters still start with the account's coupon number and eleven go to the partner
    /// check, which marks the boundary. An empty code counts as short.
    /// </summary>
    [Theory]
    [InlineData("ABCDEFGHIJ", "coupon_info")]
    [InlineData("", "coupon_info")]
    [InlineData("ABCDEFGHIJK", "partner ABCDEFGHIJK")]
    public void Ten_letters_or_fewer_are_the_published_coupon_and_longer_codes_the_partners(string code, string firstRead)
    {
        var f = new SettingFixture();
        f.Redeem(code);
        Assert.Equal(firstRead, f.Checks.Asked[0]);
    }

    /// <summary>
    /// The comparison is case-sensitive, so "spring24" is wrong. A stored 30 blocks the coupon as
    /// well as 24 does, so the used test is not plain equality. The fourth row has an empty code
    /// and a used number and gets the used notice, which shows that the number is judged before the
    /// code.
    /// </summary>
    [Theory]
    [InlineData("", "-1", "SPRING24", "잘못된 코드입니다.")]
    [InlineData("spring24", "-1", "SPRING24", "잘못된 코드입니다.")]
    [InlineData("SPRING24", "30", "SPRING24", "이미 사용하였습니다.")]
    [InlineData("", "24", "SPRING24", "이미 사용하였습니다.")]
    [InlineData("SPRING24", "-1", null, "잘못된 코드입니다.")]
    public void Wrong_empty_or_used_codes_end_with_their_notice_and_write_nothing(string code, string stored, string? published, string notice)
    {
        var f = new SettingFixture();
        f.Checks.CouponNumber = CouponRead.Found(stored);
        // Null stands for a node that does not exist. The player sees the wrong-code notice then,
        // not the one for a failed read.
        f.Checks.Published = published is null ? CouponRead.Missing : CouponRead.Found(published);

        f.Redeem(code);

        Assert.Equal(notice, f.Settings.NoticeText);
        // The notice must be raised once; comparing the text alone would miss a repeat.
        Assert.Equal([notice], f.Notices);
        Assert.Empty(f.Saves.Log);
        Assert.False(f.Settings.IsLoading);
        f.Settings.Advance(1f);
        Assert.True(f.Settings.IsCouponButtonInteractable);
    }

    /// <summary>
    /// Each row breaks one read and keeps the others readable: failed, missing or non-numeric
    /// coupon number, failed comparison, failed partner check, missing or failed partner state. The
    /// published "X" matches neither code, so in the first three rows skipping over the bad number
    /// would lead to the wrong-code notice and fail the test.
    /// </summary>
    public static TheoryData<string, CouponRead, CouponRead, CouponRead, PartnerAnswer> Unreadable => new()
    {
        { "SPRING24", CouponRead.Failed, CouponRead.Found("X"), CouponRead.Found("0"), PartnerAnswer.Valid },
        { "SPRING24", CouponRead.Missing, CouponRead.Found("X"), CouponRead.Found("0"), PartnerAnswer.Valid },
        { "SPRING24", CouponRead.Found("many"), CouponRead.Found("X"), CouponRead.Found("0"), PartnerAnswer.Valid },
        { "SPRING24", CouponRead.Found("3"), CouponRead.Failed, CouponRead.Found("0"), PartnerAnswer.Valid },
        { "PARTNER-CODE-1", CouponRead.Found("3"), CouponRead.Found("X"), CouponRead.Found("0"), PartnerAnswer.Failed },
        { "PARTNER-CODE-1", CouponRead.Found("3"), CouponRead.Found("X"), CouponRead.Missing, PartnerAnswer.Valid },
        { "PARTNER-CODE-1", CouponRead.Found("3"), CouponRead.Found("X"), CouponRead.Failed, PartnerAnswer.Valid },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_failed_read_or_a_missing_node_shows_a_notice_and_gives_the_button_back(string code, CouponRead number, CouponRead published, CouponRead partnerState, PartnerAnswer partner)
    {
        var f = new SettingFixture();
        f.Checks.CouponNumber = number;
        f.Checks.Published = published;
        f.Checks.PartnerState = partnerState;
        f.Checks.Partner = partner;

        f.Redeem(code);

        Assert.False(f.Settings.IsLoading);
        Assert.Equal(SettingNotices.Texts[SettingNotices.CouldNotCheck], f.Settings.NoticeText);
        Assert.Empty(f.Saves.Log);
        // The button stays off while the notice is up and returns within one second, so a failed
        // read does not lock the player out.
        Assert.False(f.Settings.IsCouponButtonInteractable);
        f.Settings.Advance(1f);
        Assert.True(f.Settings.IsCouponButtonInteractable);
    }

    /// <summary>
    /// At level 0 the hero is recruited at level 1 and gets no piece. At level 40 the level stays
    /// and the pieces go from 3 to 4. Both lists are saved in either case, before the partner mark.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(40, 3, 40, 4)]
    public void The_partner_coupon_recruits_hero_43_or_adds_a_piece_and_saves_both_lists(int level, int pieces, int levelAfter, int piecesAfter)
    {
        var f = new SettingFixture();
        var heroes = f.Formations.Heroes;
        heroes.SetHeroLevel(CouponRules.PartnerHero, level, true);
        heroes.SetHeroPiece(CouponRules.PartnerHero, pieces);

        f.Redeem("PARTNER-2026-0042");

        Assert.Equal(levelAfter, heroes.heroLevel[CouponRules.PartnerHero]);
        Assert.Equal(piecesAfter, heroes.heroPiece[CouponRules.PartnerHero]);
        Assert.Equal(["hero levels", "hero pieces", "partner 2"], f.Saves.Log);
        Assert.Equal(CouponPopup.PartnerReward, f.Settings.Popup);
        // The partner reward closes between 1.9 and 2.05 seconds, sooner than the published
        // coupon's.
        f.Settings.Advance(1.9f);
        Assert.False(f.Settings.IsCouponButtonInteractable);
        f.Settings.Advance(0.15f);
        Assert.True(f.Settings.IsCouponButtonInteractable);
    }

    /// <summary>
    /// State "2", the value saved after a partner reward, refuses even a code the partner check
    /// calls valid. An invalid code gets a notice that leaves open whether it was used or wrong.
    /// </summary>
    [Theory]
    [InlineData(PartnerAnswer.Valid, "2", "이미 사용하였습니다.")]
    [InlineData(PartnerAnswer.Invalid, "0", "이미 사용했거나 잘못된 코드입니다.")]
    public void A_partner_coupon_used_or_refused_gives_its_notice(PartnerAnswer answer, string state, string notice)
    {
        var f = new SettingFixture();
        f.Checks.Partner = answer;
        f.Checks.PartnerState = CouponRead.Found(state);
        f.Redeem("PARTNER-2026-0042");
        Assert.Equal(notice, f.Settings.NoticeText);
        Assert.Empty(f.Saves.Log);
        Assert.Equal(0, f.Formations.Heroes.heroLevel[CouponRules.PartnerHero]);
    }

    [Fact]
    public void A_reward_closed_by_hand_gives_the_button_back_at_once()
    {
        var f = new SettingFixture();
        f.Redeem("SPRING24");
        // No Advance follows, so closing by hand must free the button without waiting for the
        // timer.
        f.Settings.ButtonCloseCouponReward();
        Assert.True(f.Settings.IsCouponButtonInteractable);
        Assert.Equal(CouponPopup.None, f.Settings.Popup);
    }
}
