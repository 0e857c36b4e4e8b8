/*
 * Paints the winter pass: two snowy ranges, a walled line of hills with pines, and snow-covered
 * ground. Sky and Near come from the base class and take this theme's Sun and Surface, while the
 * other planes are painted here. In Mid one hill line carries everything: the wall is that line
 * raised, the towers stand on the wall, and the pines root below the line. Shapes are laid from
 * back to front, with haze last over the far and middle planes.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>A northern pass in winter: white peaks, snowbound pines, a frontier wall with its beacon tower.</summary>
internal sealed class NorthSnow(BackgroundTheme theme) : Landscape(theme)
{
    /// <summary>
    /// Ground.Base answers Snow with a way mixed 5% towards white and fainter dark ruts, 0.12
    /// instead of 0.16.
    /// </summary>
    protected override PathSurface Surface => PathSurface.Snow;

    protected override (double Across, double High, double Radius, string Colour) Sun => (0.7, 0.16, 34, "#fbfbf4");

    protected override void Far(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        var back = Ridges.Line(r, s.W, s.Horizon - 40, 190, 360, 0.6);
        d.Path(Ridges.Area(back, s.H), d.Band(s.Horizon - 230, s.Horizon, (0, Theme.FarDark, 1), (1, Theme.FarLight, 1)));
        Ridges.Flanks(d, back, s.Horizon, "#ffffff", 0.35, litRight: true);
        // Follows the flanks, so the caps lie over their shading.
        Ridges.SnowCaps(d, r, back, s.Horizon - 90, "#f6f9fc", "#b8c8d8");
        var front = Ridges.Line(r, s.W, s.Horizon - 6, 90, 260, 0.5);
        d.Path(Ridges.Area(front, s.H), d.Band(s.Horizon - 100, s.Horizon, (0, Hue.Lighter(Theme.FarLight, 0.3), 1), (1, "#eef3f7", 1)));
        Ridges.Flanks(d, front, s.Horizon, "#ffffff", 0.5);
        // Rock showing through the snow on the steep faces.
        foreach (int p in Ridges.Peaks(front).Take(12))
        {
            // Peaks gives indexes into the ridge, not points. Up to 12 peaks get three strokes
            // each, every one further right, lower and longer: the third starts at +6, +18 from
            // the top and runs -12, +28.
            var top = front[p];
            for (int i = 0; i < 3; i++)
                d.Line(SvgDoc.Inv($"M{SvgDoc.F(top.X - 8 + i * 7)} {SvgDoc.F(top.Y + 10 + i * 4)}l{SvgDoc.F(-6 - i * 3)} {SvgDoc.F(18 + i * 5)}"), "#8e9cab", 2, 0.5);
        }
        Haze(s, s.Horizon - 4, 20, "#f4f7fa", 0.6);
    }

    protected override void Mid(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        var hills = Ridges.Line(r, s.W, s.Horizon - 16, 50, 300, 0.3);
        d.Path(Ridges.Area(hills, s.H), d.Band(s.Horizon - 70, s.Horizon + 10, (0, "#f7fafc", 1), (1, "#d9e3ea", 1)));
        d.Line(Ridges.Crest(hills), "#ffffff", 3, 0.9);
        // The frontier wall running over the hills, with a beacon tower.
        var wallTop = hills.Select(p => (p.X, p.Y - 12)).ToList();
        // The wall's top is the hill line raised by 12 pixels, so it climbs and dips with the
        // hills.
        d.Path(Ridges.Area(wallTop, s.H), Theme.MidLight, opacity: 0.95);
        // Blocks 7 wide at every 14 leave equal gaps; each starts 6 above the wall's top and is 7
        // high, so it overlaps the wall by a pixel.
        for (double x = 0; x < s.W; x += 14)
            d.Rect(x, Ridges.At(wallTop, x) - 6, 7, 7, Hue.Lighter(Theme.MidLight, 0.1));
        // Snow level with the tops of the blocks. The tuple's second part is a computed value
        // without a name, hence Item2.
        d.Line(Ridges.Crest(wallTop.Select(p => (p.X, p.Item2 - 6)).ToList()), "#ffffff", 2.5, 0.9);
        foreach (var x in r.Spread(200, s.W - 100, 500, 900))
        {
            // The foot is sunk 4 pixels into the wall, so no sky shows beneath a tower on a slope.
            double y = Ridges.At(wallTop, x) + 4;
            d.Rect(x - 18, y - 50, 36, 50, Hue.Darker(Theme.MidLight, 0.08));
            d.Rect(x - 22, y - 56, 44, 8, Theme.MidLight);
            // Four blocks, 11 apart, reach from x - 21 to x + 18, within the 44-pixel platform.
            for (int i = 0; i < 4; i++) d.Rect(x - 21 + i * 11, y - 63, 6, 7, Theme.MidLight);
            d.Rect(x - 22, y - 58, 44, 3, "#ffffff");
            d.Ellipse(x + 4, y - 78, 10, 14, "#b8c0c8", opacity: 0.5);
        }
        // Rooted 10 to 34 pixels below the hill line and painted after the wall, so the pines
        // stand before it.
        foreach (var x in r.Spread(10, s.W, 24, 80))
            Trees.Pine(d, r, x, Ridges.At(hills, x) + r.Next(10, 34), r.Next(0.4, 0.6), "#4f6f62", "#2f4a44", snow: true);
        Haze(s, s.Horizon + 4, 12, "#f2f5f8", 0.5);
    }

    protected override void NearDetail(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        // Dead grass through the snow, rocks with snow on their tops, drifts.
        Ground.Scatter(s, 9, (x, y, k) => Ground.Tuft(d, r, x, y, k, r.Chance(0.5) ? "#a89a78" : "#8a7d60"));
        Ground.Scatter(s, 3, (x, y, k) =>
        {
            Ground.Stone(d, r, x, y, k * 1.2, "#7d8791");
            // Shares the stone's x, y and k, so the snow stays on it and shrinks with it towards
            // the horizon.
            d.Ellipse(x, y - 5 * k, 8 * k, 2.5 * k, "#ffffff");
        });
        // Drifts may cross the lanes, where Scatter would otherwise skip about four spots in five.
        Ground.Scatter(s, 3, (x, y, k) => d.Ellipse(x, y, 30 * k, 4 * k, "#ffffff", opacity: 0.7), avoidLanes: false);
        foreach (var x in r.Spread(230, s.W - 230, 180, 360))
            Trees.Pine(d, r, x, s.Horizon + r.Next(2, 10), r.Next(0.8, 1.0), "#4f6f62", "#2f4a44", snow: true);
        // Footprints pressed into the way.
        foreach (var x in r.Spread(0, s.W, 30, 90))
        {
            // Kept between the back and front lanes, where the units' feet are.
            double y = r.Next(s.Lane(0), s.Lane(2));
            d.Ellipse(x, y, 3, 1.5, "#9e9282", opacity: 0.5);
            d.Ellipse(x + 9, y + 3, 3, 1.5, "#9e9282", opacity: 0.5);
        }
    }

    protected override void Front(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        foreach (var x in r.Spread(0, s.W, 120, 300))
        {
            double y = s.H - r.Next(2, 12);
            // The drift reaches y + 18 while y is at most 12 above the bottom, so its lower edge
            // is always cut off by the strip's end.
            d.Ellipse(x, y + 6, r.Next(40, 80), 12, "#ffffff", opacity: 0.95);
            Ground.Tuft(d, r, x - 10, y, 2.0, "#9a8c6c");
        }
    }
}
