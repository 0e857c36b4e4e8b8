/*
 * Guards the house teams' written-out stats against the hero table they should agree with, and
 * checks that their stored records can be read back. The first test levels each team's heroes in a
 * FormationFixture, reads their stats with StatsOf and compares them exactly with team.Stats. The
 * second passes each record through OpponentParser in both modes.
 */
using System.Globalization;
using System.Text;
using ThreeBanners.Database.Arena;
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Tests.Battle.Formation;

namespace ThreeBanners.Game.Tests.Arena;

public class HouseTeamTests
{
    /// <summary>The nine stats of a hero at a level and class level, with no treasure, leader or study.</summary>
    private static float[] StatsOf(HeroData d, int h)
    {
        // An empty slot counts as a row of zeros, which team.Stats must also hold for it.
        if (h < 0) return new float[RecordText.StatCount];
        return [d.heroHp[h], d.heroAtk[h], d.heroMagicAtk[h], d.heroDef[h], d.heroMagicDef[h],
            d.heroMoveSpeed[h], d.heroAtkSpeed[h], d.heroCriticalChance[h], d.heroCriticalDamage[h]];
    }

    [Fact]
    public void The_house_stats_are_those_of_the_hero_table()
    {
        var f = new FormationFixture();
        var d = f.Heroes;
        var expected = new StringBuilder();
        bool same = true;
        foreach (var team in HouseTeams.All)
        {
            for (int s = 0; s < HouseTeams.Slots; s++)
            {
                int h = team.Heroes[s];
                if (h >= 0)
                {
                    d.SetHeroClassLevel(h, team.ClassLevels[s], true);
                    d.SetHeroLevel(h, team.Levels[s], false);
                }
            }
            // The rows are read after the whole team has been set, and ToArray fixes them before
            // the levels are taken back.
            var rows = Enumerable.Range(0, HouseTeams.Slots).Select(s => StatsOf(d, team.Heroes[s])).ToArray();
            // The flag gathers mismatches without stopping, so the failure message can list the
            // stats for all teams.
            for (int s = 0; s < HouseTeams.Slots; s++)
                same &= rows[s].SequenceEqual(team.Stats[s]);
            // The round-trip format with the invariant culture and an f suffix prints exact C#
            // literals that can be pasted into the house table.
            expected.Append("        [").Append(string.Join(", ", rows.Select(r => "[" + string.Join(", ", r.Select(v => v.ToString("R", CultureInfo.InvariantCulture) + "f")) + "]"))).Append("],\n");
            // Takes the heroes back to level 0 so that one team's levels do not carry over into
            // the next.
            foreach (int h in team.Heroes)
                if (h >= 0) d.SetHeroLevel(h, 0, false);
        }
        Assert.True(same, "The house stats differ from the hero table; they should read:\n" + expected);
    }

    [Fact]
    public void Every_house_record_reads_as_a_whole_team_in_both_modes()
    {
        // Each value must be a JSON string; a null or another kind throws and fails the test.
        static Dictionary<string, string?> Texts(System.Text.Json.Nodes.JsonObject o) =>
            o.ToDictionary(p => p.Key, p => (string?)p.Value!.GetValue<string>());
        foreach (var team in HouseTeams.All)
        {
            var army = OpponentParser.Parse(ArenaMode.Army, team.Number, Texts(HouseSeed.ArmyRecord(team)));
            var combat = OpponentParser.Parse(ArenaMode.Combat, team.Number, Texts(HouseSeed.CombatRecord(team)));
            Assert.True(army is { HasHero: true }, team.Name);
            Assert.True(combat is { HasHero: true }, team.Name);
            Assert.Equal(team.Name, army!.Name);
        }
    }
}
