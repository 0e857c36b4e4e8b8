using System.Globalization;

namespace ThreeBanners.Game.Town;

// Coupon redemption. The coupon button is the only guard: from a press until the notice or reward that
// ends it closes, no second redemption starts. Every way a redemption can end frees the button again.
public sealed partial class SettingManager
{
    private float popupLeft;

    /// <summary>The coupon field's text.</summary>
    public string CouponInput { get; set; } = "";

    public bool IsCouponButtonInteractable { get; private set; } = true;

    /// <summary>The waiting text, shown while a coupon is being read.</summary>
    public bool IsLoading { get; private set; }

    public CouponPopup Popup { get; private set; }

    public string NoticeText { get; private set; } = "";

    /// <summary>The amounts on the published-coupon reward panel.</summary>
    public string CouponRewardText { get; private set; } = "";

    public string CouponContriRewardText { get; private set; } = "";

    public void ButtonCheckCoupon()
    {
        sounds.ButtonClickSoundOn();
        if (!IsCouponButtonInteractable) return;
        IsCouponButtonInteractable = false;
        string code = CouponInput;
        if (code.Length <= CouponRules.PublishedMaxLength)
        {
            SetLoading(true);
            checks.LoadCheckCoupon(r => OnCouponNumber(r, code));
        }
        else
        {
            ScreensChanged?.Invoke();
            checks.CheckPartnerCode(code, OnPartnerAnswer);
        }
    }

    /// <summary>Counts down the notice or reward showing; the coupon button comes back when it ends.</summary>
    public void Advance(float realDt)
    {
        if (Popup == CouponPopup.None) return;
        popupLeft -= realDt;
        if (popupLeft > 0) return;
        Popup = CouponPopup.None;
        IsCouponButtonInteractable = true;
        ScreensChanged?.Invoke();
    }

    /// <summary>A reward panel closed by hand ends as if its time were up.</summary>
    public void ButtonCloseCouponReward()
    {
        if (Popup is CouponPopup.Reward or CouponPopup.PartnerReward) Advance(popupLeft);
    }

    public void NotCodeNotice()
    {
        SetLoading(false);
        ShowNotice(SettingNotices.AlreadyUsed);
    }

    /// <summary>Grants or refuses on the database's exact comparison of the input with the published code.</summary>
    public void CheckCoupon(CouponMatch answer)
    {
        SetLoading(false);
        if (answer == CouponMatch.Failed)
        {
            ShowNotice(SettingNotices.CouldNotCheck);
            return;
        }
        if (answer != CouponMatch.Match)
        {
            ShowNotice(SettingNotices.WrongCode);
            return;
        }
        saves.SaveCouponInfo(Plain(CouponRules.CurrentCouponNumber));
        game.Data.SetCouponNumber(CouponRules.CurrentCouponNumber);
        ShowReward();
    }

    public void CheckYCoupon()
    {
        SetLoading(false);
        ShowPartnerCouponReward();
        saves.SaveCouponYinfo(CouponRules.PartnerRedeemed);
    }

    /// <summary>Any other number keeps the text shown last.</summary>
    public void ShowNotice(int n)
    {
        sounds.NoticeSoundOn();
        if (SettingNotices.Texts.TryGetValue(n, out var text)) NoticeText = text;
        // A notice already showing keeps its own end, and that end frees the button.
        if (Popup != CouponPopup.Notice) Begin(CouponPopup.Notice, CouponRules.NoticeSeconds);
        NoticeShown?.Invoke(NoticeText);
        ScreensChanged?.Invoke();
    }

    public void ShowReward()
    {
        sounds.GetRewardSoundOn();
        var data = game.Data;
        data.SetSpecial(CentreRates.Add(data.GetSpecial(), CouponRules.RewardSpecial));
        saves.SaveSpecial(Plain(data.GetSpecial()));
        data.SetContri(CentreRates.Add(data.GetContri(), CouponRules.RewardContri));
        saves.SaveContri(Plain(data.GetContri()));
        CouponRewardText = CouponRules.RewardSpecial.ToString("N0", CultureInfo.InvariantCulture);
        CouponContriRewardText = CouponRules.RewardContri.ToString("N0", CultureInfo.InvariantCulture);
        Begin(CouponPopup.Reward, CouponRules.RewardSeconds);
        ScreensChanged?.Invoke();
    }

    /// <summary>The partner hero joined with the last partner coupon, rather than gaining a piece.</summary>
    public bool PartnerHeroJoined { get; private set; }

    public void ShowPartnerCouponReward()
    {
        sounds.GetRewardSoundOn();
        var heroes = game.Heroes;
        int h = CouponRules.PartnerHero;
        PartnerHeroJoined = heroes.heroLevel[h] <= 0;
        if (PartnerHeroJoined) heroes.SetHeroLevel(h, 1, false);
        else heroes.SetHeroPiece(h, heroes.heroPiece[h] + 1);
        saves.SetHeroLevelInfo();
        saves.SetHeroPieceInfo();
        Begin(CouponPopup.PartnerReward, CouponRules.PartnerRewardSeconds);
        ScreensChanged?.Invoke();
    }

    private void OnCouponNumber(CouponRead read, string code)
    {
        if (!TryNumber(read, out int number))
        {
            CouldNotCheck();
            return;
        }
        game.Data.SetCouponNumber(number);
        if (number >= CouponRules.CurrentCouponNumber)
        {
            NotCodeNotice();
            return;
        }
        // An empty input matches nothing; the database need not be asked.
        if (code.Length == 0) CheckCoupon(CouponMatch.NoMatch);
        else checks.CompareCoupon(code, CheckCoupon);
    }

    private void OnPartnerAnswer(PartnerAnswer answer)
    {
        switch (answer)
        {
            case PartnerAnswer.Valid:
                SetLoading(true);
                checks.LoadCheckYcoupon(OnPartnerState);
                break;
            case PartnerAnswer.Invalid:
                ShowNotice(SettingNotices.PartnerRefused);
                break;
            default:
                CouldNotCheck();
                break;
        }
    }

    private void OnPartnerState(CouponRead read)
    {
        if (!TryNumber(read, out int state)) CouldNotCheck();
        else if (state > CouponRules.PartnerUnused) NotCodeNotice();
        else CheckYCoupon();
    }

    private void CouldNotCheck()
    {
        SetLoading(false);
        ShowNotice(SettingNotices.CouldNotCheck);
    }

    private void Begin(CouponPopup popup, float seconds)
    {
        Popup = popup;
        popupLeft = seconds;
    }

    private void SetLoading(bool loading)
    {
        IsLoading = loading;
        ScreensChanged?.Invoke();
    }

    private static bool TryNumber(CouponRead read, out int value)
    {
        value = 0;
        return read.Status == CouponReadStatus.Found
            && int.TryParse(read.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
