using System.Globalization;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// How mode timers advance with the game speed: by the frame time at speed 1, by a share of it at the
/// speed buff's 1.5, and not at all at any other speed (a paused game stands still).
/// </summary>
public static class ModeTimer
{
    public const float FastSpeed = 1.5f;

    /// <summary>The share most timers count at speed 1.5.</summary>
    public const float FastShare = 0.75f;

    /// <summary>The stage battle's three-second count-downs count a little less at speed 1.5.</summary>
    public const float StageCountDownShare = 0.66f;

    public const string CountDownSuffix = "초후 시작";

    public static float Step(float realDt, float timeScale, float fastShare = FastShare) =>
        timeScale == 1f ? realDt : timeScale == FastSpeed ? fastShare * realDt : 0f;

    /// <summary>"3초후 시작": the seconds left, rounded to a whole number with groups.</summary>
    public static string CountDownText(float left) =>
        string.Format(CultureInfo.InvariantCulture, "{0:N0}", left) + CountDownSuffix;
}
