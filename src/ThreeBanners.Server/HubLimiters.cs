using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;

namespace ThreeBanners.Server;

/// <summary>What a connection asks for, each counted apart.</summary>
internal enum Asked
{
    SignIn,
    Account,
    Chat,
    PartnerCode,
    Read,
}

/// <summary>One asker: the connection, and the address it comes from.</summary>
internal readonly record struct Asker(string Connection, string Address)
{
    /// <summary>An address as the limits count it: IPv6 by its /64, which one household usually holds whole.</summary>
    public static string AddressOf(IPAddress? address)
    {
        if (address is null) return "";
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address.ToString();
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes) + "/64";
    }
}

/// <summary>
/// The rate limits of the hub, per connection and per address, each a fixed window of the standard rate
/// limiter. Partitions of connections and addresses that have gone quiet are forgotten by the limiter.
/// </summary>
internal sealed class HubLimiters : IDisposable
{
    private readonly Dictionary<Asked, PartitionedRateLimiter<Asker>> limiters;

    // Reads block a thread while the store answers: a few at a time, so that many large ones cannot take
    // every thread from the acknowledgements and the sends of everyone else; the rest wait without one.
    private readonly SemaphoreSlim reading = new(Math.Max(2, Environment.ProcessorCount / 2));

    public HubLimiters(ServerLimits l)
    {
        var minute = TimeSpan.FromMinutes(1);
        limiters = new()
        {
            [Asked.SignIn] = Both(l.SignInsPerMinute, l.SignInsPerMinutePerAddress, minute),
            [Asked.Account] = Both(l.AccountsPerHour, l.AccountsPerHourPerAddress, TimeSpan.FromHours(1)),
            [Asked.Chat] = Both(l.ChatLinesPerMinute, l.ChatLinesPerMinutePerAddress, minute),
            [Asked.PartnerCode] = Both(l.PartnerCodesPerMinute, l.PartnerCodesPerMinutePerAddress, minute),
            [Asked.Read] = Both(l.ReadsPerSecond, l.ReadsPerSecondPerAddress, TimeSpan.FromSeconds(1)),
        };
        refusals = PartitionedRateLimiter.Create<Asker, string>(a => RateLimitPartition.GetFixedWindowLimiter(a.Connection,
            _ => Window(l.RefusalsBeforeClosing, TimeSpan.FromSeconds(10))));
        slowedFor = TimeSpan.FromSeconds(Math.Max(0, l.SlowedSeconds));
        var apart = TimeSpan.FromMilliseconds(Math.Max(1, l.SlowedConnectMilliseconds));
        slowedConnects = PartitionedRateLimiter.Create<string, string>(a => RateLimitPartition.GetTokenBucketLimiter(a, _ => new TokenBucketRateLimiterOptions
        {
            TokenLimit = 1,
            TokensPerPeriod = 1,
            ReplenishmentPeriod = apart,
            AutoReplenishment = true,
            QueueLimit = Math.Max(1, l.ConnectionsPerAddress),
            QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
        }));
        readBytes =
        [
            PartitionedRateLimiter.Create<Asker, string>(a => RateLimitPartition.GetTokenBucketLimiter(a.Connection, _ => Bucket(l.ReadKilobytesPerSecond))),
            PartitionedRateLimiter.Create<Asker, string>(a => RateLimitPartition.GetTokenBucketLimiter(a.Address, _ => Bucket(l.ReadKilobytesPerSecondPerAddress))),
        ];
    }

    // Kilobytes read, per connection and per address: a read is let through while a kilobyte is left, and
    // once answered takes what it weighed, so a loop of large reads waits for the bucket to fill again.
    private readonly PartitionedRateLimiter<Asker>[] readBytes;

    // Refusals per connection: a client that keeps asking after being told no is closed, and for a while
    // its address opens new connections one at a time, a moment apart, so reconnecting at once gains it
    // nothing. The waiting connections queue up to the address's connection cap.
    private readonly PartitionedRateLimiter<Asker> refusals;
    private readonly PartitionedRateLimiter<string> slowedConnects;
    private readonly ConcurrentDictionary<string, long> slowedUntil = new(StringComparer.Ordinal);
    private readonly TimeSpan slowedFor;

    /// <summary>Counts a refusal; false once the connection has been refused too often and is to be closed.</summary>
    public bool MayGoOnAfterRefusal(Asker asker)
    {
        using var lease = refusals.AttemptAcquire(asker);
        if (lease.IsAcquired) return true;
        slowedUntil[asker.Address] = Environment.TickCount64 + (long)slowedFor.TotalMilliseconds;
        // The closed connection used the moment up: the next one waits.
        slowedConnects.AttemptAcquire(asker.Address).Dispose();
        return false;
    }

    private bool IsSlowed(string address)
    {
        if (!slowedUntil.TryGetValue(address, out var until)) return false;
        if (Environment.TickCount64 < until) return true;
        slowedUntil.TryRemove(KeyValuePair.Create(address, until));
        return false;
    }

    /// <summary>Lets upgrades from a slowed address through one at a time, a moment apart.</summary>
    public Func<HttpContext, RequestDelegate, Task> SlowedAddresses() => async (context, next) =>
    {
        var address = Asker.AddressOf(context.Connection.RemoteIpAddress);
        if (IsSlowed(address))
        {
            RateLimitLease lease;
            try
            {
                lease = await slowedConnects.AcquireAsync(address, 1, context.RequestAborted).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            using (lease)
            {
                if (!lease.IsAcquired)
                {
                    context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
                    return;
                }
            }
        }
        await next(context).ConfigureAwait(false);
    };

    private static TokenBucketRateLimiterOptions Bucket(int kilobytesPerSecond)
    {
        int tenth = Math.Max(1, kilobytesPerSecond / 10);
        return new()
        {
            TokenLimit = Math.Max(1, kilobytesPerSecond * 2),
            TokensPerPeriod = tenth,
            ReplenishmentPeriod = TimeSpan.FromMilliseconds(100),
            AutoReplenishment = true,
            QueueLimit = 0,
        };
    }

    /// <summary>False when the connection or its address has read its share of bytes for now.</summary>
    public bool HasReadBudget(Asker asker) => readBytes.All(l => (l.GetStatistics(asker)?.CurrentAvailablePermits ?? 0) > 0);

    /// <summary>Takes an answer's weight from the read budgets, as much of it as is left.</summary>
    public void ChargeRead(Asker asker, int characters)
    {
        int kilobytes = characters / 1024;
        if (kilobytes <= 0) return;
        foreach (var l in readBytes)
        {
            int take = (int)Math.Min(kilobytes, l.GetStatistics(asker)?.CurrentAvailablePermits ?? 0);
            if (take > 0) l.AttemptAcquire(asker, take).Dispose();
        }
    }

    private static PartitionedRateLimiter<Asker> Both(int perConnection, int perAddress, TimeSpan window) =>
        PartitionedRateLimiter.CreateChained(
            PartitionedRateLimiter.Create<Asker, string>(a => RateLimitPartition.GetFixedWindowLimiter(a.Connection, _ => Window(perConnection, window))),
            PartitionedRateLimiter.Create<Asker, string>(a => RateLimitPartition.GetFixedWindowLimiter(a.Address, _ => Window(perAddress, window))));

    private static FixedWindowRateLimiterOptions Window(int permits, TimeSpan window) =>
        new() { PermitLimit = Math.Max(1, permits), Window = window, QueueLimit = 0 };

    /// <summary>Takes one permit; false when the connection or its address has asked too often.</summary>
    public bool TryTake(Asked what, Asker asker)
    {
        using var lease = limiters[what].AttemptAcquire(asker);
        return lease.IsAcquired;
    }

    public async Task<T> ReadingAsync<T>(Func<T> read)
    {
        await reading.WaitAsync().ConfigureAwait(false);
        try
        {
            return read();
        }
        finally
        {
            reading.Release();
        }
    }

    public const string ReadBytesRefusal = "too much read in a short while; wait a moment";

    /// <summary>The reason of the last answer a connection gets before it is closed: no "wait a moment" then.</summary>
    public static string Closing(string reason)
    {
        int advice = reason.IndexOf(';', StringComparison.Ordinal);
        return (advice > 0 ? reason[..advice] : reason) + "; refused too often, so this connection is closed";
    }

    public static string Refusal(Asked what) => what switch
    {
        Asked.SignIn => "too many sign-ins from here; try again in a minute",
        Asked.Account => "too many new accounts from here; try again later",
        Asked.Chat => "chat lines come too fast; wait a moment",
        Asked.PartnerCode => "too many codes tried; try again in a minute",
        _ => "reads come too fast; wait a moment",
    };

    public void Dispose()
    {
        foreach (var l in limiters.Values) l.Dispose();
        foreach (var l in readBytes) l.Dispose();
        refusals.Dispose();
        slowedConnects.Dispose();
        reading.Dispose();
    }
}
