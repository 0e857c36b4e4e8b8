using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Balance;

/// <summary>
/// What a player who has just reached a stage plausibly owns. Heroes follow the enemies' level, since
/// the player levels them to keep up, but never past the cap of their class; the class follows the
/// enemies' class ladder up to the top hero class. Every slot wears a treasure of the hero's level.
/// The player level is what one win of every stage below pays, at most one level a win.
/// </summary>
internal static class FittingRoster
{
    /// <summary>The new player's three heroes first, so that their slots stay as they are.</summary>
    public static readonly int[] Heroes = [0, 4, 5, 63, 70, 9];

    public const int TopClass = 6;

    public static int ClassLevel(StageEnemyDataTable ladder, int stage) => Math.Clamp(ladder.ClassLevel(stage), 1, TopClass);

    public static int HeroLevel(StageEnemyDataTable ladder, int stage) =>
        Math.Clamp(StageEnemyData.LevelFor(stage), 1, LevelRules.Cap(ClassLevel(ladder, stage)));

    public static int PlayerLevel(ExperienceCurve curve, int stage)
    {
        int lv = 1, exp = 0;
        for (int s = 1; s < stage && lv < StageRewards.NoMoreExpLevel; s++)
        {
            exp += StageRewards.ExpGain(s, 0);
            int need = curve.MaxExp(lv);
            if (exp < need) continue;
            exp -= need;
            lv++;
        }
        return lv;
    }

    /// <summary>Sets the tables for a player at <paramref name="stage"/>; the formation is placed by <see cref="Place"/>.</summary>
    public static void Apply(GameData g, int[,] wearing, int stage)
    {
        var ladder = g.StageLineUp.Table;
        int lv = HeroLevel(ladder, stage), cls = ClassLevel(ladder, stage);
        foreach (int h in Heroes)
        {
            g.Heroes.SetHeroLevel(h, lv, true);
            g.Heroes.SetHeroClassLevel(h, cls, true);
        }
        Dress(g.Weapons, wearing, lv, cls);
        g.Weapons.SetWeaponFinalStatData();
        g.Heroes.SetHeroSkillInfo();
        foreach (int h in Heroes) g.Heroes.AddHeroWeaponDataAll(h);
        g.Data.SetUserLv(PlayerLevel(ExperienceCurve.Load(), stage));
        g.Data.SetHighestStageNum(stage - 1);
        g.Data.SetStageNum(stage);
    }

    public static void Place(BattleEquipManager equip)
    {
        for (int slot = NewPlayerState.Heroes.Length; slot < Heroes.Length; slot++) equip.AddHeroEquip(Heroes[slot], slot, true);
    }

    // The best treasures first: each hero takes the next unworn one that fits each slot.
    private static void Dress(WeaponData weapons, int[,] wearing, int lv, int cls)
    {
        var used = new bool[WeaponData.Count];
        foreach (int h in Heroes)
            for (int col = 0; col < WeaponEquipGrid.Slots; col++)
                for (int w = WeaponData.Count - 1; w >= 0; w--)
                {
                    if (used[w] || (int)weapons.GetSlot(w) != col + 1) continue;
                    used[w] = true;
                    weapons.SetWeaponLevel(w, lv, true);
                    weapons.SetWeaponClassLevel(w, cls, true);
                    wearing[h, col] = w;
                    break;
                }
    }
}
