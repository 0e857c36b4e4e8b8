using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.War;

/// <summary>A hero or attacker card of a war battle screen.</summary>
public sealed class WarCard
{
    public bool Shown;

    /// <summary>The hero index, or the enemy kind on an attacker card.</summary>
    public int Index = -1;

    public bool IsEnemyKind;
    public string Name = "";
    public int TroopIcon;

    /// <summary>The skill cost on the player's cards; empty on the other side's.</summary>
    public string SkillCost = "";
}

/// <summary>
/// One war battle screen as the rules leave it: title, cards, slots, gauges, the result and its panels.
/// It holds no layout; the screen's view copies it every frame.
/// </summary>
public sealed class WarBattleBoard
{
    public const string EffectOnText = "효과 켜짐", EffectOffText = "효과 꺼짐";
    public const string WinText = "승 리", LoseText = "패 배";

    public readonly HeroSlotBoard[] Heroes = [new(), new(), new(), new(), new(), new()];
    public readonly EnemySlotBoard[] Enemies = [new(), new(), new(), new(), new(), new()];
    public readonly WarCard[] HeroCards = [new(), new(), new(), new(), new(), new()];
    public readonly WarCard[] EnemyCards = [new(), new(), new(), new(), new(), new()];

    public bool ScreenShown;
    public string Title = "";
    public bool StartShown;
    public bool EffectSwitchShown = true;
    public string EffectTxt = EffectOnText;
    public bool WithdrawShown, WithdrawPanelShown;

    public string HeroSkillTxt = "0", EnemySkillTxt = "0";

    public bool ResultShown, ResultWon, WinEffectShown;
    public string ResultTxt = "";
    public bool WinNoticeShown;
    public string SpecialRewardTxt = "", ContriRewardTxt = "";

    /// <summary>The record could not be read after a win: try again, or leave without the reward.</summary>
    public bool RecheckFailedShown;

    public bool BlockShown, StunShown;
}
