/*
 * Turns hero numbers and one level into opponent records for the arena battles, either a whole
 * line-up or a single hero. Both public methods first raise the heroes in a separate game made by
 * TableAt, then copy the stats out by hero number. The game passed in is asked only for its town's
 * skill points and speed.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Arena;

/// <summary>Opponent records for looking at the battles: heroes at one level, stats from a fresh hero table.</summary>
public static class ShowcaseRecords
{
    private static HeroData TableAt(GameData like, IEnumerable<int> heroes, int level)
    {
        var g = new GameData(new WeaponEquipGrid());
        NewPlayerState.Apply(g);
        foreach (int h in heroes) g.Heroes.SetHeroLevel(h, level, true);
        // The levels have to be in before these two calls, because the callers read the finished
        // stats straight from the arrays.
        g.Heroes.SetHeroSkillInfo();
        g.Heroes.SetHeroFinalStatData();
        return g.Heroes;
    }

    public static PvpUserInfo Army(GameData like, int[] lineUp, int level, string name)
    {
        // A negative entry is an empty slot. It is left out of the table but keeps its place in
        // the record, so [3, -1, 7] at level 50 gives levels [50, 0, 50] and classes [1, 0, 1].
        var t = TableAt(like, lineUp.Where(h => h >= 0), level);
        int[] levels = [.. lineUp.Select(h => h >= 0 ? level : 0)];
        int[] classes = [.. lineUp.Select(h => h >= 0 ? 1 : 0)];
        var u = new PvpUserInfo(name, 412, [.. lineUp], levels, classes);
        u.SetSkillInfo(like.Town.GetSkillMaxPoint(), like.Town.GetSkillSpeed());
        for (int s = 0; s < lineUp.Length; s++)
        {
            int h = lineUp[s];
            if (h < 0) continue;
            u.SetBattleDataInfo(s, t.heroHp[h], t.heroAtk[h], t.heroMagicAtk[h], t.heroDef[h], t.heroMagicDef[h],
                t.heroMoveSpeed[h], t.heroAtkSpeed[h], t.heroCriticalChance[h], t.heroCriticalDamage[h]);
        }
        return u;
    }

    public static CombatUserInfo Combat(GameData like, int hero, int level, string name)
    {
        var t = TableAt(like, [hero], level);
        var u = new CombatUserInfo(name, 388, hero, level, 1);
        u.SetSkillInfo(like.Town.GetSkillMaxPoint() / 5, like.Town.GetSkillSpeed());
        u.SetBattleDataInfo(t.heroHp[hero], t.heroAtk[hero], t.heroMagicAtk[hero], t.heroDef[hero], t.heroMagicDef[hero],
            t.heroMoveSpeed[hero], t.heroAtkSpeed[hero], t.heroCriticalChance[hero], t.heroCriticalDamage[hero]);
        return u;
    }
}
