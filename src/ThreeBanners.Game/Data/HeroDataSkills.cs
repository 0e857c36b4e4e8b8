namespace ThreeBanners.Game.Data;

public sealed partial class HeroData
{
    /// <summary>Skill cost in gauge points.</summary>
    public readonly int[] heroSkillPoint = new int[Count];

    /// <summary>Skill cooldown, seconds.</summary>
    public readonly float[] heroSkillCooltime = new float[Count];

    /// <summary>Duration of the skill's timed effects, seconds; 0 for skills without one.</summary>
    public readonly float[] heroSkillTime = new float[Count];

    /// <summary>Writes the skill constants; they do not depend on level or class.</summary>
    public void SetHeroSkillInfo()
    {
        for (int i = 0; i < Count; i++)
        {
            var h = catalog.Heroes[i];
            heroSkillPoint[i] = h.SkillPoint;
            heroSkillCooltime[i] = h.SkillCooltime;
            heroSkillTime[i] = h.SkillTime;
        }
    }
}
