/*
 * Feeds OptionsReader.Read from made-up sources and checks the DesktopOptions that come out, or
 * the SettingsException that refuses them. Values can come from threebanners.json in the data
 * folder, a file named by --settings, THREEBANNERS_ environment variables and the command line,
 * each overriding the ones before it. Tests that need real files write them into a TempFolder,
 * which goes away with the test.
 */
using System.Collections;
using ThreeBanners.Desktop.Settings;

namespace ThreeBanners.Desktop.Tests.Settings;

public class OptionsReaderTests
{
    /// <summary>
    /// Without an env argument the reader gets an empty table, so variables set on the machine
    /// running the tests cannot change a result. A null defaultData plays a system that offers no
    /// data folder.
    /// </summary>
    private static DesktopOptions Read(string[] args, IDictionary? env = null, string? defaultData = "/nowhere/ThreeBanners") =>
        OptionsReader.Read(args, env ?? new Hashtable(), () => defaultData);

    /// <summary>
    /// The data file sets four keys, the extra file three of them, the environment two and the
    /// command line one. Each source therefore wins exactly one key, and a wrong order shows up as
    /// the wrong source's name in a value.
    /// </summary>
    [Fact]
    public void LaterSourcesOverrideEarlierOnes()
    {
        using var dir = new TempFolder();
        var data = Path.Combine(dir.Path, "data");
        dir.File("data/threebanners.json", """{ "server": "http://file-in-data:1", "time-server": "file-in-data", "store-page": "file-in-data", "support-mail": "file-in-data" }""");
        var extra = dir.File("extra.json", """{ "time-server": "extra-file", "store-page": "extra-file", "support-mail": "extra-file" }""");
        var env = new Hashtable { ["THREEBANNERS_STORE_PAGE"] = "environment", ["THREEBANNERS_SUPPORT_MAIL"] = "environment" };

        var o = Read(["--data", data, "--settings", extra, "--support-mail", "command-line"], env);

        Assert.Equal(Path.GetFullPath(data), o.DataFolder);
        Assert.Equal("http://file-in-data:1", o.ServerUrl);
        Assert.Equal("extra-file", o.TimeServer);
        Assert.Equal("environment", o.StorePage);
        Assert.Equal("command-line", o.SupportMail);
    }

    [Fact]
    public void TheSettingsFileMayNameTheDataFolder()
    {
        using var dir = new TempFolder();
        var data = Path.Combine(dir.Path, "elsewhere");
        // A Windows path holds backslashes, which JSON reads as escapes, so they are doubled
        // before the path goes into the text.
        var extra = dir.File("extra.json", $$"""{ "data": "{{data.Replace("\\", "\\\\")}}" }""");
        // The seed stands only in the named folder's own file, so 77 arrives only if the reader
        // takes the folder from the extra file first and then looks for threebanners.json there.
        dir.File("elsewhere/threebanners.json", """{ "seed": 77 }""");

        var o = Read(["--settings", extra]);

        Assert.Equal(data, o.DataFolder);
        Assert.Equal(77UL, o.Seed);
    }

    [Fact]
    public void DefaultsWithoutAnySetting()
    {
        var o = Read([]);

        // GetFullPath is applied to the expectation as well, because on Windows a rooted path
        // without a drive gains one.
        Assert.Equal(Path.GetFullPath("/nowhere/ThreeBanners"), o.DataFolder);
        Assert.Null(o.ServerUrl);
        Assert.Equal("pool.ntp.org", o.TimeServer);
        Assert.Equal("title", o.Scene);
        Assert.Equal(0UL, o.Seed);
        Assert.False(o.MeasureStart);
        Assert.Null(o.MeasureMinimisedSeconds);
        Assert.Equal(Path.Combine(o.DataFolder, "settings.json"), o.StoredSettingsFile);
        Assert.Equal(Path.Combine(o.DataFolder, "logs"), o.LogFolder);
    }

    /// <summary>
    /// A value may follow its name as the next argument or after an equals sign, a switch may stand
    /// alone or be given false, and the case of a name does not matter. The last row gives no scene
    /// and so gets the default, title.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--seed", "42", "--scene", "widgets" }, 42UL, "widgets", false)]
    [InlineData(new[] { "--seed=42", "--scene=widgets", "--cpu-drawing" }, 42UL, "widgets", true)]
    [InlineData(new[] { "--cpu-drawing=false", "--SEED", "7" }, 7UL, "title", false)]
    public void CommandLineForms(string[] args, ulong seed, string scene, bool cpu)
    {
        var o = Read(args);

        Assert.Equal(seed, o.Seed);
        Assert.Equal(scene, o.Scene);
        Assert.Equal(cpu, o.CpuDrawing);
    }

    [Fact]
    public void DiagnosticsAreRead()
    {
        var o = Read(["--measure-start", "--measure-minimised", "2.5", "--measure-fps", "30", "--measure-memory-hour", "--report", "out/report.json"]);

        Assert.True(o.MeasureStart);
        Assert.Equal(2.5, o.MeasureMinimisedSeconds);
        Assert.Equal(30, o.MeasureFpsSeconds);
        Assert.True(o.MeasureMemoryHour);
        // A relative report path is resolved against the current folder.
        Assert.Equal(Path.GetFullPath("out/report.json"), o.ReportFile);
    }

    /// <summary>
    /// Each message is matched by a fragment only, so the rest of its wording may change. In the
    /// --data --seed row the next option must not be swallowed as the folder's name. The text
    /// localhost:5000 parses as an absolute address whose scheme is localhost, so being a
    /// well-formed Uri is not enough for --server.
    /// </summary>
    [Theory]
    [InlineData(new[] { "widgets" }, "not a setting")]
    [InlineData(new[] { "--frobnicate" }, "Unknown setting --frobnicate")]
    [InlineData(new[] { "--seed" }, "--seed needs a value")]
    [InlineData(new[] { "--data", "--seed", "1" }, "--data needs a value")]
    [InlineData(new[] { "--seed", "-3" }, "--seed needs a whole number")]
    [InlineData(new[] { "--seed", "1e3" }, "--seed needs a whole number")]
    [InlineData(new[] { "--server", "localhost:5000" }, "--server needs an address")]
    [InlineData(new[] { "--server", "file:///etc/passwd" }, "--server needs an address")]
    [InlineData(new[] { "--scene", "battle" }, "--scene is title or widgets")]
    [InlineData(new[] { "--measure-minimised", "0" }, "--measure-minimised needs")]
    [InlineData(new[] { "--measure-minimised", "soon" }, "--measure-minimised needs")]
    [InlineData(new[] { "--measure-fps", "-1" }, "--measure-fps needs")]
    [InlineData(new[] { "--cpu-drawing=maybe" }, "takes no value")]
    [InlineData(new[] { "--settings", "/no/such/file.json" }, "No settings file")]
    public void UnusableSettingsAreRefusedWithTheReason(string[] args, string message)
    {
        var e = Assert.Throws<SettingsException>(() => Read(args));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void AnUnusableSettingFromTheEnvironmentIsRefusedToo()
    {
        var e = Assert.Throws<SettingsException>(() => Read([], new Hashtable { ["THREEBANNERS_SEED"] = "many" }));
        // The message names the setting in its command-line form even though the value came from a
        // variable.
        Assert.Contains("--seed", e.Message);
    }

    [Fact]
    public void ADamagedSettingsFileIsReportedNotIgnored()
    {
        using var dir = new TempFolder();
        // The raw string ends right after the colon, which leaves JSON that cannot be parsed.
        dir.File("threebanners.json", """{ "server": """);

        var e = Assert.Throws<SettingsException>(() => Read(["--data", dir.Path]));

        Assert.Contains("threebanners.json", e.Message);
    }

    [Fact]
    public void HelpReadsNothingElse()
    {
        // Both the bad seed and the missing data folder would throw on an ordinary run. Help has
        // to win over them although it comes last in the arguments.
        var o = Read(["--seed", "nonsense-is-not-read", "--help"], defaultData: null);

        Assert.True(o.ShowHelp);
    }

    [Fact]
    public void WithoutAnyDataFolderTheUserIsToldToGiveOne()
    {
        var e = Assert.Throws<SettingsException>(() => Read([], defaultData: null));
        Assert.Contains("--data DIR", e.Message);
    }
}
