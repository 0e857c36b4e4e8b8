/*
 * Lays a level-up and a class-up button side by side and hands their clicks to the two callbacks
 * given at construction. Show sets captions and enabled states from an UpgradeState. Flash only
 * starts a countdown; Update runs it down and derives the sparkle's visibility from it, so the
 * sparkles need Update to appear and to vanish.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The level-up and class-up buttons of a detail, with the cost and the pieces on them.</summary>
public sealed class UpgradeBarView : Control
{
    private readonly Sparkles levelGlow, classGlow;
    private float levelGlowLeft, classGlowLeft;

    public UpgradeBarView(string name, string levelUpName, string classUpName, Action levelUp, Action classUp) : base(name)
    {
        LevelUp = Add(ThemeButton.Create(levelUpName, "", ButtonTone.Red, SKRect.Create(0, 0, 300, 64), 24));
        ClassUp = Add(ThemeButton.Create(classUpName, "", ButtonTone.Jade, SKRect.Create(0, 0, 300, 64), 24));
        LevelUp.Click += _ => levelUp();
        ClassUp.Click += _ => classUp();
        levelGlow = Add(new Sparkles(name + ".LevelGlow", 8, 3) { Visible = false });
        classGlow = Add(new Sparkles(name + ".ClassGlow", 8, 5) { Visible = false });
    }

    public Button LevelUp { get; }

    public Button ClassUp { get; }

    public void Show(UpgradeState state)
    {
        LevelUp.Caption = "강화 " + state.CostText;
        LevelUp.Enabled = state.CanLevelUp;
        ClassUp.Caption = "승급 " + state.PieceText;
        ClassUp.Enabled = state.CanClassUp;
    }

    /// <summary>The sparkle over the level-up (1) or class-up (2) button, for a second and a half.</summary>
    public void Flash(int num)
    {
        // Sets the time instead of adding to it, so a repeated flash restarts the 1.5 seconds.
        // Numbers other than 1 and 2 do nothing.
        if (num == 1) levelGlowLeft = 1.5f;
        else if (num == 2) classGlowLeft = 1.5f;
    }

    public override void Update(float realDt)
    {
        // Stops at 0. With steps of 0.5, a flash goes 1.0, 0.5, 0 and is hidden on the third
        // update.
        levelGlowLeft = Math.Max(0, levelGlowLeft - realDt);
        classGlowLeft = Math.Max(0, classGlowLeft - realDt);
        levelGlow.Visible = levelGlowLeft > 0;
        classGlow.Visible = classGlowLeft > 0;
        base.Update(realDt);
    }

    protected override void OnResized()
    {
        // 16 is the gap: a Width of 616 gives two buttons of 300, the second at x = 316.
        float w = (Width - 16) / 2;
        LevelUp.Bounds = SKRect.Create(0, 0, w, Height);
        ClassUp.Bounds = SKRect.Create(w + 16, 0, w, Height);
        // Reads the button's new Bounds, so it must come after they are set.
        levelGlow.Bounds = SKRect.Inflate(LevelUp.Bounds, 6, 6);
        classGlow.Bounds = SKRect.Inflate(ClassUp.Bounds, 6, 6);
    }
}
