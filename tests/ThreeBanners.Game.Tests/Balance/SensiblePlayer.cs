using SkiaSharp;
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Balance;

/// <summary>
/// Spends the way a careful player does between battles: every free formation slot takes the best
/// owned hero not yet in it, then the gold raises the lowest hero of the formation, one level at a
/// time, so that no hero falls far behind the others. Study points go to the battle studies first,
/// then round the others, one level each in turn. The premium currency goes on hero draws, and a
/// hero with the pieces for its next class takes it at once.
/// </summary>
internal sealed class SensiblePlayer
{
    private readonly GameData game;
    private readonly BattleEquipManager equip;
    private readonly RecruitCenterManager recruit;

    public SensiblePlayer(GameData game, BattleEquipManager equip, ulong seed)
    {
        this.game = game;
        this.equip = equip;
        recruit = new RecruitCenterManager(game, new NoPieceSaves(), new GameRandom(seed), new MemorySettings(),
            NoTownSounds.Instance, new NoticeLayer("Notice", SKRect.Create(0, 0, 10, 10)));
    }

    public int Draws { get; private set; }

    public int ClassUps { get; private set; }

    public int LevelsBought { get; private set; }

    public ulong GoldSpent { get; private set; }

    // Gold and skill before castle and archers: they win battles sooner.
    private static readonly StudyLevel[] StudyOrder =
    [
        StudyLevel.Gold, StudyLevel.SkillSpeed, StudyLevel.SkillPoint, StudyLevel.HeroHp, StudyLevel.CastleHp,
        StudyLevel.ArcherNum, StudyLevel.ArcherAtk, StudyLevel.CastleDef, StudyLevel.HeroRevivalTime,
        StudyLevel.ArcherCriChance, StudyLevel.ArcherCriDmg, StudyLevel.Exp,
    ];

    public int StudiesMade { get; private set; }

    public void Spend()
    {
        Draw();
        ClassUp();
        FillFormation();
        Study();
        while (CheapestRaise() is { } raise && raise.Cost <= game.Data.GetGold())
        {
            game.Data.SetGold(game.Data.GetGold() - raise.Cost);
            game.Heroes.SetHeroLevel(raise.Hero, game.Heroes.heroLevel[raise.Hero] + 1, false);
            GoldSpent += raise.Cost;
            LevelsBought++;
        }
    }

    private void Draw()
    {
        while (game.Data.GetSpecial() >= DrawCenter.SinglePrice)
        {
            int kind = game.Data.GetSpecial() >= DrawCenter.TenPrice ? DrawCenter.TenKind : DrawCenter.SingleKind;
            recruit.ButtonGetSpecialRecruit(kind);
            Draws += DrawCenter.CountOf(kind);
        }
    }

    // As the roster's class-up: the pieces of one class are spent, the surplus stays.
    private void ClassUp()
    {
        var h = game.Heroes;
        for (int i = 0; i < HeroData.Count; i++)
        {
            if (h.heroLevel[i] < 1 || h.heroClassLevel[i] >= ClassPieces.MaxClass || h.heroPiece[i] < h.heroMaxPiece[i]) continue;
            h.SetHeroPiece(i, h.heroPiece[i] - h.heroMaxPiece[i]);
            h.SetHeroClassLevel(i, h.heroClassLevel[i] + 1, false);
            ClassUps++;
        }
    }

    private void Study()
    {
        var town = game.Town;
        while (game.Data.GetUserSkillPoint() > 0)
        {
            StudyRow? pick = null;
            foreach (var kind in StudyOrder)
            {
                var row = StudyRows.All.First(r => r.Level == kind);
                int lv = town.GetStudyLevel(kind);
                if (lv < row.Max && (pick is null || lv < town.GetStudyLevel(pick.Level))) pick = row;
            }
            if (pick is null) return;
            SetStudy(town, pick.Level, town.GetStudyLevel(pick.Level) + 1);
            game.Data.SetUserSkillPoint(game.Data.GetUserSkillPoint() - 1);
            StudiesMade++;
        }
    }

    // The study centre's own setters, as its upgrade button calls them.
    private static void SetStudy(TownCentre town, StudyLevel kind, int level)
    {
        switch (kind)
        {
            case StudyLevel.CastleHp: town.SetCastleHpLv(level); break;
            case StudyLevel.CastleDef: town.SetCastleDefLv(level); break;
            case StudyLevel.HeroHp: town.SetStudyHeroHpLv(level, 0); break;
            case StudyLevel.HeroRevivalTime: town.SetStudyHeroRevivalTimeLv(level); break;
            case StudyLevel.ArcherNum: town.SetArcherNumLv(level, 0); break;
            case StudyLevel.ArcherAtk: town.SetArcherAtkLv(level); break;
            case StudyLevel.ArcherCriChance: town.SetArcherCriChanceLv(level); break;
            case StudyLevel.ArcherCriDmg: town.SetArcherCriDmgLv(level); break;
            case StudyLevel.SkillSpeed: town.SetStudySkillSpeedLv(level); break;
            case StudyLevel.SkillPoint: town.SetStudySkillPointLv(level); break;
            case StudyLevel.Gold: town.SetStudyGoldLv(level); break;
            default: town.SetStudyExpLv(level); break;
        }
    }

    private void FillFormation()
    {
        var h = game.Heroes;
        for (int slot = 0; slot < BattleEquipManager.SlotCount; slot++)
        {
            if (equip.heroEquipArr[slot] != BattleEquipManager.Empty) continue;
            int best = -1;
            for (int i = 0; i < HeroData.Count; i++)
            {
                if (h.heroLevel[i] < 1 || Array.IndexOf(equip.heroEquipArr, i) >= 0) continue;
                if (best < 0 || h.GetGrade(i).Number > h.GetGrade(best).Number) best = i;
            }
            if (best < 0) return;
            equip.AddHeroEquip(best, slot, true);
        }
    }

    private (int Hero, ulong Cost)? CheapestRaise()
    {
        var h = game.Heroes;
        (int Hero, ulong Cost)? pick = null;
        foreach (int i in equip.heroEquipArr)
        {
            if (i < 0 || LevelRules.IsAtCap(h.heroLevel[i], h.heroClassLevel[i])) continue;
            if (LevelRules.LevelUpCost(h.GetGrade(i).Number, h.heroLevel[i]) is not { } cost) continue;
            if (pick is null || h.heroLevel[i] < h.heroLevel[pick.Value.Hero]) pick = (i, cost);
        }
        return pick;
    }

    private sealed class NoPieceSaves : IPieceSaves
    {
        public void SaveSpecial(string val) { }

        public void SetHeroPieceInfo() { }

        public void SetHeroLevelInfo() { }

        public void SetWeaponPieceInfo() { }

        public void SetWeaponLevelInfo() { }
    }
}
