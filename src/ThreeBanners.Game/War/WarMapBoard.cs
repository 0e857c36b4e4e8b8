namespace ThreeBanners.Game.War;

/// <summary>One city's button on a war map.</summary>
public sealed class WarCityBoard
{
    public bool Interactable = true;

    /// <summary>The conquered flag's picture, or none.</summary>
    public int? Flag;
}

/// <summary>One of the two war maps as the rules leave it.</summary>
public sealed class WarMapSide
{
    public readonly WarCityBoard[] Cities = Enumerable.Range(0, WarCities.Count).Select(_ => new WarCityBoard()).ToArray();

    public bool Shown;
    public string InfoTxt = "", StateTxt = "", BuffTxt = "";
    public bool RewardInteractable;
}

/// <summary>A city panel: the city's name and stars, its three heroes, the cost and the reward.</summary>
public sealed class WarCityPanel
{
    public bool Shown;
    public string CityName = "";
    public int Stars;
    public readonly int[] Heroes = [-1, -1, -1];
    public readonly string[] Names = ["", "", ""];

    /// <summary>The grade band of each hero, for the defender frames.</summary>
    public readonly int[] Grades = [0, 0, 0];

    public string FoodTxt = "", SpecialTxt = "", ContriTxt = "";
}

/// <summary>
/// The war window as the rules leave it: the two maps, the city panels, the upgrades, the cycle reward and
/// the notice. The view copies it every frame.
/// </summary>
public sealed class WarMapBoard
{
    public const string ToDefenceText = "수성전", ToAttackText = "공성전";

    public bool WindowShown;
    public readonly WarMapSide Attack = new(), Defence = new();
    public string SelectTxt = ToDefenceText;
    public readonly WarCityPanel AttackPanel = new(), DefencePanel = new();

    public bool UpgradeShown;
    public readonly string[] UpgradeLvTxt = new string[WarRules.UpgradeCount];
    public readonly string[] UpgradePriceTxt = new string[WarRules.UpgradeCount];

    public bool RewardNoticeShown;
    public int RewardHero = -1;
    public string RewardName = "";

    public bool HelpShown;
    public bool NoticeShown, ArrowShown;
    public string NoticeTxt = "";
}
