using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Online;

/// <summary>
/// The boards, the attendance and the chat of the play scene: made once, opened from the side buttons
/// 출석 and 순위 and from the chat line, and started with the game. The arena's season turn reaches the
/// attendance through <see cref="DbManager.dateMgr"/>.
/// </summary>
public sealed class BoardScreens
{
    public const int ShopTab = 7;

    private readonly MainServices services;
    private readonly string storePage;
    private bool started;
    private int writtenStage;
    private bool calendarUp;

    private BoardScreens(MainServices services, INetworkClock clock, string storePage)
    {
        this.services = services;
        this.storePage = storePage;
        var db = services.Db;
        var game = services.Game;
        var host = services.Host;
        var sounds = new StageBoardSounds(services.Battle.Sounds);
        Dates = new DateManager(game, db, clock, host.Clock.LocalTimeZone, host.World.Random, sounds);
        db.AttachDates(Dates);
        Ranks = new RankManager(db.Boards, sounds, services.Notice);
        Chat = new ChatManager(game.Data, db, services.Battle.Sounds);
        Layer = services.Ui.Add(new BoardsLayer(Ranks, Dates, services.Art));
        ChatLayer = services.Ui.Add(new ChatLayer(Chat));
        // Without a store page the calendar's review button would lead nowhere.
        Layer.Calendar.Review.Visible = Uri.TryCreate(storePage, UriKind.Absolute, out _);

        var side = services.Frame.Field.Side;
        side.Attendance.Click += _ => Dates.ButtonOpenDate();
        side.Ranking.Click += _ => Ranks.ButtonRankBoard();
        var line = services.Frame.Deck.Chat;
        line.Click += _ => Chat.ButtonOpenChat();
        Chat.Changed += () => line.Line = Chat.CurrentLine;
        // The calendar may open from the arena's season turn, under the lobby: it comes to the top to be seen.
        Dates.Changed += RaiseCalendar;
        Dates.RewardShown += _ => RaiseCalendar();
        Dates.ShopOpening += OpenShop;
        Dates.ReviewOpening += OpenStore;
        services.Session.Game.Changed += StartOnce;
        game.Stage.Changed += StageMoved;
    }

    public DateManager Dates { get; }

    public RankManager Ranks { get; }

    public ChatManager Chat { get; }

    public BoardsLayer Layer { get; }

    public ChatLayer ChatLayer { get; }

    /// <summary>
    /// The play scene's boards. Without a network-time server the attendance keeps the database's time;
    /// without a store page the calendar offers no review button.
    /// </summary>
    public static BoardScreens Attach(MainServices services, string timeServer = "", string storePage = "") =>
        new(services, Clock(services, timeServer), storePage);

    private static INetworkClock Clock(MainServices services, string timeServer)
    {
        var post = services.Host.World.MainThread.Post;
        return string.IsNullOrWhiteSpace(timeServer) ? new DatabaseClock(services.Db.Client, post) : new SntpClock(timeServer, post);
    }

    // Once the record is in and play has begun: the listeners, the stage entry and a first attendance still owed.
    private void StartOnce()
    {
        if (started || !services.Session.Game.IsRunning) return;
        started = true;
        var db = services.Db;
        db.LoadArenaScores();
        db.SetStageLeaderBoard();
        db.SetPvpLeaderBoard();
        db.SetCombatLeaderBoard();
        db.SetRaidLeaderBoard();
        Chat.SetChatBoardList();
        WriteStage();
        if (services.Game.Data.GetSysDay() == 0) Dates.FirstConnect(true);
    }

    private void StageMoved()
    {
        if (started && services.Game.Data.GetHighestStageNum() > writtenStage) WriteStage();
    }

    private void WriteStage()
    {
        writtenStage = services.Game.Data.GetHighestStageNum();
        services.Db.WriteStageScore();
    }

    // The day's calendar comes over every screen; once closed, the boards go back where they stood.
    private void RaiseCalendar()
    {
        if (Dates.IsShown == calendarUp) return;
        calendarUp = Dates.IsShown;
        if (!calendarUp)
        {
            Layer.PlaceAbove(belowCalendar);
            return;
        }
        belowCalendar = Layer.PreviousSibling;
        Layer.BringToFront();
        services.Notice.BringToFront();
    }

    private Control? belowCalendar;

    // The shop tab opens itself when its tab is chosen, as a tap would choose it.
    private void OpenShop()
    {
        var tab = services.Frame.Tabs.Tabs[ShopTab];
        tab.OnClick(new PointerArgs(tab.CanvasBounds.Location, default));
    }

    private void OpenStore()
    {
        if (Uri.TryCreate(storePage, UriKind.Absolute, out var address) && services.Host.Platform.OpenAddress(address)) return;
        Ranks.ShowNotice();
    }
}
