/*
 * Checks that settings written to a JSON file come back with their values and types, and that an
 * unreadable file is kept under another name while a new one takes its place. Each test closes one
 * FileSettings and opens a second on the same path, which stands for a restart of the game.
 */
using ThreeBanners.Engine.Platform;

namespace ThreeBanners.Engine.Tests.Platform;

public sealed class FileSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the random name gives every test a folder of
    /// its own, which Dispose removes.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "tb-settings-" + Guid.NewGuid().ToString("N"));

    public FileSettingsTests() => Directory.CreateDirectory(dir);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Values_survive_a_restart_with_their_types()
    {
        var path = Path.Combine(dir, "settings.json");
        // The block ends before the file is opened again, so whatever is written on Dispose is on
        // disk by then.
        using (var s = new FileSettings(path))
        {
            s.SetInt("SfxOff", 1);
            s.SetFloat("BuffTimer3", 12.5f);
            s.SetString("UserID", "한글 id");
            s.SetInt("Gone", 3);
            s.DeleteKey("Gone");
        }
        using var again = new FileSettings(path);
        Assert.Equal(1, again.GetInt("SfxOff"));
        Assert.Equal(12.5f, again.GetFloat("BuffTimer3"));
        Assert.Equal("한글 id", again.GetString("UserID"));
        Assert.False(again.HasKey("Gone"));
        Assert.Equal(7, again.GetInt("BuffTimer3", 7)); // another type reads as missing
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_reported_never_overwritten()
    {
        var path = Path.Combine(dir, "settings.json");
        File.WriteAllText(path, "{ not json");
        using (var s = new FileSettings(path))
        {
            // Opening a damaged file doesn't throw. The trouble is told through Problem, and the
            // settings work on as if empty.
            Assert.NotNull(s.Problem);
            Assert.Equal(0, s.GetInt("anything"));
            s.SetInt("fresh", 1);
        }
        var aside = Directory.GetFiles(dir, "settings.json.damaged-*");
        Assert.Single(aside);
        Assert.Equal("{ not json", File.ReadAllText(aside[0]));
        Assert.Equal(1, new FileSettings(path).GetInt("fresh"));
    }
}
