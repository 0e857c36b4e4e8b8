using System.Globalization;

namespace ThreeBanners.Game.Online;

/// <summary>What a player may be called: 1 to 12 characters, not only spaces, no control characters.</summary>
public static class PlayerNames
{
    public const int MaxLength = 12;

    /// <summary>The notice for a name that cannot be used, or null when it can.</summary>
    public static int? Problem(string? name)
    {
        if (string.IsNullOrEmpty(name)) return LoginNotices.EmptyName;
        int length = new StringInfo(name).LengthInTextElements;
        if (length > MaxLength || string.IsNullOrWhiteSpace(name) || name.Any(char.IsControl) || !IsWellFormed(name))
            return LoginNotices.BadName;
        return null;
    }

    private static bool IsWellFormed(string name)
    {
        for (int i = 0; i < name.Length; i++)
        {
            if (char.IsHighSurrogate(name[i]) && i + 1 < name.Length && char.IsLowSurrogate(name[i + 1])) i++;
            else if (char.IsSurrogate(name[i])) return false;
        }
        return true;
    }
}

/// <summary>The sign-in's numbered notices.</summary>
public static class LoginNotices
{
    public const int EmptyName = 1;
    public const int NameTaken = 2;
    public const int ChooseFlag = 3;
    public const int BadName = 4;
    public const float Seconds = 2f;

    public static string Text(int num) => num switch
    {
        EmptyName => "이름이 입력되지 않았습니다.",
        NameTaken => "중복되는 이름이 존재합니다.",
        ChooseFlag => "깃발을 선택해주세요.",
        BadName => "이름은 공백이 아닌 1~12자로 입력해주세요.",
        _ => "",
    };
}
