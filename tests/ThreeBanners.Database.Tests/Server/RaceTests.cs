/*
 * Signs in two hundred clients together and lets them compete for names, for user numbers and for
 * places in the one chat text. The steps build on each other: the first round of claims leaves
 * losers, the second gives those a name of their own, and the names then stored form the expected
 * chat lines. The answers to the chat calls are finally linked into a chain to show that no line
 * overwrote another.
 */
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tests.Support;

namespace ThreeBanners.Database.Tests.Server;

/// <summary>Two hundred clients at once, through the server, for the things every player shares.</summary>
public sealed class RaceTests
{
    private const int Clients = 200;
    private const int SharedNames = 20;

    [Fact]
    public async Task Names_numbers_and_chat_lines_are_never_doubled_or_lost()
    {
        await using var db = new RemoteForm();
        var clients = Enumerable.Range(0, Clients).Select(_ => db.Connect()).ToList();
        Assert.All(await Task.WhenAll(clients.Select(c => c.SignInAsync())), r => Assert.True(r.Ok));

        // Clients 0, 20, 40 and so on ask for the same name, ten to a name, so exactly one of each
        // ten may win.
        var first = await Task.WhenAll(clients.Select((c, i) => c.ClaimNameAsync("장수" + (i % SharedNames))));
        Assert.Equal(SharedNames, first.Count(r => r.Ok));
        Assert.All(first.Where(r => !r.Ok), r => Assert.Equal(ReplyStatus.NameTaken, r.Status));
        // Winners carry their first answer over, so second holds one good answer, with its number,
        // for each client.
        var second = await Task.WhenAll(clients.Select((c, i) => first[i].Ok ? Task.FromResult(first[i]) : c.ClaimNameAsync("병사" + i)));
        Assert.All(second, r => Assert.True(r.Ok));
        // Sorted, the numbers must be exactly 1 to 200. That rules out doubles, and also gaps left
        // by refused claims.
        Assert.Equal(Enumerable.Range(1, Clients), second.Select(r => r.Number).Order());
        Assert.Equal(Clients, db.Core.Operator.Get("UserStamp/UserStampVal")!.GetValue<long>());
        var names = clients.Select(c => db.Core.Operator.Get($"users/{c.AccountId}/username/name")!.GetValue<string>()).ToList();
        Assert.Equal(Clients, names.Distinct().Count());

        var lines = clients.Select((c, i) => $"[{names[i]}] : 말{i:000}").ToList();
        var stored = await Task.WhenAll(clients.Select((c, i) => c.ChatAsync($"말{i:000}")));
        Assert.All(stored, r => Assert.True(r.Ok));
        AssertOneChain(lines, [.. stored.Select(r => r.Stored!)]);
    }

    /// <summary>
    /// Each answer is the text right after its line went in: what stands before the line must end with
    /// exactly one other line, and following those links from the empty start must meet every line once.
    /// </summary>
    private static void AssertOneChain(List<string> lines, List<string> stored)
    {
        // Maps the index of a line to the index of the line stored right after it.
        var next = new Dictionary<int, int>();
        int starts = 0, head = -1;
        for (int i = 0; i < lines.Count; i++)
        {
            Assert.EndsWith(lines[i], stored[i]);
            var before = stored[i][..^lines[i].Length];
            if (before.Length == 0)
            {
                starts++;
                head = i;
                continue;
            }
            // Single fails unless exactly one line fits. The three-digit number closing each line
            // keeps one line from being the end of another.
            var previous = Enumerable.Range(0, lines.Count).Single(j => j != i && before.EndsWith(lines[j], StringComparison.Ordinal));
            Assert.True(next.TryAdd(previous, i), $"two lines were added after line {previous}: one of them overwrote the other");
        }
        Assert.Equal(1, starts);
        int seen = 1;
        // Walks from the first line. Links that formed a separate ring would not be reached, and
        // seen would fall short of the count.
        for (int at = head; next.TryGetValue(at, out var n); at = n) seen++;
        Assert.Equal(lines.Count, seen);
    }
}
