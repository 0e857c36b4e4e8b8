using ThreeBanners.Game.Scenes;

namespace ThreeBanners.Desktop.Settings;

/// <summary>Everything this run was started with, after the file, the environment and the command line.</summary>
internal sealed record DesktopOptions
{
    public bool ShowHelp { get; init; }

    public required string DataFolder { get; init; }

    public string? ServerUrl { get; init; }

    public string TimeServer { get; init; } = new GameOptions { DataFolder = "" }.TimeServer;

    public string SupportMail { get; init; } = "";

    public string StorePage { get; init; } = "";

    public string CommunityPage { get; init; } = "";

    public ulong Seed { get; init; }

    public string Scene { get; init; } = GameBoot.TitleScene;

    public string? ReportFile { get; init; }

    public bool MeasureStart { get; init; }

    /// <summary>Click through every screen and a battle of every mode, then print the resident memory.</summary>
    public bool MeasureMemory { get; init; }

    /// <summary>After that tour, an hour of play with window resizes, then the resident memory.</summary>
    public bool MeasureMemoryHour { get; init; }

    /// <summary>Seconds to run minimised, the stage battle on, before printing the CPU use; none for a normal run.</summary>
    public double? MeasureMinimisedSeconds { get; init; }

    /// <summary>Seconds of stage battle over which to count the frames presented; none for a normal run.</summary>
    public double? MeasureFpsSeconds { get; init; }

    public bool CpuDrawing { get; init; }

    public string LogFolder => Path.Combine(DataFolder, "logs");

    public string StoredSettingsFile => Path.Combine(DataFolder, "settings.json");

    /// <summary>The measurement this run makes in the window, if any.</summary>
    internal Diagnostics.WindowMeasure? Measure(Window.GameWindow window) =>
        MeasureMinimisedSeconds is { } m ? new Diagnostics.MinimisedMeasure(TimeSpan.FromSeconds(m))
        : MeasureFpsSeconds is { } f ? new Diagnostics.FpsMeasure(TimeSpan.FromSeconds(f))
        : MeasureMemoryHour ? new Diagnostics.MemoryMeasure(window.Resize)
        : MeasureMemory ? new Diagnostics.MemoryMeasure(null)
        : null;

    public GameOptions ToGameOptions() => new()
    {
        DataFolder = DataFolder,
        ServerUrl = ServerUrl,
        TimeServer = TimeServer,
        SupportMail = SupportMail,
        StorePage = StorePage,
        CommunityPage = CommunityPage,
        StartScene = Scene,
        Seed = Seed,
    };
}
