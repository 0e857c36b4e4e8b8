using System.Globalization;
using System.Text;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Game.Online;

/// <summary>
/// What a player may be called: the database's own rule (1 to 12 characters, not only spaces, no
/// brackets and nothing that shows as empty), checked here first so that the name step can say why.
/// </summary>
public static class PlayerNames
{
    public const int MaxLength = NameRules.MaxLength;

    /// <summary>
    /// The name as it is claimed: in composed form, so that one name has one spelling, and without the
    /// variation selectors an emoji keyboard adds, which the database refuses as invisible.
    /// </summary>
    public static string Composed(string name)
    {
        if (!LeafValue.IsWellFormed(name)) return name;
        if (name.AsSpan().IndexOfAnyInRange('\uFE00', '\uFE0F') >= 0)
            name = string.Concat(name.Where(c => c is < '\uFE00' or > '\uFE0F'));
        return name.IsNormalized(NormalizationForm.FormC) ? name : name.Normalize(NormalizationForm.FormC);
    }

    /// <summary>The notice for a name that cannot be used, or null when it can.</summary>
    public static int? Problem(string? name)
    {
        if (string.IsNullOrEmpty(name)) return LoginNotices.EmptyName;
        name = Composed(name);
        if (!LeafValue.IsWellFormed(name) || TextRules.FirstOf(name, TextRules.IsInvisible) is not null
            || name.AsSpan().IndexOfAny('[', ']') >= 0)
            return LoginNotices.BadCharacter;
        if (new StringInfo(name).LengthInTextElements > MaxLength || string.IsNullOrWhiteSpace(name)) return LoginNotices.BadName;
        return NameRules.TryValidate(name, out _) ? null : LoginNotices.BadName;
    }
}

/// <summary>The sign-in's numbered notices.</summary>
public static class LoginNotices
{
    public const int EmptyName = 1;
    public const int NameTaken = 2;
    public const int ChooseFlag = 3;
    public const int BadName = 4;
    public const int BadCharacter = 5;
    public const float Seconds = 2f;

    public static string Text(int num) => num switch
    {
        EmptyName => "이름이 입력되지 않았습니다.",
        NameTaken => "중복되는 이름이 존재합니다.",
        ChooseFlag => "깃발을 선택해주세요.",
        BadName => "이름은 공백이 아닌 1~12자로 입력해주세요.",
        BadCharacter => "이름에 괄호나 보이지 않는 글자는 쓸 수 없습니다.",
        _ => "",
    };
}
