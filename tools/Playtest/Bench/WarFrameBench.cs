using System.Diagnostics;
using SkiaSharp;
using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Town;
using ThreeBanners.Game.War;

namespace ThreeBanners.Playtest.Bench;

/// <summary>
/// A frame of the war attack's screen with the full roster fighting, against the bare frame, drawn in
/// turn on a processor picture of the window's size.
/// </summary>
public static class WarFrameBench
{
    private const int Frames = 60;
    private const int Width = 580, Height = 1031;

    /// <summary>The median war frame ÷ the median bare frame.</summary>
    public static BenchRunner.Reading Measure(BenchContext context)
    {
        using var fonts = Fonts.Load();
        var host = new GameHost(new SettingGallery.ShowcasePlatform(), fonts, new Mixer(), TimeProvider.System, 3);
        var showcase = new WarShowcase(host, heroLevel: 30);
        showcase.War.Map.ButtonOpenWar();
        showcase.War.Map.ButtonSelectWar(WarStepBench.City);
        showcase.War.Map.ButtonStartWar();
        showcase.War.Attack.ButtonWarStart();
        showcase.Run(4f);
        var root = new UiRoot();
        root.Connect(fonts, null);
        root.Add(showcase.Root);
        using var bare = new BareFrame(fonts);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        float scale = Width / GameHost.CanvasWidth;
        root.DeviceScale = bare.DeviceScale = scale;
        var war = new double[Frames];
        var plain = new double[Frames];
        for (int i = 0; i < Frames; i++)
        {
            host.World.RunFrame(1f / 60);
            showcase.Battle.FrameUpdate(1f / 60);
            root.Update(1f / 60);
            // As the window draws it: through the host's rasters of what did not change.
            war[i] = Time(surface, scale, c =>
            {
                using var frame = host.Rasters.Begin();
                root.Draw(c);
            });
            plain[i] = Time(surface, scale, bare.Draw);
        }
        return BenchRunner.Reading.Frame(Median(war), Median(plain), StageFrameBench.ProcessorPath);
    }

    private static double Time(SKSurface surface, float scale, Action<SKCanvas> draw)
    {
        var canvas = surface.Canvas;
        long start = Stopwatch.GetTimestamp();
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.Scale(scale);
        draw(canvas);
        canvas.Restore();
        surface.Flush();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
