namespace ThreeBanners.Game.Data;

/// <summary>
/// The particle that follows a number as it is read aloud: 5를 (오), 3을 (삼), 10으로 (십), 1로 (일).
/// A round number is read by its last unit word: 십, 백, 천, 만, 억, 조, 경.
/// </summary>
public static class NumberParticles
{
    private enum Final
    {
        None,
        Rieul,
        Other,
    }

    // 영 일 이 삼 사 오 육 칠 팔 구
    private static readonly Final[] Digits =
        [Final.Other, Final.Rieul, Final.None, Final.Other, Final.None, Final.None, Final.Other, Final.Rieul, Final.Rieul, Final.None];

    /// <summary>을 or 를.</summary>
    public static string Object(long n) => FinalOf(n) == Final.None ? "를" : "을";

    /// <summary>이 or 가.</summary>
    public static string Subject(long n) => FinalOf(n) == Final.None ? "가" : "이";

    /// <summary>은 or 는.</summary>
    public static string Topic(long n) => FinalOf(n) == Final.None ? "는" : "은";

    /// <summary>으로 or 로; a ㄹ final takes 로, as 1로 and 7로 do.</summary>
    public static string Direction(long n) => FinalOf(n) == Final.Other ? "으로" : "로";

    private static Final FinalOf(long n)
    {
        ulong m = n < 0 ? (ulong)-(n + 1) + 1 : (ulong)n;
        if (m == 0) return Final.Other;
        int zeros = 0;
        while (m % 10 == 0)
        {
            m /= 10;
            zeros++;
        }
        // 십, 백, 천, 만 and 억 end in a consonant, 조 in none, 경 in one again.
        return zeros switch
        {
            0 => Digits[m % 10],
            >= 12 and < 16 => Final.None,
            _ => Final.Other,
        };
    }
}
