using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Tests.Battle.Stage;
using ThreeBanners.Game.Units;
using Xunit.Abstractions;

namespace ThreeBanners.Game.Tests.Balance;

public class BattleEndTests(ITestOutputHelper output)
{
    // Far above the longest battle seen; a battle still running by then has lost its way to an end.
    private const float MaxBattleSeconds = 900f;

    public static TheoryData<int> Stages()
    {
        var stages = new SortedSet<int> { 1, 2999, 3000 };
        for (int s = 50; s <= 3000; s += 50) stages.Add(s);
        // The boss stages of the first chapter (stages 1..30) of every hundred.
        for (int h = 0; h < 3000; h += 100)
            for (int b = 10; b <= 30; b += 10) stages.Add(h + b);
        var data = new TheoryData<int>();
        foreach (int s in stages) data.Add(s);
        return data;
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_battle_with_a_fitting_roster_ends_once(int stage)
    {
        var f = new StageFixture(seed: (ulong)stage);
        FittingRoster.Apply(f.Game, f.Stage.Equip.weaponEquipArr, stage);
        FittingRoster.Place(f.Stage.Equip);
        f.Settings.SetInt(BuffManager.SaveKey(BuffManager.AutoSkill), 1);
        var (reports, counter) = CastleReportCounter.Wrap(f.Battle);
        f.Stage.Field.Battles.Register(BattleKind.Stage, reports);
        f.Stage.StartGame();
        Assert.Equal(stage, f.Data.GetStageNum());

        double start = f.World.GameTime;
        Assert.True(f.RunUntil(() => f.Battle.BattlesEnded > 0, MaxBattleSeconds), $"stage {stage} still runs after {MaxBattleSeconds} s");
        output.WriteLine($"stage {stage}: {(f.Battle.isWin ? "won" : "lost")} after {f.World.GameTime - start:0} s, heroes at {FittingRoster.HeroLevel(f.Game.StageLineUp.Table, stage)}");
        Assert.Equal(f.Battle.isWin ? BattleManager.WinText : BattleManager.LossText, f.Battle.Board.ResultTxt);
        // Through the result, while both castles still stand on the field.
        f.Run(BattleManager.ResultSeconds - 0.1f);
        Assert.Equal(1, counter.Falls);
        Assert.Equal(1, f.Battle.BattlesEnded);
        Assert.Equal(1, f.Battle.BattlesStarted);
    }
}
