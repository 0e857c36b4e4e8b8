namespace ThreeBanners.Game.Town;

/// <summary>What the settings' help says.</summary>
public static class SettingHelpTexts
{
    public const string Title = "설정 도움말";

    public const string Text =
        "배경 음악과 효과음은 각각 켜고 끌 수 있으며, 이 기기에 저장되어 다음에 접속해도 그대로 유지됩니다.\n"
        + "쿠폰 코드를 입력하고 사용을 누르면 보상을 받습니다. 공식 쿠폰은 계정마다 한 번씩 인수 2,000개와 공적 2,000점을 주고, 제휴 쿠폰은 한 번 장수를 선물합니다.\n"
        + "확률 안내에서는 뽑기의 등급별 확률을 볼 수 있습니다.";

    /// <summary>Said only where the support mail is set, since only then is its button there.</summary>
    public const string Mail = " 고객 문의는 메일 프로그램을 열어 기기 정보를 함께 보냅니다.";

    public static string For(SettingAddresses addresses) => addresses.SupportMail.Length > 0 ? Text + Mail : Text;
}
