/*
 * Writes one fixed, repeatable player into a GameData through Apply, which the gallery showcases
 * call on a new game. Levels, classes and piece counts come from remainder formulas on the index,
 * so they vary without a random source. The order inside Apply matters: ownership comes first,
 * then the formations, then WearBest, which looks only at owned treasures, and last the leader and
 * the derived skill and stat calls.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

/// <summary>
/// A far-advanced player for the gallery: most heroes and treasures owned at high levels and classes, every
/// formation set, the best treasures worn, a leader appointed and money to spend. Fixed, not drawn.
/// </summary>
public static class RosterGalleryState
{
    /// <summary>
    /// The formations may share heroes: 73 and 76 are also in War, and 74 and 75 also in Raid. Each
    /// list needs at least SlotCount entries.
    /// </summary>
    public static readonly int[] Stage = [73, 76, 75, 74, 79, 84];
    public static readonly int[] Army = [77, 82, 81, 83, 64, 65];
    public static readonly int[] War = [73, 76, 85, 78, 68, 72];
    public static readonly int[] Raid = [75, 74, 66, 67, 71, 70];
    public const int Combat = 85;
    public const int Leader = 80;

    public static void Apply(GameData game, BattleEquipManager equip)
    {
        var heroes = game.Heroes;
        var weapons = game.Weapons;
        heroes.SetHeroBaseInfo();
        weapons.SetWeaponBaseInfo();
        for (int h = 0; h < HeroData.Count; h++)
        {
            // Roughly one hero in eleven is left out, unless a formation or post needs it: 75 * 37
            // % 11 is 3, yet hero 75 is owned because it is in Stage.
            bool owned = h * 37 % 11 != 3 || Placed(h);
            // Gives classes 2 to 6. For hero 73, (511 + 7) % 5 is 3, so the class is 5.
            int classLevel = 2 + (h * 7 + h / 10) % 5;
            // The formula spans 70 to 154 before the class cap. Hero 73 gets 70 + 44 = 114, or the
            // cap of class 5 if that is lower. Level 0 marks a hero as not owned.
            int level = owned ? Math.Min(LevelRules.Cap(classLevel), 70 + h * 53 % 85) : 0;
            heroes.SetHeroClassLevel(h, owned ? classLevel : 1, true);
            heroes.SetHeroLevel(h, level, true);
            heroes.SetHeroPiece(h, h * 5 % 9);
        }
        for (int w = 0; w < WeaponData.Count; w++)
        {
            // Leaves out one treasure in seven; the rest get classes 1 to 6 and levels from 40 to
            // 139, again held to the class cap.
            bool owned = w * 29 % 7 != 2;
            int classLevel = 1 + (w * 3 + w / 9) % 6;
            weapons.SetWeaponClassLevel(w, owned ? classLevel : 1, true);
            weapons.SetWeaponLevel(w, owned ? Math.Min(LevelRules.Cap(classLevel), 40 + w * 41 % 100) : 0, true);
            weapons.SetWeaponPiece(w, w * 7 % 11);
        }
        weapons.SetWeaponBaseInfo();
        weapons.SetWeaponFinalStatData();

        for (int i = 0; i < BattleEquipManager.SlotCount; i++)
        {
            equip.AddHeroEquip(Stage[i], i, true);
            equip.AddPvpHeroEquip(Army[i], i, true);
            equip.AddWarHeroEquip(War[i], i, true);
            equip.AddRaidHeroEquip(Raid[i], i, true);
        }
        equip.AddCombatHeroEquip(Combat, true);
        // Needs the levels set above, since a treasure below level 1 is passed over.
        WearBest(game, equip);

        game.Town.SetMainCenterEquipHero(Leader);
        heroes.SetHeroSkillInfo();
        heroes.SetHeroMainCenterStatPoint(Leader);
        equip.SetOpenWeaponEquipInfo();

        var data = game.Data;
        data.SetUserName("현덕공");
        data.SetUserLv(142);
        data.SetGold(1_248_000_000);
        data.SetFood(865_000);
        data.SetSpecial(1_240);
        data.SetContri(3_580);
    }

    /// <summary>
    /// Must cover all the formations and both single posts, or a hero could be placed without being
    /// owned.
    /// </summary>
    private static bool Placed(int h) =>
        Array.IndexOf(Stage, h) >= 0 || Array.IndexOf(Army, h) >= 0 || Array.IndexOf(War, h) >= 0
        || Array.IndexOf(Raid, h) >= 0 || h == Combat || h == Leader;

    // The finest owned treasures of each kind go to the stage heroes, one per slot.
    private static void WearBest(GameData game, BattleEquipManager equip)
    {
        var weapons = game.Weapons;
        // Earlier heroes choose first, so hero 73 gets the highest-numbered owned treasure of each
        // kind.
        foreach (int h in Stage)
            for (int slot = 0; slot < WeaponEquipGrid.Slots; slot++)
            {
                for (int w = WeaponData.Count - 1; w >= 0; w--)
                {
                    // Specialities count from 1 and slots from 0, hence slot + 1. A wearer of 0 or
                    // above means the treasure is already taken, which keeps one treasure from
                    // going to two heroes.
                    if (weapons.weaponLevel[w] < 1 || weapons.weaponSpecialities[w] != slot + 1 || equip.Grid.WearerOf(w).Hero >= 0) continue;
                    // The last stage hero keeps its special slot empty, so an empty slot shows too.
                    if (h == Stage[^1] && slot == 2) break;
                    equip.AddWeaponEquip(h, w, slot, false);
                    break;
                }
            }
    }
}
