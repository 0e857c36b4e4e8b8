namespace ThreeBanners.Game.Arena;

/// <summary>A raid slot's card: who stands there, with the skill button's state.</summary>
public sealed class RaidSlotCard
{
    public readonly ArenaSlotBoard Skill = new();
    public bool Filled;
    public int HeroIndex = -1;
    public string Name = "";
    public int TroopIcon;
    public string SkillPointTxt = "";
}

/// <summary>The raid panel and its result as plain values: the raid writes them, the view copies them.</summary>
public sealed class RaidBoard
{
    public readonly RaidSlotCard[] Slots = [new(), new(), new(), new(), new(), new()];

    public bool BattleUiShown;
    public int RaidNumber;
    public string Title = "", GeneralName = "";
    public int GeneralTroopIcon;

    public string HeroSkillTxt = "0", EnemySkillTxt = "0", TimeTxt = "";
    public string CurrentScoreTxt = "0", TotalScoreTxt = "0";
    public bool CountDownShown;
    public string CountDownTxt = "";
    public bool StunShown, BlockShown;

    /// <summary>The general's hp share, 0..1.</summary>
    public float GeneralHp = 1f;

    public bool ResultShown, WinEffectShown, NoticePanelShown, EndPanelShown;
    public string ResultTxt = "", EndTxt = "", ContriTxt = "";
}
