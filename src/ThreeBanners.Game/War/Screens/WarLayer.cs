using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.War;

/// <summary>The war's screens over the main frame; each shows while its rules say it is up.</summary>
public sealed class WarLayer : Control
{
    private readonly MainFrameView? frame;

    /// <param name="frame">The main frame beneath: its stage deck, strip and side buttons rest while a war battle is up.</param>
    public WarLayer(WarWindowView window, WarBattleView attack, WarBattleView defence, MainFrameView? frame = null) : base("WarLayer")
    {
        this.frame = frame;
        Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height);
        Window = Add(window);
        AttackScreen = Add(attack);
        DefenceScreen = Add(defence);
        Follow();
    }

    public WarWindowView Window { get; }

    public WarBattleView AttackScreen { get; }

    public WarBattleView DefenceScreen { get; }

    private void Follow()
    {
        Window.Visible = Window.Shown;
        AttackScreen.Visible = AttackScreen.Board.ScreenShown;
        DefenceScreen.Visible = DefenceScreen.Board.ScreenShown;
        if (frame is null) return;
        // The war screen covers the stage's own deck and strip; they need not be drawn beneath it.
        bool battle = AttackScreen.Visible || DefenceScreen.Visible;
        frame.Deck.Visible = frame.Strip.Visible = frame.Field.Side.Visible = !battle;
    }

    public override void Update(float realDt)
    {
        Follow();
        base.Update(realDt);
    }
}
