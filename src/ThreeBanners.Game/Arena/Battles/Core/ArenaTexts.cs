using System.Globalization;
using SkiaSharp;

namespace ThreeBanners.Game.Arena;

/// <summary>The arena battles' fixed texts and number forms.</summary>
public static class ArenaTexts
{
    public const string ArmyCountDown = "결투가 곧 시작됩니다.\n";
    public const string CombatCountDown = "일기토가 곧 시작됩니다.\n";
    public const string RaidCountDown = "포위전이 곧 시작됩니다.\n";
    public const string Seconds = "초";
    public const string Win = "승 리";
    public const string Loss = "패 배";
    public const string RaidEnd = "종 료";
    public const string ArmyClockStart = "3:00";
    public const string ClockOut = "0:00";
    public const string RaidClockStart = "1:00";

    public const string Stunned = "혼란 상태입니다!";
    public const string Blocked = "전법이 봉인되었습니다!";
    public const string EnemyStunned = "적 장수 혼란!";
    public const string EnemyBlocked = "적 전법 봉인!";
    public const string StunLabel = "혼란";
    public const string PeriodNotice = "격전! 모든 장수의 공격력이 오르고 방어력이 내려갑니다.";
    public const string GiveUp = "기권";
    public const string GiveUpQuestion = "기권하시겠습니까?\n패배로 기록됩니다.";

    public static readonly SKColor WinColour = new(0xff, 0xd5, 0x3d);
    public static readonly SKColor LossColour = new(0xe8, 0x3a, 0x2c);

    /// <summary>The count-down's seconds, rounded to a whole number.</summary>
    public static string CountDown(string prefix, float left) =>
        prefix + string.Format(CultureInfo.InvariantCulture, "{0:N0}", left) + Seconds;

    /// <summary>Whole minutes and two-digit whole seconds, both rounded down: 179.9 s reads 2:59.</summary>
    public static string Clock(float left)
    {
        int whole = (int)MathF.Floor(Math.Max(0, left));
        return (whole / 60).ToString(CultureInfo.InvariantCulture) + ":" + (whole % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>The raid's clock: the seconds of the minute, rounded to two digits, so it first reads 60초.</summary>
    public static string RaidClock(float left) => (left % 60f).ToString("00", CultureInfo.InvariantCulture) + Seconds;

    /// <summary>The longest name a plate shows whole; a longer one is cut and ends in "…".</summary>
    public const int NameLength = 12;

    /// <summary>
    /// Another player's name as plain text: no line breaks or control characters, at most
    /// <see cref="NameLength"/> letters, so it stays on its plate.
    /// </summary>
    public static string PlainName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var letters = new List<string>(NameLength + 1);
        var e = StringInfo.GetTextElementEnumerator(name);
        while (e.MoveNext())
        {
            string letter = e.GetTextElement();
            if (letter.Any(char.IsControl)) continue;
            if (letters.Count == NameLength) return string.Concat(letters) + "…";
            letters.Add(letter);
        }
        return string.Concat(letters);
    }

    public static string Plain(long n) => n.ToString(CultureInfo.InvariantCulture);

    public static string N0(long n) => n.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>A gauge's maximum as a plain number.</summary>
    public static string GaugeMax(float max) => max.ToString("0.##", CultureInfo.InvariantCulture);

    private static readonly string[] SmallNumbers = Enumerable.Range(0, 201).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    // Gauge texts change every frame; small numbers come from a table so the step makes no garbage.
    public static string Whole(int v) => v >= 0 && v < SmallNumbers.Length ? SmallNumbers[v] : v.ToString(CultureInfo.InvariantCulture);
}
