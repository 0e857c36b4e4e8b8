/*
 * Builds opponent records for the arena tests without touching the game under test. Army and
 * Combat each have TableWith prepare a fresh hero table at the wanted level, then copy the stats
 * of the chosen heroes into a PvpUserInfo or CombatUserInfo and set its gauge.
 */
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Arena.Battles;

/// <summary>
/// Opponent records built the way the house opponents are: heroes at a level, their stats taken from a
/// fresh hero table, the gauge of a player with the study at zero.
/// </summary>
internal static class HouseOpponents
{
    public const int GaugeMax = 5;
    public const float GaugeSpeed = 0.5f;

    private static GameData TableWith(int[] heroes, int level)
    {
        var g = new GameData(new WeaponEquipGrid());
        NewPlayerState.Apply(g);
        // The levels come first so that the final stats computed below are those of the raised
        // heroes.
        foreach (int h in heroes) g.Heroes.SetHeroLevel(h, level, true);
        g.Heroes.SetHeroSkillInfo();
        g.Heroes.SetHeroFinalStatData();
        return g;
    }

    public static PvpUserInfo Army(int level, params int[] heroes)
    {
        var t = TableWith(heroes, level).Heroes;
        // An empty slot holds -1 with level and class 0. There are six slots, so a seventh hero
        // would run past the arrays.
        int[] slots = [-1, -1, -1, -1, -1, -1], levels = new int[6], classes = new int[6];
        for (int i = 0; i < heroes.Length; i++) (slots[i], levels[i], classes[i]) = (heroes[i], level, 1);
        var u = new PvpUserInfo("집사 관군", 0, slots, levels, classes);
        u.SetSkillInfo(GaugeMax, GaugeSpeed);
        for (int i = 0; i < heroes.Length; i++)
        {
            int h = heroes[i];
            // Stats are written by slot i but read by hero index h.
            u.SetBattleDataInfo(i, t.heroHp[h], t.heroAtk[h], t.heroMagicAtk[h], t.heroDef[h], t.heroMagicDef[h],
                t.heroMoveSpeed[h], t.heroAtkSpeed[h], t.heroCriticalChance[h], t.heroCriticalDamage[h]);
        }
        return u;
    }

    public static CombatUserInfo Combat(int level, int hero)
    {
        var t = TableWith([hero], level).Heroes;
        var u = new CombatUserInfo("집사 관군", 0, hero, level, 1);
        // Single combat stores a fifth of the army gauge, here 5 / 5 = 1, at the same speed.
        u.SetSkillInfo(GaugeMax / 5, GaugeSpeed);
        u.SetBattleDataInfo(t.heroHp[hero], t.heroAtk[hero], t.heroMagicAtk[hero], t.heroDef[hero], t.heroMagicDef[hero],
            t.heroMoveSpeed[hero], t.heroAtkSpeed[hero], t.heroCriticalChance[hero], t.heroCriticalDamage[hero]);
        return u;
    }
}
