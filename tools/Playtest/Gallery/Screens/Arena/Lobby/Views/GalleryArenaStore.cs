/*
 * Serves the arena's boards and teams from the house teams and drops whatever is written, so a
 * read never shows an earlier write. Both reads call back before they return, so a caller must be
 * ready for the answer inside its own call.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Arena;

namespace ThreeBanners.Game.Arena;

/// <summary>An arena store for pictures: the house's teams on their boards, writes kept nowhere, reads at once.</summary>
public sealed class GalleryArenaStore : IArenaStore
{
    public void SaveChild(string key, string text) { }

    public void SaveTeam(ArenaMode mode, string key, string text) { }

    public void WriteBoard(ArenaMode mode, int arenaClass, int score) { }

    public void RemoveBoard(ArenaMode mode, int arenaClass) { }

    public void WriteRaidBoard(long score) { }

    /// <summary>
    /// The mode is not looked at, so army and combat list the same teams. A class without teams
    /// gives an empty list through done, not a failure.
    /// </summary>
    public void ReadBoard(ArenaMode mode, int arenaClass, Action<IReadOnlyList<ClassBoardEntry>> done, Action failed) =>
        done([.. HouseTeams.All.Where(t => t.ArenaClass == arenaClass).Select(t => new ClassBoardEntry(ArenaKeys.Text(t.Number), t.Name))]);

    public void ReadTeam(ArenaMode mode, int userIndex, Action<IReadOnlyDictionary<string, string?>> done, Action failed)
    {
        var team = HouseTeams.All.FirstOrDefault(t => t.Number == userIndex);
        // A number that no house team has ends in failed alone, without a call to done.
        if (team is null)
        {
            failed();
            return;
        }
        var record = mode == ArenaMode.Army ? HouseSeed.ArmyRecord(team) : HouseSeed.CombatRecord(team);
        // Each value has to be a JSON string, as GetValue throws on a number.
        done(record.ToDictionary(p => p.Key, p => (string?)p.Value!.GetValue<string>()));
    }
}
