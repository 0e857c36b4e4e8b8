namespace ThreeBanners.Game.Look.Scenery;

/// <summary>The road into Shu: needle peaks in mist, a plank road pinned to the cliffs, a falling stream.</summary>
internal sealed class ShuRoad(BackgroundTheme theme) : Landscape(theme)
{
    protected override void Far(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        // Three ranks of steep peaks, each paler than the one before it, with mist between.
        for (int rank = 0; rank < 3; rank++)
        {
            double fade = 0.5 - rank * 0.2;
            string c = Hue.Lighter(rank == 2 ? Theme.FarDark : Theme.FarLight, fade);
            double foot = s.Horizon - 10 - (2 - rank) * 30;
            foreach (var x in r.Spread(-40, s.W + 40, 40 - rank * 6, 110 - rank * 20))
            {
                double h = r.Next(80, 190) * (0.7 + rank * 0.2), w = r.Next(26, 50);
                var peak = new PathText().M(x - w, s.H).L(x - w * 0.7, foot).Q(x - w * 0.45, foot - h * 0.7, x - w * 0.1, foot - h)
                    .Q(x + w * 0.05, foot - h - 6, x + w * 0.2, foot - h * 0.96).Q(x + w * 0.5, foot - h * 0.6, x + w * 0.75, foot).L(x + w, s.H).Z();
                d.Path(peak.ToString(), c);
                d.Path(new PathText().M(x + w * 0.2, foot - h * 0.96).Q(x + w * 0.5, foot - h * 0.6, x + w * 0.75, foot).L(x + w * 0.2, foot).Z().ToString(),
                    Hue.Lighter(c, 0.2), opacity: 0.6);
                if (rank == 2 && r.Chance(0.25))
                    Trees.Pine(d, r, x - w * 0.1, foot - h + 10, 0.2, Hue.Mix(c, "#3f6b4a", 0.6), Hue.Mix(c, "#2c4f38", 0.6));
            }
            Haze(s, foot, 18 + rank * 4, "#f2f2ea", 0.6);
        }
        // A pavilion on one of the nearer tops.
        double px = s.W * r.Next(0.3, 0.7);
        Buildings.House(d, r, px, s.Horizon - 120, 0.35, "#e4dcc6", "#6a7a70", thatched: false);
    }

    protected override void Mid(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        var cliff = Ridges.Line(r, s.W, s.Horizon - 112, 60, 240, 0.6);
        d.Path(Ridges.Area(cliff, s.H), d.Band(s.Horizon - 170, s.Horizon + 20, (0, Hue.Mix(Theme.MidLight, "#9a9a86", 0.45), 1), (0.6, Hue.Mix(Theme.MidDark, "#6c6a5a", 0.4), 1), (1, Theme.MidDark, 1)));
        Ridges.Flanks(d, cliff, s.Horizon + 10, Hue.Lighter(Theme.MidLight, 0.2), 0.4);
        // Crags: buttresses of rock down the face, lit on the sun's side, dark in their clefts.
        foreach (var x in r.Spread(0, s.W, 30, 90))
        {
            double top = Ridges.At(cliff, x) + r.Next(4, 20), w = r.Next(16, 40);
            var crag = new PathText().M(x, top).Q(x + w * 0.6, top + 10, x + w, top + r.Next(30, 60)).L(x + w * 0.9, s.Horizon).L(x + w * 0.1, s.Horizon).Z();
            d.Path(crag.ToString(), Hue.Darker(Theme.MidDark, 0.12), opacity: 0.55);
            d.Path(new PathText().M(x, top).Q(x + w * 0.3, top + 4, x + w * 0.45, top + 16).L(x + w * 0.35, s.Horizon).L(x + w * 0.1, s.Horizon).Z().ToString(),
                Hue.Lighter(Theme.MidLight, 0.22), opacity: 0.5);
        }
        // Rock strata across the cliff.
        for (int i = 0; i < s.W / 30; i++)
        {
            double x = r.Next(0, s.W), y = Ridges.At(cliff, x) + r.Next(10, 80);
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y)}l{SvgDoc.F(r.Next(20, 60))} {SvgDoc.F(r.Next(-4, 4))}"), Hue.Darker(Theme.MidDark, 0.2), 1.5, 0.5);
        }
        // The plank road: beams driven into the rock, boards and a rail, climbing along the face.
        double y0 = s.Horizon - 84;
        for (double x = 0; x < s.W; x += 26)
        {
            double y = y0 - 16 * Math.Sin(x / 380);
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y)}l4 14"), "#4a3424", 2.2);
            d.Rect(x - 1, y - 3, 27, 4, "#8a6a48");
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y - 3)}v-12"), "#6a4c34", 1.6);
        }
        d.Line(new PathText().M(0, y0 - 15).Through(Enumerable.Range(0, (int)(s.W / 26) + 2).Select(i => (i * 26.0, y0 - 15 - 16 * Math.Sin(i * 26.0 / 380))).ToList()).ToString(), "#6a4c34", 1.6);
        // A stream falling from a cleft, with its spray.
        foreach (var x in r.Spread(300, s.W - 200, 700, 1200))
        {
            double top = Ridges.At(cliff, x) + 6;
            d.Rect(x - 7, top, 14, s.Horizon - top, d.Vertical("#f4fbff", "#cfe6ef", "#ffffff"), opacity: 0.9);
            for (int i = 0; i < 4; i++) d.Line(SvgDoc.Inv($"M{SvgDoc.F(x - 4 + i * 2.6)} {SvgDoc.F(top + 4)}V{SvgDoc.F(s.Horizon - 6)}"), "#a9cddd", 1, 0.6);
            d.Ellipse(x, s.Horizon - 4, 30, 9, "#ffffff", opacity: 0.7);
        }
        foreach (var x in r.Spread(20, s.W, 70, 160))
            Trees.Pine(d, r, x, Ridges.At(cliff, x) + r.Next(8, 24), r.Next(0.45, 0.65), "#4f7d52", "#2f5538");
        // Scrub and boulders at the cliff's foot.
        foreach (var x in r.Spread(0, s.W, 40, 120))
            Trees.Shrub(d, r, x, s.Horizon + r.Next(-6, 4), r.Next(0.5, 0.8), "#5f8a58", "#3e6448");
        Haze(s, s.Horizon, 16, "#f1f2ea", 0.5);
    }

    protected override void NearDetail(Strip s)
    {
        base.NearDetail(s);
        var d = s.Doc;
        var r = s.Random;
        Ground.Scatter(s, 5, (x, y, k) => Ground.Stone(d, r, x, y, k * 1.4, "#9c9584"));
        // Ferns at the path's edges and pines on the rocks behind.
        Ground.Scatter(s, 4, (x, y, k) => Trees.Broadleaf(d, r, x, y, k * 0.35, "#6f9e58", "#4a7a43"));
        foreach (var x in r.Spread(230, s.W - 230, 220, 400))
        {
            double y = s.Horizon + r.Next(0, 8);
            Ground.Stone(d, r, x - 20, y + 4, 3.2, "#8e8878");
            Trees.Pine(d, r, x, y, r.Next(0.8, 1.0), "#4f7d52", "#2f5538");
        }
    }
}
