/*
 * Builds each hero's skill description, splicing the skill time into the text where its form asks
 * for it. ReadAll checks the whole table while loading and returns an array indexed by hero with
 * no gaps, so GetSkillInfo can index it after checking only the hero number.
 */
using System.Globalization;

namespace ThreeBanners.Game.Data;

public sealed partial class HeroInfo
{
    /// <summary>Where a skill description puts the skill time, if anywhere.</summary>
    public enum SkillTextForm
    {
        /// <summary>
        /// The whole text sits in Before; the skill time is not shown.
        /// </summary>
        Fixed,
        /// <summary>
        /// The text opens with the time, so Before must be empty.
        /// </summary>
        TimeFirst,
        /// <summary>
        /// The time stands between two texts, both required.
        /// </summary>
        TimeMiddle,
    }

    /// <summary>One hero's skill description: fixed, or the skill time spliced between two texts.</summary>
    public sealed record SkillDescription(SkillTextForm Form, string Before, string After)
    {
        public string Text(float skillTime)
        {
            if (Form == SkillTextForm.Fixed) return Before;
            // Shortest form: 6 reads "6", not "6.0".
            var time = skillTime.ToString(CultureInfo.InvariantCulture);
            // With a time of 6, TimeFirst gives "6" + After, and TimeMiddle gives Before + "6" +
            // After.
            return Form == SkillTextForm.TimeFirst ? time + After : Before + time + After;
        }

        internal static SkillDescription[] ReadAll(ContentTable t, HeroDataCatalog catalog)
        {
            // Null marks a hero not read yet, which serves both the duplicate check and the search
            // for gaps at the end.
            var rows = new SkillDescription?[HeroDataCatalog.HeroCount];
            for (int r = 0; r < t.Count; r++)
            {
                int h = t.Int(r, "hero");
                if (h < 0 || h >= rows.Length || rows[h] is not null)
                    throw Fail(t, r, $"hero {h} is outside 0..{rows.Length - 1} or listed twice");
                var form = t.Text(r, "form") switch
                {
                    "fixed" => SkillTextForm.Fixed,
                    "time_first" => SkillTextForm.TimeFirst,
                    "time_middle" => SkillTextForm.TimeMiddle,
                    var other => throw Fail(t, r, $"form '{other}' is not fixed, time_first or time_middle"),
                };
                var d = new SkillDescription(form, t.Text(r, "before"), t.Text(r, "after"));
                bool wantBefore = form != SkillTextForm.TimeFirst, wantAfter = form != SkillTextForm.Fixed;
                // Each text must be present exactly when its form uses it: fixed needs only
                // before, time_first only after, time_middle both. Otherwise Text would silently
                // drop a part or leave a hole.
                if ((d.Before.Length > 0) != wantBefore || (d.After.Length > 0) != wantAfter)
                    throw Fail(t, r, $"a {t.Text(r, "form")} description needs {(wantBefore ? "a" : "no")} before and {(wantAfter ? "an" : "no")} after text");
                // A skill without a timed effect would otherwise read "0초".
                if (catalog.Heroes[h].SkillTime == 0f && form != SkillTextForm.Fixed)
                    throw Fail(t, r, $"hero {h} has no skill time, so its description must be fixed");
                rows[h] = d;
            }
            // Rows may come in any order, so gaps can only be found once the table has been read;
            // the lowest missing hero is reported.
            int missing = Array.IndexOf(rows, null);
            if (missing >= 0) throw new ContentException($"{t.Name}: no skill description for hero {missing}.");
            return rows!;
        }

        private static ContentException Fail(ContentTable t, int row, string what) =>
            new($"{t.Name}:{t.LineNumbers[row]}: {what}.");
    }
}
