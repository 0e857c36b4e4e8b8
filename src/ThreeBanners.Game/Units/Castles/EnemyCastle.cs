using System.Numerics;

namespace ThreeBanners.Game.Units;

/// <summary>The enemy's castle at the far end of the stage: it grows with the stage, and its fall wins.</summary>
public sealed class EnemyCastle : StageCastle
{
    public const string FallenText = "파 괴";

    public EnemyCastle(Battlefield field, StageOutcome outcome, ICastleLook look)
        : base(field, outcome, look)
    {
    }

    protected override string PartTag => UnitTags.EnemyCastle;

    protected override BattleCamp Camp => BattleCamp.Enemy;

    protected override string AttackersTag => UnitTags.Hero;

    protected override string FallText => FallenText;

    protected override Vector2 BreakOffset => new(0.5f, 0);

    private int StageNum => Field.Game.Data.GetStageNum();

    /// <summary>Hit points by the stage's bracket; past the last stage they stay as they were.</summary>
    public static int? MaxHpFor(int s)
    {
        if (s < 1 || s > 3000) return null;
        int a = s <= 100 ? 500 : s <= 200 ? 750 : 1000;
        int b = s switch
        {
            <= 100 => 30,
            <= 200 => 50,
            <= 300 => 75,
            <= 400 => 100,
            <= 500 => 150,
            <= 600 => 200,
            <= 700 => 300,
            <= 800 => 500,
            <= 900 => 750,
            <= 1000 => 1000,
            <= 1100 => 1250,
            <= 1200 => 1500,
            <= 1300 => 1750,
            <= 1400 => 2000,
            <= 1500 => 2500,
            <= 1600 => 3000,
            <= 1700 => 3500,
            <= 1800 => 4000,
            <= 1900 => 5000,
            <= 2000 => 6000,
            <= 2100 => 7250,
            <= 2200 => 8500,
            <= 2300 => 10750,
            <= 2400 => 12000,
            <= 2500 => 12500,
            <= 2600 => 13000,
            <= 2700 => 13500,
            <= 2800 => 14000,
            <= 2900 => 15000,
            _ => 16000,
        };
        return a + b * (s - 1);
    }

    public static float DefenceFor(int s) => s == 620 ? 1000f : s * 2.5f;

    public static int LookFor(int s)
    {
        int t = s > 1000 ? s - 1000 : s;
        return Math.Min(t, 499) / 50;
    }

    protected override void SetHpAndDefence()
    {
        int s = StageNum;
        if (MaxHpFor(s) is { } hp) maxHp = hp;
        def = DefenceFor(s);
    }

    protected override int LookIndex() => LookFor(StageNum);

    /// <summary>Flies the flag picture of the stage's enemy faction.</summary>
    public void ShowFlag(int picture)
    {
        if (look is IFlagLook flag) flag.ShowFlagPicture(picture);
    }

    /// <summary>Below a tenth of its hit points the castle holds the other modes shut.</summary>
    protected override void AfterHit()
    {
        bool locked = curHp < 0.1f * maxHp;
        // Once a castle has fallen, the battle is over: no hit may open the modes again.
        if (locked || !outcome.HasFallen) Stage?.SetBattleEndLock(locked);
    }

    /// <summary>A skill hit of a tenth of the full hit points, defence ignored; its fall text keeps its colour.</summary>
    public void SkillHurt()
    {
        World.StartSequence(Owner, ShowBlinkEffect());
        float d = 0.1f * maxHp;
        if (d <= 0) d = 1;
        Take(d, redFall: false);
    }

    protected override float RecoveredHp() => Math.Min(maxHp, curHp + 0.5f * maxHp);
}
