/*
 * Places two captioned bars one above the other, the enemy's on top, and leaves their values to
 * whoever holds the exposed controls.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>The two skill gauges of a battle: the enemy's (적 전법) over the player's (전법).</summary>
public class GaugesView : Control
{
    public GaugesView(string name, float top) : base(name)
    {
        Bounds = SKRect.Create(12, top, 696, 64);
        EnemyCaption = Add(new Label("EnemyGaugeCaption", "적 전법") { Bounds = SKRect.Create(0, 0, 70, 28), Font = FontRole.SansBold, FontSize = 19, Color = ThemeColors.EnemyLabel, Align = TextAlign.Left });
        // Starts 2 past the caption's right edge and ends at 72 + 624 = 696, flush with the row.
        // Its middle, 3 + 11 = 14, matches that of the 28-high caption.
        Enemy = Add(new ValueBar("EnemyGauge", BarTone.Red) { Bounds = SKRect.Create(72, 3, 624, 22) });
        OwnCaption = Add(new Label("GaugeCaption", "전법") { Bounds = SKRect.Create(0, 34, 70, 30), Font = FontRole.SansBold, FontSize = 19, Color = ThemeColors.OwnLabel, Align = TextAlign.Left });
        Own = Add(new ValueBar("Gauge", BarTone.Jade) { Bounds = SKRect.Create(72, 36, 624, 26) });
    }

    public Label EnemyCaption { get; }

    public ValueBar Enemy { get; }

    public Label OwnCaption { get; }

    public ValueBar Own { get; }
}
