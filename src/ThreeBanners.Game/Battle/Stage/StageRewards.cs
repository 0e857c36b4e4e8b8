namespace ThreeBanners.Game.Battle;

/// <summary>The pay of a stage victory, as formulas of the stage and the study levels.</summary>
public static class StageRewards
{
    public const int MeritFrom = 1001;
    public const int NoMoreExpLevel = 260;

    public static int ExpBase(int stage) => stage <= 1000 ? stage + 4 : stage - 1;

    /// <summary>The study's share is taken of the integer product level × base.</summary>
    public static int ExpGain(int stage, int studyExpLv)
    {
        int b = ExpBase(stage);
        return b + (int)(studyExpLv * b * 0.01f);
    }

    /// <summary>Merit points from stage 1001 on, 0 below.</summary>
    public static int Merit(int stage, int defenceCycle)
    {
        if (stage < MeritFrom) return 0;
        int b = (stage - MeritFrom) / 100 + 1;
        return b + (int)(b * defenceCycle * 0.2f);
    }

    /// <summary>The gold bounds of one coin: the lower included, the upper excluded.</summary>
    public static (int Low, int High) CoinRange(int stage, int studyGoldLv)
    {
        int s = stage < 1000 ? stage + 10 : stage + 510;
        int x = s + (int)(studyGoldLv * 0.1f * s);
        return ((int)(0.4f * x), (int)(0.6f * x));
    }
}
