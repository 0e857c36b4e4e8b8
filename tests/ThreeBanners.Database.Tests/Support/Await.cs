/*
 * Turns the callback style of the database client into tasks that tests can await. The extension
 * methods each start one request through Callback, which completes the task with the answer or
 * fails it after the limit. Until covers what has no callback, by polling a condition under the
 * same limit.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Tests.Support;

/// <summary>The client's callbacks as tasks, bounded in time so a test that hangs fails instead.</summary>
public static class Await
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    public static Task<T> Callback<T>(Action<Action<T>> start)
    {
        // Continuations run elsewhere, so the rest of a test does not run inside the client's
        // callback and hold it up.
        var tcs = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        start(r => tcs.TrySetResult(r));
        // Past the limit the task fails with a TimeoutException; the request itself is not
        // cancelled.
        return tcs.Task.WaitAsync(Limit);
    }

    public static Task<ReadResult> GetAsync(this IDatabaseClient c, string path) => Callback<ReadResult>(d => c.Get(path, d));

    public static Task<ReadResult> GetAsync(this IDatabaseClient c, ChildQuery q) => Callback<ReadResult>(d => c.Get(q, d));

    /// <summary>One write in a frame of its own.</summary>
    public static Task<WriteResult> SetAsync(this IDatabaseClient c, string path, JsonNode? value)
    {
        var t = Callback<WriteResult>(d => c.Set(path, value, d));
        // Ends the frame before the task is returned, so a caller that awaits it is not waiting on
        // a frame still open.
        c.EndFrame();
        return t;
    }

    public static Task<SignInResult> SignInAsync(this IDatabaseClient c) => Callback<SignInResult>(c.SignIn);

    public static Task<NameResult> ClaimNameAsync(this IDatabaseClient c, string name) => Callback<NameResult>(d => c.ClaimName(name, d));

    public static Task<CouponResult> CouponAsync(this IDatabaseClient c, string code) => Callback<CouponResult>(d => c.CheckCoupon(code, d));

    public static Task<ChatResult> ChatAsync(this IDatabaseClient c, string text) => Callback<ChatResult>(d => c.AppendChat(text, d));

    /// <summary>Waits until a condition holds, checking every few milliseconds.</summary>
    public static async Task Until(Func<bool> condition, string what)
    {
        var end = DateTime.UtcNow + Limit;
        // The condition is tested before the clock, so one that already holds returns without
        // delay.
        while (!condition())
        {
            if (DateTime.UtcNow > end) throw new TimeoutException("Still waiting for " + what);
            await Task.Delay(5);
        }
    }

    public static string? Json(this ReadResult r) => r.Snapshot.ToJson();
}
