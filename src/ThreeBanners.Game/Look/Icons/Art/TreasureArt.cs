/*
 * Builds the SVG text for a treasure from its index. Svg works out the grade band, lets
 * TreasureFinish paint behind, runs the drawer stored at that index, then lets TreasureFinish
 * paint in front. The drawers live in other classes and share only the canvas they are given, so
 * the table here is what ties an index to a picture. BandStarts and Drawers are both keyed by that
 * same index and have to be kept in step.
 */
namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>The 65 treasure pictures, each showing what its name says, on a clear 128 × 128 ground.</summary>
internal static class TreasureArt
{
    /// <summary>First treasure of each grade band; the band sets how much glow and glitter a picture gets.</summary>
    internal static readonly int[] BandStarts = [0, 3, 7, 15, 23, 32, 40, 47, 53];

    /// <summary>
    /// Position in this list is the treasure's index. Inserting an entry shifts all later ones and
    /// can push a picture over a band edge: YangJuMa at 2 would become 3 and move from band 0 to
    /// band 1 unless BandStarts changes too. The shared signature passes glyph paths to the drawers
    /// that take them; the others discard the argument.
    /// </summary>
    private static readonly Action<SvgCanvas, GlyphPaths>[] Drawers =
    [
        (c, _) => TreasureSwords.GuJeongDo(c),
        (c, _) => TreasureSwords.BaekPiDo(c),
        (c, _) => TreasureBeasts.YangJuMa(c),
        (c, _) => TreasurePolearms.ChoJinChang(c),
        (c, _) => TreasureBows.DaeGung(c),
        (c, _) => TreasureBooks.TaePyeongYoSulSeo(c),
        (c, _) => TreasureBows.BaekEunChok(c),
        (c, _) => TreasureSwords.SeongJaBoGeom(c),
        (c, _) => TreasurePolearms.SsangPyeon(c),
        (c, _) => TreasureSwords.ChamSaGeom(c),
        (c, _) => TreasureSwords.OGu(c),
        (c, _) => TreasurePolearms.DaeBu(c),
        (c, _) => TreasureShields.NamManBangPae(c),
        (c, _) => TreasureBeasts.JeolYeong(c),
        (c, _) => TreasureBooks.TaePyeongCheongRyeongSeo(c),
        (c, _) => TreasureSwords.ChilSeongBoGeom(c),
        (c, _) => TreasureFans.HeukUSeon(c),
        (c, _) => TreasureBows.YangYuGiGung(c),
        (c, _) => TreasureFans.PaChoSeon(c),
        (c, _) => TreasureArmour.CheolTuGu(c),
        (c, _) => TreasureRobes.ChilHeukDoPo(c),
        (c, _) => TreasureBooks.CheongNangSeo(c),
        (c, _) => TreasureBeasts.GwaHaMa(c),
        (c, _) => TreasureBows.YeoPoGung(c),
        (c, _) => TreasurePolearms.YongGiCheom(c),
        (c, _) => TreasurePolearms.SsangCheolGeuk(c),
        (c, _) => TreasureSwords.CheongGongGeom(c),
        (c, _) => TreasureFans.OHwaSinYeomSeon(c),
        (c, _) => TreasureArmour.GeumMaTuGu(c),
        (c, g) => TreasureShields.BuSinBangPae(c, g),
        (c, _) => TreasureBooks.DunGapCheonSeo(c),
        (c, _) => TreasureBeasts.JeokRo(c),
        (c, _) => TreasurePolearms.HoRyongDam(c),
        (c, _) => TreasureFans.HyeonMuSeon(c),
        (c, _) => TreasureSwords.UiCheonGeom(c),
        (c, _) => TreasureBows.IGwangGung(c),
        (c, _) => TreasureShields.PungSinBangPae(c),
        (c, _) => TreasureArmour.BaekEunGapOt(c),
        (c, _) => TreasureBooks.JoHwangBiJeon(c),
        (c, _) => TreasureRelics.DongDongJu(c),
        (c, _) => TreasureSwords.PokJuSaGeom(c),
        (c, _) => TreasureFans.BaekUSeon(c),
        (c, _) => TreasureFans.GungGiUSeon(c),
        (c, _) => TreasureRobes.JeokYeolPo(c),
        (c, _) => TreasureArmour.DeungGapOt(c),
        (c, g) => TreasureBooks.MaengDeokSinSeo(c, g),
        (c, _) => TreasureRelics.GunSinJangGap(c),
        (c, _) => TreasurePolearms.HeukRyongEonWolDo(c),
        (c, _) => TreasureSwords.JaUngIlDaeGeom(c),
        (c, _) => TreasureArmour.SeongJaGapOt(c),
        (c, _) => TreasureRobes.CheongRyongDoPo(c),
        (c, _) => TreasureBooks.SonJaByeongBeopSeo(c),
        (c, _) => TreasureRelics.SaRyunGeo(c),
        (c, _) => TreasurePolearms.BangCheonHwaGeuk(c),
        (c, _) => TreasurePolearms.CheongRyongEonWolDo(c),
        (c, _) => TreasurePolearms.JangPalSaMo(c),
        (c, _) => TreasureArmour.ChiUGapOt(c),
        (c, _) => TreasureArmour.HwaRyongGapOt(c),
        (c, _) => TreasureRobes.HakChang(c),
        (c, _) => TreasureRelics.OkSae(c),
        (c, _) => TreasureBeasts.JeokToMa(c),
        (c, g) => TreasureRelics.SeonBongGitBal(c, g),
        (c, _) => TreasurePolearms.CheonJaUiChang(c),
        (c, _) => TreasureArmour.PaeWangGapOt(c),
        (c, g) => TreasureBooks.YukDoSamRyak(c, g),
    ];

    public static int Count => Drawers.Length;

    /// <summary>
    /// Counts how many later band starts the index has reached, which relies on BandStarts being
    /// ascending. Index 22 passes 3, 7 and 15 but not 23, giving band 3. A negative index gives 0,
    /// and 53 or more gives 8, even beyond Count.
    /// </summary>
    public static int BandOf(int index)
    {
        // The length test in the loop comes first so that the last band stops the walk before the
        // array is read past its end.
        int band = 0;
        while (band + 1 < BandStarts.Length && index >= BandStarts[band + 1]) band++;
        return band;
    }

    /// <summary>
    /// The index must lie in 0 to Count - 1. BandOf accepts other values, but the Drawers lookup
    /// throws on them.
    /// </summary>
    public static string Svg(int index, GlyphPaths glyphs)
    {
        var c = new SvgCanvas();
        int band = BandOf(index);
        // Behind, drawer and Before must keep this order, since later shapes cover earlier ones;
        // both finishing calls get the same band.
        TreasureFinish.Behind(c, band);
        Drawers[index](c, glyphs);
        TreasureFinish.Before(c, band);
        return c.ToString();
    }
}
