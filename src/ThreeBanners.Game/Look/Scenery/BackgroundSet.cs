using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// A background for one field: the layers drawn behind the units, far to near, and the few drawn in
/// front of them (grass at the bottom edge, drifting weather).
/// </summary>
public sealed class BackgroundSet
{
    internal BackgroundSet(string name, FieldFrame frame, IReadOnlyList<IWorldLayer> back, IReadOnlyList<IWorldLayer> front, SKColor light)
    {
        Name = name;
        Light = light;
        Frame = frame;
        Back = back;
        Front = front;
    }

    public string Name { get; }

    public FieldFrame Frame { get; }

    /// <summary>The light of this field, for what stands on it: white by day, blue at night (see <see cref="CastleRenderer.Light"/>).</summary>
    public SKColor Light { get; }

    public IReadOnlyList<IWorldLayer> Back { get; }

    public IReadOnlyList<IWorldLayer> Front { get; }

    /// <summary>Puts the layers on a world renderer, behind and in front of the units.</summary>
    public void AddTo(WorldRenderer renderer)
    {
        foreach (var l in Back)
            if (!renderer.BackLayers.Contains(l)) renderer.BackLayers.Add(l);
        foreach (var l in Front)
            if (!renderer.FrontLayers.Contains(l)) renderer.FrontLayers.Add(l);
    }

    public void RemoveFrom(WorldRenderer renderer)
    {
        foreach (var l in Back) renderer.BackLayers.Remove(l);
        foreach (var l in Front) renderer.FrontLayers.Remove(l);
    }

    /// <summary>Rasterises every painted strip at a density, ahead of the first frame that shows them.</summary>
    public void Warm(float devicePixelsPerUnit)
    {
        foreach (var l in Back.Concat(Front))
            if (l is StripLayer s) s.Warm(devicePixelsPerUnit);
    }

    internal IEnumerable<StripLayer> Strips => Back.Concat(Front).OfType<StripLayer>();
}
