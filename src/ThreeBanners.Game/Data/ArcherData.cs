namespace ThreeBanners.Game.Data;

/// <summary>
/// The stats all wall archers of one side share: five levels, and five stats recomputed from fixed base
/// values whenever a level changes. Everything is 0 until the first setter runs.
/// </summary>
public abstract class ArcherDataBase
{
    public const float BaseAtkSpeed = 1f;
    public const float BaseCriticalChance = 1f;
    public const float BaseAttackDistance = 2f;

    public int archerAtkLevel { get; private set; }
    public int archerDistanceLevel { get; private set; }
    public int archerAtkSpeedLevel { get; private set; }
    public int archerCriticalPercentLevel { get; private set; }
    public int archerCriticalDmgLevel { get; private set; }

    public float archerAtk { get; private set; }
    public float archerAtkSpeed { get; private set; }
    public float archerCriticalChance { get; private set; }
    public float archerCriticalDamage { get; private set; }
    public float archerAttackDistance { get; private set; }

    protected abstract float BaseAtk { get; }
    protected abstract float BaseCriticalDamage { get; }

    public void SetArcherAtkLevel(int aLv)
    {
        archerAtkLevel = aLv;
        ResetAndApply();
    }

    public void SetArcherDistanceLevel(int aLv)
    {
        archerDistanceLevel = aLv;
        ResetAndApply();
    }

    public void SetArcherAtkSpeedLevel(int aLv)
    {
        archerAtkSpeedLevel = aLv;
        ResetAndApply();
    }

    public void SetArcherCriticalChanceLevel(int cLv)
    {
        archerCriticalPercentLevel = cLv;
        ResetAndApply();
    }

    public void SetArcherCriticalDamageLevel(int cLv)
    {
        archerCriticalDmgLevel = cLv;
        ResetAndApply();
    }

    /// <summary>Applies all five levels to the current stats, which the setters have just reset.</summary>
    public void SetArcherData()
    {
        archerAtk = Atk(archerAtk, archerAtkLevel);
        archerAtkSpeed += archerAtkSpeed * (archerAtkSpeedLevel * 0.1f);
        archerCriticalChance = CriticalChance(archerCriticalChance, archerCriticalPercentLevel);
        archerCriticalDamage += archerCriticalDamage * archerCriticalDmgLevel;
        archerAttackDistance += archerAttackDistance * (archerDistanceLevel * 0.1f);
    }

    /// <summary>The side's own growth of the attack from its current value.</summary>
    protected abstract float Atk(float x, int level);

    /// <summary>The side's own growth of the critical chance from its current value.</summary>
    protected abstract float CriticalChance(float x, int level);

    private void ResetAndApply()
    {
        archerAtk = BaseAtk;
        archerAtkSpeed = BaseAtkSpeed;
        archerCriticalChance = BaseCriticalChance;
        archerCriticalDamage = BaseCriticalDamage;
        archerAttackDistance = BaseAttackDistance;
        SetArcherData();
    }
}

/// <summary>The player's wall archers, levelled by the study centre.</summary>
public sealed class ArcherData : ArcherDataBase
{
    protected override float BaseAtk => 7.5f;
    protected override float BaseCriticalDamage => 11.25f;

    protected override float Atk(float x, int level) => x + x * level * 7.5f;

    protected override float CriticalChance(float x, int level) => x + 2f * (x * level);
}
