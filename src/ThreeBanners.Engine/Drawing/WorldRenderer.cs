/*
 * Draws one frame of the world inside the camera's viewport. Draw gathers the visible renderers of
 * active objects into a reused list, sorts them with the comparison built in the constructor, and
 * gives each a canvas moved, turned and scaled to its object. Layers and floating texts get the
 * canvas without that transform, and a layer has no Save of its own, so matrix or clip changes it
 * leaves carry over to what follows.
 */
using SkiaSharp;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Engine.Drawing;

/// <summary>A layer drawn behind the units, such as a background that scrolls with the camera.</summary>
public interface IWorldLayer
{
    void Draw(SKCanvas canvas, Camera camera, in DrawContext context);
}

/// <summary>Draws the world through a camera: background layers, then the renderers in order, then floating texts.</summary>
public sealed class WorldRenderer
{
    private readonly List<Renderer> visible = new(256);
    private readonly Comparison<Renderer> order;

    public WorldRenderer()
    {
        // With equal SortingOrder, a at y 3 and b at y 1 compare 1 to 3, which is negative: a is
        // drawn first and b covers it. List.Sort is unstable, so the Id keeps level objects from
        // swapping between frames.
        order = (a, b) =>
        {
            int c = a.SortingOrder.CompareTo(b.SortingOrder);
            if (c != 0) return c;
            // Lower on the field stands in front.
            c = (b.Owner.Position.Y + b.Owner.DrawnOffset.Y).CompareTo(a.Owner.Position.Y + a.Owner.DrawnOffset.Y);
            return c != 0 ? c : a.Owner.Id.CompareTo(b.Owner.Id);
        };
    }

    public List<IWorldLayer> BackLayers { get; } = new();

    public List<IWorldLayer> FrontLayers { get; } = new();

    public FloatingTextService? FloatingTexts { get; set; }

    /// <summary>Device pixels per canvas pixel, so art is rasterised sharp on dense displays.</summary>
    public float DeviceScale { get; set; } = 1f;

    public int LastDrawnCount { get; private set; }

    public void Draw(SKCanvas canvas, World world, Camera camera)
    {
        // DeviceScale goes only into the context: 64 pixels per unit at scale 2 tells art to
        // rasterise at 128, while the transforms below still use 64.
        var context = new DrawContext(camera.PixelsPerUnit * DeviceScale, world.RealTime, world.InterpolationAlpha);
        canvas.Save();
        canvas.ClipRect(camera.Viewport);
        foreach (var layer in BackLayers) layer.Draw(canvas, camera, context);

        visible.Clear();
        var objects = world.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy) continue;
            var comps = o.Components;
            for (int j = 0; j < comps.Count; j++)
            {
                if (comps[j] is Renderer r && r.Visible && camera.IsVisible(o.Position, r.Extent))
                    visible.Add(r);
            }
        }
        visible.Sort(order);
        LastDrawnCount = visible.Count;

        foreach (var r in visible)
        {
            var o = r.Owner;
            var at = camera.WorldToCanvas(o.InterpolatedPosition(context.Alpha) + o.DrawnOffset);
            var scale = o.WorldScale;
            canvas.Save();
            // Calls apply to the art in reverse: scaled, then rotated, then moved, so an uneven
            // scale follows the object's own axes.
            canvas.Translate(at.X, at.Y);
            if (o.Rotation != 0) canvas.RotateDegrees(-o.Rotation);
            canvas.Scale(camera.PixelsPerUnit * scale.X, camera.PixelsPerUnit * scale.Y);
            r.Draw(canvas, context);
            canvas.Restore();
        }

        foreach (var layer in FrontLayers) layer.Draw(canvas, camera, context);
        FloatingTexts?.Draw(canvas, camera);
        canvas.Restore();
    }
}
