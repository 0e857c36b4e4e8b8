using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

/// <summary>The hand-over from the lobby to the arena battles: the opponent's units stand, then the battle counts down.</summary>
public sealed class ArenaBattleStart(StageField stage, ArenaBattles battles) : IArenaBattles
{
    public ArenaBattles Battles { get; } = battles;

    public bool IsBattleRunning => Battles.IsBusy;

    public bool IsRaidRunning => Battles.Raid.isRaid;

    public bool StartArmy(PvpUserInfo opponent)
    {
        var placed = new List<HeroBase>();
        for (int slot = 0; slot < PvpUserInfo.SlotCount; slot++)
        {
            int h = opponent.equipHeroArr[slot];
            if (h >= 0 && stage.HeroGen.GeneratePvpMatchUser(h, slot) is HeroBase hero) placed.Add(hero);
        }
        return Begun(Battles.Army.SetStartSkillSlider(), placed);
    }

    public bool StartCombat(CombatUserInfo opponent)
    {
        var placed = new List<HeroBase>();
        if (opponent.equipHeroIndex >= 0 && stage.HeroGen.GenerateCombatMatchUser(opponent.equipHeroIndex, 0) is HeroBase hero)
            placed.Add(hero);
        return Begun(Battles.Combat.SetStartSkillSlider(), placed);
    }

    // A refused start must not leave the opponent standing on the stage's field.
    private static bool Begun(bool started, List<HeroBase> placed)
    {
        if (!started)
            foreach (var hero in placed) hero.Owner.Destroy();
        return started;
    }

    public bool StartRaid(int raid) => Battles.RaidSet.SetRaidUiInfo(raid);
}
