/*
 * Follows dropped loot from its launch to its payment, once with drops placed by hand and once
 * through the death of an enemy. Coins pay over world frames, so the tests run time forward before
 * they read the gold, the coin count and the notices.
 */
using System.Numerics;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Tests.Battle.Stage;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Battle.Loot;

public class CoinTests
{
    [Fact]
    public void A_coin_flies_fades_and_pays_once_and_a_special_drop_pays_nothing()
    {
        var f = new StageFixture();
        f.Stage.StartGame();
        var coin = f.World.Instantiate(LootTemplates.Coin, new Vector2(12, 0));
        var special = f.World.Instantiate(LootTemplates.Special, new Vector2(12, 0));
        coin.Get<ILootDrop>()!.CoinStart();
        special.Get<ILootDrop>()!.CoinStart();
        f.Run(0.5f);
        Assert.True(coin.Get<CoinBomb>()!.isMove);
        // Half a second in, the coin is partly faded, so the bounds leave out both 0 and 1.
        Assert.InRange(coin.Get<CoinBomb>()!.Alpha, 0.01f, 0.99f);
        f.Run(0.5f);
        Assert.True(coin.IsDestroyed && special.IsDestroyed);
        Assert.InRange(f.Battle.stageGold, 8, 10);
        // Two drops ended but the count is 1, so the special one added nothing.
        Assert.Equal(1, f.Battle.goldCount);
        Assert.Single(f.Sounds.Log, l => l == "gold");
    }

    [Fact]
    public void A_fallen_stage_enemy_drops_three_coins_that_pay_one_notice()
    {
        var f = new StageFixture();
        var notices = new List<string>();
        f.Battle.GoldNoticed += notices.Add;
        f.Stage.StartGame();
        var enemy = f.Battle.battleEnemies[0]!.Get<EnemyBase>()!;
        // The amount is a fraction of maximum health, so 10 is ten times the whole and surely
        // fells the enemy.
        enemy.Hurt(10f, 0, AttackKind.True, HitKind.MaxHpFraction);
        f.Run(1.5f);
        Assert.Single(notices);
        // Three coins of 8 to 10 gold each add up to 24 to 30.
        Assert.InRange(f.Battle.stageGold, 24, 30);
    }
}
