/*
 * Lets one screen serve two kinds of battle by holding the battle's board, a few fixed settings,
 * and delegates for whatever changes. Army and Combat each wire these to their own manager, hiding
 * that one mode keeps arrays per slot and the other a single hero. The delegates look values up
 * when they are called, so a newly matched opponent shows without building a new source, whereas
 * Board and Battle are taken once at creation.
 */
namespace ThreeBanners.Game.Arena;

/// <summary>What an army-battle or single-combat screen reads of its battle and sends back to it.</summary>
public sealed class ArenaScreenSource
{
    public required ArenaBattleBoard Board { get; init; }

    public required ArenaBattleBase Battle { get; init; }

    /// <summary>6 for the army battle, 1 for single combat.</summary>
    public required int Slots { get; init; }

    public required Func<int, int> OwnHero { get; init; }

    /// <summary>
    /// Gives -1 when no opponent is matched, which HeroCardFill treats as an empty slot.
    /// </summary>
    public required Func<int, int> EnemyHero { get; init; }

    public required Func<int, int> EnemyLevel { get; init; }

    public required Func<int, bool> OwnCooling { get; init; }

    public required Func<int, bool> EnemyCooling { get; init; }

    public required Action<int> Press { get; init; }

    public required Action GiveUp { get; init; }

    /// <summary>The army battle's period clock is shown.</summary>
    public bool HasClock { get; init; }

    /// <summary>Single combat: the opponent's cool-down shows on its plate.</summary>
    public bool ShowsEnemyCooldown { get; init; }

    public required string ModeName { get; init; }

    public static ArenaScreenSource Army(PvpBattleManager army) => new()
    {
        Board = army.Board,
        Battle = army,
        Slots = ArenaBattleBase.Slots,
        OwnHero = s => army.Stage.Equip.pvpHeroEquipArr[s],
        EnemyHero = s => army.Lobby.matchUserInfo?.equipHeroArr[s] ?? -1,
        EnemyLevel = s => army.Lobby.matchUserInfo?.equipLevelArr[s] ?? 0,
        OwnCooling = s => army.HeroSlots.isSkill[s],
        EnemyCooling = s => army.EnemySlots.isSkill[s],
        Press = army.PressHeroSkill,
        GiveUp = army.BattleLose,
        HasClock = true,
        ModeName = "대전",
    };

    /// <summary>
    /// With only one slot, the slot argument is ignored everywhere: hero and level come from single
    /// fields, and the cool-downs from element 0.
    /// </summary>
    public static ArenaScreenSource Combat(CombatBattleManager combat) => new()
    {
        Board = combat.Board,
        Battle = combat,
        Slots = 1,
        OwnHero = _ => combat.Stage.Equip.combatHeroEquipIndex,
        EnemyHero = _ => combat.Lobby.matchCombatUserInfo?.equipHeroIndex ?? -1,
        EnemyLevel = _ => combat.Lobby.matchCombatUserInfo?.heroLevel ?? 0,
        OwnCooling = _ => combat.HeroSlots.isSkill[0],
        EnemyCooling = _ => combat.EnemySlots.isSkill[0],
        Press = _ => combat.PressHeroSkill(),
        GiveUp = combat.BattleLose,
        ShowsEnemyCooldown = true,
        ModeName = "일기토",
    };
}
