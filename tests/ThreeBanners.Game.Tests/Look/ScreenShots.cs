using ThreeBanners.Engine.Ui;
using ThreeBanners.Playtest.Headless;

namespace ThreeBanners.Game.Tests.Look;

/// <summary>Starts a scene without a window and writes what it shows as a 720 × 1280 picture to a temp folder.</summary>
internal static class ScreenShots
{
    public static string Folder => Path.Combine(Path.GetTempPath(), "threebanners-screens");

    public static Session Launch(string scene)
    {
        var s = new Session(scene);
        s.Game.Launch();
        s.Game.Run(0.5f);
        return s;
    }

    public static string Save(HeadlessGame game, string name)
    {
        var path = Path.Combine(Folder, name + ".png");
        game.SavePng(path);
        return path;
    }

    /// <summary>A game in a data folder of its own, removed afterwards.</summary>
    public sealed class Session(string scene) : IDisposable
    {
        public HeadlessGame Game { get; } = new(Path.Combine(Path.GetTempPath(), "threebanners-look-" + Guid.NewGuid().ToString("N")), 7, startScene: scene);

        public void Dispose()
        {
            Game.Dispose();
            if (Directory.Exists(Game.DataFolder)) Directory.Delete(Game.DataFolder, recursive: true);
        }
    }

    public static IEnumerable<Control> All(Control root)
    {
        foreach (var c in root.Children)
        {
            yield return c;
            foreach (var d in All(c)) yield return d;
        }
    }
}
