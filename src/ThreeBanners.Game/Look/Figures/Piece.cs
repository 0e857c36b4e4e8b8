using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>Where a part of a piece is drawn: behind the bone's other pieces, among them, or over them.</summary>
internal enum PieceLayer
{
    Back,
    Normal,
    Front,
}

/// <summary>A part of a piece, ready for one bone: SVG elements with colour slots still to fill.</summary>
internal readonly record struct PiecePart(Bone Bone, PieceLayer Layer, SKRect Box, string Svg, bool Placed);

/// <summary>
/// One SVG piece of the paper doll (Content/Figures/Pieces/slot/name.svg). Its viewBox is its bounds in doll units.
/// A group with data-bone="Bone" goes to that bone (data-box gives its bounds), data-layer="back" or "front"
/// orders it, and data-finish="n" keeps an element only on figures of finish n and above
/// (data-finish-below="n": only below n). Ids written with '~' are made unique per figure.
/// </summary>
internal sealed class Piece
{
    private readonly XElement root;

    private Piece(string slot, string name, string path, XElement root, SKRect box)
    {
        Slot = slot;
        Name = name;
        Path = path;
        this.root = root;
        Box = box;
        Grip = (string?)root.Attribute("data-grip");
        if ((string?)root.Attribute("data-string") is { } s)
        {
            var v = Numbers(s, path, "data-string");
            if (v.Length != 4) throw new ContentException($"{path}: data-string needs four numbers.");
            StringTips = (new SKPoint(v[0], v[1]), new SKPoint(v[2], v[3]));
        }
    }

    public string Slot { get; }

    public string Name { get; }

    public string Path { get; }

    public SKRect Box { get; }

    /// <summary>For weapons: blade, pole, bow, fan or staff.</summary>
    public string? Grip { get; }

    /// <summary>For bows: the two string ends in the hand's frame; the string itself is drawn live.</summary>
    public (SKPoint A, SKPoint B)? StringTips { get; }

    public static Piece Load(string slot, string name)
    {
        var path = $"Figures/Pieces/{slot}/{name}.svg";
        if (!ContentTable.Exists(path)) throw new ContentException($"Content/{path} is missing.");
        return Parse(slot, name, path, ContentTable.ReadText(path));
    }

    public static Piece Parse(string slot, string name, string path, string text)
    {
        XElement root;
        try
        {
            root = XElement.Parse(text);
        }
        catch (System.Xml.XmlException e)
        {
            throw new ContentException($"{path}: {e.Message}");
        }
        foreach (var e in root.DescendantsAndSelf())
        {
            e.Name = e.Name.LocalName;
            e.Attributes().Where(a => a.IsNamespaceDeclaration).Remove();
        }
        var box = (string?)root.Attribute("viewBox") is { } vb ? Rect(vb, path, "viewBox")
            : throw new ContentException($"{path}: the piece needs a viewBox.");
        return new Piece(slot, name, path, root, box);
    }

    /// <summary>The parts of this piece for a figure of the given finish; ids get the given prefix.</summary>
    public IEnumerable<PiecePart> Parts(int finish, string idPrefix, Bone defaultBone)
    {
        var loose = new List<XElement>();
        var defs = root.Elements("defs").Select(d => Trim(new XElement(d), finish)).Where(d => d is not null).ToList();
        foreach (var child in root.Elements())
        {
            if (child.Name == "defs") continue;
            if ((string?)child.Attribute("data-bone") is { } boneName)
            {
                if (!Bones.TryParse(boneName, out var bone)) throw new ContentException($"{Path}: no bone '{boneName}'.");
                var box = (string?)child.Attribute("data-box") is { } b ? Rect(b, Path, "data-box") : Box;
                var part = Trim(new XElement(child), finish);
                if (part is not null) yield return Make(bone, LayerOf(child), box, defs, [part], idPrefix, placed: false);
                continue;
            }
            loose.Add(child);
        }
        // The layer is read before trimming, which drops the data-* attributes.
        var kept = loose.Select(e => (Layer: LayerOf(e), Element: Trim(new XElement(e), finish))).Where(k => k.Element is not null).ToList();
        foreach (var layer in new[] { PieceLayer.Back, PieceLayer.Normal, PieceLayer.Front })
        {
            var these = kept.Where(k => k.Layer == layer).Select(k => k.Element!).ToList();
            if (these.Count > 0) yield return Make(defaultBone, layer, Box, defs, these, idPrefix, placed: true);
        }
    }

    private static PiecePart Make(Bone bone, PieceLayer layer, SKRect box, List<XElement?> defs, List<XElement> body, string prefix, bool placed)
    {
        var text = string.Concat(defs.Select(d => d!.ToString(SaveOptions.DisableFormatting)))
                 + string.Concat(body.Select(e => e.ToString(SaveOptions.DisableFormatting)));
        return new PiecePart(bone, layer, box, text.Replace("~", prefix, StringComparison.Ordinal), placed);
    }

    private static PieceLayer LayerOf(XElement e) => (string?)e.Attribute("data-layer") switch
    {
        "back" => PieceLayer.Back,
        "front" => PieceLayer.Front,
        _ => PieceLayer.Normal,
    };

    /// <summary>Drops what the finish does not reach and the data-* attributes the renderer does not need.</summary>
    private XElement? Trim(XElement e, int finish)
    {
        if (!Reached(e, finish)) return null;
        foreach (var d in e.Descendants().Where(d => !Reached(d, finish)).ToList()) d.Remove();
        foreach (var x in e.DescendantsAndSelf()) x.Attributes().Where(a => a.Name.LocalName.StartsWith("data-", StringComparison.Ordinal)).Remove();
        return e;
    }

    private bool Reached(XElement e, int finish)
    {
        if (Level(e, "data-finish") is { } min && finish < min) return false;
        if (Level(e, "data-finish-below") is { } below && finish >= below) return false;
        return true;
    }

    private int? Level(XElement e, string attribute)
    {
        if ((string?)e.Attribute(attribute) is not { } text) return null;
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new ContentException($"{Path}: {attribute} holds '{text}', not a whole number.");
    }

    private static SKRect Rect(string text, string path, string what)
    {
        var v = Numbers(text, path, what);
        if (v.Length != 4 || v[2] <= 0 || v[3] <= 0) throw new ContentException($"{path}: {what} needs x y width height.");
        return SKRect.Create(v[0], v[1], v[2], v[3]);
    }

    private static float[] Numbers(string text, string path, string what)
    {
        var parts = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var v = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i]))
                throw new ContentException($"{path}: {what} holds '{text}', not numbers.");
        return v;
    }
}
