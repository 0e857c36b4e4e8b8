using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>
/// Which clip a figure shows and how far into it, from an animator. The clip lengths match the rules'
/// clips (attack and skill 1 s with their moment at half way, walk 0.6 s, death 0.5 s then held); the
/// idle breath and blinks run on game time, offset per figure so a line of troops does not breathe as one.
/// </summary>
internal static class FigureTiming
{
    public const float IdleSeconds = 2.4f;
    public const float WalkSeconds = 0.6f;
    public const float AttackSeconds = 1f;
    public const float SkillSeconds = 1f;
    public const float DieSeconds = 0.5f;
    private const float BlinkEvery = 3.7f;
    private const float BlinkFor = 0.14f;
    private const float FadeFrom = 1.2f;
    private const float FadeOver = 0.6f;

    public static (FigureClip Clip, float Phase) Phase(Animator? animator, double gameTime, float seed)
    {
        if (animator is null) return (FigureClip.Idle, Idle(gameTime, seed));
        float length = animator.CurrentStateLength;
        float t = animator.StateTime;
        return animator.State switch
        {
            UnitState.Move => (FigureClip.Walk, length > 0 ? Wrap(t / length) : Wrap((float)(gameTime / WalkSeconds % 1.0) + seed)),
            UnitState.Attack => (FigureClip.Attack, Clamp(t / (length > 0 ? length : AttackSeconds))),
            UnitState.Skill => (FigureClip.Skill, Clamp(t / (length > 0 ? length : SkillSeconds))),
            UnitState.Die => (FigureClip.Die, Clamp(t / (length > 0 ? length : DieSeconds))),
            _ => (FigureClip.Idle, Idle(gameTime, seed)),
        };
    }

    /// <summary>
    /// Poses a clip is drawn in, so many figures walking one cycle share their pictures. About forty a
    /// second of the clip's own time: at 60 frames a second a pose shows for a frame or two, which reads as
    /// smooth motion while the feet still glide between steps; the slow breath needs fewer.
    /// </summary>
    public static int PoseSteps(FigureClip clip) => clip switch
    {
        FigureClip.Idle => 48,
        FigureClip.Walk => 24,
        FigureClip.Die => 20,
        _ => 40,
    };

    /// <summary>The phase moved to its pose step; looping clips wrap, the others keep their end.</summary>
    public static (int Step, float Phase) Quantise(FigureClip clip, float phase)
    {
        int n = PoseSteps(clip);
        if (clip is FigureClip.Idle or FigureClip.Walk)
        {
            int s = Math.Min(n - 1, (int)(phase * n));
            return (s, s / (float)n);
        }
        int k = (int)MathF.Round(Clamp(phase) * n);
        return (k, k / (float)n);
    }

    public static bool EyesClosed(FigureClip clip, float phase, double gameTime, float seed) => clip switch
    {
        FigureClip.Die => phase > 0.35f,
        FigureClip.Idle or FigureClip.Walk => Wrap((float)(gameTime / BlinkEvery % 1.0) + seed * 0.77f) < BlinkFor / BlinkEvery,
        _ => false,
    };

    /// <summary>1 while the fallen lie, down to 0 just before the corpse goes at 2 s.</summary>
    public static float DeathFade(float secondsDead) => 1f - Clamp((secondsDead - FadeFrom) / FadeOver);

    private static float Idle(double gameTime, float seed) => Wrap((float)(gameTime / IdleSeconds % 1.0) + seed);

    private static float Wrap(float v) => v - MathF.Floor(v);

    private static float Clamp(float v) => v < 0 ? 0 : v > 1 ? 1 : v;
}
