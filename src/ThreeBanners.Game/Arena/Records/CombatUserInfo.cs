namespace ThreeBanners.Game.Arena;

/// <summary>
/// The drawn single-combat opponent: one hero with its level, class level and nine final stats.
/// <see cref="skillPoint"/> is the opponent's gauge maximum divided by five, as its record stores it.
/// </summary>
public sealed class CombatUserInfo
{
    public string? name;
    public int combatPoint;
    public int skillPoint;
    public float skillSpeed;
    public int equipHeroIndex;
    public int heroLevel;
    public int heroClassLevel;
    public float heroHp;
    public float heroAtk;
    public float heroMagicAtk;
    public float heroDef;
    public float heroMagicDef;
    public float heroMoveSpeed;
    public float heroAtkSpeed;
    public float heroCriChance;
    public float heroCriDmg;

    public CombatUserInfo()
    {
    }

    public CombatUserInfo(string? name, int cPoint, int hIndex, int hLevel, int cLevel)
    {
        this.name = name;
        combatPoint = cPoint;
        equipHeroIndex = hIndex;
        heroLevel = hLevel;
        heroClassLevel = cLevel;
    }

    public void SetSkillInfo(int sPoint, float sSpeed)
    {
        skillPoint = sPoint;
        skillSpeed = sSpeed;
    }

    public void SetBattleDataInfo(float hp, float atk, float mAtk, float def, float mDef,
        float mSpeed, float aSpeed, float cChance, float cDmg)
    {
        heroHp = hp;
        heroAtk = atk;
        heroMagicAtk = mAtk;
        heroDef = def;
        heroMagicDef = mDef;
        heroMoveSpeed = mSpeed;
        heroAtkSpeed = aSpeed;
        heroCriChance = cChance;
        heroCriDmg = cDmg;
    }
}
