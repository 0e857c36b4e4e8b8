using System.Diagnostics;
using System.Globalization;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Desktop.Diagnostics;

/// <summary>
/// Clicks through every screen of a new account in the real window, one control a step, then reports
/// the resident memory. A step whose control does not show within its time is passed over and named.
/// </summary>
internal sealed class MemoryTour
{
    /// <summary>Control names in click order; each opens or closes a screen.</summary>
    private static readonly string[] Steps =
    [
        "ButtonStart", "UserNameInput", TypePrefix + "기록관", "ButtonCreateUser",
        "ButtonCloseDateReward", "ButtonCloseDate",
        "ButtonProfile", "ButtonCloseSetting",
        "ButtonOpenSelectStage", "ButtonCloseSelectStage",
        "ButtonOpenRank", "ButtonShowRaidRankBoard", "ButtonCloseRank",
        "ButtonOpenChat", "ButtonCloseChat",
        "ButtonOpenDate", "ButtonCloseDate",
        "ButtonUi:1", "ButtonHelpMainCenter", "ButtonCloseHelpMainCenter", "ButtonSelectStudyCategory:2",
        "ButtonUi:2", "ShowHeroInfo:0:1", "ButtonCloseHeroInfo", "ButtonOpenRecruit", "ButtonShowOddsHero",
        "ButtonUi:2", "ButtonOwnPiece:1",
        "ButtonUi:3", "ButtonOpenWeapon", "ButtonUi:3", "ButtonWeaponOwnPiece:2",
        "ButtonUi:7", "ButtonSetting", "ButtonOpenPercent", "ButtonClosePercent",
        "ButtonUi:0", "ButtonMission", "ButtonUi:0", "ButtonOpenContri", "ButtonUi:0",
        "ButtonUi:4", "ButtonCombatInfo", "ButtonOpenClassInfo", "ButtonCloseClassInfo", "ButtonRaidInfo",
        "ButtonArenaLineUp", "ButtonCloseHeroList",
        // The war map and the romance menu; a new account may look but not yet enter.
        "ButtonUi:5", "ButtonUi:6",
        "ButtonUi:0",
    ];

    /// <summary>A step that types its text into the field in focus instead of clicking.</summary>
    private const string TypePrefix = "type ";

    /// <summary>How long a control may take to show, and the pause after a click for its screen to open.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.6);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<string> missed = new();
    private TimeSpan stepStarted;
    private int step;
    private (float X, float Y)? pressedAt;

    /// <summary>Names of the steps passed over, for the error stream.</summary>
    public IReadOnlyList<string> Missed => missed;

    /// <summary>One frame of the tour; the report line once every step was taken and the game settled.</summary>
    public string? Tick(GameHost host)
    {
        var now = clock.Elapsed;
        if (pressedAt is { } p)
        {
            // The release comes a frame after the press, as a player's does.
            host.QueueInput(InputEvent.Up(p.X, p.Y));
            pressedAt = null;
            stepStarted = now;
            step++;
            return null;
        }
        if (now - stepStarted < Settle) return null;
        if (step >= Steps.Length) return now - stepStarted < Settle * 4 ? null : Line();
        if (Steps[step].StartsWith(TypePrefix, StringComparison.Ordinal))
        {
            host.QueueInput(InputEvent.Typed(Steps[step][TypePrefix.Length..]));
            stepStarted = now;
            step++;
            return null;
        }
        if (host.Ui is { } ui && Find(ui, Steps[step]) is { } control)
        {
            var r = control.CanvasBounds;
            if (ui.HitTestCanvas(new SkiaSharp.SKPoint(r.MidX, r.MidY)) is { } hit && Within(hit, control))
            {
                host.QueueInput(InputEvent.Down(r.MidX, r.MidY));
                pressedAt = (r.MidX, r.MidY);
                return null;
            }
        }
        if (now - stepStarted > Patience)
        {
            missed.Add(Steps[step]);
            step++;
            stepStarted = now;
        }
        return null;
    }

    /// <summary>How much of the resident memory the managed heap holds, to tell it from native buffers.</summary>
    public static string HeapLine()
    {
        var info = GC.GetGCMemoryInfo();
        return string.Create(CultureInfo.InvariantCulture,
            $"managed heap {info.HeapSizeBytes / (1024.0 * 1024.0):0} MB, committed {info.TotalCommittedBytes / (1024.0 * 1024.0):0} MB");
    }

    private static string Line()
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        return string.Create(CultureInfo.InvariantCulture, $"memory {self.WorkingSet64 / (1024.0 * 1024.0):0} MB");
    }

    /// <summary>The topmost visible control of that name.</summary>
    private static Control? Find(Control root, string name)
    {
        Control? found = null;
        Walk(root, name, ref found);
        return found;
    }

    private static void Walk(Control c, string name, ref Control? found)
    {
        if (!c.Visible || c.Opacity <= 0) return;
        if (c.Name == name && c.IsEnabledInTree) found = c;
        foreach (var child in c.Children) Walk(child, name, ref found);
    }

    private static bool Within(Control hit, Control target)
    {
        for (var c = hit; c is not null; c = c.Parent)
            if (c == target) return true;
        return false;
    }
}
