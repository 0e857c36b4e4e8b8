/*
 * Runs the click tour against a real game host with a small scene of buttons and checks which
 * buttons were clicked, in what order, and how the tour ends. Play builds the host, starts the
 * scene and then alternates tour ticks with host frames on a clock it moves itself. The buttons
 * write their names into a list shared with the test, so that list shows the clicks that really
 * arrived and not those the tour meant to make.
 */
using SkiaSharp;
using ThreeBanners.Desktop.Diagnostics;
using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Desktop.Tests.Diagnostics;

public class ClickTourTests
{
    /// <summary>Three buttons side by side; "Twice" hides itself after its second click; "PopUp" lies over "B" until clicked.</summary>
    private sealed class Buttons(List<string> clicked, bool popUp) : GameScene
    {
        public override string Name => "buttons";

        public override void Enter(GameHost host)
        {
            foreach (var (name, x) in new[] { ("A", 0f), ("B", 200f), ("Twice", 400f) })
            {
                var b = Ui.Add(new Button(name, name) { Bounds = SKRect.Create(x, 0, 100, 100) });
                b.Click += _ =>
                {
                    clicked.Add(name);
                    // The name is added first, so the count includes the present click and the
                    // button goes at the second one.
                    if (name == "Twice" && clicked.Count(c => c == "Twice") == 2) b.Visible = false;
                };
            }
            if (!popUp) return;
            // Spans x 190 to 310 and y 0 to 120, which covers all of "B" and touches neither "A"
            // nor "Twice".
            var cover = Ui.Add(new Button("PopUp", "출석") { Bounds = SKRect.Create(190, 0, 120, 120) });
            cover.Click += _ =>
            {
                clicked.Add("PopUp");
                cover.Visible = false;
            };
        }
    }

    /// <summary>
    /// Keeps settings and clipboard in memory, so the host runs without a window or a system behind
    /// it.
    /// </summary>
    private sealed class NoPlatform : IPlatform
    {
        public IStoredSettings Settings { get; } = new MemorySettings();
        public IClipboard Clipboard { get; } = new MemoryClipboard();
        public ITextInput TextInput { get; } = new DirectTextInput();
        public bool OpenAddress(Uri address) => false;
        public string DeviceDescription => "test";
        public void RequestQuit() { }
    }

    /// <summary>
    /// Loaded on first use and then shared by the tests of this class.
    /// </summary>
    private static readonly Lazy<Fonts> SharedFonts = new(Fonts.Load);

    /// <summary>Plays the tour a tenth of a second a frame, for at most two minutes of its clock.</summary>
    private static (List<string> Clicked, ClickTour Tour) Play(string[] steps, string[]? dismiss = null, bool popUp = false)
    {
        var clicked = new List<string>();
        var host = new GameHost(new NoPlatform(), SharedFonts.Value, new Mixer(), TimeProvider.System, 1);
        host.Scenes.Start(new Buttons(clicked, popUp));
        var time = TimeSpan.Zero;
        // The tour reads the variable through the closure, so its waits follow the loop's clock
        // and the test needn't really wait.
        var tour = new ClickTour(steps, dismiss, () => time);
        // Ends when Tick returns false or after 1200 frames. The tour's clock moves 0.1 s a turn,
        // while the host is told that 1/60 s has passed.
        for (int frame = 0; frame < 1200 && tour.Tick(host); frame++)
        {
            host.Frame(1f / 60);
            time += TimeSpan.FromSeconds(0.1);
        }
        return (clicked, tour);
    }

    [Theory]
    [InlineData(new[] { "A", "B" }, new[] { "A", "B" })]
    [InlineData(new[] { "*Twice", "A" }, new[] { "Twice", "Twice", "A" })] // a dialogue clicked to its end
    [InlineData(new[] { "B@30", "A" }, new[] { "B", "A" })]
    public void EveryStepIsClickedInOrder(string[] steps, string[] expected)
    {
        var (clicked, tour) = Play(steps);

        Assert.Null(tour.Failure);
        Assert.True(tour.Done);
        Assert.Equal(expected, clicked);
    }

    [Fact]
    public void APopUpInTheWayIsClosedAndTheStepStillTaken()
    {
        var (clicked, tour) = Play(["A", "B", "Twice"], dismiss: ["PopUp"], popUp: true);

        Assert.Null(tour.Failure);
        // "A" comes before "PopUp": the pop-up is closed only once it stands in the way of a step,
        // and then "B" is still clicked.
        Assert.Equal(["A", "PopUp", "B", "Twice"], clicked);
    }

    [Fact]
    public void APopUpNobodyClosesStopsTheTour()
    {
        var (clicked, tour) = Play(["A", "B"], popUp: true);

        Assert.Equal(["A"], clicked);
        // "B" is missing from the list because it is covered; the tour must not click through the
        // pop-up.
        Assert.Contains("what could be clicked: A, Twice, PopUp", tour.Failure);
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("*Missing")] // a dialogue that never showed is missing too
    public void AStepThatNeverShowsEndsTheTourThereInsteadOfBeingPassedOver(string missing)
    {
        // Steps are counted from 1, so the missing one is step 2 of 3. "B" could be clicked, but
        // must not be once a step has failed.
        var (clicked, tour) = Play(["A", missing, "B"]);

        Assert.Equal(["A"], clicked);
        Assert.False(tour.Done);
        Assert.Contains("step 2 of 3", tour.Failure);
    }
}
