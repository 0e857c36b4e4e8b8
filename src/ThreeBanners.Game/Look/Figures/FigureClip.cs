namespace ThreeBanners.Game.Look.Figures;

/// <summary>The five clips every figure has.</summary>
public enum FigureClip
{
    Idle,
    Walk,
    Attack,
    Skill,
    Die,
}
