using System.Text.Json.Nodes;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Tree;
using ThreeBanners.Game.Arena;
using AK = ThreeBanners.Game.Arena.ArenaKeys;

namespace ThreeBanners.Game.Online;

// The arena's stored teams, class boards and the reads that draw opponents.
public sealed partial class DbManager : IArenaStore
{
    private string OwnIndex => AK.Text(Game.Data.GetUserIndex());

    /// <summary>The arena lobby, once the play scene has made it.</summary>
    public PvpManager? pvpMgr { get; private set; }

    /// <summary>The arena's battles on the stage field, shared by every screen that shows them.</summary>
    public ArenaBattles? arenaBattles { get; private set; }

    public void AttachArena(PvpManager pvp, ArenaBattles battles)
    {
        pvpMgr = pvp;
        arenaBattles = battles;
    }

    public void SaveChild(string key, string text) => Save(key, text);

    public void SaveTeam(ArenaMode mode, string key, string text)
    {
        if (!WritesOpen)
        {
            RefusedWrites++;
            return;
        }
        client.Set(AK.Records(mode) + "/" + OwnIndex + "/" + key, JsonValue.Create(text));
    }

    public void SavePvpUserName(string val) => SaveTeam(ArenaMode.Army, AK.Name, val);

    public void SaveCombatUserName(string val) => SaveTeam(ArenaMode.Combat, AK.Name, val);

    public void SavePvpScore(string val) => SaveTeam(ArenaMode.Army, AK.PvpScore, val);

    public void SaveCombatScore(string val) => SaveTeam(ArenaMode.Combat, AK.CombatScore, val);

    private JsonObject Entry(long score) => new()
    {
        ["userIndex"] = OwnIndex,
        ["userName"] = Game.Data.GetUserName(),
        ["score"] = score,
    };

    // Board entries go in frames of their own: the database takes a frame whole or not at all, so a refused
    // entry must not take the record saves made in the same frame down with it. A player without a class
    // yet has no class board to stand on.
    public void WriteBoard(ArenaMode mode, int arenaClass, int score)
    {
        if (!ArenaClasses.IsClass(arenaClass)) return;
        if (!WritesOpen)
        {
            RefusedWrites++;
            return;
        }
        client.Commit(new WriteBatch()
            .Set(AK.Boards(mode) + "/" + AK.Text(arenaClass) + "/" + userID, Entry(score))
            .Set(AK.Boards(mode) + "/" + AK.AllRank + "/" + userID, Entry(score)));
    }

    public void RemoveBoard(ArenaMode mode, int arenaClass)
    {
        if (!ArenaClasses.IsClass(arenaClass)) return;
        if (!WritesOpen)
        {
            RefusedWrites++;
            return;
        }
        client.Commit(new WriteBatch().Remove(AK.Boards(mode) + "/" + AK.Text(arenaClass) + "/" + userID));
    }

    public void WriteRaidBoard(long score)
    {
        if (!WritesOpen)
        {
            RefusedWrites++;
            return;
        }
        client.Commit(new WriteBatch().Set(AK.RaidBoards + "/" + AK.AllRank + "/" + userID, Entry(score)));
    }

    public void AddPvpScore() => WriteBoard(ArenaMode.Army, Game.Data.GetPvpClass(), Game.Data.GetPvpScore());

    public void AddCombatScore() => WriteBoard(ArenaMode.Combat, Game.Data.GetCombatClass(), Game.Data.GetCombatScore());

    public void AddRaidScore() => WriteRaidBoard(Game.Data.GetRaidScore());

    /// <summary>
    /// The player's own arena scores live in the stored teams, not in the record: read back at start, so
    /// that a restart does not begin the next result from 0. A player who never opened the arena has 0.
    /// </summary>
    public void LoadArenaScores()
    {
        LoadScore(ArenaMode.Army);
        LoadScore(ArenaMode.Combat);
    }

    private void LoadScore(ArenaMode mode)
    {
        var d = Game.Data;
        bool army = mode == ArenaMode.Army;
        if ((army ? d.GetPvpUser() : d.GetCombatUser()) == 0)
        {
            SetOwnScore(mode, 0);
            return;
        }
        int before = army ? d.GetPvpScore() : d.GetCombatScore();
        Read(AK.Records(mode) + "/" + OwnIndex + "/" + AK.Score(mode), snap =>
        {
            // A result that came in meanwhile is newer than what was read.
            if (!RecordText.TryInt(snap.Text, out int score) || before != (army ? d.GetPvpScore() : d.GetCombatScore())) return;
            SetOwnScore(mode, score);
        });
    }

    private void SetOwnScore(ArenaMode mode, int score)
    {
        if (mode == ArenaMode.Army) Game.Data.SetPvpScore(score);
        else Game.Data.SetCombatScore(score);
        // A board that has come already places the player and the title anew.
        Boards.Refresh(mode == ArenaMode.Army ? BoardKind.Army : BoardKind.Combat);
    }

    public void ReadBoard(ArenaMode mode, int arenaClass, Action<IReadOnlyList<ClassBoardEntry>> done, Action failed)
    {
        var query = new ChildQuery(AK.Boards(mode) + "/" + AK.Text(arenaClass), "score");
        client.Get(query, r =>
        {
            if (!r.Ok)
            {
                failed();
                return;
            }
            var entries = new List<ClassBoardEntry>();
            foreach (var child in r.Snapshot.Children)
            {
                if (!child.HasChild("userIndex")) continue;
                entries.Add(new ClassBoardEntry(child.Child("userIndex").Text, child.Child("userName").Text));
            }
            done(entries);
        });
    }

    public void ReadTeam(ArenaMode mode, int userIndex, Action<IReadOnlyDictionary<string, string?>> done, Action failed) =>
        Read(AK.Records(mode) + "/" + AK.Text(userIndex), snap =>
        {
            var record = new Dictionary<string, string?>(StringComparer.Ordinal);
            foreach (var child in snap.Children) record[child.Key] = child.Text;
            done(record);
        }, _ => failed());
}
