/*
 * Lays out six enemy plates in a row and exposes them by slot for callers to fill.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>The six enemies of the stage, one plate each.</summary>
public class EnemyRowView : Control
{
    public const int Slots = 6;
    private readonly List<EnemyPlate> plates = new();

    public EnemyRowView(string name, float top) : base(name)
    {
        Bounds = SKRect.Create(12, top, 696, 102);
        // Plates are 111 wide with gaps of 6, so the last ends at 5 * 117 + 111 = 696, the row's
        // width.
        for (int i = 0; i < Slots; i++)
            plates.Add(Add(new EnemyPlate("EnemyPlate" + i) { Bounds = SKRect.Create(i * 117, 0, 111, 102) }));
    }

    public IReadOnlyList<EnemyPlate> Plates => plates;
}
