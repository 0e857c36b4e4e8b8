using System.Globalization;
using System.Text;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>Writes every clip of the game as a wave file, with a table of their lengths and levels, to listen to and check.</summary>
public static class SoundSheets
{
    public const string SummaryFile = "sounds.tsv";

    /// <summary>Renders every clip and writes "name.wav" for each, plus <see cref="SummaryFile"/>; returns the wave files.</summary>
    public static IReadOnlyList<string> WriteAll(string folder, ulong seed = SoundCatalog.DefaultSeed)
    {
        Directory.CreateDirectory(folder);
        var catalog = SoundCatalog.RenderNow(seed);
        var written = new List<string>();
        var table = new StringBuilder("clip\tseconds\tpeak\trms\tgated_rms\n");
        foreach (var clip in catalog.All)
        {
            string path = Path.Combine(folder, clip.Name + ".wav");
            WavFile.Write(path, clip);
            written.Add(path);
            var s = clip.ToLevels();
            table.Append(CultureInfo.InvariantCulture,
                $"{clip.Name}\t{clip.Seconds:0.000}\t{Loudness.Peak(s):0.000}\t{Loudness.Rms(s):0.000}\t{Loudness.GatedRms(s):0.000}\n");
        }
        File.WriteAllText(Path.Combine(folder, SummaryFile), table.ToString());
        return written;
    }
}
