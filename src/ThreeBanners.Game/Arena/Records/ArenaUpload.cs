/*
 * Saves the player's line-up so that it can be read back as an opponent's team, with one method
 * per mode. Each reads the equipped hero indexes, looks up levels and stats in the hero table and
 * sends every field to the store under its ArenaKeys name.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using K = ThreeBanners.Game.Arena.ArenaKeys;

namespace ThreeBanners.Game.Arena;

/// <summary>Writes the player's own stored teams from the line-ups and the hero table as they stand.</summary>
public sealed class ArenaUpload(GameData game, BattleEquipManager equip, IArenaStore store)
{
    private const int Slots = BattleEquipManager.SlotCount;

    public void Army()
    {
        var team = equip.pvpHeroEquipArr;
        var heroes = game.Heroes;
        store.SaveTeam(ArenaMode.Army, K.HeroEquip, RecordText.Join(team));
        // Empty slots write 0 here, so the list keeps one entry per slot and lines up with the
        // hero indexes.
        store.SaveTeam(ArenaMode.Army, K.HeroLevel, RecordText.Join(team.Select(h => h >= 0 ? heroes.heroLevel[h] : 0)));
        store.SaveTeam(ArenaMode.Army, K.HeroClassLevel, RecordText.Join(team.Select(h => h >= 0 ? heroes.heroClassLevel[h] : 0)));
        store.SaveTeam(ArenaMode.Army, K.SkillPoint, K.Text(game.Town.GetSkillMaxPoint()));
        store.SaveTeam(ArenaMode.Army, K.SkillSpeed, RecordText.Float(game.Town.GetSkillSpeed()));
        for (int slot = 0; slot < Slots; slot++)
            store.SaveTeam(ArenaMode.Army, K.PvpBattleData(slot), Stats(team[slot]));
    }

    /// <summary>
    /// The gauge division is on whole numbers and drops the remainder: a maximum of 104 is stored
    /// as 20.
    /// </summary>
    public void Combat()
    {
        int h = equip.combatHeroEquipIndex;
        var heroes = game.Heroes;
        store.SaveTeam(ArenaMode.Combat, K.HeroEquip, K.Text(h));
        store.SaveTeam(ArenaMode.Combat, K.HeroLevel, K.Text(h >= 0 ? heroes.heroLevel[h] : 0));
        store.SaveTeam(ArenaMode.Combat, K.HeroClassLevel, K.Text(h >= 0 ? heroes.heroClassLevel[h] : 0));
        // The single-combat gauge is a fifth of the stage's.
        store.SaveTeam(ArenaMode.Combat, K.SkillPoint, K.Text(game.Town.GetSkillMaxPoint() / 5));
        store.SaveTeam(ArenaMode.Combat, K.SkillSpeed, RecordText.Float(game.Town.GetSkillSpeed()));
        store.SaveTeam(ArenaMode.Combat, K.CombatBattleData, Stats(h));
    }

    private string Stats(int h)
    {
        // An empty slot still writes a value, which replaces the stats of a hero who stood there
        // before.
        if (h < 0) return RecordText.EmptyStats;
        var d = game.Heroes;
        // The order is part of the stored format, so a reader has to take the nine values in this
        // same sequence.
        return RecordText.JoinStats([d.heroHp[h], d.heroAtk[h], d.heroMagicAtk[h], d.heroDef[h], d.heroMagicDef[h],
            d.heroMoveSpeed[h], d.heroAtkSpeed[h], d.heroCriticalChance[h], d.heroCriticalDamage[h]]);
    }
}
