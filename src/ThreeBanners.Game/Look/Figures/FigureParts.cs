using System.Globalization;
using System.Text;
using SkiaSharp;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>
/// The SVG of each bone of one figure, colours filled in, with the bounds of each in doll units.
/// Built once per figure; pictures and rasters are made from it only when drawn.
/// </summary>
internal sealed class FigureParts
{
    private const string Ink = "#2a1712";
    private const float Pad = 3f;

    private readonly string?[] content = new string?[Bones.Count];
    private readonly SKRect[] boxes = new SKRect[Bones.Count];

    public FigureParts(Skeleton skeleton, IReadOnlyList<(Bone Bone, SKRect Box, string Svg)> parts, string? closedHead, (SKPoint, SKPoint)? stringTips)
    {
        Skeleton = skeleton;
        var sb = new StringBuilder[Bones.Count];
        foreach (var (bone, box, svg) in parts)
        {
            int i = (int)bone;
            if (sb[i] is null)
            {
                sb[i] = new StringBuilder();
                boxes[i] = box;
            }
            else boxes[i] = SKRect.Union(boxes[i], box);
            sb[i].Append(svg);
        }
        for (int i = 0; i < Bones.Count; i++)
        {
            if (sb[i] is null) continue;
            var b = boxes[i];
            boxes[i] = new SKRect(b.Left - Pad, b.Top - Pad, b.Right + Pad, b.Bottom + Pad);
            content[i] = sb[i].ToString();
        }
        ClosedHead = closedHead;
        StringTips = stringTips;
        Bounds = SKRect.Empty;
        foreach (var bone in skeleton.DrawOrder)
        {
            if (content[(int)bone] is null) continue;
            var r = skeleton.Rest(bone).MapRect(boxes[(int)bone]);
            Bounds = Bounds.IsEmpty ? r : SKRect.Union(Bounds, r);
        }
    }

    public Skeleton Skeleton { get; }

    /// <summary>The head with its eyes shut, for blinking and for the fallen.</summary>
    public string? ClosedHead { get; }

    /// <summary>Both ends of a bow string in the rest pose, on the weapon bone.</summary>
    public (SKPoint A, SKPoint B)? StringTips { get; }

    /// <summary>The whole figure at rest, doll units.</summary>
    public SKRect Bounds { get; }

    public bool Has(Bone bone) => content[(int)bone] is not null;

    public SKRect Box(Bone bone) => boxes[(int)bone];

    /// <summary>A standalone SVG document of one bone.</summary>
    public string BoneDocument(Bone bone, bool eyesClosed = false)
    {
        var body = eyesClosed && bone == Bone.Head && ClosedHead is not null ? ClosedHead : content[(int)bone]
            ?? throw new ArgumentException($"The figure has no {bone}.");
        return Document(boxes[(int)bone], body);
    }

    /// <summary>The figure at rest inside the given box (doll units), for faces and full-body pictures.</summary>
    public string RestDocument(SKRect view)
    {
        var sb = new StringBuilder();
        foreach (var bone in Skeleton.DrawOrder)
        {
            if (content[(int)bone] is not { } c) continue;
            var m = Skeleton.Rest(bone);
            sb.Append(CultureInfo.InvariantCulture, $"<g transform=\"matrix({m.ScaleX} {m.SkewY} {m.SkewX} {m.ScaleY} {m.TransX} {m.TransY})\">");
            sb.Append(c).Append("</g>");
        }
        return Document(view, sb.ToString());
    }

    private static string Document(SKRect box, string body) => string.Create(CultureInfo.InvariantCulture,
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{box.Width}\" height=\"{box.Height}\" viewBox=\"{box.Left} {box.Top} {box.Width} {box.Height}\">" +
        $"<g stroke=\"{Ink}\" stroke-width=\"2.6\" stroke-linejoin=\"round\" stroke-linecap=\"round\">{body}</g></svg>");
}
