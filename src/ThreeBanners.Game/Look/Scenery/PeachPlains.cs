/*
 * Paints three planes of a spring landscape, each from back to front, so that whatever is drawn
 * later covers what stands behind it. Far lays two ridges with a pagoda, Mid a line of hills with
 * fields, houses and trees, and NearDetail the orchard, flowers and petals on top of the base
 * class's detail. Within a method the positions, sizes and choices come from one random sequence,
 * so adding or moving a draw changes everything drawn after it.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>Spring plains of the Yellow Turban years: blue hills, peach orchards, thatched villages.</summary>
internal sealed class PeachPlains(BackgroundTheme theme) : Landscape(theme)
{
    protected override void Far(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        double foot = s.Horizon + 20;
        var back = Ridges.Line(r, s.W, s.Horizon - 40, 150, 420, 0.3);
        d.Path(Ridges.Area(back, s.H), d.Band(s.Horizon - 200, foot, (0, Hue.Lighter(Theme.FarLight, 0.18), 1), (1, Hue.Lighter(Theme.FarLight, 0.45), 1)));
        Ridges.Flanks(d, back, foot, Hue.Lighter(Theme.FarLight, 0.5), 0.35);
        var front = Ridges.Line(r, s.W, s.Horizon - 5, 90, 300, 0.35);
        d.Path(Ridges.Area(front, s.H), d.Band(s.Horizon - 100, foot, (0, Theme.FarLight, 1), (1, Hue.Lighter(Theme.FarLight, 0.3), 1)));
        Ridges.Flanks(d, front, foot, Hue.Lighter(Theme.FarLight, 0.4), 0.4);
        d.Line(Ridges.Crest(front), Hue.Lighter(Theme.FarLight, 0.55), 2, 0.5);
        // A distant pagoda on a hill, as small as distance makes it.
        int at = Ridges.Peaks(front).FirstOrDefault();
        if (at > 0) Buildings.Pagoda(d, front[at].X + 30, front[at].Y + 14, 0.45, 5, Hue.Mix("#d9c7a4", Theme.FarLight, 0.5), Hue.Mix("#4b5e66", Theme.FarLight, 0.55));
        Haze(s, foot - 10, 30, "#f5ecd6", 0.55);
    }

    protected override void Mid(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        var hills = Ridges.Line(r, s.W, s.Horizon - 8, 55, 340, 0.25);
        string light = Theme.MidLight, dark = Theme.MidDark;
        d.Path(Ridges.Area(hills, s.H), d.Band(s.Horizon - 70, s.Horizon + 10, (0, light, 1), (1, Hue.Mix(light, dark, 0.4), 1)));
        Ridges.Flanks(d, hills, s.Horizon + 10, Hue.Lighter(light, 0.25), 0.35);
        d.Line(Ridges.Crest(hills), Hue.Lighter(light, 0.35), 2.5, 0.6);

        // Fields in strips on the lower slopes.
        foreach (var x in r.Spread(0, s.W, 260, 520))
        {
            // Four strips make one field. Each starts 5 further right and 4 lower than the last
            // and is 4 wider: with w = 100 the fourth runs from x + 15 to x + 127.
            double w = r.Next(90, 160), y = s.Horizon - r.Next(8, 20);
            for (int i = 0; i < 4; i++)
                d.Path(new PathText().M(x + i * 5, y + i * 4).L(x + w + i * 9, y + i * 4 - 2).L(x + w + i * 9 + 4, y + i * 4 + 2).L(x + i * 5 + 3, y + i * 4 + 3).Z().ToString(),
                    i % 2 == 0 ? Hue.Lighter(light, 0.18) : "#b9c77a", opacity: 0.65);
        }

        // Villages and orchards along the hills.
        foreach (var x in r.Spread(40, s.W - 40, 70, 170))
        {
            // The foot is set below the crest at this x, so that things stand on the slope and not
            // on the skyline.
            double y = Ridges.At(hills, x) + r.Next(10, 26);
            double k = r.Next(0.45, 0.7);
            // The second chance is drawn only if the first fails, so the shares are 22% houses,
            // about 55% peach trees (0.78 × 0.7) and about 23% round trees.
            if (r.Chance(0.22))
                Buildings.House(d, r, x, y, k, "#efe2c2", "#b8975a", thatched: true);
            else if (r.Chance(0.7))
                Trees.Peach(d, r, x, y, k);
            else
                Trees.Round(d, r, x, y, k, Hue.Mix(light, "#7fb06a", 0.5), Hue.Mix(dark, "#3f6b4a", 0.5));
        }
        Haze(s, s.Horizon + 4, 14, "#f3ecd2", 0.45);
    }

    protected override void NearDetail(Strip s)
    {
        // The base detail goes down first, so the orchard and flowers lie over it.
        base.NearDetail(s);
        var d = s.Doc;
        var r = s.Random;
        // Orchard trees stand along the back of the field, clear of the castles at both ends.
        foreach (var x in r.Spread(230, s.W - 230, 150, 330))
            Trees.Peach(d, r, x, s.Horizon + r.Next(2, 10), r.Next(0.8, 1.1));
        string[] flowers = ["#f7b2c3", "#ffffff", "#f3d35b", "#e88ba4"];
        Ground.Scatter(s, 5, (x, y, k) => Ground.Flowers(d, r, x, y, k, r.Pick(flowers), "#5e8038"));
        // Petals blown across the whole field, the way too.
        for (int i = 0; i < s.W / 9; i++)
        {
            double x = r.Next(0, s.W), y = r.Next(s.Horizon + 10, s.H - 5), k = Ground.Nearness(s, y);
            d.Ellipse(x, y, 2.2 * k, 1.3 * k, i % 3 == 0 ? "#ffd6df" : "#f4a6ba", opacity: 0.85);
        }
    }
}
