using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Scenes;

/// <summary>The roster's skill pop-up, as a held stage slot asks for it.</summary>
public sealed class RosterSkillPanel(HeroInfoManager heroes) : ISkillInfoPanel
{
    public void ShowSkillInfo(int hIndex) => heroes.ShowSkillInfo(hIndex);

    public void CloseSkillInfo() => heroes.CloseSkillInfo();
}
