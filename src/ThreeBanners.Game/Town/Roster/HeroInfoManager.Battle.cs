using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

// The combat sub-panel: skill, stats with their bonuses, level-up and class-up.
public sealed partial class HeroInfoManager
{
    public HeroBattleInfo? Battle { get; private set; }

    /// <summary>Fills the combat panel and remembers the hero; isOpen also redraws its treasure slots, which recompute its bonuses.</summary>
    public void SetBattleHeroInfo(int hIndex, bool isOpen)
    {
        curHeroIndex = hIndex;
        var heroes = game.Heroes;
        UpgradeState? upgrade = Core.Items.IsOwned(hIndex) ? Core.DrawUpgrade(hIndex, maxClassShowsMax: true) : null;
        Battle = new HeroBattleInfo(hIndex, game.HeroTexts.GetSkillName(hIndex), game.HeroTexts.GetSkillInfo(hIndex),
            heroes.heroSkillPoint[hIndex], SetBattleWeaponInfo(hIndex), upgrade);
        if (isOpen) equip.SetWeaponEquipInfo();
        DetailDrawn?.Invoke();
    }

    /// <summary>The eight stat rows with their bonus texts; a bonus that is not above 0 is not shown.</summary>
    public IReadOnlyList<HeroStatRow> SetBattleWeaponInfo(int hIndex)
    {
        var h = game.Heroes;
        var bonus = HeroBonus.Of(h, game.Town.GetMainCenterHeroEquip(), hIndex);
        bool strategy = h.heroMagicAtk[hIndex] != 0f;
        string?[] b = bonus.Select(v => v > 0f ? RosterTexts.Percent(v) : null).ToArray();
        return
        [
            new("체력", RosterTexts.N0(h.heroHp[hIndex]), b[(int)HeroBonus.Row.Hp]),
            new(strategy ? "책략 공격력" : "물리 공격력", RosterTexts.N0(strategy ? h.heroMagicAtk[hIndex] : h.heroAtk[hIndex]), b[(int)HeroBonus.Row.Attack]),
            new("물리 방어력", RosterTexts.N0(h.heroDef[hIndex]), b[(int)HeroBonus.Row.Defence]),
            new("책략 방어력", RosterTexts.N0(h.heroMagicDef[hIndex]), b[(int)HeroBonus.Row.StrategyDefence]),
            new("치명타 확률", RosterTexts.N2(h.heroCriticalChance[hIndex]) + "%", b[(int)HeroBonus.Row.CriticalChance]),
            new("치명타 피해", RosterTexts.N0(h.heroCriticalDamage[hIndex]), b[(int)HeroBonus.Row.CriticalDamage]),
            new("공격 속도", RosterTexts.N2(h.heroAtkSpeed[hIndex]), b[(int)HeroBonus.Row.AttackSpeed]),
            new("이동 속도", RosterTexts.N2(h.heroMoveSpeed[hIndex]), b[(int)HeroBonus.Row.MoveSpeed]),
        ];
    }

    public void ButtonHeroLevelUp(int hIndex)
    {
        if (!Core.TryLevelUp(hIndex)) return;
        SetHeroInfo(hIndex);
        saves.SetHeroLevelInfo();
        saves.SetPlayerInfo();
        HeroLevelRaised?.Invoke(hIndex);
    }

    /// <summary>The roster is drawn again too: its stars change.</summary>
    public void ButtonHeroClassUp(int hIndex)
    {
        if (!Core.TryClassUp(hIndex)) return;
        SetHeroInfo(hIndex);
        SetHeroList();
        saves.SetHeroClassLevelInfo();
        saves.SetHeroPieceInfo();
    }
}
