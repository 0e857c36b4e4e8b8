using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Town;

/// <summary>Every card's light on one layer under the cards.</summary>
public sealed class RevealLights(string name, RevealCard[] cards) : Control(name)
{
    protected override void DrawSelf(SKCanvas canvas)
    {
        foreach (var c in cards)
            c?.DrawLightOn(canvas);
    }
}
