using System.Net;

namespace ThreeBanners.Game.Town;

/// <summary>The support mail's link: a fixed subject and a body with the device, both percent-encoded.</summary>
public static class SupportMail
{
    public const string Subject = "버그 리포트 / 기타 문의사항";

    public static string Body(string model, string os) =>
        "이 곳에 내용을 작성해주세요.\n\n\n\n________Device Model : " + model + "\n\nDevice OS : " + os + "\n\n________";

    /// <summary>Form-style percent-encoding of the UTF-8 bytes, with spaces as %20 so mail programs keep them.</summary>
    public static string EscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>The link, or null when the address is not a plain mailbox (it must not smuggle in headers).</summary>
    public static string? Link(string address, string model, string os)
    {
        if (!IsMailbox(address)) return null;
        return "mailto:" + address + "?subject=" + EscapeURL(Subject) + "&body=" + EscapeURL(Body(model, os));
    }

    private static bool IsMailbox(string address)
    {
        int at = address.IndexOf('@', StringComparison.Ordinal);
        if (at <= 0 || at != address.LastIndexOf('@') || at == address.Length - 1) return false;
        foreach (char c in address)
            if (char.IsWhiteSpace(c) || char.IsControl(c) || c is '?' or '&' or '#' or ':' or '/' or '%' or '<' or '>' or '"') return false;
        return true;
    }
}
