/*
 * Gathers the screens of the separate galleries into one sequence of name and root control, then
 * settles, draws and checks them one by one. Each screen gets a fresh UiRoot, is updated until its
 * panels have opened, and is saved as a PNG named after it. Text problems go into the caller's
 * list, which GalleryWriter turns into its exit code, so a faulty screen still leaves a picture to
 * look at.
 */
using SkiaSharp;
using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Story;
using ThreeBanners.Game.Town;
using ThreeBanners.Game.War;

namespace ThreeBanners.Playtest.Gallery;

/// <summary>The screens over a far-advanced player, each as the 720 × 1280 picture a player sees.</summary>
public static class ScreenSheets
{
    public static int Write(string folder, List<string> problems)
    {
        Directory.CreateDirectory(folder);
        // Fonts and art libraries are shared by the screens and must outlive the loop below, since
        // drawing happens there; the using declarations release them only when the method returns.
        using var fonts = Fonts.Load();
        using var svg = new SvgLibrary();
        using var icons = new IconLibrary(svg, fonts);
        var figures = new FigureLibrary(svg);
        var art = RosterArt.WithFigures(icons, figures);
        // The name doubles as the file name, so it must be unique across the galleries: a repeat
        // would overwrite the earlier picture and still be counted.
        var screens = RosterGallery.Screens(art).Select(s => (s.Name, s.Root))
            .Concat(DrawGallery.Screens(art).Select(s => (s.Name, s.Root)))
            .Concat(PieceGallery.Screens(art).Select(s => (s.Name, s.Root)))
            .Concat(MissionGallery.Screens(art).Select(s => (s.Name, s.Root)))
            .Concat(CentreGallery.Screens(art).Select(s => (s.Name, s.Root)))
            .Concat(ContriGallery.Screens(art).Select(s => (s.Name, s.Root)))
            .Concat(SettingGallery.Screens(art).Select(s => (s.Name, s.Root)))
            .Concat(ShopGallery.Screens(art).Select(s => (s.Name, s.Root)))
            .Concat(ShellGallery.Screens(art).Select(s => (s.Name, s.Root)))
            .Concat(StageGallery.Screens(icons, figures).Select(s => (s.Name, s.Root)))
            .Concat(BoardsGallery.Screens(art).Select(s => (s.Name, s.Root)))
            .Concat(ArenaGallery.Screens(art).Select(s => (s.Name, s.Root)))
            .Concat(ArenaBattleGallery.Screens(icons, figures, fonts).Select(s => (s.Name, s.Root)))
            .Concat(StoryGallery.Screens(icons, figures).Select(s => (s.Name, s.Root)))
            .Concat(WarGallery.Screens(() => new GameHost(new SettingGallery.ShowcasePlatform(), fonts, new Mixer(), TimeProvider.System, 3))
                .Select(s => (s.Name, s.Root)));
        int written = 0;
        foreach (var (name, screen) in screens)
        {
            var root = new UiRoot { Fonts = fonts };
            root.Add(screen);
            // Forty steps of 1/30 s give about 1.33 s of interface time. Only the UiRoot is
            // advanced here, so a battle stays at the moment its gallery left it.
            for (int i = 0; i < 40; i++) root.Update(1f / 30); // panels ease in
            Save(root, Path.Combine(folder, name + ".png"));
            problems.AddRange(GalleryWriter.TextProblems(root).Select(p => $"{name}: {p}"));
            written++;
        }
        return written;
    }

    private static void Save(UiRoot root, string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280));
        // Anything the screen leaves unpainted comes out opaque black instead of transparent in
        // the PNG.
        surface.Canvas.Clear(SKColors.Black);
        root.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
