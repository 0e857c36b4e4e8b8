/*
 * Checks how the database core treats a file that is foreign, damaged, new or out of room. Each
 * test makes its own temporary folder, opens a core on db.sqlite there with settlement off, and
 * then looks at the exception or the data, and where it matters at the raw file. A core is
 * disposed before the test touches the file's bytes or opens it again, so what is seen afterwards
 * has come through the disk.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Tests.Support;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Tests.Tree;

public sealed class StoreFileTests
{
    /// <summary>
    /// The empty string makes a file of zero bytes. SQLite alone would take that for a new
    /// database, so the core has to refuse it by itself.
    /// </summary>
    [Theory]
    [InlineData("not a database at all, just text that happens to be here")]
    [InlineData("")]
    public void A_damaged_or_foreign_file_is_reported_and_left_as_it_was(string content)
    {
        using var folder = new TempFolder();
        var file = folder.File("db.sqlite");
        File.WriteAllText(file, content);
        var e = Assert.Throws<DamagedDatabaseException>(() => DatabaseCore.Open(new DatabaseCoreOptions { File = file, RunSettlement = false }));
        Assert.Contains(file, e.Message);
        Assert.Equal(content, File.ReadAllText(file));
    }

    [Fact]
    public async Task A_file_damaged_inside_is_reported()
    {
        using var folder = new TempFolder();
        var file = folder.File("db.sqlite");
        using (var core = DatabaseCore.Open(new DatabaseCoreOptions { File = file, RunSettlement = false }))
        {
            var big = new JsonObject();
            // 2000 texts of 100 characters make the file about 200 KB or more, far past the offset
            // where the damage begins.
            for (int i = 0; i < 2000; i++) big["k" + i] = new string('x', 100);
            await core.Operator.SetAsync("bulk", big);
        }
        var bytes = File.ReadAllBytes(file);
        // The first 8192 bytes, SQLite's header among them, stay intact, so the file still looks
        // like a database and the damage has to be found further in. XOR with a value other than
        // zero changes each byte it touches.
        for (int i = 8192; i < bytes.Length; i += 7) bytes[i] ^= 0x5A;
        File.WriteAllBytes(file, bytes);
        Assert.ThrowsAny<StoreFailureException>(() => DatabaseCore.Open(new DatabaseCoreOptions { File = file, RunSettlement = false }));
        // A failed open must not repair or rewrite anything.
        Assert.Equal(bytes, File.ReadAllBytes(file));
    }

    [Fact]
    public void A_new_database_holds_what_a_game_needs_and_follows_the_game_version()
    {
        using var folder = new TempFolder();
        var file = folder.File("db.sqlite");
        using (var core = DatabaseCore.Open(new DatabaseCoreOptions { File = file, FollowVersion = "1.2.0", RunSettlement = false }))
        {
            var root = core.Operator.Get("")!.AsObject();
            // Sorted here so that the comparison doesn't lean on the order in which the store
            // returns the keys.
            Assert.Equal(["Chat", "CombatClass", "CombatUsers", "PvpClass", "PvpSeason", "PvpUsers", "UserStamp", "Version"],
                root.Select(p => p.Key).Order(StringComparer.Ordinal));
            Assert.Equal("""{"Message":""}""", root["Chat"]!.ToJsonString());
            Assert.Equal("""{"season_val":"1"}""", root["PvpSeason"]!.ToJsonString());
            Assert.Equal("""{"UserStampVal":0}""", root["UserStamp"]!.ToJsonString());
            Assert.Equal("""{"current_version":"1.2.0"}""", root["Version"]!.ToJsonString());
        }
        // Opening an existing file with another FollowVersion replaces the stored version.
        using (var core = DatabaseCore.Open(new DatabaseCoreOptions { File = file, FollowVersion = "1.3.0", RunSettlement = false }))
            Assert.Equal("1.3.0", core.Operator.Get("Version/current_version")!.GetValue<string>());
    }

    [Fact]
    public async Task A_full_disk_is_reported_and_nothing_is_acknowledged()
    {
        using var folder = new TempFolder();
        var file = folder.File("db.sqlite");
        // Opened and closed once so that the file has its starting content and its length can be
        // measured.
        DatabaseCore.Open(new DatabaseCoreOptions { File = file, RunSettlement = false }).Dispose();
        // Leaves room for two more pages of 4096 bytes: a file of 40960 bytes gives a limit of 12.
        // The write below needs about 200,000 bytes, some 49 pages, and cannot fit.
        var pages = (int)(new FileInfo(file).Length / 4096) + 2;
        using var core = DatabaseCore.Open(new DatabaseCoreOptions { File = file, RunSettlement = false, MaxPageCount = pages });
        var problems = new List<string>();
        // The lock guards the list in case the event is raised on another thread than the test's.
        core.Problem += p => { lock (problems) problems.Add(p); };
        var big = new JsonObject();
        for (int i = 0; i < 200; i++) big["k" + i] = new string('x', 1000);
        await Assert.ThrowsAnyAsync<StoreFailureException>(() => core.Operator.SetAsync("bulk", big));
        // The write fails as a whole: no part of "bulk" stays, and older values can still be read.
        Assert.Null(core.Operator.Get("bulk"));
        Assert.Equal("", core.Operator.Get("Chat/Message")!.GetValue<string>());
        lock (problems) Assert.Contains(problems, p => p.Contains("full"));
    }
}
