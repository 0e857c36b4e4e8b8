using System.Globalization;
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Online;

/// <summary>
/// The daily attendance: one day of the 28-day calendar is paid, the next day is set and the day's
/// counters are reset, all in one step, so that they are stored together. The arena's season turn calls
/// <see cref="FirstConnect"/> once a day; a new account calls it once. The network time is only kept.
/// </summary>
public sealed partial class DateManager
{
    public const int FirstDay = 1;
    public const float RewardSeconds = 3f;

    private readonly GameData game;
    private readonly IAttendanceSaves saves;
    private readonly TimeZoneInfo zone;
    private readonly GameRandom random;
    private readonly IBoardSounds sounds;

    public DateManager(GameData game, IAttendanceSaves saves, INetworkClock clock, TimeZoneInfo zone, GameRandom random, IBoardSounds sounds)
    {
        this.game = game;
        this.saves = saves;
        Clock = clock;
        this.zone = zone;
        this.random = random;
        this.sounds = sounds;
        Table = AttendanceTable.Load();
    }

    public GameData Game => game;

    public AttendanceTable Table { get; }

    /// <summary>Where the time comes from: a network-time server, or the database.</summary>
    public INetworkClock Clock { get; set; }

    /// <summary>The calendar is open.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Days 1 to this carry a stamp.</summary>
    public int Stamps { get; private set; }

    /// <summary>The hero and the treasure the last hero or treasure day drew.</summary>
    public int heroNum { get; private set; } = -1;

    public int selectWeaponNum { get; private set; } = -1;

    /// <summary>The calendar opened, closed or was stamped.</summary>
    public event Action? Changed;

    /// <summary>A day was paid: its pop-up shows for <see cref="RewardSeconds"/>.</summary>
    public event Action<AttendanceReward>? RewardShown;

    /// <summary>A month package lost a day: the shop shows what is left.</summary>
    public event Action? ShopOpening;

    /// <summary>The calendar's review button: the store page opens.</summary>
    public event Action? ReviewOpening;

    /// <summary>
    /// The day's attendance and resets. A new account's first one pays day 1, and only while the record
    /// holds no attendance yet, so a start that is repeated pays it once.
    /// </summary>
    public void FirstConnect(bool isFirst)
    {
        if (isFirst)
        {
            if (game.Data.GetSysDay() != 0) return;
            GetReward(FirstDay);
        }
        else
        {
            GetReward(game.Data.GetSysDay());
        }
        GetNetworkTime(KeepTime);
    }

    /// <summary>The time from the network-time server, or the database's when none is set; on the main thread.</summary>
    public void GetNetworkTime(Action<DateTimeOffset> done) => Clock.Ask(done);

    public void ButtonOpenDate()
    {
        sounds.ButtonClickSoundOn();
        Stamps = Math.Max(0, game.Data.GetSysDay() - 1);
        IsShown = true;
        Changed?.Invoke();
    }

    public void ButtonCloseDate()
    {
        sounds.ButtonCloseSoundOn();
        IsShown = false;
        Changed?.Invoke();
    }

    public void ButtonGotoReview()
    {
        sounds.ButtonClickSoundOn();
        ReviewOpening?.Invoke();
    }

    /// <summary>The pop-up's text: the amount with separators, or the name of what was drawn.</summary>
    public string RewardText(AttendanceReward reward) => reward.Kind switch
    {
        AttendanceKind.Hero => game.HeroTexts.GetHeroName(heroNum),
        AttendanceKind.Treasure => game.WeaponTexts.GetWeaponName(selectWeaponNum),
        _ => reward.Amount.ToString("N0", CultureInfo.InvariantCulture),
    };

    private void KeepTime(DateTimeOffset time)
    {
        string text = NetworkTime.Text(time, zone);
        game.Data.SetSysTime(text);
        saves.SaveSysTime(text);
    }

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
