namespace ThreeBanners.Game.Data;

// Who the player is, and level and experience.
public sealed partial class DataManager
{
    public const int MaxUserLv = 260;
    public const int MaxUserExp = 1_000_000_000;
    public const string MaxUserLvText = "최대";

    private int userLv;
    private int userMaxExp;
    private int userCurExp;
    private int userSkillPoint;
    private int userIndex;
    private string userName = "";

    /// <summary>Shows the account id; nothing keeps it here.</summary>
    public void SetUserID(string uId) => Counters.SetText(MainCounter.UserId, uId);

    public void SetUserName(string uName)
    {
        userName = uName;
        Counters.SetText(MainCounter.UserName, uName);
    }

    public string GetUserName() => userName;

    public void SetUserIndex(int uIndex) => userIndex = uIndex;

    public int GetUserIndex() => userIndex;

    /// <summary>
    /// Levels from the top level on show as the maximum and are kept at it. The experience needed
    /// follows the level given, so a level past the top needs the full billion. The experience text
    /// is left alone: callers set the experience right after.
    /// </summary>
    public void SetUserLv(int uLv)
    {
        bool atTop = uLv >= MaxUserLv;
        userLv = atTop ? MaxUserLv : uLv;
        userMaxExp = expCurve.MaxExp(uLv);
        Counters.SetText(MainCounter.Level, atTop ? MaxUserLvText : Plain(userLv));
        Counters.SetExperienceBarMax(userMaxExp);
    }

    public int GetUserLv() => userLv;

    public int GetUserMaxExp() => userMaxExp;

    public void SetUserExp(int uExp)
    {
        userCurExp = Math.Min(uExp, MaxUserExp);
        Counters.SetExperienceBarValue(userCurExp);
        Counters.SetText(MainCounter.Experience, ChangeNumber(userCurExp) + " / " + ChangeNumber(userMaxExp));
    }

    public int GetUserExp() => userCurExp;

    public void SetUserSkillPoint(int sPoint) => userSkillPoint = sPoint;

    public int GetUserSkillPoint() => userSkillPoint;
}
