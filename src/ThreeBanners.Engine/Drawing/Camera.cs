using System.Numerics;
using SkiaSharp;

namespace ThreeBanners.Engine.Drawing;

/// <summary>
/// Maps world units to the canvas. The world's y axis points up; the canvas's points down.
/// The camera looks at <see cref="Position"/>, drawn at the centre of <see cref="Viewport"/>.
/// </summary>
public sealed class Camera
{
    public Camera(SKRect viewport, float pixelsPerUnit)
    {
        Viewport = viewport;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>Where on the canvas the world is drawn (canvas pixels).</summary>
    public SKRect Viewport { get; set; }

    /// <summary>Canvas pixels per world unit.</summary>
    public float PixelsPerUnit { get; set; }

    /// <summary>The world point at the centre of the viewport.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Position at the previous frame, for interpolation of a following camera.</summary>
    public Vector2 PreviousPosition { get; set; }

    public float WorldWidth => Viewport.Width / PixelsPerUnit;

    public float WorldHeight => Viewport.Height / PixelsPerUnit;

    public SKPoint WorldToCanvas(Vector2 world) => new(
        Viewport.MidX + (world.X - Position.X) * PixelsPerUnit,
        Viewport.MidY - (world.Y - Position.Y) * PixelsPerUnit);

    public Vector2 CanvasToWorld(SKPoint canvas) => new(
        Position.X + (canvas.X - Viewport.MidX) / PixelsPerUnit,
        Position.Y - (canvas.Y - Viewport.MidY) / PixelsPerUnit);

    public bool IsVisible(Vector2 world, float extent) =>
        Math.Abs(world.X - Position.X) <= WorldWidth / 2 + extent &&
        Math.Abs(world.Y - Position.Y) <= WorldHeight / 2 + extent;
}
