/*
 * Checks the bonuses that a leader and worn treasures add to hero stats. The leader tests build
 * two equal fixtures, give one a leader and compare the two, so a difference can only come from
 * the leader. A leader shares part of a key stat with heroes of other nations too, and raises
 * certain stats by a percentage within its own nation and troop group. Treasures are totalled per
 * stat by AddHeroWeaponDataAll, which has to run again after the slots change.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class HeroDataBonusTests
{
    [Fact]
    public void LeaderOfWuRaisesWuHeroesAndSharesIntellectWithEveryone()
    {
        var plain = new HeroTableFixture(level: 10).Heroes;
        var led = new HeroTableFixture(level: 10).Heroes;
        led.SetHeroMainCenterStatPoint(80); // 육손: 오, troop type 9, intellect 196, leadership 198

        // leaderCountry is the nation number plus one, so nation 1 reads as 2 here.
        Assert.Equal((80, 9, 2), (led.leaderIndex, led.leaderSpecNum, led.leaderCountry));
        // A quarter of the leader's intellect is shared: 196 / 4 = 49.
        Assert.Equal(49f, led.heroMainCenterMentalPoint);
        Assert.Equal(0.05f * 198f, led.leaderDef);

        const int wuCavalry = 31, wuStrategist = 48, shuHero = 0;
        // The leader's defence bonus is 0.05 × 198 = 9.9 percent, hence the factor 1.099, and
        // attack rises by the same share.
        Assert.Equal(plain.heroDef[wuCavalry] * 1.099f, led.heroDef[wuCavalry], 0.01f);
        Assert.Equal(plain.heroAtk[wuCavalry] * 1.099f, led.heroAtk[wuCavalry], 0.01f);
        // Checked as a lower bound because two effects add up here: the percentage, and the shared
        // intellect that feeds the magic attack.
        Assert.True(led.heroMagicAtk[wuStrategist] > plain.heroMagicAtk[wuStrategist] * 1.09f);
        // Another nation gains only the shared intellect: defence untouched, strategy defence from the total.
        Assert.Equal(plain.heroDef[shuHero], led.heroDef[shuHero]);
        Assert.Equal(plain.heroAtk[shuHero], led.heroAtk[shuHero]);
        // Shows that the shared points go into the totals whatever the nation; the strategy
        // defence below rises because it is computed from them.
        Assert.Equal(plain.heroTotalMental[shuHero] + 49f, led.heroTotalMental[shuHero]);
        Assert.True(led.heroMagicDef[shuHero] > plain.heroMagicDef[shuHero]);
        // The leader's attack bonus does not reach critical damage.
        Assert.Equal(plain.heroCriticalDamage[wuCavalry], led.heroCriticalDamage[wuCavalry]);
    }

    // Leaders whose shared key stat does not feed the raised stat, so the bonus shows alone.
    [Theory]
    [InlineData(64, nameof(HeroData.heroDef), "cavalry")] // type 12, shares force
    [InlineData(1, nameof(HeroData.heroAtk), "archer")] // type 5, shares agility
    [InlineData(6, nameof(HeroData.heroCriticalChance), "all")] // type 3, shares leadership
    public void LeaderBonusReachesOnlyItsTroopGroupInItsNation(int leader, string field, string group)
    {
        var plain = new HeroTableFixture(level: 5).Heroes;
        var led = new HeroTableFixture(level: 5).Heroes;
        led.SetHeroMainCenterStatPoint(leader);
        // Reads the stat array by its field name, so one test body can serve leaders that raise
        // different stats.
        var before = (float[])typeof(HeroData).GetField(field)!.GetValue(plain)!;
        var after = (float[])typeof(HeroData).GetField(field)!.GetValue(led)!;
        // Each of these leaders raises one of the three, so the largest is the bonus in force. The
        // check above zero stops the test from passing with no bonus at all.
        float percent = new[] { led.leaderDef, led.leaderAtk, led.leaderCriChance }.Max();
        Assert.True(percent > 0f);

        int raised = 0;
        for (int i = 0; i < HeroData.Count; i++)
        {
            int t = led.heroSpecialities[i];
            bool inGroup = group switch
            {
                "cavalry" => HeroTroops.IsCavalry(t),
                "archer" => HeroTroops.IsArcher(t),
                _ => true,
            };
            // Both conditions must hold: a hero of the right troop group in another nation, or the
            // other way round, must keep exactly the same value.
            if (inGroup && led.Catalog.NationOf(i).Number == led.Catalog.NationOf(leader).Number)
            {
                Assert.Equal(before[i] * (1f + percent * 0.01f), after[i], before[i] * 1e-5f);
                raised++;
            }
            else Assert.Equal(before[i], after[i]);
        }
        // Without this count the loop could pass with nobody raised, for example if the group test
        // matched no hero.
        Assert.True(raised >= 4);
    }

    [Fact]
    public void ClearingTheLeaderRemovesEveryBonus()
    {
        var plain = new HeroTableFixture(level: 30).Heroes;
        var h = new HeroTableFixture(level: 30).Heroes;
        h.SetHeroMainCenterStatPoint(85);
        Assert.Equal(4, h.leaderCountry);
        h.SetHeroMainCenterStatPoint(HeroData.NoLeader);

        // With no leader the country reads 1, not 0: the catalogue answers nation 0 for index -1,
        // and one is added.
        Assert.Equal((HeroData.NoLeader, 0, 1), (h.leaderIndex, h.leaderSpecNum, h.leaderCountry));
        Assert.All(new[]
        {
            h.heroMainCenterLeaderPoint, h.heroMainCenterForcePoint, h.heroMainCenterMentalPoint, h.heroMainCenterAgilityPoint,
            h.leaderHp, h.leaderAtk, h.leaderMagicAtk, h.leaderDef, h.leaderMagicDef, h.leaderMoveSpeed,
            h.leaderAtkSpeed, h.leaderCriChance, h.leaderCriDmg,
        }, v => Assert.Equal(0f, v));
        // Comparing whole tables catches a bonus that was reset in the leader fields but left
        // behind in the computed hero stats.
        Assert.Equal(HeroDataStatTests.Snapshot(plain), HeroDataStatTests.Snapshot(h));
    }

    [Fact]
    public void WornTreasuresAddByCategoryAndTwiceWhenWornTwice()
    {
        var t = new HeroTableFixture();
        t.Weapons.SetWeaponLevel(40, 10, true);
        t.Weapons.SetWeaponClassLevel(40, 2, false); // 55 attack, 3.5 crit chance, 35 crit damage
        t.Slots.Wear(0, 0, 40);
        // The same treasure goes into a second slot, so its values must count twice: 55 attack
        // becomes 110.
        t.Slots.Wear(0, 1, 40);
        t.Slots.Wear(0, 2, IHeroWeaponSlots.Empty);
        t.Heroes.AddHeroWeaponDataAll(0);

        var h = t.Heroes;
        Assert.Equal((110f, 7f, 70f), (h.weaponAtk[0], h.weaponCriChance[0], h.weaponCriDmg[0]));
        Assert.Equal(0f, h.weaponHp[0] + h.weaponDef[0] + h.weaponMagicAtk[0] + h.weaponMagicDef[0]
            + h.weaponMoveSpeed[0] + h.weaponAtkSpeed[0]);
        // The treasure total works as a percentage of the hero's own attack: 45.5 plus 110 percent
        // of it is 95.55.
        Assert.Equal(45.5f + 45.5f * 110f * 0.01f, h.heroAtk[0]);
        // With the factor 0.1 the total of 7 adds 70 percent, so 1.23 becomes about 2.091.
        Assert.Equal(1.23f + 1.23f * 7f * 0.1f, h.heroCriticalChance[0], 0.0001f); // crit chance uses 0.1

        // Taking the treasures off and rebuilding clears the bonus.
        t.Slots.Wear(0, 0, IHeroWeaponSlots.Empty);
        // Index 99 has no treasure behind it and must count as nothing instead of throwing.
        t.Slots.Wear(0, 1, 99);
        // Changing the slots alone does not touch the stats; this call starts the totals afresh
        // and recomputes the hero.
        h.AddHeroWeaponDataAll(0);
        Assert.Equal((0f, 0f, 0f), (h.weaponAtk[0], h.weaponCriChance[0], h.weaponCriDmg[0]));
        Assert.Equal(45.5f, h.heroAtk[0]);
    }
}
