namespace ThreeBanners.Game.Data;

public sealed partial class TownCentre
{
    private readonly int[] studyLv = new int[Enum.GetValues<StudyLevel>().Length];
    private float skillSpeed;
    private int skillMaxPoint;

    /// <summary>
    /// A study level was stored. The castle follows CastleHp and CastleDef, the archer stats their levels,
    /// and the stage battle refills its gauges on SkillPoint.
    /// </summary>
    public event Action<StudyLevel, int>? StudyLevelChanged;

    /// <summary>Remove every wall archer of the player.</summary>
    public event Action? ArchersReset;

    /// <summary>Create a wall archer at this position.</summary>
    public event Action<int>? ArcherCreated;

    public int GetStudyLevel(StudyLevel kind) => studyLv[(int)kind];

    public void SetCastleHpLv(int hLv) => Store(StudyLevel.CastleHp, hLv);

    public void SetCastleDefLv(int dLv) => Store(StudyLevel.CastleDef, dLv);

    /// <summary>The heroes' HP bonus follows; with isOpen non-zero the heroes are recomputed later.</summary>
    public void SetStudyHeroHpLv(int sLv, int isOpen)
    {
        studyLv[(int)StudyLevel.HeroHp] = sLv;
        heroData.SetStudyPlusHp(sLv, isOpen != 0);
        StudyLevelChanged?.Invoke(StudyLevel.HeroHp, sLv);
    }

    public void SetStudyHeroRevivalTimeLv(int sLv) => Store(StudyLevel.HeroRevivalTime, sLv);

    /// <summary>Stores the archer count; unless isStart, rebuilds the wall archers to match.</summary>
    public void SetArcherNumLv(int sLv, int isStart)
    {
        Store(StudyLevel.ArcherNum, sLv);
        if (isStart != 0) return;
        ArchersReset?.Invoke();
        CreateArcher();
    }

    /// <summary>One archer per position up to the count, without removing those already there.</summary>
    public void CreateArcher()
    {
        for (int pos = 0; pos < GetStudyArcherNumLv(); pos++) ArcherCreated?.Invoke(pos);
    }

    // The wall archers read their stats from the archer table when a battle prepares them.
    public void SetArcherAtkLv(int sLv)
    {
        archerData.SetArcherAtkLevel(sLv);
        Store(StudyLevel.ArcherAtk, sLv);
    }

    public void SetArcherCriChanceLv(int sLv)
    {
        archerData.SetArcherCriticalChanceLevel(sLv);
        Store(StudyLevel.ArcherCriChance, sLv);
    }

    public void SetArcherCriDmgLv(int sLv)
    {
        archerData.SetArcherCriticalDamageLevel(sLv);
        Store(StudyLevel.ArcherCriDmg, sLv);
    }

    public void SetStudySkillSpeedLv(int sLv)
    {
        skillSpeed = sLv * 0.2f + 0.5f;
        Store(StudyLevel.SkillSpeed, sLv);
    }

    /// <summary>The stage battle empties both gauges and takes the new maximum.</summary>
    public void SetStudySkillPointLv(int sLv)
    {
        skillMaxPoint = sLv * 5 + 5;
        Store(StudyLevel.SkillPoint, sLv);
    }

    public void SetStudyGoldLv(int sLv) => Store(StudyLevel.Gold, sLv);

    public void SetStudyExpLv(int sLv) => Store(StudyLevel.Exp, sLv);

    public int GetStudyCastleHpLv() => GetStudyLevel(StudyLevel.CastleHp);
    public int GetCastleDefLv() => GetStudyLevel(StudyLevel.CastleDef);
    public int GetStudyHeroHpLv() => GetStudyLevel(StudyLevel.HeroHp);
    public int GetStudyHeroRevivalTimeLv() => GetStudyLevel(StudyLevel.HeroRevivalTime);
    public int GetStudyArcherNumLv() => GetStudyLevel(StudyLevel.ArcherNum);
    public int GetStudyArcherAtkLv() => GetStudyLevel(StudyLevel.ArcherAtk);
    public int GetStudyArcherCriChanceLv() => GetStudyLevel(StudyLevel.ArcherCriChance);
    public int GetStudyArcherCriDmgLv() => GetStudyLevel(StudyLevel.ArcherCriDmg);
    public int GetStudySkillSpeedLv() => GetStudyLevel(StudyLevel.SkillSpeed);
    public int GetStudySkillPointLv() => GetStudyLevel(StudyLevel.SkillPoint);
    public int GetStudyGoldLv() => GetStudyLevel(StudyLevel.Gold);
    public int GetStudyExpLv() => GetStudyLevel(StudyLevel.Exp);

    /// <summary>Skill-gauge fill rate: level × 0.2 + 0.5.</summary>
    public float GetSkillSpeed() => skillSpeed;

    /// <summary>Skill-gauge maximum: level × 5 + 5.</summary>
    public int GetSkillMaxPoint() => skillMaxPoint;

    private void Store(StudyLevel kind, int level)
    {
        studyLv[(int)kind] = level;
        StudyLevelChanged?.Invoke(kind, level);
    }
}
