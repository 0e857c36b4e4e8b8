using System.Globalization;
using ThreeBanners.Playtest.Headless;

namespace ThreeBanners.Playtest.Soak;

/// <summary>Every line the soak ran, as a play script that runs the same game again.</summary>
public sealed class ReplayLog
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Add(string line) => lines.Add(line);

    /// <summary>A wait of whole frames, worded so the script's rounding gives the same frames back.</summary>
    public static string Wait(int frames) =>
        "wait " + (frames * (double)HeadlessGame.FrameSeconds).ToString("0.####", CultureInfo.InvariantCulture);

    /// <summary>A check failed part way through the last wait: the script stops where the soak stopped.</summary>
    public void CutLastWait(int framesRun)
    {
        if (lines.Count > 0 && lines[^1].StartsWith("wait ", StringComparison.Ordinal)) lines[^1] = Wait(framesRun);
    }

    public string Write(string path, ulong seed, string reason)
    {
        var text = new List<string>
        {
            $"# soak --seed {seed.ToString(CultureInfo.InvariantCulture)}",
            "# " + reason.Replace("\n", " / ", StringComparison.Ordinal),
        };
        text.AddRange(lines);
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { } dir) Directory.CreateDirectory(dir);
        File.WriteAllLines(full, text);
        return full;
    }
}
