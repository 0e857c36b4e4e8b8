/*
 * Holds the colours the icon drawings share, as plain "#rrggbb" strings that can serve as SVG
 * paint or be darkened by PolearmParts.Shade. The three grade arrays are read in parallel with the
 * grade as index, so they must keep the same length as each other and as GradeFrameArt.Letters.
 */
namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>The house colours: lacquer, paper and gold, with the metals, woods and cloths the icons share.</summary>
internal static class Palette
{
    /// <summary>
    /// Taken from the canvas, so a change there reaches outlines drawn through either name.
    /// </summary>
    public const string Ink = SvgCanvas.Ink;
    public const string Lacquer = "#43261f";
    public const string LacquerDeep = "#26150f";
    public const string Paper = "#f8edd2";
    public const string PaperShade = "#e8d4a6";
    public const string Gold = "#e9b949";
    public const string GoldLight = "#ffe08a";
    public const string GoldDeep = "#b9791f";
    public const string Red = "#d24a36";
    public const string RedDeep = "#8e2319";
    public const string Jade = "#52bd8f";
    public const string JadeDeep = "#1f7552";
    public const string Steel = "#c9d3da";
    public const string SteelLight = "#f1f6f8";
    public const string SteelDeep = "#7e8c97";
    public const string Iron = "#8a8f94";
    public const string IronDeep = "#4e5358";
    public const string Wood = "#a8703f";
    public const string WoodDeep = "#6b4022";
    public const string Blue = "#3f7fd0";
    public const string BlueDeep = "#1f4a8a";
    public const string Violet = "#8e5bd0";
    public const string VioletDeep = "#55307f";
    public const string White = "#fffdf6";
    public const string Black = "#2e2a2c";
    public const string Skin = "#f3c9a0";

    /// <summary>Grade colours 0..8: grey, green, blue, violet, orange, gold, then gold with ever finer work.</summary>
    public static readonly string[] GradeLight = ["#c4c7cb", "#8fdc88", "#8cc4ff", "#c9a2f5", "#ffb565", "#ffe08a", "#ffe9a3", "#fff0b8", "#fff6d0"];

    /// <summary>
    /// Tints the well and the rim plates, and the badge below grade 5.
    /// </summary>
    public static readonly string[] GradeMid = ["#8d939a", "#46a852", "#3b7fd6", "#8a55cf", "#ec7d22", "#e3a82c", "#e9b949", "#efc04f", "#f5c842"];

    /// <summary>
    /// From grade 6 these turn from gold to dark reds and purple, because Frame then shows them as
    /// a band between the gilt rim and the well.
    /// </summary>
    public static readonly string[] GradeDeep = ["#50565c", "#1f6b2c", "#1d4a8c", "#4f2a85", "#9c4a0c", "#9a6712", "#8e2319", "#6b1f5c", "#7a1010"];
}
