/*
 * Builds a romance battle from a chapter and part and sets it going. StartBattle runs the steps in
 * a fixed order: strip, units, gauges, titles, then SetCharacters to find the units by name and
 * StartRealBattle to move them and open the battle. CreateEnemies, CollectEnemies and StartEnemy
 * also serve NextWave, which repeats them in that order for later waves. Team gives the heroes and
 * LineUp the enemies, and the slot index ties a unit to its entries in SkillSlots and on the
 * Board.
 */
using System.Globalization;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Story;

// Setting up and starting a fought battle.
public sealed partial class YanBattleManager
{
    /// <summary>The scenario shown outside the book.</summary>
    public const int FallbackScenario = 1;

    public void StartBattle(int chapter, int part)
    {
        battleCount = Waves;
        currentStageNum = chapter;
        currentScenarioNum = part;
        sounds.ChangeBattleSound();
        SetCharacterUi();
        CreateHeroes();
        CreateEnemies(chapter, part, 1);
        ResetHeroGauge();
        // Read after CreateEnemies, which loads this scenario's line-up.
        EnemyGauge.Reset(LineUp.enemySkillPoint);
        Board.EnemySkillTxt = MaxText(EnemyGauge.Max);
        int key = SetTitles(chapter, part);
        // Both counts are built by adding: SetCharacters raises heroCount and StartEnemy raises
        // enemyCount, so they must be zero before those run.
        heroCount = 0;
        enemyCount = 0;
        SetCharacters();
        if (yanMgr.isScenarioOnOff) storyMgr.ShowStory(key);
        StartRealBattle();
    }

    private static string MaxText(float max) => ((int)max).ToString(CultureInfo.InvariantCulture);

    private void ResetHeroGauge()
    {
        HeroGauge.Reset(Game.Town.GetSkillMaxPoint());
        Board.HeroSkillTxt = MaxText(HeroGauge.Max);
    }

    /// <summary>Titles and background by the scenario; returns its dialogue key.</summary>
    private int SetTitles(int chapter, int part)
    {
        var book = yanMgr.Book;
        if (!RomanceBook.IsChapter(chapter))
        {
            // Scenario numbers count from 1 and the list from 0. The chapter title is left as it
            // was.
            var first = book.All[FallbackScenario - 1];
            Board.ScenarioTitleTxt = first.Title;
            Board.Background = first.Background;
            return FallbackScenario;
        }
        Board.TitleTxt = book.ChapterTitle(chapter);
        var s = book.Find(chapter, part) ?? book.Find(chapter, 1)!;
        // A part outside the book keeps the chapter's title but takes the scenario title,
        // background and dialogue of scenario 1.
        int g = RomanceBook.IsPart(part) ? s.Number : FallbackScenario;
        var shown = book.All[g - 1];
        Board.ScenarioTitleTxt = shown.Title;
        Board.Background = shown.Background;
        return g;
    }

    public void SetCharacterUi()
    {
        // Hidden first, so a team of four leaves the last two entries on the empty panel.
        foreach (var e in Board.Strip) e.EquipShown = false;
        var heroes = Game.Heroes;
        for (int p = 0; p < Team.Count && p < Slots; p++)
        {
            int h = Team[p];
            var e = Board.Strip[p];
            e.Hero = h;
            e.Name = Game.HeroTexts.GetHeroName(h);
            e.TroopIcon = HeroTroopIcon(heroes.heroSpecialities[h]);
            e.SkillPointTxt = heroes.heroSkillPoint[h].ToString(CultureInfo.InvariantCulture);
            e.EquipShown = true;
        }
    }

    /// <summary>
    /// Maps a speciality to its strip icon; 6 gives 1 and 7 gives 2. Unlike the enemies' TroopIcon,
    /// 13 and 14 have no icon of their own here and fall to 0.
    /// </summary>
    public static int HeroTroopIcon(int specialities) => specialities switch
    {
        >= 1 and <= 4 => 0,
        5 or 6 => 1,
        >= 7 and <= 10 => 2,
        11 or 12 => 3,
        _ => 0,
    };

    public void CreateHeroes()
    {
        for (int p = 0; p < Team.Count && p < Slots; p++)
        {
            var hero = stage.HeroGen.GenerateYanHero(Team[p], p);
            if (hero is null) continue;
            // Only the height changes, to the feet line of the slot; X stays where the generator
            // put it.
            hero.Owner.LocalPosition = hero.Owner.LocalPosition with { Y = RomanceField.HeroFeetY(p) };
            hero.SetOrder();
        }
    }

    /// <summary>Loads the wave's line-up and makes its six enemies, slot by slot.</summary>
    public void CreateEnemies(int chapter, int part, int wave)
    {
        // A chapter's nine battles are numbered in one row, three waves to a part: part 2 wave 1
        // is 1 + 3 = 4, part 3 wave 3 is 3 + 6 = 9. Another part gives 0.
        int battle = part switch
        {
            1 => wave,
            2 => wave + Waves,
            3 => wave + 2 * Waves,
            _ => 0,
        };
        // Has to come before the loop, which reads the enemy kinds it loads.
        LineUp.SetEnemyByStage(chapter, battle);
        for (int p = 0; p < Slots; p++) eGenerateMgr.CreateEnemyCharacter(LineUp.enemyEquipArr[p], p, chapter, part, wave);
    }

    /// <summary>The wave's units by slot: the number in a unit's name is its slot.</summary>
    private void CollectEnemies()
    {
        Array.Clear(battleEnemies);
        for (int p = 0; p < Slots; p++)
            battleEnemies[p] = World.Find(YanEnemyGenerateManager.UnitName(LineUp.enemyEquipArr[p], p));
    }

    /// <summary>
    /// Finds the created units by name and fills battleHeroes and battleEnemies, which the start
    /// and the skill buttons use. A hero that is not found leaves null in its slot, and later calls
    /// skip it.
    /// </summary>
    public void SetCharacters()
    {
        Board.BattleUiShown = true;
        CollectEnemies();
        Array.Clear(battleHeroes);
        for (int p = 0; p < Team.Count && p < Slots; p++)
        {
            int h = Team[p];
            heroCount++;
            battleHeroes[p] = World.Find("YanHero_" + h.ToString(CultureInfo.InvariantCulture));
            battleHeroes[p]?.Get<HeroBase>()?.SetHeroStatement(h, p, HeroSide, false);
        }
        stage.Camera.SetYanPosition();
    }

    public void StartRealBattle()
    {
        // The stage battle is stopped before the romance units start to move.
        stage.Battle.BattleStop(1);
        sounds.BattleStartSoundOn();
        for (int p = 0; p < Slots; p++)
        {
            battleHeroes[p]?.Get<HeroBase>()?.StartMove();
            StartEnemy(p);
        }
        stage.Camera.yanMoveStart = true;
        HeroGauge.Speed = Game.Town.GetSkillSpeed();
        EnemyGauge.Speed = EnemyGaugeSpeed;
        for (int p = 0; p < Slots; p++)
        {
            HeroSlots.isDead[p] = false;
            Board.Heroes[p].SkillMaskFill = 0;
            EnemySlots.isDead[p] = false;
            Board.Enemies[p].DeadMaskFill = 0;
            Board.Enemies[p].DeadShown = false;
            // Labels of the last battle's enemies must not stand over this one's.
            Board.Enemies[p].StunShown = false;
        }
        HeroSlots.ClearCooldownsLeft();
        EnemySlots.ClearCooldownsLeft();
        // Reopens the end claimed by the last battle. isBattleStart comes last, so no frame step
        // or death report acts on a half-prepared battle.
        end.Open();
        isBattleStart = true;
    }

    private void StartEnemy(int p)
    {
        // An empty slot is not counted, so a wave with five units is over after five deaths.
        // battleEnemies must already hold the current wave.
        if (battleEnemies[p]?.Get<EnemyBase>() is not { } enemy) return;
        enemyCount++;
        enemy.SetEnemyState(LineUp.enemyEquipArr[p], p, EnemyMode);
        enemy.StartMove();
    }
}
