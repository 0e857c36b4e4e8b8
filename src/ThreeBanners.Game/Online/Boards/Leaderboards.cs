using ThreeBanners.Database.Client;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Online;

/// <summary>The player's own line under a board.</summary>
public sealed record OwnLine(string Rank, string Score, string Name);

/// <summary>
/// The four boards with the player's own line under each, and the arena titles of the top players: a
/// player in the top class who holds one of the first places of army battle (10) or single combat (5)
/// carries its title.
/// </summary>
public sealed class Leaderboards
{
    public const int TopClass = 9;

    private readonly GameData game;
    private readonly Func<string> ownKey;
    private readonly Dictionary<BoardKind, Leaderboard> boards = new();

    public Leaderboards(GameData game, Func<string> ownKey)
    {
        this.game = game;
        this.ownKey = ownKey;
        foreach (var kind in BoardPaths.All) boards[kind] = new Leaderboard(kind);
        Titles = ArenaTitles.Load();
    }

    public ArenaTitles Titles { get; }

    public Leaderboard this[BoardKind kind] => boards[kind];

    /// <summary>A board was delivered anew.</summary>
    public event Action<BoardKind>? Changed;

    /// <summary>The player's value on a board: highest stage, or the mode's score.</summary>
    public long Own(BoardKind kind) => kind switch
    {
        BoardKind.Stage => game.Data.GetHighestStageNum(),
        BoardKind.Army => game.Data.GetPvpScore(),
        BoardKind.Combat => game.Data.GetCombatScore(),
        _ => game.Data.GetRaidScore(),
    };

    public int MyRank(BoardKind kind) => boards[kind].Rank(Own(kind), ownKey());

    public OwnLine Line(BoardKind kind) =>
        new(RankTexts.Rank(MyRank(kind)), RankTexts.Score(kind, Own(kind)), game.Data.GetUserName());

    /// <summary>A row's name, with the title of its place for the top arena rows.</summary>
    public string RowName(BoardKind kind, int row)
    {
        var entry = boards[kind].Rows[row];
        if (entry.Score < RankTexts.TitleScore) return entry.Name;
        string title = kind switch
        {
            BoardKind.Army => Titles.Army(row + 1),
            BoardKind.Combat => Titles.Combat(row + 1),
            _ => "",
        };
        return title.Length == 0 ? entry.Name : "[" + title + "]" + entry.Name;
    }

    public string RowScore(BoardKind kind, int row) => RankTexts.Score(kind, boards[kind].Rows[row].Score);

    public void Deliver(BoardKind kind, ReadResult result)
    {
        if (!boards[kind].Deliver(result)) return;
        ApplyTitle(kind);
        Changed?.Invoke(kind);
    }

    /// <summary>The own value changed since the board came: the title follows the new place.</summary>
    public void Refresh(BoardKind kind)
    {
        if (!boards[kind].HasDelivered) return;
        ApplyTitle(kind);
        Changed?.Invoke(kind);
    }

    private void ApplyTitle(BoardKind kind)
    {
        if (kind is not (BoardKind.Army or BoardKind.Combat)) return;
        var data = game.Data;
        bool army = kind == BoardKind.Army;
        int rank = MyRank(kind);
        int places = army ? Titles.ArmyCount : Titles.CombatCount;
        int playerClass = army ? data.GetPvpClass() : data.GetCombatClass();
        if (rank <= BoardPaths.Listed && playerClass == TopClass)
        {
            if (rank <= places) Give(army, rank);
            else Take(army);
            return;
        }
        // A title held from before stays only while its place does.
        if ((army ? data.GetTitleName() : data.GetCombatTitleName()).Length > 0) Take(army);
    }

    private void Give(bool army, int rank)
    {
        if (army) game.Classes.SetClass(rank);
        else game.Classes.SetCombatClass(rank);
    }

    private void Take(bool army)
    {
        if (army) game.Classes.RemoveClass();
        else game.Classes.RemoveCombatClass();
    }
}
