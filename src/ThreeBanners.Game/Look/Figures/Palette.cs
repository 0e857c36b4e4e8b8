using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>
/// The colours of one figure by slot name. Pieces ask for "@slot", and for the cel shades "@slot-dark",
/// "@slot-deep" and "@slot-light", which are worked out here so that all figures share one light.
/// </summary>
internal sealed partial class Palette
{
    public static readonly string[] Slots =
        ["skin", "hair", "beard", "robe", "trim", "armour", "hat", "cape", "accent", "metal", "shaft", "horse", "mane"];

    private static readonly (string Slot, string Colour)[] Defaults =
    [
        ("skin", "#ffd9b0"), ("hair", "#2d2430"), ("robe", "#8a7a66"), ("trim", "#6e5634"), ("armour", "#6e5634"),
        ("hat", "#2d2430"), ("cape", "#b3202a"), ("accent", "#d8382c"), ("metal", "#dfe7ee"), ("shaft", "#7a3b22"),
        ("horse", "#8a5a3a"), ("mane", "#33262a"),
    ];

    private readonly Dictionary<string, SKColor> colours = new(StringComparer.Ordinal);

    /// <summary>
    /// A person's colours over the defaults. "team" and "team2" take the colour set's two colours; a troop
    /// asked for without a set wears yellow. An open beard takes the hair's colour.
    /// </summary>
    public static Palette ForPerson(PersonRow row, (SKColor Team, SKColor Team2)? team)
    {
        var p = new Palette();
        foreach (var (slot, hex) in Defaults) p.Set(slot, Parse(hex, "defaults"));
        var (main, second) = team ?? (Parse("#f2c62e", "defaults"), Parse("#a8791c", "defaults"));
        foreach (var slot in Slots)
        {
            switch (row.ColourIn(slot))
            {
                case null: break;
                case "team": p.Set(slot, main); break;
                case "team2": p.Set(slot, second); break;
                case var hex: p.Set(slot, Parse(hex, $"people.tsv:{row.Line}")); break;
            }
        }
        if (row.ColourIn("beard") is null) p.Set("beard", p["hair"]);
        return p;
    }

    public SKColor this[string slot] => colours[slot];

    public bool Has(string slot) => colours.ContainsKey(slot);

    public void Set(string slot, SKColor colour) => colours[slot] = colour;

    public static SKColor Parse(string hex, string where)
    {
        if (hex.Length == 7 && hex[0] == '#' &&
            uint.TryParse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb))
            return new SKColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
        throw new Data.ContentException($"{where}: '{hex}' is not a colour like #a1b2c3.");
    }

    /// <summary>Shadow: darker and a little warmer, as if lit from the upper right by a warm sun.</summary>
    public static SKColor Dark(SKColor c) => Shift(c, lightness: 0.78f, saturation: 1.06f, hueTowards: 350f, hueAmount: 0.08f);

    /// <summary>Creases and lines inside a colour: halfway to the ink.</summary>
    public static SKColor Deep(SKColor c) => new(Mix(c.Red, 0x2a), Mix(c.Green, 0x17), Mix(c.Blue, 0x12));

    private static byte Mix(byte a, byte ink) => (byte)((a * 11 + ink * 9) / 20);

    public static SKColor Light(SKColor c)
    {
        c.ToHsl(out var h, out var s, out var l);
        return SKColor.FromHsl(h, s * 0.92f, l + (100 - l) * 0.38f);
    }

    private static SKColor Shift(SKColor c, float lightness, float saturation, float hueTowards, float hueAmount)
    {
        c.ToHsl(out var h, out var s, out var l);
        float d = ((hueTowards - h + 540f) % 360f) - 180f;
        h = (h + d * hueAmount + 360f) % 360f;
        return SKColor.FromHsl(h, Math.Min(100f, s * saturation), l * lightness);
    }

    public static string Hex(SKColor c) => string.Create(CultureInfo.InvariantCulture, $"#{c.Red:x2}{c.Green:x2}{c.Blue:x2}");

    [GeneratedRegex(@"@([a-z]+)(-dark|-deep|-light)?")]
    private static partial Regex Token();

    /// <summary>Writes the colours into piece text; an unknown slot is a fault in the piece.</summary>
    public string Fill(string svg, string where)
    {
        var sb = new StringBuilder(svg.Length);
        int at = 0;
        foreach (Match m in Token().Matches(svg))
        {
            sb.Append(svg, at, m.Index - at);
            at = m.Index + m.Length;
            var slot = m.Groups[1].Value;
            if (!colours.TryGetValue(slot, out var c))
                throw new Data.ContentException($"{where}: no colour slot '{slot}'.");
            c = m.Groups[2].Value switch
            {
                "-dark" => Dark(c),
                "-deep" => Deep(c),
                "-light" => Light(c),
                _ => c,
            };
            sb.Append(Hex(c));
        }
        sb.Append(svg, at, svg.Length - at);
        return sb.ToString();
    }
}
