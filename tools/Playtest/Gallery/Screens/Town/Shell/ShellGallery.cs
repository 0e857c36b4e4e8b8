using SkiaSharp;
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Town;

/// <summary>The shell's screens for the gallery: the tutorial card, its reward, the quit question and the offline notice.</summary>
public static class ShellGallery
{
    /// <summary>One screen: a 720 × 1280 control to put in a root and draw once its panels have eased in.</summary>
    public sealed record Screen(string Name, Control Root, ShellShowcase Showcase);

    /// <summary>A new player's main frame with the shell over it; nothing is saved and the network can be switched off.</summary>
    public sealed class ShellShowcase : IConnectivity, ITimeScale
    {
        public ShellShowcase(RosterArt art, int step)
        {
            var player = new GalleryPlayer();
            Game = player.Game;
            Game.Data.SetSpecial(30);
            if (step > 0) Settings.SetInt(TutorialManager.TutorialKey, step);
            Tutorial = new TutorialManager(Game.Data, NoSpecialSaves.Instance, NoTownSounds.Instance, Settings);
            Exit = new ExitManager(this, this, NoTownSounds.Instance, () => { });
            Frame = new MainFrameView();
            Root = new Control("ShellScreen") { Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height) };
            Root.Add(Frame);
            Root.Add(new TutorialPanelView(Tutorial, art));
            var random = new GameRandom(5);
            Layer = Root.Add(new ShellLayer(Tutorial, Exit, new HelpMessageText(random), new HelpMessageText(random), art));
            GalleryHeader.Fill(Frame, Game.Data);
            Tutorial.ShowTutorial(false);
        }

        public Data.GameData Game { get; }
        public MemorySettings Settings { get; } = new();
        public TutorialManager Tutorial { get; }
        public ExitManager Exit { get; }
        public MainFrameView Frame { get; }
        public Control Root { get; }
        public ShellLayer Layer { get; }
        public bool IsOnline { get; set; } = true;
        public float TimeScale { get; set; } = 1f;
    }

    public static IReadOnlyList<Screen> Screens(RosterArt art) =>
    [
        Make("shell-tutorial", art, 1, _ => { }),
        Make("shell-tutorial-cleared", art, 2, s => s.Tutorial.Clear(2)),
        Make("shell-tutorial-reward", art, 2, s =>
        {
            s.Tutorial.Clear(2);
            s.Tutorial.ButtonGetReward();
        }),
        Make("shell-tutorial-last", art, 8, _ => { }),
        Make("shell-exit", art, 3, s => s.Exit.BackPressed()),
        Make("shell-offline", art, 3, s =>
        {
            s.IsOnline = false;
            s.Exit.Check();
        }),
    ];

    private static Screen Make(string name, RosterArt art, int step, Action<ShellShowcase> open)
    {
        var showcase = new ShellShowcase(art, step);
        open(showcase);
        return new Screen(name, showcase.Root, showcase);
    }
}
