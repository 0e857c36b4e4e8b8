/*
 * Checks that the game's tables load together and that GameData links its parts. Setting the stage
 * on Data must reach the line-up and the special-enemy flag, and two GameData objects must keep
 * separate state.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class GameDataTests
{
    private sealed class NoTreasures : IHeroWeaponSlots
    {
        /// <summary>
        /// Answers -1 for any slot, so hero stats are built without a treasure.
        /// </summary>
        public int GetWeapon(int hIndex, int column) => -1;
    }

    [Fact]
    public void Every_table_loads_links_and_passes_the_content_check()
    {
        GameData.Validate();
        var game = new GameData(new NoTreasures());

        game.Data.SetStageNum(25);
        Assert.Equal(25, game.Data.GetStageNum());
        Assert.True(game.Data.isEnemySpecial); // nothing cleared yet

        // With stage 30 already cleared, stage 25 lies behind the player and the flag drops
        // without setting the stage again.
        game.Data.SetHighestStageNum(30);
        Assert.False(game.Data.isEnemySpecial);
        Assert.Equal(30, game.Data.GetHighestStageNum());
        Assert.All(game.StageLineUp.enemyEquipArr, kind => Assert.InRange(kind, 0, 98));
    }

    [Fact]
    public void Two_games_in_one_process_share_no_state()
    {
        var a = new GameData(new NoTreasures());
        var b = new GameData(new NoTreasures());
        a.Data.SetStageNum(7);
        // Both stages are set before either is read; with shared state, a would now answer 2.
        b.Data.SetStageNum(2);
        a.Data.SetGold(1234);
        Assert.Equal(7, a.Data.GetStageNum());
        Assert.Equal(2, b.Data.GetStageNum());
        Assert.NotEqual(a.Data.GetGold(), b.Data.GetGold());
    }
}
