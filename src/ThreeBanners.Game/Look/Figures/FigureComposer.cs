/*
 * Builds a figure from one person's row by choosing a motion, a skeleton and a palette, then
 * gathering the SVG parts of each slot's piece. Parts are collected first and sorted afterwards,
 * because one piece can spread over several bones and layers. The same pass builds a second head
 * with shut eyes. Loaded pieces are cached and shared by the figures composed here, while colours
 * are filled in separately for each figure.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>Puts a figure together from a person's row: finds the pieces, orders them per bone and fills the colours.</summary>
internal sealed class FigureComposer
{
    private readonly Dictionary<string, Piece> pieces = new(StringComparer.Ordinal);
    private readonly IReadOnlyDictionary<TroopColour, (SKColor Team, SKColor Team2)> teams;
    /// <summary>
    /// Goes up by one per Compose call, so the prefixes handed to the pieces differ between
    /// figures: f0_, f1_ and so on.
    /// </summary>
    private int serial;

    public FigureComposer(IReadOnlyDictionary<TroopColour, (SKColor, SKColor)> teams) => this.teams = teams;

    public Piece Piece(string slot, string name)
    {
        var key = slot + "/" + name;
        if (!pieces.TryGetValue(key, out var p))
        {
            p = Figures.Piece.Load(slot, name);
            pieces[key] = p;
        }
        return p;
    }

    public bool PieceExists(string slot, string name) => ContentTable.Exists($"Figures/Pieces/{slot}/{name}.svg");

    public static Bone DefaultBone(string slot) => slot switch
    {
        "mount" => Bone.Horse,
        "back" or "cape" => Bone.Cape,
        "legs" => Bone.LegFront,
        "torso" => Bone.Body,
        "weapon" => Bone.Weapon,
        "arms" => Bone.ArmFront,
        _ => Bone.Head,
    };

    /// <summary>
    /// The order of the checks matters: an engine mount wins over riding, and riding over the
    /// weapon's grip. So only a figure on foot must name a weapon here.
    /// </summary>
    public MotionKind MotionOf(PersonRow row, bool mounted)
    {
        switch (row.PieceIn("mount"))
        {
            case "ram": return MotionKind.Ram;
            case "catapult": return MotionKind.Catapult;
        }
        if (mounted) return MotionKind.Rider;
        var weapon = row.PieceIn("weapon") ?? throw Fault(row, "has no weapon");
        return Piece("weapon", weapon).Grip switch
        {
            "blade" => MotionKind.Blade,
            "pole" => MotionKind.Pole,
            "bow" => MotionKind.Bow,
            "fan" or "staff" => MotionKind.Fan,
            var g => throw Fault(row, $"holds weapon '{weapon}' with grip '{g}'"),
        };
    }

    public Figure Compose(PersonRow row, int finish, bool mounted, TroopColour? colour)
    {
        var motion = MotionOf(row, mounted);
        var skeleton = Skeleton.For(motion);
        var palette = Palette.ForPerson(row, colour is { } set ? teams[set] : null);
        string prefix = "f" + (serial++).ToString(CultureInfo.InvariantCulture) + "_";
        var parts = new List<(Bone, SKRect, string)>();
        var closed = new List<string>();
        (SKPoint, SKPoint)? tips = null;

        // Per bone: back layers in slot order, then the rest, then front layers.
        var collected = new List<(Bone Bone, PieceLayer Layer, int Order, SKRect Box, string Svg, bool Closed)>();
        int order = 0;
        foreach (var slot in PersonRow.PieceSlots)
        {
            var name = PieceName(row, slot, mounted, motion);
            if (name is null) continue;
            var piece = Piece(slot, name);
            // The tips go through the same placement as a placed weapon's drawing, so the live
            // string meets the bow's ends.
            if (slot == "weapon" && piece.StringTips is { } t) tips = (Place(t.A), Place(t.B));
            foreach (var part in piece.Parts(finish, prefix, DefaultBone(slot)))
                Collect(part, slot, closedToo: slot != "eyes");
            if (slot == "eyes")
            {
                // Eyes with their own shut version use it, so 'round' looks for 'round-closed'
                // first; otherwise the shared 'closed' piece serves.
                var shut = PieceExists("eyes", name + "-closed") ? name + "-closed" : "closed";
                foreach (var part in Piece("eyes", shut).Parts(finish, prefix, Bone.Head))
                    collected.Add((part.Bone, part.Layer, order++, part.Box, Fill(part.Svg), Closed: true));
            }
            order++;

            void Collect(PiecePart part, string s, bool closedToo)
            {
                var svg = Fill(part.Svg);
                var box = part.Box;
                if (s == "weapon" && part.Placed)
                {
                    // The drawing and its box must move alike: this transform is the text form of
                    // WeaponPlacement, which maps the box below. Change one and the other must
                    // follow.
                    svg = $"<g transform=\"translate({F(Skeleton.WeaponHand.X)} {F(Skeleton.WeaponHand.Y)}) rotate({F(Skeleton.WeaponRestDegrees)})\">{svg}</g>";
                    box = WeaponPlacement.MapRect(box);
                }
                if (!skeleton.Has(part.Bone)) throw Fault(row, $"puts {s} on {part.Bone}, which a {skeleton.Name} figure lacks");
                collected.Add((part.Bone, part.Layer, order++, box, svg, Closed: false));
                // Head parts other than the eyes go into both heads, so hair or a hat stays in
                // place while the eyes are shut.
                if (part.Bone == Bone.Head && closedToo) collected.Add((part.Bone, part.Layer, order++, box, svg, Closed: true));
            }
        }

        // Order rises with every part collected, so ties within a bone and layer keep slot order.
        // Shut eyes are numbered right after the open ones and take their place in the stack.
        foreach (var c in collected.OrderBy(c => c.Bone).ThenBy(c => c.Layer).ThenBy(c => c.Order))
        {
            if (c.Closed) closed.Add(c.Svg);
            else parts.Add((c.Bone, c.Box, c.Svg));
        }
        var closedHead = closed.Count > 0 ? string.Concat(closed) : null;
        var figureParts = new FigureParts(skeleton, parts, closedHead, tips);
        // A person 'x' with finish 2 on a horse gets 'x.2.m', followed by a dot and the colour
        // letter if there is a colour set.
        var key = $"{row.Id}.{finish}{(mounted ? ".m" : "")}{(colour is { } k ? "." + k.Letter() : "")}";
        return new Figure(key, row.Id, row.Name, motion, finish, colour, row.Stature, skeleton, figureParts);

        string Fill(string svg) => palette.Fill(svg, $"people.tsv:{row.Line} ({row.Id})");
    }

    /// <summary>
    /// An engine's mount is used whether or not the cast says mounted. Otherwise a mount named in
    /// the row is left out on foot, and a rider without one gets 'horse'; riding also replaces the
    /// row's legs with 'ride'.
    /// </summary>
    private static string? PieceName(PersonRow row, string slot, bool mounted, MotionKind motion) => slot switch
    {
        "mount" when motion is MotionKind.Ram or MotionKind.Catapult => row.PieceIn(slot),
        "mount" => mounted ? row.PieceIn(slot) ?? "horse" : null,
        "legs" when mounted => "ride",
        _ => row.PieceIn(slot),
    };

    /// <summary>
    /// Turns a point about the weapon's own origin first, then moves it to the hand; the other
    /// order would swing the hand's offset as well.
    /// </summary>
    private static readonly SKMatrix WeaponPlacement =
        SKMatrix.CreateTranslation(Skeleton.WeaponHand.X, Skeleton.WeaponHand.Y)
            .PreConcat(SKMatrix.CreateRotationDegrees(Skeleton.WeaponRestDegrees));

    private static SKPoint Place(SKPoint p) => WeaponPlacement.MapPoint(p);

    private static ContentException Fault(PersonRow row, string what) => new($"people.tsv:{row.Line}: {row.Id} {what}.");

    /// <summary>
    /// SVG numbers need a decimal point, which some system cultures would write as a comma.
    /// </summary>
    private static string F(float v) => v.ToString(CultureInfo.InvariantCulture);
}
