/*
 * Checks the house teams that fill the arena of a new database. The constructor opens a fresh
 * store whose seeding step is HouseSeed.Write, and the tests read the result back through the tree
 * or the account table. They compare it with HouseTeams, the list the expected counts, numbers and
 * names come from. xUnit creates the class anew for each test case, so no case sees another's
 * store.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Arena;
using ThreeBanners.Database.Tests.Support;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Tests.Arena;

public sealed class HouseSeedTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TreeStore store;
    private readonly StoreReader reader;

    public HouseSeedTests()
    {
        store = TreeStore.Open(folder.File("tree.sqlite"), w => HouseSeed.Write(w, 0));
        reader = store.OpenReader();
    }

    public void Dispose()
    {
        // The reader goes before the store it came from, and the folder last, since Windows does
        // not delete files that are still open.
        reader.Dispose();
        store.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Gives null for a missing path as well as for a value that is not an object, so callers that
    /// expect a node use "!" and fail at the next access.
    /// </summary>
    private JsonObject? Node(string path) => reader.Read(TreePath.Parse(path)).Value as JsonObject;

    [Theory]
    [InlineData("PvpClass")]
    [InlineData("CombatClass")]
    public void Every_class_of_both_modes_holds_five_house_teams_and_none_ranks(string boards)
    {
        for (int c = 1; c <= HouseTeams.Classes; c++)
        {
            var board = Node(boards + "/" + c)!;
            Assert.Equal(HouseTeams.PerClass, board.Count);
            foreach (var (_, entry) in board)
            {
                // The boards keep the number as a string, so it is parsed before its sign is
                // checked; house teams are the ones with negative numbers.
                int number = int.Parse(entry!["userIndex"]!.GetValue<string>());
                Assert.True(number < 0);
                Assert.StartsWith(HouseTeams.Mark, entry["userName"]!.GetValue<string>());
            }
        }
        // The board across all classes must not exist at all after seeding: house teams fill the
        // classes but take no place in the ranking.
        Assert.Null(Node(boards + "/all_rank"));
    }

    [Fact]
    public void Every_house_team_is_a_whole_sane_team_that_rises_in_strength()
    {
        var numbers = new HashSet<int>();
        HouseTeam? last = null;
        var hpOf = new List<float>();
        foreach (var team in HouseTeams.All)
        {
            Assert.True(numbers.Add(team.Number));
            var army = Node("PvpUsers/" + team.Number)!;
            var heroes = army["12_heroEquipInfo"]!.GetValue<string>().Split(',').Select(int.Parse).ToArray();
            Assert.Equal(HouseTeams.Slots, heroes.Length);
            // Empty slots are -1 and may repeat, so they are dropped before the check for
            // duplicates: 0,4,5,-1,-1,-1 leaves 0, 4 and 5.
            var held = heroes.Where(h => h >= 0).ToArray();
            Assert.Equal(held.Length, held.Distinct().Count());
            Assert.All(held, h => Assert.InRange(h, 0, 85));
            float hp = 0;
            for (int s = 0; s < HouseTeams.Slots; s++)
            {
                var stats = army["17_heroBattleData_" + s]!.GetValue<string>().Split(',')
                    .Select(v => float.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
                Assert.Equal(9, stats.Length);
                Assert.All(stats, v => Assert.True(float.IsFinite(v) && v >= 0));
                // Only a filled slot needs a first stat above zero. That stat is summed over the
                // slots as the team's hp for the comparison at the end.
                if (heroes[s] >= 0) Assert.True(stats[0] > 0);
                hp += stats[0];
            }
            hpOf.Add(hp);
            // Each team is compared with the one before it, so the order of HouseTeams.All
            // matters. Equal values pass: the highest level, the highest class level and the
            // number of heroes may stay level but not drop.
            if (last is not null)
            {
                Assert.True(team.Levels.Max() >= last.Levels.Max() && team.ClassLevels.Max() >= last.ClassLevels.Max()
                    && held.Length >= last.Heroes.Count(h => h >= 0), $"{team.Name} stands below the team before it");
            }
            last = team;
            // CombatUsers keeps just the first hero of the team: "0,4,5,-1,-1,-1" in PvpUsers goes
            // with "0" here.
            Assert.Equal(heroes[0].ToString(), Node("CombatUsers/" + team.Number)!["12_heroEquipInfo"]!.GetValue<string>());
        }
        // Bounds the whole climb, since the steps above would also accept teams that are all
        // alike: if the first team had 1000 hp, the last would need more than 50000.
        Assert.True(hpOf[^1] > 50 * hpOf[0]);
        Assert.Equal(2, HouseTeams.All[0].Heroes.Count(h => h >= 0));
        Assert.Equal(HouseTeams.Slots, HouseTeams.All[^1].Heroes.Count(h => h >= 0));
    }

    [Fact]
    public void House_names_are_held_so_no_player_can_claim_one()
    {
        using var writer = store.OpenWriter();
        var accounts = new AccountTable(writer);
        // The names are held in the same account table as the players' names, so the ordinary
        // NameTaken check covers them without a special case.
        foreach (var team in HouseTeams.All) Assert.True(accounts.NameTaken(team.Name));
        Assert.Equal(HouseTeams.All[0].Name, accounts.Find(HouseTeams.All[0].AccountId)!.Name);
    }
}
