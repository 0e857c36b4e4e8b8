using System.Globalization;

namespace ThreeBanners.Game.Data;

/// <summary>
/// Amounts written with the myriad units 만, 억, 조 and 경, each count in plain digits right before its
/// unit word. Smaller units are partly dropped so that counters stay short.
/// </summary>
public static class NumberText
{
    private const ulong Man = 10_000;
    private const ulong Eok = 100_000_000;
    private const ulong Jo = 1_000_000_000_000;
    private const ulong Gyeong = 10_000_000_000_000_000;

    /// <summary>
    /// The short form, for experience, hit points and panel amounts: from 100만 on the ones are dropped.
    /// </summary>
    public static string Format(int amount) =>
        amount < 0
            ? "-" + BelowJo((ulong)-(long)amount, shortForm: true)
            : BelowJo((ulong)amount, shortForm: true);

    /// <summary>The long form, for gold, food and prices; the only one that reaches 조 and 경.</summary>
    public static string Format(ulong amount) =>
        amount < Jo ? BelowJo(amount, shortForm: false)
        : amount < Gyeong ? InJo(amount)
        : InGyeong(amount);

    private static string BelowJo(ulong n, bool shortForm)
    {
        ulong eok = n / Eok;
        ulong rest = n % Eok;
        ulong man = rest / Man;
        ulong ones = rest % Man;
        if (eok > 0)
        {
            if (rest == 0) return Text($"{eok}억");
            if (rest < Man) return Text($"{eok}억{ones}");
            return Text($"{eok}억{man}만");
        }
        if (n < Man) return Text($"{ones}");
        if (ones == 0 || (shortForm && man >= 100)) return Text($"{man}만");
        return Text($"{man}만{ones}");
    }

    // Everything under 만 is dropped here.
    private static string InJo(ulong n)
    {
        ulong jo = n / Jo;
        ulong rest = n % Jo;
        ulong eok = rest / Eok;
        ulong underEok = rest % Eok;
        ulong man = underEok / Man;
        if (rest < Man) return Text($"{jo}조");
        if (rest < Eok) return Text($"{jo}조{man}만");
        if (underEok < Man) return Text($"{jo}조{eok}억");
        return Text($"{jo}조{eok}억{man}만");
    }

    // Everything under 억 is dropped here; an 억 part keeps the 조 count even when it is 0.
    private static string InGyeong(ulong n)
    {
        ulong gyeong = n / Gyeong;
        ulong rest = n % Gyeong;
        ulong jo = rest / Jo;
        ulong underJo = rest % Jo;
        ulong eok = underJo / Eok;
        if (underJo < Eok)
            return rest < Jo ? Text($"{gyeong}경") : Text($"{gyeong}경{jo}조");
        return Text($"{gyeong}경{jo}조{eok}억");
    }

    private static string Text(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
