/*
 * Takes the stage field from standing still to a running battle, and holds the formulas that scale
 * with the stage and the study level. ButtonBattleStart copies the formation, settles the story
 * and hands over to StartRealBattle, which looks up the units by name, binds them to their slots,
 * sets them moving and resets gauges, slots and board. The units must therefore be in the world
 * before that lookup. Near the end isBattleStart goes up, which lets FrameUpdate advance the
 * battle.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

// Starting a battle.
public sealed partial class BattleManager
{
    public const string StoryShowedKey = "StageStoryShowed";

    /// <summary>(Re)starts the stage battle with the current formation and stage.</summary>
    public void ButtonBattleStart()
    {
        // The battle works on its own copy, with a negative entry stored as -1; revival and the
        // slot search in DeadHero read this copy.
        for (int i = 0; i < Slots; i++)
        {
            int h = battleEquipMgr.heroEquipArr[i];
            battleEquipArr[i] = h < 0 ? -1 : h;
        }
        services.Sounds.ChangeBattleSound();
        var settings = services.Settings;
        int showed = settings.GetInt(StoryShowedKey, 0);
        // An unset key counts as 1, so a first start on stage 1 closes the story, while stage 5
        // with 1 stored shows it.
        if (showed == 0)
        {
            showed = 1;
            settings.SetInt(StoryShowedKey, 1);
        }
        if (showed != StageNum) services.Story.ShowStory();
        else services.Story.CloseStory();
        // The figures may not match a formation changed while no battle ran.
        battleEquipMgr.MatchStageUnits();
        StartRealBattle();
    }

    private void StartRealBattle()
    {
        Board.BattleMainShown = true;
        // Enemies of the other modes aim their blocks at this battle while it stands stopped.
        HeroSlots.ClearBlocks();
        EnemySlots.ClearBlocks();
        stageGold = goldCount = realGoldSum = 0;
        castles.SetCastleInfo();
        for (int i = 0; i < Slots; i++)
            battleEnemies[i] = World.Find(EnemyGen.ObjectName(EnemyKinds[i], i));
        for (int i = 0; i < Slots; i++)
        {
            int h = battleEquipArr[i];
            if (h < 0)
            {
                battleHeroes[i] = null;
                continue;
            }
            battleHeroes[i] = World.Find(UnitTemplates.HeroTemplate(h));
            battleHeroes[i]?.Get<HeroBase>()?.SetHeroStatement(h, i, HeroSide, false);
        }
        // The loop above has set up the heroes before the first unit moves; an enemy gets its
        // state just before its own StartMove.
        for (int i = 0; i < Slots; i++)
        {
            battleHeroes[i]?.Get<HeroBase>()?.StartMove();
            if (battleEnemies[i]?.Get<EnemyBase>() is { } enemy)
            {
                enemy.SetEnemyState(EnemyKinds[i], i, EnemyMode);
                enemy.StartMove();
            }
        }
        foreach (var a in World.FindWithTag(UnitTags.Archer)) a.Get<ArcherBase>()?.SetArcherStatement(HeroSide);
        foreach (var a in World.FindWithTag(UnitTags.EnemyArcher)) a.Get<EnemyArcherBase>()?.SetArcherStatement();
        camera.SetPosition();
        camera.moveStart = true;
        SetSkillSlider();
        var town = Game.Town;
        HeroGauge.Speed = town.GetSkillSpeed();
        EnemyGauge.Speed = EnemySkillSpeed(StageNum);
        HeroSlots.EndBoost();
        EnemySlots.EndBoost();
        // Both lengths stay fixed for this battle, while the count-downs are worked out at each
        // death.
        heroMaxRevivalTime = HeroMaxRevivalTime(town.GetStudyHeroRevivalTimeLv());
        enemyMaxRevivalTime = EnemyMaxRevivalTime(StageNum);
        for (int i = 0; i < Slots; i++)
        {
            HeroSlots.isDead[i] = false;
            Board.Heroes[i].SkillMaskFill = 0;
            EnemySlots.isDead[i] = false;
            Board.Enemies[i].DeadMaskFill = 0;
        }
        SetSkillCooltime();
        end.Open();
        isBattleStart = true;
        battleEndLock = false;
        BattlesStarted++;
    }

    public static float EnemySkillSpeed(int stage)
    {
        // Stage 100 gives 1.0, and the cap of 2.5 is reached at stage 400.
        float s = 0.5f + 0.005f * stage;
        return s >= 2.5f ? 2.5f : s;
    }

    /// <summary>The dead masks' reference length; the count-downs themselves start from 20 s.</summary>
    public static float HeroMaxRevivalTime(int revivalLv) => 15f - 0.15f * revivalLv;

    public static float EnemyMaxRevivalTime(int stage)
    {
        // The floor, reached from stage 1867, keeps the divisor in MaskFill above zero.
        float t = 15f - 0.0075f * stage;
        return t <= 1f ? 1f : t;
    }

    /// <summary>
    /// Stands 4 to 3 to HeroMaxRevivalTime: level 10 gives 18 against 13.5.
    /// </summary>
    public static float HeroRevivalTime(int revivalLv) => 20f - 0.2f * revivalLv;

    public static float EnemyRevivalTime(int stage)
    {
        // Stage 1000 gives 10 against a reference of 7.5; from stage 1900 both are 1.
        float t = 20f - 0.01f * stage;
        return t <= 1f ? 1f : t;
    }
}
