using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// Contact sheets of the war map: the attack and the defence map at the panel's 720 px and at 1440 px, with
/// cities open, conquered under the player's flag, locked, selected and showing levels.
/// </summary>
public static class WarMapSheets
{
    public static readonly int[] Widths = [720, 1440];

    /// <summary>Writes warmap-&lt;mode&gt;-&lt;width&gt;.png into the folder, which is made if need be. Returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        using var fonts = Fonts.Load();
        using var svg = new SvgLibrary();
        using var icons = new IconLibrary(svg, fonts);
        var written = new List<string>();
        foreach (var mode in new[] { WarMapMode.Attack, WarMapMode.Defence })
            foreach (int width in Widths)
            {
                var file = Path.Combine(folder, $"warmap-{(mode == WarMapMode.Attack ? "attack" : "defence")}-{width.ToString(CultureInfo.InvariantCulture)}.png");
                Write(file, mode, width, fonts, svg, icons);
                written.Add(file);
            }
        return written;
    }

    private static void Write(string file, WarMapMode mode, int width, Fonts fonts, SvgLibrary svg, IconLibrary icons)
    {
        float scale = width / WarMapLayout.Width;
        var root = new UiRoot(WarMapLayout.Width, WarMapLayout.Height) { DeviceScale = scale };
        root.Connect(fonts, null);
        using var view = root.Add(new WarMapView(mode, svg, icons));
        Dress(view, mode);
        var info = new SKImageInfo(width, (int)MathF.Round(WarMapLayout.Height * scale), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(ThemeColors.Ground);
        canvas.Scale(scale);
        root.Draw(canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    // A cycle part way through: the west and south taken under the player's flag, the north-east still shut.
    private static void Dress(WarMapView view, WarMapMode mode)
    {
        int ownFlag = IconLibrary.FlagPicture(mode == WarMapMode.Attack ? 0 : 1);
        foreach (int city in new[] { 1, 2, 3, 4, 15, 16, 30, 32 })
        {
            view.SetCleared(city, true);
            view.SetFlag(city, ownFlag);
        }
        foreach (int city in new[] { 9, 10, 11, 14 }) view.SetLocked(city, true);
        for (int city = 1; city <= WarMapLayout.CityCount; city++)
            if (city % 3 == 0) view.SetLevelText(city, "★" + (1 + city % 6).ToString(CultureInfo.InvariantCulture));
        view.SelectedCity = mode == WarMapMode.Attack ? 24 : 22;
    }
}
