using ThreeBanners.Database.Client;
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Online;

/// <summary>
/// Turns a signed-in account into a running game: writes a new account's first record, loads the record
/// with the account node, and starts play once both are in. The record is applied only whole: a read that
/// fails or a child that does not parse stops the loading with a message, before anything is changed.
/// </summary>
public sealed partial class GameManager
{
    public const string GameTutorialKey = "GameTutorial";
    public const string UserIdKey = "UserID";

    private readonly DbManager db;
    private readonly IStoredSettings settings;
    private readonly GameRandom random;
    private readonly OnlineTimers timers;
    private DataSnapshot? account;
    private DataSnapshot? record;
    private int loadSerial;
    private bool newRecordWritten;

    public GameManager(DbManager db, IStoredSettings settings, GameRandom random, OnlineTimers timers)
    {
        this.db = db;
        this.settings = settings;
        this.random = random;
        this.timers = timers;
        db.DatabaseSet += GameStart;
    }

    private DataManager Data => db.Game.Data;

    private IPlayStart Hooks => db.Hooks;

    /// <summary>True when this start made the account's record.</summary>
    public bool isNewGame { get; private set; }

    /// <summary>The reset event a new record starts with; its migration raises it by one.</summary>
    public int curResetNum { get; private set; } = Migrations.NewRecordLevel;

    /// <summary>The loading panel's status line.</summary>
    public string debugTxt { get; private set; } = "";

    public bool IsLoading { get; private set; }

    public bool IsRunning { get; private set; }

    /// <summary>Why the loading stopped; the loading panel offers to try again.</summary>
    public string? Failure { get; private set; }

    public event Action? Changed;

    public void GameStart(bool isNew)
    {
        if (isNew)
        {
            isNewGame = true;
            NewGame();
        }
        LoadGame();
        Hooks.BeforeRecord();
    }

    /// <summary>Writes every child a new record holds, from the record's table, and the account's own marks.</summary>
    public void NewGame()
    {
        newRecordWritten = true;
        db.OpenWrites(true);
        foreach (var field in PlayerRecord.Fields)
            if (field.NewGame is { } text) db.Save(field.Key, text);
        Data.SetResetEvent(curResetNum);
        db.NewSavePvpSeason();
        db.SaveCouponInfo(DbManager.NewCouponNumber);
        db.SaveCouponYinfo(DbManager.NewPartnerCoupon);
        db.OpenWrites(false);
        if (!settings.HasKey(GameTutorialKey)) settings.SetInt(GameTutorialKey, 1);
    }

    /// <summary>Reads the account node and the record together; the game starts when both are in.</summary>
    public void LoadGame()
    {
        if (IsRunning) return;
        int serial = ++loadSerial;
        account = record = null;
        Failure = null;
        IsLoading = true;
        db.OpenWrites(false);
        SetStatus("데이터를 불러오는 중 입니다..");
        db.Read(db.UserPath, s => Arrived(serial, s, true), e => Fail(serial, "계정 정보를 불러오지 못했습니다. (" + e + ")"));
        db.Read(db.RecordPath, s => Arrived(serial, s, false), e => Fail(serial, "저장된 기록을 불러오지 못했습니다. (" + e + ")"));
        db.LoadCouponDbInfo();
        db.Game.Connections.SetConnectionData();
    }

    /// <summary>After a failed loading: both reads again, from nothing applied.</summary>
    public void Retry()
    {
        if (Failure is not null) LoadGame();
    }

    private void Arrived(int serial, DataSnapshot snap, bool isAccount)
    {
        if (serial != loadSerial || Failure is not null) return;
        if (isAccount) account = snap;
        else record = snap;
        if (account is not null && record is not null) Finish(account, record);
    }

    private void Fail(int serial, string message)
    {
        if (serial != loadSerial || Failure is not null) return;
        Failure = message;
        IsLoading = false;
        SetStatus(message);
    }

    private void SetStatus(string text)
    {
        debugTxt = text;
        Changed?.Invoke();
    }
}
