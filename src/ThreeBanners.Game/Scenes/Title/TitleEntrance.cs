using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// Eases a control in each time it is shown: it fades up and settles from a scale. Only the look is
/// eased; the control works from the moment it is shown.
/// </summary>
public sealed class TitleEntrance : Control
{
    private readonly Control target;
    private bool wasShown;
    private float age;

    public TitleEntrance(Control target, float seconds, float fromScale, float delay = 0) : base(target.Name + ".Entrance")
    {
        this.target = target;
        Seconds = seconds;
        FromScale = fromScale;
        Delay = delay;
        HitTestVisible = false;
        Apply();
    }

    public float Seconds { get; }

    public float FromScale { get; }

    public float Delay { get; }

    /// <summary>Once in, the control swells and settles gently by this share, to ask for a tap.</summary>
    public float Breath { get; init; }

    /// <summary>0 when just shown, 1 once fully in.</summary>
    public float Progress => Ease.Clamp01((age - Delay) / Seconds);

    public override void Update(float realDt)
    {
        bool shown = target.IsVisibleInTree;
        if (shown && !wasShown) age = 0;
        else if (shown) age += realDt;
        wasShown = shown;
        Apply();
        base.Update(realDt);
    }

    private void Apply()
    {
        float k = Progress;
        target.Opacity = Ease.OutCubic(k);
        float breath = k >= 1 && Breath > 0 ? Breath * MathF.Sin((age - Delay - Seconds) * 3.4f) : 0;
        target.Scale = FromScale + (1 - FromScale) * Ease.OutBack(k) + breath;
    }
}
