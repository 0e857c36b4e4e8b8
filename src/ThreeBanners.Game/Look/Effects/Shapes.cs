/*
 * Adds ready-made outlines to a path builder that the caller owns. The effect arts call these
 * methods while they are being constructed, keep the finished paths, and place, scale and turn
 * them at drawing time. Nothing is stored here, so the order of calls does not matter. Negative y
 * is up, and every outline except the curl is closed.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>The effects' shapes, each about one unit across around the origin (y down), to be scaled.</summary>
internal static class Shapes
{
    /// <summary>
    /// Corners alternate between the two radii, and the default turn puts the first tip straight
    /// up. With 5 points there are ten corners, 36 degrees apart.
    /// </summary>
    public static void Star(SKPathBuilder b, int points, float outer, float inner, float turn = -MathF.PI / 2)
    {
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner, a = turn + i * MathF.PI / points;
            if (i == 0) b.MoveTo(MathF.Cos(a) * r, MathF.Sin(a) * r);
            else b.LineTo(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        b.Close();
    }

    /// <summary>A flame's tongue standing on the origin, one unit tall.</summary>
    public static void Flame(SKPathBuilder b)
    {
        b.MoveTo(-0.4f, 0);
        b.CubicTo(-0.5f, -0.35f, -0.15f, -0.55f, 0, -1);
        b.CubicTo(0.15f, -0.55f, 0.5f, -0.35f, 0.4f, 0);
        // Rounds the foot, which bulges 0.15 below the origin.
        b.CubicTo(0.25f, 0.2f, -0.25f, 0.2f, -0.4f, 0);
        b.Close();
    }

    /// <summary>An upward chevron, like a rank mark.</summary>
    public static void Chevron(SKPathBuilder b)
    {
        // The band is 0.25 deep from end to end; StatArt turns it by 180 degrees to point down.
        b.MoveTo(-0.5f, 0.25f);
        b.LineTo(0, -0.25f);
        b.LineTo(0.5f, 0.25f);
        b.LineTo(0.5f, 0.5f);
        b.LineTo(0, 0);
        b.LineTo(-0.5f, 0.5f);
        b.Close();
    }

    public static void Cross(SKPathBuilder b)
    {
        // Half the width of an arm, so the arms are 0.36 wide and the whole spans one unit.
        const float w = 0.18f;
        b.MoveTo(-w, -0.5f);
        b.LineTo(w, -0.5f);
        b.LineTo(w, -w);
        b.LineTo(0.5f, -w);
        b.LineTo(0.5f, w);
        b.LineTo(w, w);
        b.LineTo(w, 0.5f);
        b.LineTo(-w, 0.5f);
        b.LineTo(-w, w);
        b.LineTo(-0.5f, w);
        b.LineTo(-0.5f, -w);
        b.LineTo(-w, -w);
        b.Close();
    }

    public static void Petal(SKPathBuilder b)
    {
        b.MoveTo(0, -0.5f);
        b.CubicTo(0.45f, -0.4f, 0.4f, 0.3f, 0, 0.5f);
        b.CubicTo(-0.4f, 0.3f, -0.45f, -0.4f, 0, -0.5f);
        b.Close();
    }

    public static void Hexagon(SKPathBuilder b, float r = 0.5f)
    {
        for (int i = 0; i < 6; i++)
        {
            // The first corner lies on +x, which leaves flat edges at the top and bottom.
            float a = i * MathF.PI / 3;
            if (i == 0) b.MoveTo(MathF.Cos(a) * r, MathF.Sin(a) * r);
            else b.LineTo(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        b.Close();
    }

    /// <summary>A kite shield, point down.</summary>
    public static void Shield(SKPathBuilder b)
    {
        b.MoveTo(-0.42f, -0.45f);
        // The curve goes only halfway to its control point, so the top edge peaks at -0.515.
        b.QuadTo(0, -0.58f, 0.42f, -0.45f);
        b.LineTo(0.4f, 0);
        b.QuadTo(0.3f, 0.35f, 0, 0.55f);
        b.QuadTo(-0.3f, 0.35f, -0.4f, 0);
        b.Close();
    }

    /// <summary>An upright sword, point up.</summary>
    public static void Sword(SKPathBuilder b)
    {
        // Runs down the right side and back up the left in mirrored pairs; a corner moved on one
        // side needs its twin moved too.
        b.MoveTo(0, -0.55f);
        b.LineTo(0.09f, -0.4f);
        b.LineTo(0.09f, 0.2f);
        b.LineTo(0.3f, 0.2f);
        b.LineTo(0.3f, 0.28f);
        b.LineTo(0.07f, 0.28f);
        b.LineTo(0.07f, 0.5f);
        b.LineTo(-0.07f, 0.5f);
        b.LineTo(-0.07f, 0.28f);
        b.LineTo(-0.3f, 0.28f);
        b.LineTo(-0.3f, 0.2f);
        b.LineTo(-0.09f, 0.2f);
        b.LineTo(-0.09f, -0.4f);
        b.Close();
    }

    /// <summary>A swept wing for speed, its tip to the right.</summary>
    public static void Wing(SKPathBuilder b)
    {
        b.MoveTo(-0.5f, 0.2f);
        b.QuadTo(0, -0.1f, 0.5f, -0.45f);
        // This curve and the next end in the notches between the feathers.
        b.QuadTo(0.25f, 0.05f, 0.35f, 0.05f);
        b.QuadTo(0.15f, 0.25f, 0.2f, 0.25f);
        b.QuadTo(-0.1f, 0.4f, -0.5f, 0.2f);
        b.Close();
    }

    /// <summary>A hook of a question curl, as drawn around the confused.</summary>
    public static void Curl(SKPathBuilder b)
    {
        // Left open for a stroked paint; a fill would join the two ends with a straight line.
        b.MoveTo(-0.25f, -0.2f);
        b.CubicTo(-0.25f, -0.55f, 0.3f, -0.55f, 0.3f, -0.2f);
        b.CubicTo(0.3f, 0.02f, 0.05f, 0.05f, 0.05f, 0.25f);
    }

    /// <summary>A feather, quill at the bottom.</summary>
    public static void Feather(SKPathBuilder b)
    {
        b.MoveTo(0, 0.5f);
        b.CubicTo(-0.2f, 0.1f, -0.2f, -0.3f, 0, -0.5f);
        b.CubicTo(0.22f, -0.3f, 0.18f, 0.1f, 0, 0.5f);
        b.Close();
    }

    /// <summary>A rough rock of six facets.</summary>
    public static void Rock(SKPathBuilder b, float lumpiness, Func<int, float> rand)
    {
        // Seven corners, evenly spaced around the origin.
        for (int i = 0; i < 7; i++)
        {
            // Expects rand to give 0 to 1, which keeps the radius between 0.5 × (1 - lumpiness)
            // and 0.5. With lumpiness 0.35 that is 0.325 to 0.5.
            float a = i * MathF.Tau / 7, r = 0.5f * (1 - lumpiness + lumpiness * rand(i));
            if (i == 0) b.MoveTo(MathF.Cos(a) * r, MathF.Sin(a) * r);
            else b.LineTo(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        b.Close();
    }
}
