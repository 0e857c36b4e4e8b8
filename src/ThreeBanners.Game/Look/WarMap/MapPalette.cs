/*
 * Holds the map's shared colours as SVG colour text, which the layers pass on as fills, strokes
 * and gradient stops. Opacity is chosen where a colour is used, so the painted tone is often paler
 * than the value here.
 */
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>The old map's colours: paper, a blue-green sea wash, sand, river ink and the provinces' tints.</summary>
internal static class MapPalette
{
    /// <summary>
    /// Taken from SvgDoc, so outlines drawn with either name stay the same colour.
    /// </summary>
    public const string Ink = SvgDoc.Ink;
    public const string PaperLight = "#f4e6c3";
    public const string PaperDeep = "#e6cf9d";
    public const string Stain = "#b58c4e";
    public const string SeaLight = "#b9d4c8";
    public const string SeaDeep = "#83aaa4";
    /// <summary>
    /// Colours both the waves and the thin rims of the coastal rings.
    /// </summary>
    public const string SeaLine = "#5d8b88";
    public const string Land = "#f1e2bb";
    public const string LandEdge = "#d5bb84";
    public const string RiverInk = "#3b7290";
    public const string LakeFill = "#a3c8c0";
    public const string Sand = "#e5c27d";
    public const string SandDot = "#a47b3e";
    public const string Grass = "#7e8c4b";
    public const string Wall = "#8a6440";
    public const string RockLight = "#d9c497";
    /// <summary>
    /// Also washes the ground under rocky ranges, so a change here alters more than the peaks'
    /// shaded sides.
    /// </summary>
    public const string RockShade = "#a88a5a";
    public const string HillLight = "#c9c486";
    public const string HillShade = "#979257";
    public const string Snow = "#fbf7ec";
    public const string Lettering = "#5b3b26";
    public const string WaterLettering = "#2f5f7c";

    /// <summary>The provinces' washes by the style column of the geography table.</summary>
    public static string Tint(string style) => style switch
    {
        "ochre" => "#d9a552",
        "sage" => "#86ad70",
        "rose" => "#d98476",
        "slate" => "#819dc0",
        "peach" => "#e59f67",
        "lavender" => "#a595c9",
        _ => throw new ArgumentOutOfRangeException(nameof(style), style, "Not a province tint."),
    };
}
