using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Playtest.Headless;

namespace ThreeBanners.Playtest.Script;

/// <summary>
/// Where a new player's start lies on the 720 × 1280 canvas, for a test that clicks the real window: the
/// title's start button, the name field and its confirm button, and the battle field. Each control comes
/// with a probe, a point of flat colour that only its step shows, so the test can see the step has come.
/// </summary>
public static class StartLayout
{
    private const int MaxFrames = 60 * 60;
    private const float EntranceSeconds = 3;

    public static int Run(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tb-layout-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var game = new HeadlessGame(folder, seed: 1);
            game.Launch();
            using var blank = game.Snapshot();
            var start = RunUntil(game, () => game.Ui.FindByName(TitleView.StartButtonName) is { IsTappable: true, IsVisibleInTree: true } b ? b : null);
            game.Run(EntranceSeconds); // the button fades and grows in
            using var title = game.Snapshot();
            Print(output, start, Probe.Find(title, blank, start.CanvasBounds));

            var r = start.CanvasBounds;
            game.Tap(new SKPoint(r.MidX, r.MidY));
            var field = RunUntil(game, () => game.Ui.FindByName(StartGateView.NameFieldName) is { IsVisibleInTree: true } f ? f : null);
            game.Run(EntranceSeconds); // the name window fades in too: probe it as it stays
            using var naming = game.Snapshot();
            Print(output, field, Probe.Find(naming, title, field.CanvasBounds));
            var confirm = game.Ui.FindByName(StartGateView.ConfirmName) ?? throw new ScriptFailure("the name step has no confirm button");
            Print(output, confirm, Probe.Find(naming, title, confirm.CanvasBounds));
            if (game.Ui.FindByName("Field") is { } battle) Print(output, battle, null);
            game.Quit();
            return 0;
        }
        catch (ScriptFailure e)
        {
            output.WriteLine("start-layout: " + e.Message);
            return 1;
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    private static Control RunUntil(HeadlessGame game, Func<Control?> found)
    {
        for (int i = 0; i < MaxFrames; i++)
        {
            if (game.Host!.Scenes.Loading is null && found() is { } c) return c;
            game.Frame();
        }
        throw new ScriptFailure("the start did not reach its next step within a minute");
    }

    /// <summary>NAME X Y W H, then the probe's X Y and RRGGBB, or "-" when none was found.</summary>
    private static void Print(TextWriter output, Control c, ProbePoint? probe)
    {
        var r = c.CanvasBounds;
        var line = string.Create(CultureInfo.InvariantCulture, $"{c.Name} {r.Left:0} {r.Top:0} {r.Width:0} {r.Height:0}");
        output.WriteLine(probe is { } p ? line + " " + p : line + " -");
    }
}
