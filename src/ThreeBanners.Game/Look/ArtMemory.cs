using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look;

/// <summary>What the kept rasters of the art hold now, across every library, for the memory figures.</summary>
public static class ArtMemory
{
    /// <summary>Pictures rasterised at their drawn size.</summary>
    public static long PictureBytes => SvgLibrary.AllUsedBytes;

    /// <summary>Scenery tiles.</summary>
    public static long TileBytes => TileCache.AllUsedBytes;

    /// <summary>Whole posed figures.</summary>
    public static long FigureBytes => Figures.PoseRasters.AllUsedBytes;
}
