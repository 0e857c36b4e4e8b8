using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Tests.Battle.Stage;
using ThreeBanners.Game.Units;
using Xunit.Abstractions;

namespace ThreeBanners.Game.Tests.Balance;

public class AdvanceTests(ITestOutputHelper output)
{
    // With battle income alone the first hundred is where a new player must get through on its own;
    // past it the enemies' class outgrows heroes whose pieces come only from drops and draws.
    private const int TargetStage = 100;
    private const int MaxBattles = 800;

    // The boss stages take the longest: stage 100 held for about 250 battles, while the gold caught up.
    private const int MaxStall = 300;

    // Revived units on both sides can trade blows for a long while before a castle falls.
    private const float MaxBattleSeconds = 7200f;

    [Fact]
    public void A_new_player_who_spends_sensibly_keeps_advancing_through_the_first_hundred()
    {
        var f = new StageFixture(seed: 21);
        f.Settings.SetInt(BuffManager.SaveKey(BuffManager.AutoSkill), 1);
        var player = new SensiblePlayer(f.Game, f.Stage.Equip, seed: 21);
        player.Spend();
        f.Stage.StartGame();

        int best = 0, bestAt = 0, longestStall = 0, stallStage = 0, battles = 0;
        var tens = new List<string>();
        while (best < TargetStage && battles < MaxBattles)
        {
            battles++;
            int stage = f.Data.GetStageNum();
            if (!f.RunUntil(() => f.Battle.BattlesEnded == battles, MaxBattleSeconds))
                Assert.Fail($"battle {battles} at stage {stage} still runs after {MaxBattleSeconds} s: {Describe(f)}");
            if (f.Battle.isWin && stage > best)
            {
                if (battles - bestAt > longestStall) (longestStall, stallStage) = (battles - bestAt, stage);
                (best, bestAt) = (stage, battles);
                if (best % 10 == 0) tens.Add($"{best}:{battles}");
            }
            Assert.True(battles - bestAt <= MaxStall, $"no new stage for {MaxStall} battles after stage {best}: {Describe(f)}");
            player.Spend();
            Assert.True(f.RunUntil(() => f.Battle.BattlesStarted == battles + 1, 10f), $"no battle followed stage {stage}");
        }

        output.WriteLine($"stage {best} after {battles} battles (stage:battle {string.Join(", ", tens)}); longest stall {longestStall} battles " +
            $"before stage {stallStage}; {player.LevelsBought} levels for {player.GoldSpent} gold, {player.StudiesMade} studies, {player.Draws} draws");
        Assert.True(best >= TargetStage, $"stage {best} after {battles} battles");
        Assert.True(player.LevelsBought > 0 && player.StudiesMade > 0);
    }

    // What a stuck battle looks like: where each unit stands and what holds it.
    private static string Describe(StageFixture f)
    {
        var parts = new List<string>();
        foreach (var tag in new[] { UnitTags.Hero, UnitTags.Enemy })
            foreach (var o in f.World.FindWithTag(tag).ToScratch(f.Stage.Field))
                if (o.Get<UnitBase>() is { } u)
                    parts.Add($"{o.Name} x {o.Position.X:0.00} hp {u.hp:0}/{u.maxHp:0} {u.status} attackLock {u.attackLock} moveLock {u.moveLock} search {u.searchLock} skill {u.skillLock}");
        var c = f.Stage.Castles;
        parts.Add($"castles {c.Player.curHp:0}/{c.Player.maxHp:0} and {c.Enemy.curHp:0}/{c.Enemy.maxHp:0}");
        parts.Add("formation " + string.Join(",", f.Stage.Equip.heroEquipArr) + " at levels " +
            string.Join(",", f.Stage.Equip.heroEquipArr.Select(h => h < 0 ? 0 : f.Game.Heroes.heroLevel[h])));
        parts.Add("studies " + string.Join(",", Enum.GetValues<StudyLevel>().Select(f.Game.Town.GetStudyLevel)));
        return string.Join("; ", parts);
    }
}
