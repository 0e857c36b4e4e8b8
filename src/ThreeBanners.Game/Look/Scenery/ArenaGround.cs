/*
 * Paints the drill yard as four depth layers, one per override: hills and fortress wall,
 * grandstand, sand with its markings, and a roped rail. Each override writes shapes into the
 * strip's SvgDoc, where later shapes cover earlier ones, so statement order is depth order. Sizes
 * are mostly fixed offsets from the strip's horizon, lanes or height, and colours mix the theme's
 * palette with fixed ones. Variety comes from the strip's random source, so adding or removing a
 * draw shifts the values that follow it.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>The army battle's ground: a sanded drill yard before a crowded grandstand, with the judges' drums.</summary>
internal sealed class ArenaGround(BackgroundTheme theme) : Landscape(theme)
{
    protected override PathSurface Surface => PathSurface.Sand;

    protected override void Far(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        var hills = Ridges.Line(r, s.W, s.Y(0.25), 70, 300, 0.3);
        d.Path(Ridges.Area(hills, s.H), Hue.Lighter(Theme.FarLight, 0.3));
        // The fortress wall that closes the yard, with corner towers.
        double top = s.Y(0.22), foot = s.H;
        // Runs 10 units past both sides so that the wall's ends stay out of view, and down to the
        // strip's foot.
        Buildings.Wall(d, -10, s.W + 10, top, foot, Hue.Lighter(Theme.FarLight, 0.1), 7);
        foreach (var x in r.Spread(80, s.W - 40, 260, 420))
        {
            d.Rect(x - 22, top - 30, 44, 30, Theme.FarLight);
            // The eave line sits 2 units below the tower's top edge, which hides the joint.
            Buildings.Roof(d, x, top - 28, 30, 14, Theme.FarDark);
        }
        Haze(s, top + 20, 20, "#f3ede0", 0.4);
    }

    protected override void Mid(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        double foot = s.Horizon + 4;
        string wood = Theme.MidLight, woodDark = Theme.MidDark;
        // Four tiers of benches rising from the yard, each full of onlookers.
        for (int tier = 3; tier >= 0; tier--)
        {
            // Tiers go from back to front. Each is 22 high and starts where the one before it
            // ends, and its onlookers' heads rise above its own top edge, over the bench behind;
            // the reverse order would bury them.
            double y = foot - tier * 22;
            d.Rect(-10, y - 22, s.W + 20, 22, tier % 2 == 0 ? wood : Hue.Darker(wood, 0.08));
            d.Rect(-10, y - 22, s.W + 20, 4, Hue.Lighter(wood, 0.2));
            for (double x = r.Next(0, 10); x < s.W; x += r.Next(9, 13))
            {
                string skin = r.Pick(["#f2cfa4", "#e8bb8a", "#d9a677"]);
                string cloth = r.Pick(["#3f9d58", "#c9452f", "#3f7fd0", "#e9b949", "#8e7a6a", "#f1e2b8", "#7a4d8c"]);
                double hy = y - 26 - r.Next(0, 3);
                d.Rect(x - 4, hy + 4, 8, 8, cloth);
                d.Circle(x, hy, 3.6, skin);
                // The hat's colour is drawn only when the chance succeeds, so the number of random
                // draws varies from onlooker to onlooker.
                if (r.Chance(0.35)) d.Rect(x - 4, hy - 5, 8, 3, r.Pick(["#2d2430", "#27566b", "#6e5634"]));
            }
            for (double x = 0; x < s.W; x += 60) d.Rect(x, y - 22, 4, 22, woodDark);
        }
        // The judges' pavilion and its drums in the middle of the stand.
        double mx = s.W / 2;
        d.Rect(mx - 70, foot - 100, 140, 100, Hue.Darker(wood, 0.15));
        // Pillars start at -64, -24, 16 and 56 from the centre, all within the hall's half width
        // of 70.
        for (int i = 0; i < 4; i++) d.Rect(mx - 64 + i * 40, foot - 100, 6, 100, "#a8321f");
        Buildings.Roof(d, mx, foot - 98, 92, 26, "#4d6670", "#e9b949");
        foreach (int side in new[] { -1, 1 })
        {
            double dx = mx + side * 112;
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(dx - 16)} {SvgDoc.F(foot)}l10 -26M{SvgDoc.F(dx + 16)} {SvgDoc.F(foot)}l-10 -26"), "#4a2e24", 3);
            d.Ellipse(dx, foot - 34, 20, 16, "#a8321f");
            // The drumhead is shifted left on both drums, so they face the same way instead of
            // mirroring each other.
            d.Ellipse(dx - 5, foot - 34, 13, 14, "#e9d6a4");
            d.Ellipse(dx - 5, foot - 34, 7, 8, "#d24a36", opacity: 0.5);
        }
        // Pennants of the two sides along the rail.
        for (double x = 30; x < s.W; x += 70)
            Buildings.Banner(d, x, foot + 2, 0.6, x < mx ? "#3f9d58" : "#c9452f", r.Next(-3, 3));
        // Drawn last so that the rail, from foot - 4 to foot + 2, covers the pennants' pole ends.
        d.Rect(-10, foot - 4, s.W + 20, 6, "#5e3b28");
    }

    protected override void NearDetail(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        // Raked sand with the yard's chalk line and the marks of many feet.
        double y = (s.Lane(0) + s.Lane(2)) / 2;
        // The control point lies 14 above the ends, and a quadratic curve reaches half of that, so
        // the line bows by 7.
        d.Line(new PathText().M(-10, s.Lane(0) - 26).Q(s.W / 2, s.Lane(0) - 40, s.W + 10, s.Lane(0) - 26).ToString(), "#f8f1dc", 3, 0.7);
        d.Line(new PathText().M(-10, s.Lane(2) + 34).Q(s.W / 2, s.Lane(2) + 50, s.W + 10, s.Lane(2) + 34).ToString(), "#f8f1dc", 3, 0.7);
        d.Ellipse(s.W / 2, y, 90, 26, "none", "#f8f1dc", 2.5, 0.5);
        // The gap between furrows widens by 5% of the distance from the horizon, which gives the
        // sand its depth: 9.5 at 10 units below it, 19 at 200.
        for (double ry = s.Horizon + 10; ry < s.H; ry += 9 + (ry - s.Horizon) * 0.05)
            d.Line(SvgDoc.Inv($"M0 {SvgDoc.F(ry)}H{SvgDoc.F(s.W)}"), Hue.Darker(Theme.GroundMiddle, 0.08), 1, 0.35);
        Ground.Scatter(s, 8, (x, yy, k) => d.Ellipse(x, yy, 3 * k, 1.4 * k, Hue.Darker(Theme.GroundMiddle, 0.2), opacity: 0.5), avoidLanes: false);
        // Weapon racks at the yard's ends.
        foreach (double x in new[] { 70.0, s.W - 70 })
        {
            double fy = s.Horizon + 14;
            d.Rect(x - 24, fy - 40, 48, 4, "#6a4c34");
            d.Rect(x - 24, fy - 4, 48, 4, "#6a4c34");
            for (int i = 0; i < 5; i++)
            {
                // Five shafts 10 apart span x - 20 to x + 20, inside the 48-wide bars.
                double sx = x - 20 + i * 10;
                d.Line(SvgDoc.Inv($"M{SvgDoc.F(sx)} {SvgDoc.F(fy)}V{SvgDoc.F(fy - 58)}"), "#8a6a48", 2);
                d.Path(new PathText().M(sx - 2.5, fy - 58).L(sx, fy - 68).L(sx + 2.5, fy - 58).Z().ToString(), "#cfd8e0");
            }
        }
    }

    protected override void Front(Strip s)
    {
        var d = s.Doc;
        // A roped rail along the near edge of the yard.
        double y = s.H - 34;
        for (double x = 20; x < s.W; x += 110)
        {
            // A post is 40 high but starts 34 above the bottom, so its foot runs out of the strip.
            d.Rect(x - 4, y, 8, 40, "#6a4c34");
            d.Rect(x - 6, y - 4, 12, 6, "#8a6a48");
        }
        // Every odd point lies 8 lower, so the rope sags between high points 110 apart, the same
        // spacing as the posts.
        d.Line(new PathText().M(-10, y + 6).Through(Enumerable.Range(0, (int)(s.W / 55) + 2).Select(i => (i * 55.0 - 10, y + 6 + (i % 2 == 1 ? 8 : 0))).ToList()).ToString(), "#c9452f", 3);
    }
}
