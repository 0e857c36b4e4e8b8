/*
 * Covers the parts of the settings that lead outside the coupon: support mail, web pages, the
 * review prompt and the sound switches. Each test makes a SettingFixture with chosen addresses,
 * presses a link button and looks at Platform.Opened for the exact address or at Notices for the
 * refusal. The checks cover how addresses are built and escaped, which links are offered, and what
 * is stored afterwards.
 */
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Look.Sound;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Settings;

public class SettingLinkTests
{
    /// <summary>
    /// The promotion page already has a query, so whatever is appended must be joined with "&amp;".
    /// No address is given for ButtonGames, which is why that button stays hidden even with this
    /// set.
    /// </summary>
    private static readonly SettingAddresses All = new()
    {
        SupportMail = "help@banners.example",
        StorePage = "https://store.example/app/three-banners",
        CommunityPage = "https://cafe.example/banners",
        PromotionPage = "https://promo.example/event?from=game",
        StoreId = "three.banners",
    };

    [Fact]
    public void Escaping_encodes_utf8_bytes_and_writes_spaces_as_percent_20()
    {
        // Each Korean syllable becomes three escaped bytes, 버 giving %EB%B2%84. The space must be
        // %20, a real plus sign %2B and the line break %0A.
        Assert.Equal("%EB%B2%84%EA%B7%B8%20%2F%20a%2Bb%0A", SupportMail.EscapeURL("버그 / a+b\n"));
    }

    [Fact]
    public void The_support_mail_carries_the_subject_and_the_device()
    {
        var f = new SettingFixture(All);
        f.Settings.ButtonGotoMail();
        var uri = Assert.Single(f.Platform.Opened);
        Assert.Equal("mailto", uri.Scheme);
        // OriginalString keeps the escapes as they were passed in, whereas Uri.ToString would undo
        // some of them.
        string link = uri.OriginalString;
        Assert.StartsWith("mailto:help@banners.example?subject=" + SupportMail.EscapeURL(SupportMail.Subject) + "&body=", link);
        // Six is the length of "&body=". The search finds the right place because an "&" inside
        // the subject would be escaped.
        string body = Uri.UnescapeDataString(link[(link.IndexOf("&body=", StringComparison.Ordinal) + 6)..]);
        Assert.StartsWith("이 곳에 내용을 작성해주세요.\n\n\n\n________Device Model : Test Device 7\n\nDevice OS : ", body);
        Assert.EndsWith("\n\n________", body);
    }

    [Fact]
    public void The_promotion_page_carries_the_store_identifier_as_Parent()
    {
        var f = new SettingFixture(All);
        f.Settings.ButtonGotoToc();
        Assert.Equal("https://promo.example/event?from=game&Parent=three.banners", Assert.Single(f.Platform.Opened).OriginalString);
    }

    /// <summary>
    /// ButtonOpenPercent needs no address and appears in both rows. The others appear only when
    /// theirs is set.
    /// </summary>
    [Theory]
    [InlineData(false, "ButtonOpenPercent")]
    [InlineData(true, "ButtonOpenPercent,ButtonGotoMail,ButtonGotoCafe,ButtonGotoToc,ButtonGotoReview")]
    public void Only_the_links_whose_address_is_set_are_offered(bool set, string offered)
    {
        var view = new SettingView(new SettingFixture(set ? All : SettingAddresses.None).Settings, new HelpPanel("Setting", "설정"));
        // The found names are joined in this order, so the expected strings have to follow it.
        string[] links = ["ButtonOpenPercent", "ButtonGotoMail", "ButtonGotoCafe", "ButtonGotoToc", "ButtonGames", "ButtonGotoReview"];
        Assert.Equal(offered, string.Join(',', links.Where(l => view.FindByName(l) is not null)));
    }

    /// <summary>
    /// An empty address means the link is not ready yet; one that is set but unusable gets the
    /// other notice. The same text serves as page and as mailbox, so both buttons must answer
    /// alike.
    /// </summary>
    [Theory]
    [InlineData("", "아직 준비 중입니다.")]
    [InlineData("file:///etc/passwd", "주소를 열 수 없습니다.")]
    [InlineData("not an address", "주소를 열 수 없습니다.")]
    public void A_missing_or_unsafe_address_shows_a_notice_and_opens_nothing(string page, string notice)
    {
        var f = new SettingFixture(new SettingAddresses { CommunityPage = page, SupportMail = page });
        f.Settings.ButtonGotoCafe();
        f.Settings.ButtonGotoMail();
        Assert.Empty(f.Platform.Opened);
        Assert.Equal([notice, notice], f.Notices);
        // A link's notice is not the coupon's: the coupon button is not touched.
        Assert.Equal(CouponPopup.None, f.Settings.Popup);
    }

    /// <summary>
    /// The first two would add recipients to the mail link through "?" or "&amp;", and the third
    /// has no "@".
    /// </summary>
    [Theory]
    [InlineData("help@x.example?cc=all@x.example")]
    [InlineData("help@x.example&bcc=a@b")]
    [InlineData("nobody")]
    public void A_support_address_that_is_no_plain_mailbox_is_not_opened(string address)
    {
        var f = new SettingFixture(new SettingAddresses { SupportMail = address });
        f.Settings.ButtonGotoMail();
        Assert.Empty(f.Platform.Opened);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Following_the_review_link_is_remembered_only_when_the_page_opened(bool opens, int stored)
    {
        // The prompt closes in both cases, but 1 is stored only if the platform reported the page
        // as opened. Otherwise the key reads 0.
        var f = new SettingFixture(All, opens);
        f.Settings.ShowReview();
        f.Settings.ButtonGotoReview();
        Assert.False(f.Settings.IsReviewShown);
        Assert.Equal(stored, f.Platform.Settings.GetInt(SettingManager.ReviewUserKey));
    }

    [Fact]
    public void The_switches_go_to_the_sound_catalogue_and_show_the_stored_state()
    {
        var f = new SettingFixture();
        f.Settings.ButtonSoundMute(SoundManager.EffectsSwitch);
        Assert.Equal(["click", "mute 2"], f.Sounds.Heard);
        // Written straight to the settings because the recorded sounds change nothing there. A
        // stored 1 means off, while 2 reads as on, so "off" is not simply any value but zero.
        f.Platform.Settings.SetInt(SoundManager.SfxOffKey, 1);
        f.Platform.Settings.SetInt(SoundManager.BgmOffKey, 2);
        Assert.False(f.Settings.IsEffectsOn);
        Assert.True(f.Settings.IsMusicOn);
    }
}
