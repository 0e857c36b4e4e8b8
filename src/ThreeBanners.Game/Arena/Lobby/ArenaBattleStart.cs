using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Arena;

/// <summary>The hand-over from the lobby to the arena battles: the opponent's units stand, then the battle counts down.</summary>
public sealed class ArenaBattleStart(StageField stage, ArenaBattles battles) : IArenaBattles
{
    public ArenaBattles Battles { get; } = battles;

    public bool IsBattleRunning => Battles.IsBusy;

    public bool IsRaidRunning => Battles.Raid.isRaid;

    public void StartArmy(PvpUserInfo opponent)
    {
        for (int slot = 0; slot < PvpUserInfo.SlotCount; slot++)
        {
            int h = opponent.equipHeroArr[slot];
            if (h >= 0) stage.HeroGen.GeneratePvpMatchUser(h, slot);
        }
        Battles.Army.SetStartSkillSlider();
    }

    public void StartCombat(CombatUserInfo opponent)
    {
        if (opponent.equipHeroIndex >= 0) stage.HeroGen.GenerateCombatMatchUser(opponent.equipHeroIndex, 0);
        Battles.Combat.SetStartSkillSlider();
    }

    public void StartRaid(int raid) => Battles.RaidSet.SetRaidUiInfo(raid);
}
