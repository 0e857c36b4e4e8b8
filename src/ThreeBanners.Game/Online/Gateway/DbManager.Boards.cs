using System.Text.Json.Nodes;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Tree;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Online;

// The shared boards' listeners, the stage entry, the chat board and the attendance. The stage entry goes
// in a batch of its own: a board write the server refuses must not take the frame's record saves with it.
public sealed partial class DbManager : IAttendanceSaves, IChatBoard
{
    public const string ChatPath = "Chat/Message";

    private Leaderboards? leaderboards;
    private readonly Dictionary<BoardKind, IDisposable> boardListeners = new();
    private IDisposable? chatListener;

    /// <summary>The four boards as their listeners last delivered them.</summary>
    public Leaderboards Boards => leaderboards ??= new Leaderboards(Game, () => userID);

    /// <summary>The attendance, once the play scene has made it; the arena's season turn runs it.</summary>
    public DateManager? dateMgr { get; private set; }

    public void AttachDates(DateManager dates) => dateMgr = dates;

    public void SetStageLeaderBoard() => ListenBoard(BoardKind.Stage);

    public void SetPvpLeaderBoard() => ListenBoard(BoardKind.Army);

    public void SetCombatLeaderBoard() => ListenBoard(BoardKind.Combat);

    public void SetRaidLeaderBoard() => ListenBoard(BoardKind.Raid);

    public IReadOnlyList<BoardEntry> GetStageLeaderBoard() => Boards[BoardKind.Stage].Rows;

    public IReadOnlyList<BoardEntry> GetPvpLeaderBoard() => Boards[BoardKind.Army].Rows;

    public IReadOnlyList<BoardEntry> GetCombatLeaderBoard() => Boards[BoardKind.Combat].Rows;

    public IReadOnlyList<BoardEntry> GetRaidLeaderBoard() => Boards[BoardKind.Raid].Rows;

    public int GetMyPvpRank() => Boards.MyRank(BoardKind.Army);

    public int GetMyCombatRank() => Boards.MyRank(BoardKind.Combat);

    public int GetMyRaidRank() => Boards.MyRank(BoardKind.Raid);

    /// <summary>The player's stage entry, with the highest stage.</summary>
    public void WriteStageScore()
    {
        var d = Game.Data;
        WriteEntry(BoardPaths.Stage, new StageLeaderboardEntry(d.GetUserName(), d.GetHighestStageNum()).ToDictionary());
    }

    public void SetChatBoardList(Action<string> show)
    {
        if (chatListener is not null) return;
        chatListener = client.Listen(ChatPath, r =>
        {
            if (r.Ok && r.Snapshot.Exists && r.Snapshot.Text is { } text) show(text);
        });
    }

    /// <summary>Adds a line under the player's own name; the store cuts the old text and joins the two.</summary>
    public void SaveChatMessage(string text, Action<string?> done)
    {
        if (userID.Length == 0)
        {
            done(null);
            return;
        }
        client.AppendChat(text, r => done(r.Ok ? r.Stored : null));
    }

    private void ListenBoard(BoardKind kind)
    {
        if (boardListeners.ContainsKey(kind))
        {
            Boards.Refresh(kind);
            return;
        }
        var query = new ChildQuery(BoardPaths.Listened(kind), BoardPaths.ScoreKey, BoardPaths.Listed);
        boardListeners[kind] = client.Listen(query, r => Boards.Deliver(kind, r));
    }

    private void WriteEntry(string node, JsonObject entry)
    {
        if (!WritesOpen)
        {
            RefusedWrites++;
            return;
        }
        client.Commit(new WriteBatch().Set(node + "/" + userID, entry));
    }
}
