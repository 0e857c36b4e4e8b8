using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look.Effects;

namespace ThreeBanners.Game.Scenes;

/// <summary>One layer of a title hit spark: an effect of the field, placed and sized within the spark.</summary>
public readonly record struct HitLayer(EffectKind Kind, Vector2 Offset, float Scale, bool Flip = false);

/// <summary>
/// A hit spark of the title. The scene keeps one hidden object of each; a strike clones one onto the hero,
/// and the clone shows its layers for as long as it lives.
/// </summary>
public sealed class TitleHitEffect : Component
{
    private readonly EffectLibrary effects;
    private readonly List<EffectHandle> playing = new();

    public TitleHitEffect(EffectLibrary effects, IReadOnlyList<HitLayer> layers)
    {
        this.effects = effects;
        Layers = layers;
    }

    public IReadOnlyList<HitLayer> Layers { get; }

    /// <summary>The handles of the layers a clone shows; a hidden original shows none.</summary>
    public IReadOnlyList<EffectHandle> Playing => playing;

    /// <summary>A copy of this spark as a child of <paramref name="parent"/>, at its origin, unturned, at the given scale.</summary>
    public GameObject CloneOnto(GameObject parent, float scale)
    {
        var clone = World.Create(Owner.Name, Vector2.Zero, Owner.Tag, parent);
        clone.Rotation = 0;
        clone.LocalScale = new Vector2(scale);
        clone.Add(new TitleHitEffect(effects, Layers)).Show();
        return clone;
    }

    private void Show()
    {
        // Each layer keeps to the clone and ends when it goes.
        foreach (var layer in Layers)
            playing.Add(effects.Spawn(layer.Kind, layer.Offset, follow: Owner, scale: layer.Scale, flip: layer.Flip));
    }
}
