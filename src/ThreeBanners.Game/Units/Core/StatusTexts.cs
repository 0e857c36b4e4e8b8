namespace ThreeBanners.Game.Units;

/// <summary>The Korean texts that name an effect as it starts, by status text number.</summary>
public static class StatusTexts
{
    public const int Shield = 1;
    public const int AtkUp = 2;
    public const int MagicAtkUp = 3;
    public const int DefUp = 4;
    public const int MagicDefUp = 5;
    public const int AtkSpeedUp = 6;
    public const int MoveSpeedUp = 7;
    public const int CriPerUp = 8;
    public const int CriDmgUp = 9;
    public const int Heal = 10;
    public const int Stun = 11;
    public const int AtkDown = 12;
    public const int MagicAtkDown = 13;
    public const int DefDown = 14;
    public const int MagicDefDown = 15;
    public const int AtkSpeedDown = 16;
    public const int MoveSpeedDown = 17;
    public const int Immunity = 18;
    public const int CastleAtkUp = 19;
    public const int Cure = 20;
    public const int Strip = 21;

    private static readonly string[] Texts =
    [
        "",
        "보호막 생성",
        "물리 공격력 상승",
        "책략 공격력 상승",
        "물리 방어력 상승",
        "책략 방어력 상승",
        "공격 속도 증가",
        "이동 속도 증가",
        "치명타 확률 증가",
        "치명타 공격력 증가",
        "체력 회복",
        "혼란",
        "물리 공격력 감소",
        "책략 공격력 감소",
        "물리 방어력 감소",
        "책략 방어력 감소",
        "공격 속도 감소",
        "이동 속도 감소",
        "완전 면역",
        "성문 공격력 상승",
        "상태 이상 회복",
        "이로운 효과 제거",
    ];

    /// <summary>The enemy side's buff strip reads differently.</summary>
    public const string EnemyStrip = "이로운 효과 해제";

    /// <summary>A hero's text for a number, or null (the template's own text) for numbers outside 1..21.</summary>
    public static string? ForHero(int num) => num >= 1 && num < Texts.Length ? Texts[num] : null;

    /// <summary>Enemies know 1..17, 20 and their own 21; anything else keeps the template's text.</summary>
    public static string? ForEnemy(int num) => num switch
    {
        >= 1 and <= 17 or Cure => Texts[num],
        Strip => EnemyStrip,
        _ => null,
    };
}
