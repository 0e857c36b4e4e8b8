namespace ThreeBanners.Game.Arena;

/// <summary>
/// Another player's stored team as one read gave it, checked: every slot's hero, level, class level and
/// nine stats belong together. One slot in single combat, six in army battle.
/// </summary>
public sealed class OpponentTeam
{
    public required int UserIndex { get; init; }

    public required string Name { get; init; }

    public required int Score { get; init; }

    public required int[] Heroes { get; init; }

    public required int[] Levels { get; init; }

    public required int[] ClassLevels { get; init; }

    public required int SkillPoint { get; init; }

    public required float SkillSpeed { get; init; }

    /// <summary>Per slot hp, attack, magic attack, defence, magic defence, move speed, attack speed, critical chance, critical damage.</summary>
    public required float[][] Stats { get; init; }

    public bool HasHero => Heroes.Any(h => h >= 0);

    /// <summary>A fresh army-battle record, sharing nothing with this team.</summary>
    public PvpUserInfo ToPvp()
    {
        var info = new PvpUserInfo(Name, Score, [.. Heroes], [.. Levels], [.. ClassLevels]);
        info.SetSkillInfo(SkillPoint, SkillSpeed);
        for (int s = 0; s < Heroes.Length; s++)
        {
            var v = Stats[s];
            info.SetBattleDataInfo(s, v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8]);
        }
        return info;
    }

    public CombatUserInfo ToCombat()
    {
        var info = new CombatUserInfo(Name, Score, Heroes[0], Levels[0], ClassLevels[0]);
        info.SetSkillInfo(SkillPoint, SkillSpeed);
        var v = Stats[0];
        info.SetBattleDataInfo(v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8]);
        return info;
    }
}
