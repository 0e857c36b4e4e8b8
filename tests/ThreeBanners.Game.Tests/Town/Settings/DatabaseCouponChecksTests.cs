/*
 * Runs DatabaseCouponChecks against an embedded database in a temporary folder instead of scripted
 * answers. The constructor opens the client and signs in, which has to precede the account's
 * reads. The client hands its callbacks to the posted queue, and they run on the test's thread
 * only while Await drains it. Dispose closes the client before it deletes the folder.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Client;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Settings;

public sealed class DatabaseCouponChecksTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the fresh Guid gives every test its own
    /// database.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tb-coupons-" + Guid.NewGuid().ToString("N"));
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly EmbeddedDatabaseClient client;

    public DatabaseCouponChecksTests()
    {
        client = EmbeddedDatabaseClient.Open(folder, "1.0.test", posted.Enqueue, options: new ClientOptions { RequestTimeout = TimeSpan.FromSeconds(60) });
        Await<SignInResult>(done => client.SignIn(done));
    }

    [Fact]
    public async Task Partner_codes_are_asked_about_one_at_a_time_and_a_code_that_is_no_key_reads_nothing()
    {
        await client.Operator.AddPartnerCodesAsync(["PARTNER-2026-0042"]);
        var checks = new DatabaseCouponChecks(client);

        Assert.Equal(PartnerAnswer.Valid, Await<PartnerAnswer>(done => checks.CheckPartnerCode("PARTNER-2026-0042", done)));
        Assert.Equal(PartnerAnswer.Invalid, Await<PartnerAnswer>(done => checks.CheckPartnerCode("PARTNER-2026-0043", done)));
        // "/" would reach into another node, and the list itself must stay unreadable.
        Assert.Equal(PartnerAnswer.Invalid, Await<PartnerAnswer>(done => checks.CheckPartnerCode("x/../PARTNER", done)));
    }

    [Fact]
    public async Task The_published_code_is_compared_by_the_database_and_the_accounts_own_nodes_are_read_as_text()
    {
        var checks = new DatabaseCouponChecks(client);
        // With no code published yet the answer is NoMatch and not a failure.
        Assert.Equal(CouponMatch.NoMatch, Await<CouponMatch>(done => checks.CompareCoupon("SPRING24", done)));
        await client.Operator.SetPublishedCouponAsync("SPRING24");
        // Only this coupon number is written, as a JSON string. LoadCheckCoupon therefore finds
        // "-1", while LoadCheckYcoupon reports Missing.
        client.Set("users/" + client.AccountId + "/coupon_info/coupon_num", JsonValue.Create("-1"));

        Assert.Equal(CouponMatch.Match, Await<CouponMatch>(done => checks.CompareCoupon("SPRING24", done)));
        Assert.Equal(CouponMatch.NoMatch, Await<CouponMatch>(done => checks.CompareCoupon("spring24", done)));
        // Reading the code directly is refused although comparing with it works, so a client
        // learns only whether its guess matches.
        Assert.False(Await<ReadResult>(done => client.Get("CouponCode/coupon_val", done)).Ok);
        Assert.Equal(CouponRead.Found("-1"), Await<CouponRead>(checks.LoadCheckCoupon));
        Assert.Equal(CouponRead.Missing, Await<CouponRead>(checks.LoadCheckYcoupon));
    }

    /// <summary>
    /// Turns a callback call into a blocking one: it starts the request, then runs posted actions
    /// until the callback has set done. The separate flag is needed because an answer may equal the
    /// default of T.
    /// </summary>
    private T Await<T>(Action<Action<T>> start)
    {
        T? result = default;
        bool done = false;
        start(r =>
        {
            result = r;
            done = true;
        });
        var limit = DateTime.UtcNow.AddSeconds(60);
        while (!done)
        {
            if (DateTime.UtcNow > limit) throw new TimeoutException("no answer");
            while (posted.TryDequeue(out var a)) a();
            // A short pause between rounds keeps the wait from using a whole core.
            Thread.Sleep(1);
        }
        return result!;
    }

    public void Dispose()
    {
        client.Dispose();
        // A file still in use leaves the folder behind without failing the test; exceptions other
        // than IOException still surface.
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
