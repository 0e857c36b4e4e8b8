using System.Runtime.InteropServices;

namespace ThreeBanners.Game.Town;

// The outside pages. Only web pages and mail are opened; an address not given shows a notice instead.
public sealed partial class SettingManager
{
    public void ButtonGotoMail()
    {
        sounds.ButtonClickSoundOn();
        if (Addresses.SupportMail.Length == 0)
        {
            ShowLinkNotice(SettingNotices.NoAddress);
            return;
        }
        Open(SupportMail.Link(Addresses.SupportMail, platform.DeviceDescription, RuntimeInformation.OSDescription));
    }

    public void ButtonGotoCafe()
    {
        sounds.ButtonClickSoundOn();
        OpenPage(Addresses.CommunityPage);
    }

    public void ButtonGotoReview()
    {
        sounds.ButtonClickSoundOn();
        IsReviewShown = false;
        ScreensChanged?.Invoke();
        // Only a page that really opened counts as followed, so the request can come again otherwise.
        if (OpenPage(Addresses.StorePage))
        {
            platform.Settings.SetInt(ReviewUserKey, 1);
            platform.Settings.Save();
        }
    }

    public void ButtonGotoToc()
    {
        sounds.ButtonClickSoundOn();
        if (Addresses.PromotionPage.Length == 0)
        {
            ShowLinkNotice(SettingNotices.NoAddress);
            return;
        }
        Open(PromotionLink(Addresses.PromotionPage, Addresses.StoreId));
    }

    /// <summary>The promotion page with the store identifier under the query key "Parent".</summary>
    public static string PromotionLink(string page, string storeId)
    {
        string join = page.Contains('?', StringComparison.Ordinal) ? "&" : "?";
        return page + join + "Parent=" + Uri.EscapeDataString(storeId);
    }

    private bool OpenPage(string page)
    {
        if (page.Length == 0)
        {
            ShowLinkNotice(SettingNotices.NoAddress);
            return false;
        }
        return Open(page);
    }

    private bool Open(string? link)
    {
        if (link is not null && Uri.TryCreate(link, UriKind.Absolute, out var uri) && IsOpenable(uri) && platform.OpenAddress(uri))
            return true;
        ShowLinkNotice(SettingNotices.CouldNotOpen);
        return false;
    }

    public static bool IsOpenable(Uri uri) => uri.Scheme is "http" or "https" or "mailto";

    // Not the coupon notice: it must not free the coupon button while a redemption is under way.
    private void ShowLinkNotice(int n)
    {
        sounds.NoticeSoundOn();
        NoticeShown?.Invoke(SettingNotices.Texts[n]);
    }
}
