namespace ThreeBanners.Game.Battle;

/// <summary>What one hero slot of the battle display shows.</summary>
public sealed class HeroSlotBoard
{
    public bool Interactable;

    /// <summary>The face is white when the skill can be fired, grey otherwise.</summary>
    public bool FaceWhite;

    public bool SkillMaskShown = true;
    public float SkillMaskFill;
    public bool DeadShown;
    public float DeadMaskFill;
    public bool StunShown;
    public float Hp = 1f;
}

/// <summary>What one enemy slot of the battle display shows.</summary>
public sealed class EnemySlotBoard
{
    public bool DeadShown;
    public float DeadMaskFill;
    public bool StunShown;
}

/// <summary>
/// The stage battle's display as the rules leave it: gauges, slots, panels and texts. It holds no
/// layout; the main screen's binder copies it onto its controls every frame.
/// </summary>
public sealed class StageBoard
{
    public readonly HeroSlotBoard[] Heroes = [new(), new(), new(), new(), new(), new()];
    public readonly EnemySlotBoard[] Enemies = [new(), new(), new(), new(), new(), new()];

    public string HeroSkillTxt = "0";
    public string EnemySkillTxt = "0";

    public bool BattleMainShown;
    public bool ResultShown;
    public string ResultTxt = "";
    public bool ResultWon;
    public bool WinNoticeShown, LossNoticeShown, WinEffectShown;
    public string ExpTxt = "", GoldTxt = "";
    public bool ContriShown, SpecialShown, FaceShown;
    public string ContriTxt = "", SpecialTxt = "", FaceTxt = "";

    /// <summary>The dropped hero (or treasure, with <see cref="FaceIsTreasure"/>) on the result.</summary>
    public int FaceIndex = -1;

    public bool FaceIsTreasure;
    public bool ReviewShown, LvTutoShown;
    public bool NoticeShown;
    public string NoticeTxt = "";
    public bool BlockShown, StunShown;
    public bool RestartShown, AutoNextShown, AutoBeforeShown;
    public string RestartTxt = "", AutoNextTxt = "", AutoBeforeTxt = "";
    public string NextStageTxt = "", AutoLoopTxt = "";
}
