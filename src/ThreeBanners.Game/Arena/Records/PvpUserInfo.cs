namespace ThreeBanners.Game.Arena;

/// <summary>
/// The drawn army-battle opponent: six slots of hero, level, class level and the nine final stats
/// as they were at the opponent's last upload.
/// </summary>
public sealed class PvpUserInfo
{
    public const int SlotCount = 6;

    public string? name;
    public int pvpPoint;
    public int skillPoint;
    public float skillSpeed;
    public int[] equipHeroArr = [-1, -1, -1, -1, -1, -1];
    public int[] equipLevelArr = new int[SlotCount];
    public int[] equipClassLevelArr = new int[SlotCount];
    public float[] heroHp = new float[SlotCount];
    public float[] heroAtk = new float[SlotCount];
    public float[] heroMagicAtk = new float[SlotCount];
    public float[] heroDef = new float[SlotCount];
    public float[] heroMagicDef = new float[SlotCount];
    public float[] heroMoveSpeed = new float[SlotCount];
    public float[] heroAtkSpeed = new float[SlotCount];
    public float[] heroCriChance = new float[SlotCount];
    public float[] heroCriDmg = new float[SlotCount];

    public PvpUserInfo()
    {
    }

    /// <summary>The arrays are taken as they are, not copied: the lobby's next preview overwrites them in place.</summary>
    public PvpUserInfo(string? name, int pPoint, int[] heroArr, int[] levelArr, int[] cLevelArr)
    {
        this.name = name;
        pvpPoint = pPoint;
        equipHeroArr = heroArr;
        equipLevelArr = levelArr;
        equipClassLevelArr = cLevelArr;
    }

    public void SetSkillInfo(int eSkillPoint, float eSkillSpeed)
    {
        skillPoint = eSkillPoint;
        skillSpeed = eSkillSpeed;
    }

    public void SetBattleDataInfo(int eIndex, float hp, float atk, float mAtk, float def, float mDef,
        float mSpeed, float aSpeed, float cChance, float cDmg)
    {
        heroHp[eIndex] = hp;
        heroAtk[eIndex] = atk;
        heroMagicAtk[eIndex] = mAtk;
        heroDef[eIndex] = def;
        heroMagicDef[eIndex] = mDef;
        heroMoveSpeed[eIndex] = mSpeed;
        heroAtkSpeed[eIndex] = aSpeed;
        heroCriChance[eIndex] = cChance;
        heroCriDmg[eIndex] = cDmg;
    }
}
