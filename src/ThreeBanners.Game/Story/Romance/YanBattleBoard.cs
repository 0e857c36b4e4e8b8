using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Story;

/// <summary>One entry of the romance screen's hero strip.</summary>
public sealed class HeroStripBoard
{
    /// <summary>The hero panel shows; otherwise the empty panel.</summary>
    public bool EquipShown;
    public int Hero = -1;
    public int TroopIcon;
    public string Name = "", SkillPointTxt = "";
}

/// <summary>
/// The romance battle's screen as the rules leave it: strips, skill slots, gauges' texts, titles,
/// labels, the result with its four reward boxes and the win notice. The view copies it every frame.
/// </summary>
public sealed class YanBattleBoard
{
    public bool BattleUiShown;
    public readonly HeroStripBoard[] Strip = [new(), new(), new(), new(), new(), new()];
    public readonly HeroSlotBoard[] Heroes = [new(), new(), new(), new(), new(), new()];
    public readonly EnemySlotBoard[] Enemies = [new(), new(), new(), new(), new(), new()];
    public string HeroSkillTxt = "0", EnemySkillTxt = "0";
    public string TitleTxt = "", ScenarioTitleTxt = "";

    /// <summary>The romance field's background picture 0..7.</summary>
    public int Background;

    public bool BlockShown, StunShown;

    public bool ResultShown, ResultWon, WinEffectShown, WinNoticeShown;
    public string ResultTxt = "";

    /// <summary>Merit points, premium currency, hero, treasure.</summary>
    public readonly bool[] RewardShown = new bool[4];

    public readonly string[] RewardTxt = ["", "", "", ""];
    public int RewardHero = -1, RewardTreasure = -1, RewardHeroGrade, RewardTreasureGrade;
    public bool YanNumberShown, SpecialShown;
    public string YanNumberTxt = "", SpecialTxt = "", YanFoodTxt = "";

    /// <summary>While set, the screens beneath and the tab bar take no taps.</summary>
    public bool BlocksBeneath => BattleUiShown || ResultShown || WinNoticeShown;
}
