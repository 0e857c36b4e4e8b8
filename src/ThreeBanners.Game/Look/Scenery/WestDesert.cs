/*
 * Paints a desert for Landscape in depth layers: pale dunes and mesas in Far, a nearer ridge with
 * towers, springs and plants in Mid, ground detail in NearDetail, and large scrub along the bottom
 * edge in Front. Each layer writes to its Strip's document, where later shapes cover earlier ones,
 * so the order of the steps matters. Places and sizes come from the Strip's random source in
 * sequence, so an extra draw changes those after it.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>The western marches: banded mesas, dunes, a ruined beacon tower, poplars at a spring.</summary>
internal sealed class WestDesert(BackgroundTheme theme) : Landscape(theme)
{
    protected override PathSurface Surface => PathSurface.Sand;

    protected override (double Across, double High, double Radius, string Colour) Sun => (0.62, 0.12, 38, "#fffbe8");

    protected override void Far(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        var dunes = Ridges.Line(r, s.W, s.Horizon - 20, 40, 340, 0.2);
        d.Path(Ridges.Area(dunes, s.H), Hue.Lighter(Theme.FarLight, 0.35));
        // Mesas: flat tops, steep banded sides.
        foreach (var x in r.Spread(-40, s.W, 120, 300))
        {
            // The foot lies 14 to 28 above the horizon, so the mesas don't all stand on one line.
            double w = r.Next(90, 240), h = r.Next(35, 115), foot = s.Horizon - 14 - r.Next(0, 14), top = foot - h;
            var mesa = new PathText().M(x, foot).L(x + w * 0.12, top + h * 0.3).L(x + w * 0.2, top).L(x + w * 0.78, top + 2).L(x + w * 0.86, top + h * 0.35).L(x + w, foot).Z();
            d.Path(mesa.ToString(), d.Band(top, foot, (0, Theme.FarLight, 1), (1, Theme.FarDark, 1)));
            // Four strata at fifths of the height. The left inset shrinks from 0.184 of the width
            // at the first to 0.136 at the last, so the lines lengthen downwards as the mesa
            // widens.
            for (int i = 1; i < 5; i++)
            {
                double y = top + h * i / 5.0;
                double inset = w * (0.2 - 0.08 * i / 5.0);
                d.Line(SvgDoc.Inv($"M{SvgDoc.F(x + inset)} {SvgDoc.F(y)}H{SvgDoc.F(x + w - inset * 0.8)}"), i % 2 == 0 ? Hue.Lighter(Theme.FarLight, 0.2) : Hue.Darker(Theme.FarDark, 0.1), 2.5, 0.6);
            }
            // The shaded right flank goes over the strata, half transparent, so they still show
            // through it.
            d.Path(new PathText().M(x + w * 0.78, top + 2).L(x + w * 0.86, top + h * 0.35).L(x + w, foot).L(x + w * 0.8, foot).Z().ToString(), Hue.Darker(Theme.FarDark, 0.15), opacity: 0.5);
        }
        // Haze comes last so that it veils the dunes and mesas already painted.
        Haze(s, s.Horizon - 12, 24, "#fbeed2", 0.6);
    }

    protected override void Mid(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        // The ridge line is kept because everything standing on these dunes asks Ridges.At for its
        // height; a foot at a fixed height would float or sink.
        var dunes = Ridges.Line(r, s.W, s.Horizon - 12, 40, 300, 0.15);
        d.Path(Ridges.Area(dunes, s.H), d.Band(s.Horizon - 60, s.Horizon + 10, (0, Theme.MidLight, 1), (1, Theme.MidDark, 1)));
        Ridges.Flanks(d, dunes, s.Horizon + 10, Hue.Lighter(Theme.MidLight, 0.3), 0.5);
        // Wind ripples on the dune faces.
        for (int i = 0; i < s.W / 18; i++)
        {
            double x = r.Next(0, s.W), y = Ridges.At(dunes, x) + r.Next(6, 40);
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y)}q10 -3 22 0"), Hue.Darker(Theme.MidDark, 0.1), 1.2, 0.5);
        }
        // A ruined beacon tower of rammed earth, and poplars by a spring.
        foreach (var x in r.Spread(160, s.W - 100, 520, 900))
        {
            // Adding 14 puts the foot below the crest, on the dune's near face.
            double y = Ridges.At(dunes, x) + 14;
            d.Path(new PathText().M(x - 22, y).L(x - 17, y - 64).L(x - 4, y - 70).L(x + 2, y - 62).L(x + 12, y - 66).L(x + 18, y).Z().ToString(), "#c29a66");
            // The darker side reuses the outline's right-hand points, so a change to the tower's
            // shape must be made in both paths.
            d.Path(new PathText().M(x + 2, y - 62).L(x + 12, y - 66).L(x + 18, y).L(x + 4, y).Z().ToString(), "#a27c4c");
            // Each course starts 0.8 further right and is 1.6 shorter than the one below, so all
            // stay centred on x - 2 as the walls taper.
            for (int i = 1; i < 6; i++) d.Line(SvgDoc.Inv($"M{SvgDoc.F(x - 20 + i * 0.8)} {SvgDoc.F(y - i * 11)}h{SvgDoc.F(36 - i * 1.6)}"), "#9e784a", 1, 0.6);
        }
        foreach (var x in r.Spread(400, s.W - 60, 600, 1000))
        {
            double y = Ridges.At(dunes, x) + 18;
            // The water is painted before the poplars, so their trunks stand in front of it.
            d.Ellipse(x + 20, y + 2, 44, 5, "#7fb0c0", opacity: 0.8);
            for (int i = 0; i < 3; i++) Trees.Poplar(d, r, x + i * 18, y, r.Next(0.45, 0.6), "#9ab65e", "#6a8c44");
        }
        foreach (var x in r.Spread(0, s.W, 120, 260))
            Trees.Shrub(d, r, x, Ridges.At(dunes, x) + r.Next(10, 30), r.Next(0.3, 0.45), "#a3a066", "#7f7c4a");
    }

    protected override void NearDetail(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        // Ripples and cracked hardpan, dry scrub, stones.
        Ground.Scatter(s, 12, (x, y, k) => d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y)}q{SvgDoc.F(8 * k)} {SvgDoc.F(-2 * k)} {SvgDoc.F(18 * k)} 0"), Hue.Darker(Theme.GroundMiddle, 0.18), 1.2 * k, 0.5), avoidLanes: false);
        // Four cracks run from one point, up to 14 sideways but only 3 up or down, which makes
        // them lie flat on the ground.
        Ground.Scatter(s, 2, (x, y, k) =>
        {
            for (int i = 0; i < 4; i++)
                d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y)}l{SvgDoc.F(r.Next(-14, 14) * k)} {SvgDoc.F(r.Next(-3, 3) * k)}"), Hue.Darker(Theme.GroundMiddle, 0.25), 1 * k, 0.6);
        });
        Ground.Scatter(s, 4, (x, y, k) => Trees.Shrub(d, r, x, y, k * 0.5, "#a3a066", "#7f7c4a"));
        Ground.Scatter(s, 3, (x, y, k) => Ground.Stone(d, r, x, y, k, "#b38b5c"));
        // Bare trees keep 260 from both ends of the strip and stand just below the horizon.
        foreach (var x in r.Spread(260, s.W - 260, 300, 520))
            Trees.Bare(d, r, x, s.Horizon + r.Next(4, 10), r.Next(0.7, 0.9), "#6b4e36");
    }

    protected override void Front(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        foreach (var x in r.Spread(0, s.W, 140, 320))
        {
            // Feet sit within 10 of the bottom edge, so the lower part of each mound is cut off by
            // it.
            double y = s.H - r.Next(0, 10);
            d.Ellipse(x, y + 8, r.Next(50, 90), 14, Hue.Darker(Theme.GroundFront, 0.06));
            // A scale of 1.2, against 0.3 to 0.45 in Mid, brings this scrub close to the viewer.
            Trees.Shrub(d, r, x + 20, y, 1.2, "#a3a066", "#7f7c4a");
        }
    }
}
