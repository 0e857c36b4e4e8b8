/*
 * Keeps a loot drop's drawing as opaque as its CoinBomb says, copying the opacity across each
 * frame.
 */
using SkiaSharp;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look.Effects;

namespace ThreeBanners.Game.Battle;

/// <summary>Fades a drop's drawing as its pick-up fades it.</summary>
public sealed class LootFade(CoinBomb bomb, LootRenderer look) : Component, IFrameUpdate
{
    public static void Dress(GameObject drop, string template, EffectLibrary effects)
    {
        var look = LootRenderer.Attach(drop, effects, template);
        look.SortingOrder = EffectLibrary.FieldOrder;
        // The bomb must already be on the drop, as LootSetup.Build ensures; otherwise no fade is
        // added.
        if (drop.Get<CoinBomb>() is { } bomb) drop.Add(new LootFade(bomb, look));
    }

    public void FrameUpdate(float dt) => look.Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(bomb.Alpha, 0f, 1f)));
}
