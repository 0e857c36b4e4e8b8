/*
 * Builds unit stats from the lobby's drawn opponents, reading the lobby afresh on each request, so
 * a replaced record takes effect without anything being kept here. Null means there is nobody to
 * build.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

/// <summary>The opponents' units copy the lobby's current records: level and the nine stats of their slot.</summary>
public sealed class ArenaOpponents(IArenaLobby lobby) : IArenaOpponents
{
    public StoredHeroStats? ArmyHero(int slot)
    {
        if (lobby.matchUserInfo is not { } u || slot < 0 || slot >= PvpUserInfo.SlotCount) return null;
        // A negative hero index marks an empty slot, whose stat arrays are then not read.
        if (u.equipHeroArr[slot] < 0) return null;
        return new StoredHeroStats(u.equipLevelArr[slot], u.heroHp[slot], u.heroAtk[slot], u.heroMagicAtk[slot],
            u.heroDef[slot], u.heroMagicDef[slot], u.heroMoveSpeed[slot], u.heroAtkSpeed[slot],
            u.heroCriChance[slot], u.heroCriDmg[slot]);
    }

    /// <summary>
    /// The pattern covers both a missing record and a negative hero index.
    /// </summary>
    public StoredHeroStats? CombatHero => lobby.matchCombatUserInfo is { equipHeroIndex: >= 0 } u
        ? new StoredHeroStats(u.heroLevel, u.heroHp, u.heroAtk, u.heroMagicAtk, u.heroDef, u.heroMagicDef,
            u.heroMoveSpeed, u.heroAtkSpeed, u.heroCriChance, u.heroCriDmg)
        : null;
}
