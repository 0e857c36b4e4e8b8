/*
 * Paints a river crossing in three planes, back to front. Far sets two ranges behind open water
 * with small boats, Mid puts bridge, pier and moored boats on a nearer band of water and then
 * covers its edge with the bank, and NearDetail adds stones, mooring posts and willows to the base
 * class's detail. Things in the water are drawn before the bank, so that the bank hides their
 * feet.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>A ferry crossing: blue ranges over a broad river, a timber pier and an arched bridge, willows.</summary>
internal sealed class RiverFord(BackgroundTheme theme) : Landscape(theme)
{
    protected override void Far(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        double water = s.Horizon - 40;
        var back = Ridges.Line(r, s.W, water - 30, 140, 460, 0.3);
        d.Path(Ridges.Area(back, s.H), d.Band(water - 170, water, (0, Hue.Lighter(Theme.FarLight, 0.2), 1), (1, Hue.Lighter(Theme.FarLight, 0.45), 1)));
        Ridges.Flanks(d, back, water, Hue.Lighter(Theme.FarLight, 0.45), 0.4);
        var front = Ridges.Line(r, s.W, water - 2, 70, 280, 0.35);
        d.Path(Ridges.Area(front, s.H), d.Band(water - 80, water, (0, Theme.FarLight, 1), (1, Theme.FarDark, 1)));
        Ridges.Flanks(d, front, water, Hue.Lighter(Theme.FarLight, 0.3), 0.45);
        // Both ranges are filled to the strip's bottom, so the water must come after them to give
        // them a shoreline.
        Water.Band(s, water, s.H, "#b9d7e2", "#7ea8c0");
        foreach (var x in r.Spread(60, s.W, 200, 500))
            Buildings.Boat(d, x, water + r.Next(6, 18), r.Next(0.3, 0.45), "#5f4a3a", "#e6dcc2");
        Haze(s, water, 14, "#f4eedc", 0.45);
    }

    protected override void Mid(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        double bank = s.Horizon - 10;
        Water.Band(s, s.Horizon - 80, bank + 6, "#a9cad8", "#6c98b0");
        // A stone bridge arching over a side channel, and a timber pier into the river.
        foreach (var x in r.Spread(260, s.W - 200, 700, 1100))
        {
            double y = s.Horizon - 48, span = 120;
            // A quadratic curve reaches only halfway to its control point: ends at y + 14 and a
            // control at y - 30 put the crown at y - 8. The underside's crown is at y, so the deck
            // is 8 thick in the middle and 6 at the ends.
            var arch = new PathText().M(x - span, y + 14).Q(x, y - 30, x + span, y + 14).L(x + span, y + 20).Q(x, y - 20, x - span, y + 20).Z();
            d.Path(arch.ToString(), "#b9ad94");
            // The opening's crown comes to y + 4, just under the deck.
            d.Path(new PathText().M(x - span * 0.45, y + 20).Q(x, y - 12, x + span * 0.45, y + 20).Z().ToString(), "#5d7f92", opacity: 0.8);
            d.Line(new PathText().M(x - span, y + 12).Q(x, y - 32, x + span, y + 12).ToString(), "#7d705c", 2);
            // The term in i * i bends the row of posts along the arch: the middle one stands at y
            // - 6, the outer ones at y + 10.
            for (int i = -4; i <= 4; i++) d.Line(SvgDoc.Inv($"M{SvgDoc.F(x + i * span * 0.22)} {SvgDoc.F(y + 10 - (16 - i * i))}v-9"), "#7d705c", 1.6);
        }
        foreach (var x in r.Spread(120, s.W, 500, 900))
        {
            double y = s.Horizon - 26;
            d.Rect(x, y - 3, 110, 6, "#8a6a48");
            // Six piles, 21 apart, end at 108.5, within the deck's 110. Their feet reach horizon -
            // 4, where the bank drawn later hides them.
            for (int i = 0; i < 6; i++) d.Rect(x + i * 21, y - 2, 3.5, 24, "#5c4330");
            Buildings.Boat(d, x + 150, y + 6, 0.75, "#5a4232", "#eadfc4", r.Chance(0.5));
        }
        // The bank's base lies 6 above the lower edge of the water, so the two overlap.
        var line = Ridges.Line(r, s.W, bank, 8, 220, 0.4);
        d.Path(Ridges.Area(line, s.H), d.Band(bank - 8, s.Horizon + 20, (0, Theme.MidLight, 1), (1, Theme.MidDark, 1)));
        d.Line(Ridges.Crest(line), "#d9d2b0", 3, 0.7);
        foreach (var x in r.Spread(20, s.W - 20, 60, 150))
        {
            double y = Ridges.At(line, x) + r.Next(6, 18), k = r.Next(0.55, 0.8);
            // The second chance is drawn only if the first fails: 55% willows, then 22.5% each of
            // round trees and reeds.
            if (r.Chance(0.55)) Trees.Willow(d, r, x, y, k, "#9cc06f", "#5b8a4c");
            else if (r.Chance(0.5)) Trees.Round(d, r, x, y, k, "#86ad66", "#557f4e");
            else Ground.Reeds(d, r, x, y, k * 1.2, "#93a062", "#c4a56e");
        }
    }

    protected override void NearDetail(Strip s)
    {
        base.NearDetail(s);
        var d = s.Doc;
        var r = s.Random;
        Ground.Scatter(s, 7, (x, y, k) => Ground.Stone(d, r, x, y, k * 0.6, "#b4aa98"));
        // Mooring posts and a coil of rope at the back of the bank.
        foreach (var x in r.Spread(240, s.W - 240, 220, 420))
        {
            double y = s.Horizon + r.Next(4, 12);
            d.Rect(x - 3, y - 26, 6, 26, "#6a4c34");
            // The lighter cap covers the top 3 pixels of the post just drawn.
            d.Rect(x - 3, y - 26, 6, 3, "#8c6a4c");
            d.Ellipse(x + 12, y - 2, 8, 3, "#c9b07a", "#8a7148", 1.5);
            if (r.Chance(0.5)) Trees.Willow(d, r, x + 90, y + 2, 1.0, "#9cc06f", "#5b8a4c");
        }
    }
}
