/*
 * Shows the ranking window, attendance calendar and chat with made-up accounts in place of a
 * server. Make builds a BoardsShowcase, delivers four full boards unless told not to, and then
 * runs the screen's action, which presses the managers' buttons. Board shapes a delivery like a
 * server reply, so the boards take it in by their usual route. The own key ties the player to an
 * entry: the boards are given it at construction, and FillBoards puts it in the stage and army
 * lists.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Online;

/// <summary>The ranking window, the attendance calendar, its reward and the chat, over the main frame, for the gallery.</summary>
public static class BoardsGallery
{
    public sealed record Screen(string Name, Control Root, BoardsShowcase Showcase);

    /// <summary>
    /// Must be the same key in the boards and in the delivered entries, or the player's line could
    /// not be matched to the player.
    /// </summary>
    public const string OwnKey = "gallery-own";
    public const string OwnName = "한중왕";

    /// <summary>
    /// SampleChat takes the first twenty by index without wrapping, so a shorter list would throw
    /// there. Board wraps round, so names repeat on boards with more than twenty accounts.
    /// </summary>
    private static readonly string[] Names =
    [
        "운장", "익덕", "자룡", "봉선", "맹덕", "공명", "중달", "백언", "원직", "문원",
        "중모", "공근", "흥패", "백부", "문장", "영승", "자경", "공손찬백규의먼후손장수", "사원", "효직",
    ];

    /// <summary>A far-advanced player beside a full set of boards.</summary>
    public sealed class BoardsShowcase
    {
        /// <summary>
        /// The roster state is applied first and the name, classes and scores after it, so the
        /// values set here are the ones that stand.
        /// </summary>
        public BoardsShowcase(RosterArt art)
        {
            var player = new GalleryPlayer();
            Game = player.Game;
            RosterGalleryState.Apply(Game, player.Equip);
            var d = Game.Data;
            d.SetUserName(OwnName);
            d.SetHighestStageNum(1520);
            d.SetPvpClass(Leaderboards.TopClass);
            d.SetPvpScore(1712);
            d.SetCombatClass(8);
            d.SetCombatScore(1430);
            d.SetRaidScore(3_481_250_000);
            Boards = new Leaderboards(Game, () => OwnKey);
            Ranks = new RankManager(Boards, NoBoardSounds.Instance, player.Notice);
            // The fixed clock, the UTC zone and the seeded random keep the calendar the same on
            // any machine and any day.
            Dates = new DateManager(Game, NoAttendanceSaves.Instance, new FixedClock(), TimeZoneInfo.Utc, new GameRandom(20261229), NoBoardSounds.Instance);
            Chat = new ChatManager(d, NoChatBoard.Instance, NoScreenSounds.Instance);
            Frame = new MainFrameView();
            Layer = new BoardsLayer(Ranks, Dates, art);
            ChatLayer = new ChatLayer(Chat);
            // The deck's chat line is only a copy, renewed when the chat reports a change. The
            // link is made here, before an action can bring in messages.
            Chat.Changed += () => Frame.Deck.Chat.Line = Chat.CurrentLine;
            Root = new Control("BoardsScreen") { Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height) };
            Root.Add(Frame);
            Root.Add(Layer);
            Root.Add(ChatLayer);
            Root.Add(player.Notice);
            GalleryHeader.Fill(Frame, d);
        }

        public GameData Game { get; }
        public Leaderboards Boards { get; }
        public RankManager Ranks { get; }
        public DateManager Dates { get; }
        public ChatManager Chat { get; }
        public MainFrameView Frame { get; }
        public BoardsLayer Layer { get; }
        public ChatLayer ChatLayer { get; }
        public Control Root { get; }

        /// <summary>Every board full: the player among the stage and army-battle lists.</summary>
        public void FillBoards()
        {
            // The own score is placed to land inside the list: 3000 - 87 × 17 is 1521 and the next
            // is 1504, so 1520 comes 89th.
            Boards.Deliver(BoardKind.Stage, Board(BoardKind.Stage, 100, i => 3000 - i * 17, (OwnKey, 1520)));
            // Here 1990 - 30 × 9 is 1720 and the next is 1711, so 1712 comes 32nd.
            Boards.Deliver(BoardKind.Army, Board(BoardKind.Army, 60, i => 1990 - i * 9, (OwnKey, 1712)));
            // The player is left out, in keeping with the score of 1430: the lowest entry is 1880
            // - 39 × 11, or 1451.
            Boards.Deliver(BoardKind.Combat, Board(BoardKind.Combat, 40, i => 1880 - i * 11, null));
            // The lowest entry is 3,710,000,000, above the player's 3,481,250,000, so the player
            // is missing here too. The long suffixes are needed because the products do not fit in
            // an int.
            Boards.Deliver(BoardKind.Raid, Board(BoardKind.Raid, 30, i => 9_800_000_000L - i * 210_000_000L, null));
        }
    }

    public static IReadOnlyList<Screen> Screens(RosterArt art) =>
    [
        Make("ranking-stage", art, s => s.Ranks.ButtonRankBoard()),
        Make("ranking-army", art, s =>
        {
            s.Ranks.ButtonRankBoard();
            s.Ranks.ButtonShowPvpRankBoard();
        }),
        Make("ranking-combat", art, s =>
        {
            s.Ranks.ButtonRankBoard();
            s.Ranks.ButtonShowCombatRankBoard();
        }),
        Make("ranking-raid", art, s =>
        {
            s.Ranks.ButtonRankBoard();
            s.Ranks.ButtonShowRaidRankBoard();
        }),
        Make("ranking-empty", art, s => s.Ranks.ButtonRankBoard(), filled: false),
        Make("attendance-calendar", art, s =>
        {
            // The day is set before the calendar opens, so the window is built with it already in
            // place.
            s.Game.Data.SetSysDay(12);
            s.Dates.ButtonOpenDate();
        }),
        Make("attendance-reward", art, s => s.Dates.GetReward(11)),
        Make("chat", art, s =>
        {
            // The messages arrive before the window opens, so the chat opens with lines in it.
            s.Chat.ShowChatMessage(SampleChat);
            s.Chat.ButtonOpenChat();
        }),
    ];

    /// <summary>Twenty lines as the board stores them, one name long enough to be cut.</summary>
    public static string SampleChat => string.Concat(Enumerable.Range(0, 20).Select(i => ChatPieces.Line(Names[i], Lines[i % Lines.Length])));

    /// <summary>
    /// Ten lines for twenty names: SampleChat wraps round, so each line is said twice, by speakers
    /// ten places apart.
    /// </summary>
    private static readonly string[] Lines =
    [
        "오늘 결투장 정산 몇 시죠?", "세 시요", "관우 5성 드디어 찍었습니다", "축하드려요!", "포위전 같이 하실 분",
        "점령전 방어 업그레이드 뭐부터 올려요?", "성벽 체력이요", "감사합니다", "연의 14장 너무 어렵네요",
        "지력 높은 장수로 가세요",
    ];

    private static Screen Make(string name, RosterArt art, Action<BoardsShowcase> open, bool filled = true)
    {
        var showcase = new BoardsShowcase(art);
        // Without this step the boards have had no delivery at all, which is the state the empty
        // ranking picture needs.
        if (filled) showcase.FillBoards();
        open(showcase);
        return new Screen(name, showcase.Root, showcase);
    }

    /// <summary>A delivery as the listener gets it: ascending by score.</summary>
    public static ReadResult Board(BoardKind kind, int count, Func<int, long> score, (string Key, long Score)? own)
    {
        var entries = new List<(string Key, string Name, long Score)>();
        // Three digits keep the text order equal to the number order, so acc-009 sorts before
        // acc-010.
        for (int i = 0; i < count; i++) entries.Add(("acc-" + i.ToString("D3", System.Globalization.CultureInfo.InvariantCulture), Names[i % Names.Length], score(i)));
        if (own is { } o) entries.Add((o.Key, OwnName, o.Score));
        var node = new JsonObject();
        // The order of entries is part of the delivery, and JsonObject keeps the order of
        // insertion. Equal scores fall back to the key by ordinal comparison, so ties do not
        // depend on the culture.
        foreach (var (key, entryName, s) in entries.OrderBy(e => e.Score).ThenBy(e => e.Key, StringComparer.Ordinal))
            node[key] = new JsonObject { [BoardPaths.NameKey(kind)] = entryName, [BoardPaths.ScoreKey] = s };
        return new ReadResult(ReplyStatus.Ok, new DataSnapshot(BoardPaths.Listened(kind), node), null);
    }

    private sealed class FixedClock : INetworkClock
    {
        /// <summary>
        /// Answers inside the call itself, so the attendance screens need no waiting.
        /// </summary>
        public void Ask(Action<DateTimeOffset> done) => done(new DateTimeOffset(2026, 3, 2, 0, 0, 0, TimeSpan.Zero));
    }
}
