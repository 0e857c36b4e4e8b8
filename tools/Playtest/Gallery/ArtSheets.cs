/*
 * Writes the art's contact sheets and sound files, each kind through its own writer into its own
 * subfolder of the given folder, then logs how many of each there are. The total goes back to
 * GalleryWriter, which adds it to its picture count.
 */
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.Scenery;
using ThreeBanners.Game.Look.Sound;
using ThreeBanners.Game.Look.WarMap;

namespace ThreeBanners.Playtest.Gallery;

/// <summary>Contact sheets of every figure, face, clip, icon, background, castle and effect, and every sound.</summary>
public static class ArtSheets
{
    public static int Write(string folder, TextWriter log)
    {
        int icons = IconSheets.WriteAll(Path.Combine(folder, "icons"));
        int figures = FigureSheets.WriteAll(Path.Combine(folder, "figures")).Count;
        int scenery = ScenerySheets.WriteAll(Path.Combine(folder, "scenery")).Count;
        int maps = WarMapSheets.WriteAll(Path.Combine(folder, "warmap")).Count;
        int sounds = SoundSheets.WriteAll(Path.Combine(folder, "sounds")).Count;
        log.WriteLine($"gallery: {icons} icon sheets, {figures} figure sheets, {scenery} scenery sheets, {maps} maps, {sounds} sound files");
        // Sounds are logged but left out of this sum, because the caller reports it as a number of
        // pictures.
        return icons + figures + scenery + maps;
    }
}
