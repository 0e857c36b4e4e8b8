/*
 * Paints a river landscape in three planes, back to front. Far builds a stepped cliff line, lights
 * and seams it, then lays the water over its foot; Mid sets boats on a nearer band of water and
 * covers that band's lower edge with the planted bank; NearDetail adds pools, reeds and trees to
 * the base class's detail. The order matters because shapes run on below the line where they
 * should end, and the next layer hides the surplus.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>The southern river: red cliffs above a wide water, reed marshes and willows on the near bank.</summary>
internal sealed class RedCliffs(BackgroundTheme theme) : Landscape(theme)
{
    protected override PathSurface Surface => PathSurface.Mud;

    protected override (double Across, double High, double Radius, string Colour) Sun => (0.2, 0.18, 40, "#fff0cf");

    protected override void Far(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        double water = s.Horizon - 34;
        // The far shore, low and hazy.
        var shore = Ridges.Line(r, s.W, water - 8, 40, 260, 0.3);
        // Mixing in the last sky colour makes the shore pale into the air, so the theme needs at
        // least one sky colour. The area runs to the strip's bottom, and the water drawn later
        // covers it.
        d.Path(Ridges.Area(shore, s.H), Hue.Mix(Theme.Sky[^1], "#9aa9a0", 0.55));
        // The cliffs: one long escarpment of red rock, stepping up and down in steep faces, wooded on top.
        var rim = new List<(double X, double Y)>();
        double at = -20, h = r.Next(70, 130);
        rim.Add((at, water - h * 0.3));
        // Each turn adds a nearly level top and then a steep step to the next height. From at = 0
        // with h = 100 and run = 100, the top lies between 20 and 100, and a step of 15 puts the
        // next height at 115. The walk goes on past the right edge, so the cliff does not end in
        // view.
        while (at < s.W + 40)
        {
            double run = r.Next(40, 130);
            rim.Add((at + run * 0.2, water - h - r.Next(-4, 4)));
            rim.Add((at + run, water - h + r.Next(-6, 6)));
            at += run;
            // The clamp keeps the random walk between 55 and 165, so the cliff neither sinks into
            // the water nor grows without end.
            double next = Math.Clamp(h + r.Next(-55, 55), 55, 165);
            at += r.Next(8, 22);
            rim.Add((at, water - next));
            h = next;
        }
        rim.Add((at, water));
        // Without smoothing the steps stay steep. The area ends 2 below the waterline, so no gap
        // shows where the water begins.
        d.Path(Ridges.Area(rim, water + 2, smooth: false), d.Band(water - 170, water, (0, Theme.FarLight, 1), (0.75, Theme.FarDark, 1), (1, Hue.Darker(Theme.FarDark, 0.25), 1)));
        // Faces turned to the sun are lit; seams run down the rock.
        for (int i = 1; i < rim.Count; i++)
        {
            var a0 = rim[i - 1];
            var a1 = rim[i];
            // Y grows downwards, so this picks steps that climb by more than 20 to the right,
            // whose faces look left. A step from 80 to 95 high stays unlit.
            if (a1.Y < a0.Y - 20)
                d.Path(new PathText().Poly((a0.X, a0.Y), (a1.X, a1.Y), (a1.X + 10, a1.Y + 14), (a1.X + 4, water), (a0.X, water)).ToString(),
                    Hue.Lighter(Theme.FarLight, 0.22), opacity: 0.5);
        }
        for (int i = 0; i < s.W / 16; i++)
        {
            double sx = r.Next(0, s.W), top = Ridges.At(rim, sx);
            // Low rock is skipped, which also keeps the length range below in order: at the least
            // height of 40 it is 20 to 30.
            if (top > water - 40) continue;
            // A seam can run up to 10 past the waterline, where the water is painted over it
            // afterwards.
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(sx)} {SvgDoc.F(top + r.Next(8, 20))}l{SvgDoc.F(r.Next(-3, 3))} {SvgDoc.F(r.Next(20, water - top - 10))}"),
                Hue.Darker(Theme.FarDark, 0.25), r.Next(1, 2.4), 0.45);
        }
        for (int i = 0; i < s.W / 11; i++)
        {
            double sx = r.Next(0, s.W), top = Ridges.At(rim, sx);
            if (top > water - 40) continue;
            d.Circle(sx, top + r.Next(-2, 4), r.Next(5, 11), i % 2 == 0 ? "#4f7a4c" : "#3b6140");
        }
        // Has to follow the cliffs, seams and shore, as it covers their lower ends.
        Water.Band(s, water, s.H, "#a7cbd3", "#5f8fa6");
        foreach (var x in r.Spread(80, s.W, 260, 620))
            Buildings.Boat(d, x, water + r.Next(8, 20), r.Next(0.35, 0.5), "#5b4334", "#d8c59a");
        Haze(s, water, 12, "#f3e9d6", 0.5);
    }

    protected override void Mid(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        double bank = s.Horizon - 14;
        Water.Band(s, s.Horizon - 60, bank + 8, "#9cc3cf", "#5b8aa0");
        // A war junk lies off the bank.
        foreach (var x in r.Spread(200, s.W - 100, 500, 900))
            Buildings.Boat(d, x, s.Horizon - 34, 0.8, "#4a3528", "#e2cfa3");
        // The band of water reaches 8 below the bank's base height, so the bank drawn here
        // overlaps it without a gap.
        var line = Ridges.Line(r, s.W, bank, 10, 200, 0.4);
        d.Path(Ridges.Area(line, s.H), d.Band(bank - 10, s.Horizon + 20, (0, Theme.MidLight, 1), (1, Theme.MidDark, 1)));
        d.Line(Ridges.Crest(line), Hue.Lighter(Theme.MidLight, 0.3), 2, 0.6);
        foreach (var x in r.Spread(20, s.W - 20, 40, 120))
        {
            double y = Ridges.At(line, x) + r.Next(6, 20), k = r.Next(0.55, 0.8);
            // One draw is split by rising limits: 25% willow, 20% bamboo, 15% broadleaf and the
            // remaining 40% reeds.
            double pick = r.Next(0, 1);
            if (pick < 0.25) Trees.Willow(d, r, x, y, k, "#8cb56a", "#4f7d45");
            else if (pick < 0.45) Trees.Bamboo(d, r, x, y, k, "#7ea35a", "#5d8a46");
            else if (pick < 0.6) Trees.Broadleaf(d, r, x, y, k, "#6f9e58", "#4a7a43");
            else Ground.Reeds(d, r, x, y, k * 1.3, "#9a9a5a", "#b9935a");
        }
        Haze(s, s.Horizon + 6, 10, "#efe9d6", 0.35);
    }

    protected override void NearDetail(Strip s)
    {
        base.NearDetail(s);
        var d = s.Doc;
        var r = s.Random;
        // Pools go down before the reeds and trees, so plants stand over the water and are not cut
        // by it.
        Ground.Scatter(s, 2, (x, y, k) => Water.Pool(d, r, x, y, k, "#9fc8d6", Hue.Darker(Theme.GroundMiddle, 0.2)));
        Ground.Scatter(s, 5, (x, y, k) => Ground.Reeds(d, r, x, y, k * 0.7, "#8e9452", "#b38d58"));
        foreach (var x in r.Spread(230, s.W - 230, 180, 420))
        {
            double y = s.Horizon + r.Next(2, 8);
            if (r.Chance(0.5)) Trees.Willow(d, r, x, y, r.Next(0.9, 1.1), "#8cb56a", "#4f7d45");
            else Trees.Bamboo(d, r, x, y, r.Next(0.9, 1.1), "#86a85d", "#5f8c48");
        }
    }
}
