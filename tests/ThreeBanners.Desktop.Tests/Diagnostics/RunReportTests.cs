/*
 * Checks the report of a run: the buttons clicked, the texts submitted, the texts on the last
 * screen, and the JSON file made of them. The tests drive a real game host with small scenes and
 * queued input. Track is called after a scene starts and before the input, so that the report can
 * follow that scene's controls. What it has gathered is read from the report directly or, in the
 * last test, from the written file.
 */
using System.Text.Json;
using SkiaSharp;
using ThreeBanners.Desktop.Diagnostics;
using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Desktop.Tests.Diagnostics;

public class RunReportTests
{
    /// <summary>
    /// The prefix makes the button names differ between scenes, so a recorded name tells which
    /// scene it came from.
    /// </summary>
    private sealed class TwoButtons(string prefix) : GameScene
    {
        public override string Name => prefix;

        public override void Enter(GameHost host)
        {
            Ui.Add(new Button(prefix + "A", "가") { Bounds = SKRect.Create(0, 0, 100, 100) });
            Ui.Add(new Button(prefix + "B", "나") { Bounds = SKRect.Create(200, 0, 100, 100) });
        }
    }

    private sealed class NoPlatform : IPlatform
    {
        public IStoredSettings Settings { get; } = new MemorySettings();
        public IClipboard Clipboard { get; } = new MemoryClipboard();
        public ITextInput TextInput { get; } = new DirectTextInput();
        public bool OpenAddress(Uri address) => false;
        public string DeviceDescription => "test";
        public void RequestQuit() { }
    }

    private static readonly Lazy<Fonts> SharedFonts = new(Fonts.Load);

    /// <summary>
    /// Queues press and release together and runs one frame, which handles both as a click.
    /// </summary>
    private static void Tap(GameHost host, float x, float y)
    {
        host.QueueInput(InputEvent.Down(x, y));
        host.QueueInput(InputEvent.Up(x, y));
        host.Frame(1f / 60);
    }

    [Fact]
    public void ClicksOfEverySceneAreKeptInOrder()
    {
        var host = new GameHost(new NoPlatform(), SharedFonts.Value, new Mixer(), TimeProvider.System, 1);
        var report = new RunReport();
        host.Scenes.Start(new TwoButtons("First"));
        report.Track(host);
        Tap(host, 250, 50);
        // Tracking the same scene again must not record its later clicks twice: "FirstA" is
        // expected once.
        report.Track(host);
        Tap(host, 50, 50);

        host.Scenes.Start(new TwoButtons("Second"));
        // The new scene has its own buttons, which need tracking before the tap; the clicks of the
        // first scene stay in the list.
        report.Track(host);
        Tap(host, 50, 50);
        report.Track(host);

        Assert.Equal(["FirstB", "FirstA", "SecondA"], report.Clicked);
    }

    private sealed class OneField : GameScene
    {
        public override string Name => "field";

        public override void Enter(GameHost host)
        {
            // Gives the field's Ui the host's fonts and platform, and with them the text input.
            Ui.Connect(host.Fonts, host.Platform);
            Ui.Add(new TextField("NameField") { Bounds = SKRect.Create(0, 0, 400, 64) });
        }
    }

    [Fact]
    public void SubmissionsAreKeptWithTheirTextAndTheWindowLosingTheKeyboardKeepsTheSyllable()
    {
        var host = new GameHost(new NoPlatform(), SharedFonts.Value, new Mixer(), TimeProvider.System, 1);
        var report = new RunReport();
        host.Scenes.Start(new OneField());
        report.Track(host);
        Tap(host, 100, 30);
        host.QueueInput(InputEvent.Typed("현"));
        // "덕" is still being composed when the window loses the keyboard.
        host.QueueInput(InputEvent.Composing("덕"));
        host.NotifyFocus(false);
        host.Frame(1f / 60);
        host.NotifyFocus(true);
        // Shows whether the syllable was kept. If it was, the text is "현덕" and Backspace leaves
        // "현"; if it was lost, Backspace would take "현" and nothing would be left to submit.
        host.QueueInput(InputEvent.KeyPress(Key.Backspace));
        host.QueueInput(InputEvent.KeyPress(Key.Enter));
        host.Frame(1f / 60);

        Assert.Equal(["NameField: 현"], report.Submitted);
    }

    [Fact]
    public void TheLastScreensTextsCountEachCaptionOnceAndSkipHiddenOnes()
    {
        var root = new UiRoot();
        root.Add(new Label("Title", "위젯 모음"));
        root.Add(new Button("ButtonOk", "확인"));
        var field = root.Add(new TextField("NameField", "이름"));
        // The field counts with this text, not with the "이름" it was made with.
        field.Text = "한글abc";
        var hidden = root.Add(new Panel("Hidden", new BoxStyle()) { Visible = false });
        // The label itself is visible; it is left out because its parent is hidden.
        hidden.Add(new Label("Secret", "보이지 않음"));
        // Still marked visible, but an opacity of 0 leaves it out too.
        root.Add(new Label("Faded", "투명") { Opacity = 0 });

        Assert.Equal(["위젯 모음", "확인", "한글abc"], RunReport.VisibleTexts(root));
    }

    [Fact]
    public void TheReportIsJsonAWindowTestCanRead()
    {
        using var dir = new TempFolder();
        var host = new GameHost(new NoPlatform(), SharedFonts.Value, new Mixer(), TimeProvider.System, 1);
        var report = new RunReport();
        host.Scenes.Start(new TwoButtons("Only"));
        report.Track(host);
        Tap(host, 50, 50);
        // Taken while the scene is still up, before the report is written.
        report.CaptureScreen(host);
        // The "out" folder does not exist yet, so Write has to create it.
        var path = Path.Combine(dir.Path, "out", "report.json");

        report.Write(path);

        using var json = JsonDocument.Parse(File.ReadAllText(path));
        Assert.Equal("Only", json.RootElement.GetProperty("scene").GetString());
        Assert.Equal("OnlyA", json.RootElement.GetProperty("clicked")[0].GetString());
        Assert.Equal(["가", "나"], json.RootElement.GetProperty("texts").EnumerateArray().Select(t => t.GetString()));
    }
}
