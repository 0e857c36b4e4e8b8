using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

// The detail's header, the leader's sub-panels, the hint and the skill pop-up.
public sealed partial class HeroInfoManager
{
    public HeroHeader? Header { get; private set; }

    public HeroDetailPanel Panel { get; private set; }

    public HeroLeaderInfo? Leader { get; private set; }

    public bool IsSkillInfoShown { get; private set; }

    public (string Name, string Text) SkillInfo { get; private set; } = ("", "");

    /// <summary>The header or a sub-panel was drawn again.</summary>
    public event Action? DetailDrawn;

    /// <summary>The hint of the first openings is due; it shows for five seconds.</summary>
    public event Action? HintShown;

    public event Action? SkillInfoChanged;

    /// <summary>From a roster card (num 1) or from a treasure's wearer (num 2, which makes the context the stage's).</summary>
    public void ShowHeroInfo(int hIndex, int num)
    {
        if (num == 2) curInfoIndex = (int)FormationMode.Stage;
        if (hIndex >= 0 && hIndex < HeroData.Count)
        {
            sounds.ButtonClickSoundOn();
            SetHeroInfo(hIndex);
        }
        else
        {
            ShowNotice(NotShownNotice);
        }
        IsDetailShown = true;
        ScreensChanged?.Invoke();
        // The hint names the level-up and the treasure slots, which only the formation's detail has.
        int openings = settings.GetInt(HintKey, 0);
        if (Panel == HeroDetailPanel.Battle && openings < HintOpenings)
        {
            ShowHeroTuto();
            settings.SetInt(HintKey, openings + 1);
        }
    }

    public void SetHeroInfo(int hIndex)
    {
        var heroes = game.Heroes;
        var nation = game.HeroCatalog.NationOf(hIndex);
        int group = HeroCatalogTexts.TroopGroup(heroes.heroSpecialities[hIndex]);
        Header = new HeroHeader(
            hIndex,
            Core.Items.IsOwned(hIndex),
            game.HeroTexts.GetHeroInfoName(hIndex),
            game.HeroTexts.GetHeroInfo(hIndex),
            Core.Items.Grade(hIndex),
            nation.Number,
            HeroCatalogTexts.Nation(nation.Number),
            group,
            HeroCatalogTexts.GroupName(group),
            heroes.heroClassLevel[hIndex],
            Core.DetailLevel(hIndex),
            [heroes.heroTotalLeaderShip[hIndex], heroes.heroTotalForce[hIndex], heroes.heroTotalMental[hIndex], heroes.heroTotalAgility[hIndex]],
            Additions(nation));

        Leader = null;
        int leader = game.Town.GetMainCenterHeroEquip();
        if (FormationModes.TryFromContext(curInfoIndex, out _))
        {
            canEquip = true;
            Panel = HeroDetailPanel.Battle;
            SetBattleHeroInfo(hIndex, true);
        }
        else if (hIndex == leader)
        {
            Panel = HeroDetailPanel.Dismiss;
        }
        else
        {
            Panel = HeroDetailPanel.Appoint;
            Leader = new HeroLeaderInfo(game.HeroTexts.GetMainCenterLeaderEffect(hIndex),
                game.HeroTexts.GetMainCenterLeaderSpecialEffect(hIndex), Core.Items.IsOwned(hIndex));
        }
        DetailDrawn?.Invoke();
    }

    public void ButtonEquipCenterLeader(int hIndex)
    {
        // The panel disables the button for a hero not recruited; a stray press changes nothing.
        if (!Core.Items.IsOwned(hIndex)) return;
        sounds.EquipSoundOn();
        game.Town.SetMainCenterEquipHero(hIndex);
        IsListShown = false;
        IsDetailShown = false;
        PickerShown = null;
        ScreensChanged?.Invoke();
        ShowNotice(AppointedNotice);
        saves.SetHeroCenterEquipInfo();
    }

    public void ButtonUnequipLeader(int hIndex)
    {
        sounds.ButtonCloseSoundOn();
        if (hIndex == game.Town.GetMainCenterHeroEquip()) game.Town.SetMainCenterEquipHero(HeroData.NoLeader);
        SetHeroList();
        IsDetailShown = false;
        ScreensChanged?.Invoke();
        ShowNotice(DismissedNotice);
        saves.SetHeroCenterEquipInfo();
    }

    public void ShowHeroTuto() => HintShown?.Invoke();

    /// <summary>Press-and-hold on a battle slot shows its hero's skill.</summary>
    public void ShowSkillInfo(int hIndex)
    {
        SkillInfo = (game.HeroTexts.GetSkillName(hIndex), game.HeroTexts.GetSkillInfo(hIndex));
        IsSkillInfoShown = true;
        SkillInfoChanged?.Invoke();
    }

    public void CloseSkillInfo()
    {
        IsSkillInfoShown = false;
        SkillInfoChanged?.Invoke();
    }

    // The leader's additions show only on heroes of the leader's nation, though every hero's totals hold them.
    private string?[] Additions(Nation nation)
    {
        var heroes = game.Heroes;
        var additions = new string?[4];
        if (nation.Number + 1 != heroes.leaderCountry) return additions;
        float[] points = [heroes.heroMainCenterLeaderPoint, heroes.heroMainCenterForcePoint, heroes.heroMainCenterMentalPoint, heroes.heroMainCenterAgilityPoint];
        for (int i = 0; i < points.Length; i++)
            if (points[i] > 0) additions[i] = "(+" + RosterTexts.N0(points[i]) + ")";
        return additions;
    }
}
