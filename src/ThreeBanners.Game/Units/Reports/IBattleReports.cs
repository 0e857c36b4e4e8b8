namespace ThreeBanners.Game.Units;

/// <summary>The seven battles whose managers hear from their units.</summary>
public enum BattleKind
{
    Stage,
    Army,
    WarAttack,
    Romance,
    Combat,
    WarDefence,
    Raid,
}

/// <summary>
/// The two sides of one battle as its manager names them: Hero is the player's side, Enemy the other
/// side (the stage's enemies, the arena opponent, the city's defenders or attackers).
/// </summary>
public enum BattleCamp
{
    Hero,
    Enemy,
}

/// <summary>
/// How units report to the manager of their battle. Units find the manager through
/// <see cref="BattleDirectory"/> at each report; a battle with no manager registered hears nothing.
/// </summary>
public interface IBattleReports
{
    /// <summary>A unit died. <paramref name="unitIndex"/> is its hero index or enemy kind; the manager
    /// picks what it keys on (a hero index, a slot or a kind).</summary>
    void UnitDied(BattleCamp camp, int unitIndex, int slot);

    /// <summary>Shows or hides the stun label of a slot.</summary>
    void SetStunLabel(BattleCamp camp, int slot, bool shown);

    /// <summary>While set, the slot's skill is refused by the button and the automatic choice.</summary>
    void SetStunFlag(BattleCamp camp, int slot, bool stunned);

    /// <summary>A stunned unit was ordered to use its skill: the stunned text shows for a second.</summary>
    void ShowStunnedNotice(BattleCamp camp);

    /// <summary>While set, every skill of <paramref name="camp"/> is refused.</summary>
    void SetSkillBlock(BattleCamp camp, bool blocked);

    /// <summary>The camp's skills come back faster by the boost; each start is ended once with the same boost.</summary>
    void StartSkillCoolTime(BattleCamp camp, float sEffect);

    void EndSkillCoolTime(BattleCamp camp, float sEffect);

    /// <summary>The hit points a unit with a HUD bar now has.</summary>
    void ShowUnitHp(BattleCamp camp, int slot, float hp, float maxHp);

    /// <summary>Damage dealt to the raid general.</summary>
    void AddRaidScore(long damage);

    /// <summary>The castle of <paramref name="camp"/> has fallen; reported once per battle.</summary>
    void CastleFallen(BattleCamp camp);

    /// <summary>The stage battle's end lock: while set, other modes refuse to open.</summary>
    void SetBattleEndLock(bool locked);
}
