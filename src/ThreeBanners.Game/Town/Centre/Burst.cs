using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The level-up sparkle over a button, for a second and a half; it never takes the pointer.</summary>
public sealed class Burst : Control
{
    public const float Seconds = 1.5f;
    private readonly Sparkles glitter;
    private float left;

    public Burst(string name, int seed) : base(name)
    {
        HitTestVisible = false;
        glitter = Add(new Sparkles(name + ".Glitter", 9, seed));
        Visible = false;
    }

    public bool IsShowing => left > 0;

    public void Flash()
    {
        left = Seconds;
        Visible = true;
        BringToFront();
    }

    public override void Update(float realDt)
    {
        left = Math.Max(0, left - realDt);
        Visible = left > 0;
        base.Update(realDt);
    }

    protected override void OnResized() => glitter.Bounds = SKRect.Create(0, 0, Width, Height);

    /// <summary>Covers a button with a small margin, in the button's parent.</summary>
    public static Burst Over(Control parent, Button button, int seed)
    {
        var b = parent.Add(new Burst(button.Name + ".Burst", seed));
        b.Bounds = SKRect.Inflate(button.Bounds, 6, 6);
        return b;
    }
}
