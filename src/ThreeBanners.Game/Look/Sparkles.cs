/*
 * Draws a set of stars whose places, sizes and rhythms are recomputed each frame from Seed and the
 * star's number, so time is the only state that moves. Update advances it and DrawSelf turns it
 * into each star's phase.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>Four-pointed stars that twinkle around a box: the glitter on rewards. Pure decoration.</summary>
public class Sparkles : Control
{
    private readonly SKPath star;
    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly Brush halo = new();
    private float time;

    public Sparkles(string name, int count = 6, int seed = 1) : base(name)
    {
        Count = count;
        Seed = seed;
        HitTestVisible = false;
        star = SKPath.ParseSvgPathData("M0 -1Q0.12 -0.12 1 0Q0.12 0.12 0 1Q-0.12 0.12 -1 0Q-0.12 -0.12 0 -1Z")!;
    }

    public int Count { get; set; }

    public int Seed { get; set; }

    public SKColor Color { get; set; } = new(0xff, 0xf4, 0xc0);

    public override void Update(float realDt)
    {
        time += realDt;
        base.Update(realDt);
    }

    // A fixed spread per star from a small integer hash, so nothing random is drawn from the game's source.
    private static float Hash(int n)
    {
        uint x = (uint)n * 2654435761u;
        x ^= x >> 15;
        x *= 2246822519u;
        x ^= x >> 13;
        // Keeps the low 16 bits, giving 0 to 1 with both ends included.
        return (x & 0xffff) / 65535f;
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        for (int i = 0; i < Count; i++)
        {
            // Each star uses k to k + 4, and the step of 13 keeps those inputs apart from its
            // neighbours'.
            int k = Seed * 97 + i * 13;
            float x = Hash(k) * Width, y = Hash(k + 1) * Height;
            float period = 0.9f + Hash(k + 2) * 0.9f;
            // Periods run from 0.9 to 1.8; the hashed offset keeps the stars from twinkling
            // together.
            float phase = (time / period + Hash(k + 3)) % 1f;
            float pulse = MathF.Sin(phase * MathF.PI);
            if (pulse <= 0.05f) continue;
            float size = (5 + Hash(k + 4) * 9) * pulse;
            canvas.DrawCircle(x, y, size * 0.9f, halo.Blurred(4).Solid(Color.WithAlpha((byte)(90 * pulse))));
            canvas.Save();
            canvas.Translate(x, y);
            // A quarter turn maps the star onto itself, and it has faded out when the phase wraps.
            canvas.RotateDegrees(phase * 90);
            canvas.Scale(size);
            paint.Color = Color.WithAlpha((byte)(255 * pulse));
            canvas.DrawPath(star, paint);
            canvas.Restore();
        }
    }
}
