namespace ThreeBanners.Game.Story;

/// <summary>One required-hero slot of the chapter info.</summary>
public sealed class EssentialSlotBoard
{
    public bool Shown;
    public int Hero = -1;
    public int GradeBand;
    public string Name = "";

    /// <summary>The player has the hero; a slot without him is marked, as the rosters mark heroes not owned.</summary>
    public bool Owned;
}

/// <summary>The romance menu's two panels as the rules leave them; the view copies them every frame.</summary>
public sealed class YanMenuBoard
{
    public bool ListShown, InfoShown;
    public string TitleTxt = "", SelectScenarioTxt = "";
    public readonly string[] ScenarioTitleTxt = ["", "", ""];

    /// <summary>[0] the most premium currency a win pays, [1] the most merit points.</summary>
    public readonly string[] RewardTxt = ["", ""];

    /// <summary>The grade frames of the heroes and of the treasures a win can pay.</summary>
    public readonly int[] RewardGrades = [0, 0, 0];

    public bool RewardShown, NonRewardShown, EmptyShown;
    public string YanFoodTxt = "";
    public readonly EssentialSlotBoard[] Essentials = [new(), new(), new(), new(), new(), new()];
    public bool YanNumberShown, SpecialShown;
    public string YanNumberTxt = "", SpecialTxt = "";
    public bool StartInteractable, ClearInteractable, ClearLockShown;
    public string ScenarioOnOffTxt = "";
}
