namespace ThreeBanners.Desktop.Diagnostics;

/// <summary>The click tours of the window's measurements (see <see cref="ClickTour"/> for the step forms).</summary>
internal static class Tours
{
    /// <summary>A new account, named, to its first stage battle.</summary>
    public static readonly string[] NewPlayer =
    [
        "ButtonStart", "UserNameInput@60", "type 기록관", "ButtonCreateUser", "ButtonCloseDateReward", "ButtonCloseDate",
    ];

    /// <summary>Every screen, each opened and closed or left for the next.</summary>
    public static readonly string[] Screens =
    [
        "ButtonProfile", "ButtonCloseSetting",
        "ButtonOpenSelectStage", "ButtonCloseSelectStage",
        "ButtonOpenRank", "ButtonShowRaidRankBoard", "ButtonCloseRank",
        "ButtonOpenChat", "ButtonCloseChat",
        "ButtonOpenDate", "ButtonCloseDate",
        "ButtonUi:1", "ButtonHelpMainCenter", "ButtonCloseHelpMainCenter", "ButtonSelectStudyCategory:2",
        "ButtonUi:2", "ShowHeroInfo:0:1", "ButtonCloseHeroInfo", "ButtonOpenRecruit", "ButtonShowOddsHero",
        "ButtonUi:2", "ButtonOwnPiece:1",
        "ButtonUi:3", "ButtonOpenWeapon", "ButtonUi:3", "ButtonWeaponOwnPiece:2",
        "ButtonUi:7", "ButtonSetting", "ButtonOpenPercent", "ButtonClosePercent",
        "ButtonUi:0", "ButtonMission", "ButtonUi:0", "ButtonOpenContri", "ButtonUi:0",
        "ButtonUi:4",
        "ButtonCombatInfo", "ButtonOpenClassInfo", "ButtonCloseClassInfo", "ButtonRaidInfo",
        "ButtonArenaLineUp", "ButtonCloseHeroList",
        "ButtonUi:5", "ButtonUi:6",
        "ButtonUi:0",
    ];

    /// <summary>
    /// One battle of every mode, each fought to its end: army battle, single combat, raid, war attack and
    /// defence, romance. It needs the account the bench prepares (level 50, strong heroes, line-ups set).
    /// </summary>
    public static readonly string[] Battles =
    [
        "ButtonUi:4",
        // A start is clicked until its battle covers it: on a busy machine the battle takes longer to open
        // than a click's pause, and the next mode's button, still showing, would be clicked under it.
        "ButtonPvpInfo", "*ButtonStartPvp",
        "ButtonCombatInfo@300", "*ButtonStartCombat",
        "ButtonRaidInfo@300", "*ButtonStartRaid:0",
        "ButtonUi:5@300", "ButtonWarCity:1", "*ButtonStartWar", "ButtonWarStart", "ButtonConfirmWin@300",
        "ButtonSelectWarMode", "ButtonWarCity:1", "*ButtonStartDefenseWar", "ButtonWarStart", "ButtonConfirmWin@300",
        "ButtonUi:6", "ButtonYanInfo:1", "ButtonSelectYanInfo:1", "ButtonStartYan:1", "*ButtonNextStory", "ButtonCloseWin@600",
        "ButtonUi:0",
    ];

    /// <summary>
    /// What closes the pop-ups that come at their own moments: the attendance reward and the attendance on
    /// a new day, the scene of a stage the battle has just reached, and the request for a review ("later").
    /// </summary>
    public static readonly string[] PopUps = ["ButtonCloseDateReward", "ButtonCloseDate", "ButtonNextStory", "ButtonCloseReview"];

    /// <summary>A prepared account: the title, every screen, then a battle of every mode.</summary>
    public static string[] Memory => ["ButtonStart", "ButtonProfile@60", .. Screens[1..], .. Battles];
}
