/*
 * Settles a battle after EndWith has fixed isWin. BattleEnd stops the fight, has PayVictory pay
 * experience, gold, merit and a possible drop, then saves the player and starts ResultSequence. On
 * a boss stage PayVictory also asks for the highest stage to be read again, and the callback
 * CheckStageReward pays the boss reward if the stage is a new record. That answer may come after
 * the player has moved on, so the won stage is handed along instead of being read from StageNum.
 */
using System.Globalization;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

// Settling a battle: the pay of a victory, the missions, the boss reward.
public sealed partial class BattleManager
{
    public const string LvTutoKey = "LvTuto";
    public const int LvTutoTimes = 3;
    public const float LvTutoSeconds = 5f;
    public const string WinText = "승 리";
    public const string LossText = "패 배";
    public const int BossMission = 0, ChapterMission = 3, VictoryMission = 7;

    private readonly StageDrops drops = new();

    /// <summary>The stage being settled; the boss reward is decided for it, however late the re-read comes.</summary>
    public int SettledStage { get; private set; }

    private void BattleEnd()
    {
        battleEndLock = true;
        isBattleStart = false;
        BattlesEnded++;
        // Taken before the result's buttons can change StageNum.
        SettledStage = StageNum;
        HeroGauge.Reset(Game.Town.GetSkillMaxPoint());
        Board.HeroSkillTxt = MaxText(HeroGauge.Max);
        Board.ResultWon = isWin;
        if (isWin) PayVictory();
        else Board.ResultTxt = LossText;
        // Saved after PayVictory, so the save comes after the victory's gold and experience have
        // been set.
        services.Saves.SetPlayerInfo();
        Run(ResultSequence());
        HeroSlots.ClearBlocks();
        EnemySlots.ClearBlocks();
    }

    private void PayVictory()
    {
        // Empty slots and heroes already gone are skipped by the null checks.
        foreach (var h in battleHeroes) h?.Get<HeroBase>()?.GotoClear();
        Board.ResultTxt = WinText;
        int stage = StageNum;
        int gain = StageRewards.ExpGain(stage, Game.Town.GetStudyExpLv());
        GainExp(gain);
        Board.ExpTxt = Data.ChangeNumber(gain);
        Board.GoldTxt = Data.ChangeNumber((ulong)stageGold);
        // The coins were credited one by one already; the victory pays their sum once more.
        Data.SetGold(Data.GetGold() + (ulong)stageGold);
        PayMerit(stage);
        Drop(stage);
        // Hidden until the re-read decides, so a failed one does not show an earlier battle's reward.
        Board.SpecialShown = false;
        if (stage % StageHeader.BlockLength == 0)
        {
            // Fixes the stage for the callback, since a count-down or button can change StageNum
            // before the answer arrives.
            int won = stage;
            services.Recheck.LoadRewardStage(() => CheckStageReward(won));
            Data.SetMissionCurrentData(BossMission, Data.GetMissionCurrentData(BossMission) + 1);
        }
        // Needs the exact stage: at mission level 2 only a win at stage 300 counts, and a win at
        // 400 does not.
        if (stage == 100 * (Data.GetMissionLevel(ChapterMission) + 1)) Data.SetMissionCurrentData(ChapterMission, stage);
        Board.WinEffectShown = true;
    }

    /// <summary>At most one level per victory; the rest stays as experience above the new level's need.</summary>
    private void GainExp(int gain)
    {
        int lv = Data.GetUserLv();
        int cur = Data.GetUserExp();
        // From this level on experience still adds up, but no level or skill point comes of it.
        if (lv >= StageRewards.NoMoreExpLevel)
        {
            Data.SetUserExp(cur + gain);
            return;
        }
        // With a maximum of 100, 80 held and a gain of 50, need is 20: the level rises and 30
        // remain. A large remainder can exceed the new maximum; need is then negative at the next
        // victory, so any gain, however small, brings another level. Holding 280 of 120 and
        // gaining 10 leaves 10 + 160 = 170.
        int need = Data.GetUserMaxExp() - cur;
        if (gain < need)
        {
            Data.SetUserExp(cur + gain);
            return;
        }
        Data.SetUserLv(lv + 1);
        Data.SetUserExp(gain - need);
        Data.SetUserSkillPoint(Data.GetUserSkillPoint() + 1);
        int shown = services.Settings.GetInt(LvTutoKey, 0);
        if (shown > LvTutoTimes) return;
        Run(ShowFor(v => Board.LvTutoShown = v, LvTutoSeconds));
        services.Settings.SetInt(LvTutoKey, shown + 1);
    }

    private void PayMerit(int stage)
    {
        // Below this stage no merit is paid, and the line is hidden so that an earlier battle's
        // amount does not show.
        if (stage < StageRewards.MeritFrom)
        {
            Board.ContriShown = false;
            return;
        }
        int merit = StageRewards.Merit(stage, Data.GetWarDefenseAllLevel());
        Board.ContriShown = true;
        Board.ContriTxt = Plain(merit);
        Data.SetContri(Data.GetContri() + merit);
        services.StageSaves.SaveContri(Plain(Data.GetContri()));
    }

    private void Drop(int stage)
    {
        var b = drops.For(stage);
        // Both numbers are drawn before the chance is tested, so each victory uses two draws
        // whether or not something drops. With a chance of 5, a first draw up to 5 passes; the
        // second splits evenly between hero and treasure.
        float r1 = battlefield.Random.Range(0f, 100f);
        float r2 = battlefield.Random.Range(0f, 100f);
        Board.FaceShown = false;
        if (r1 > b.Chance) return;
        var saves = services.Saves;
        if (r2 < 50f)
        {
            int h = battlefield.Random.Range(b.HeroFrom, b.HeroTo);
            var heroes = Game.Heroes;
            // A level below 1 means the hero is not owned yet: the drop brings level 1. An owned
            // hero gains one piece instead, and only the list that changed is saved. Treasures
            // follow the same rule.
            if (heroes.heroLevel[h] < 1)
            {
                heroes.SetHeroLevel(h, 1, false);
                saves.SetHeroLevelInfo();
            }
            else
            {
                heroes.SetHeroPiece(h, heroes.heroPiece[h] + 1);
                saves.SetHeroPieceInfo();
            }
            (Board.FaceIndex, Board.FaceIsTreasure, Board.FaceTxt) = (h, false, Game.HeroTexts.GetHeroName(h));
        }
        else
        {
            int w = battlefield.Random.Range(b.TreasureFrom, b.TreasureTo);
            var weapons = Game.Weapons;
            if (weapons.weaponLevel[w] < 1)
            {
                weapons.SetWeaponLevel(w, 1, false);
                saves.SetWeaponLevelInfo();
            }
            else
            {
                weapons.SetWeaponPiece(w, weapons.weaponPiece[w] + 1);
                saves.SetWeaponPieceInfo();
            }
            (Board.FaceIndex, Board.FaceIsTreasure, Board.FaceTxt) = (w, true, Game.WeaponTexts.GetWeaponName(w));
        }
        Board.FaceShown = true;
    }

    /// <summary>Pays the boss reward of <paramref name="wonStage"/> once: only when it is above the highest stage.</summary>
    public void CheckStageReward(int wonStage)
    {
        // With a record of 300, winning 300 or less pays nothing and winning 400 pays.
        if (Data.GetHighestStageNum() >= wonStage)
        {
            Board.SpecialShown = false;
            return;
        }
        int reward = Game.Stage.GetBossSpecial();
        Data.SetSpecial(Data.GetSpecial() + reward);
        services.StageSaves.SaveSpecial(Plain(Data.GetSpecial()));
        Board.SpecialShown = true;
        Board.SpecialTxt = Plain(reward);
        // Raising the record is what closes the check above, so a second call for the same stage
        // pays nothing.
        Data.SetHighestStageNum(wonStage);
        services.StageSaves.SaveHighestStageNum(Plain(wonStage));
        services.StageSaves.AddStageScore();
    }

    /// <summary>
    /// Digits without separators in any culture, so 1234 gives "1234"; used for saved numbers as
    /// well as for labels.
    /// </summary>
    private static string Plain(int v) => v.ToString(CultureInfo.InvariantCulture);
}
