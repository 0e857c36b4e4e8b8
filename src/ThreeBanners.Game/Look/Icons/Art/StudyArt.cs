using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>
/// The twelve study pictures on tiles tinted by their page (defence stone, archer green, battle red):
/// a subject (castle, helmet, bow, gauge, coins, book) and a mark for what the study raises.
/// </summary>
internal static class StudyArt
{
    private static readonly (string Light, string Deep)[] Pages = [("#7a93a8", "#2e4050"), ("#6aa86a", "#22502e"), ("#c8604a", "#5e1c12")];

    public static string Svg(int index)
    {
        var c = new SvgCanvas();
        var (light, deep) = Pages[index / 4];
        c.Rect(4, 4, 120, 120, 22, c.Stops(true, (0, light, 1), (1, deep, 1)), P.Ink, 4);
        c.Rect(11, 11, 106, 106, 16, "none", "#ffffff", 2, " opacity=\".25\"");
        switch (index)
        {
            case 0: StudyMarks.Castle(c); StudyMarks.Heart(c, 94, 94); break;
            case 1: StudyMarks.Castle(c); StudyMarks.Shield(c, 94, 92); break;
            case 2: StudyMarks.Helmet(c); StudyMarks.Heart(c, 94, 94); break;
            case 3: StudyMarks.Hourglass(c); StudyMarks.Again(c, 94, 92); break;
            case 4: StudyMarks.Quiver(c); break;
            case 5: StudyMarks.Bow(c); StudyMarks.Up(c, 96, 92, P.Red); break;
            case 6: StudyMarks.Target(c); break;
            case 7: StudyMarks.Burst(c); break;
            case 8: StudyMarks.Gauge(c, 3); StudyMarks.Bolt(c); break;
            case 9: StudyMarks.Gauge(c, 5); StudyMarks.Up(c, 96, 92, P.Jade); break;
            case 10: StudyMarks.Coins(c); StudyMarks.Up(c, 96, 92, P.Jade); break;
            default: StudyMarks.Book(c); StudyMarks.Up(c, 96, 92, P.Jade); break;
        }
        return c.ToString();
    }
}
