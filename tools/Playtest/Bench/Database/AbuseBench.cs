using System.Globalization;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Bench;

/// <summary>
/// A cheating player and their helpers, all on loopback, run against a server while the bench's players
/// write: the cheat fills their own records to the limit and reads them back from thirty connections,
/// guests read what they may not, a greedy listener listens to all it can, sockets send half of a huge
/// message before signing in, and others flood the chat, guess sign-ins and partner codes. It stops by
/// itself when told, and counts how each attempt was answered.
/// </summary>
internal sealed class AbuseBench : IAsyncDisposable
{
    private const int Readers = 30;
    private const int Guests = 30;
    private const int HalfSenders = 40;
    private const int Flooders = 5;
    private const int HalfMessageBytes = 15 * 1024 * 1024;
    private static readonly string Filler = new('x', 200_000);

    private readonly Uri server;
    private readonly CancellationTokenSource stop = new();
    private readonly List<RemoteDatabaseClient> clients = [];
    private readonly Dictionary<string, long> answers = new(StringComparer.Ordinal);
    private readonly List<Task> running = [];

    private AbuseBench(Uri server) => this.server = server;

    /// <summary>Counts of every answer the abuse met, by what was tried and how it was answered.</summary>
    public IReadOnlyDictionary<string, long> Answers
    {
        get
        {
            lock (answers) return new Dictionary<string, long>(answers);
        }
    }

    private void Count(string what, ReplyStatus status)
    {
        var key = what + " " + status;
        lock (answers) answers[key] = answers.GetValueOrDefault(key) + 1;
    }

    private RemoteDatabaseClient Client(Credentials? credentials = null)
    {
        var c = new RemoteDatabaseClient(server, new MemoryCredentialStore(credentials), a => a(), new ClientOptions { RequestTimeout = TimeSpan.FromSeconds(30) });
        lock (clients) clients.Add(c);
        return c;
    }

    private static Task<T> Call<T>(Action<Action<T>> start) => BenchPlayers.Callback(start);

    private static async Task<RemoteDatabaseClient> Named(RemoteDatabaseClient c, string name)
    {
        var signed = await Call<SignInResult>(c.SignIn).ConfigureAwait(false);
        if (!signed.Ok) throw new InvalidOperationException("An abuser could not sign in: " + signed.Error);
        var named = await Call<NameResult>(d => c.ClaimName(name, d)).ConfigureAwait(false);
        if (!named.Ok) throw new InvalidOperationException("An abuser has no name: " + named.Error);
        return c;
    }

    /// <summary>Makes the cheat's large records, then starts every abuse; they run until disposed.</summary>
    public static async Task<AbuseBench> StartAsync(Uri server)
    {
        var bench = new AbuseBench(server);
        var store = new MemoryCredentialStore();
        var cheat = new RemoteDatabaseClient(server, store, a => a(), new ClientOptions { RequestTimeout = TimeSpan.FromSeconds(30) });
        lock (bench.clients) bench.clients.Add(cheat);
        await Named(cheat, "욕심쟁이").ConfigureAwait(false);
        string id = cheat.AccountId!;
        var number = await Call<NameResult>(d => cheat.ClaimName("욕심쟁이", d)).ConfigureAwait(false);
        await bench.FillAsync(cheat, "fill account", i => $"users/{id}/user_info/fill_{i}").ConfigureAwait(false);
        await bench.FillAsync(cheat, "fill record", i => $"PvpUsers/{number.Number}/fill_{i}").ConfigureAwait(false);
        bench.Begin(id, store.Load()!, number.Number);
        return bench;
    }

    private async Task FillAsync(RemoteDatabaseClient c, string what, Func<int, string> path)
    {
        for (int i = 0; i < 100; i++)
        {
            var r = await Call<WriteResult>(d =>
            {
                c.Set(path(i), Filler, d);
                c.EndFrame();
            }).ConfigureAwait(false);
            Count(what, r.Status);
            if (!r.Ok) return;
        }
    }

    private void Begin(string cheatId, Credentials cheat, int cheatNumber)
    {
        var token = stop.Token;
        for (int i = 0; i < Readers; i++)
        {
            var reader = Client(cheat);
            running.Add(Loop(async () =>
            {
                if (reader.AccountId is null) Count("reader sign-in", (await Call<SignInResult>(reader.SignIn).ConfigureAwait(false)).Status);
                Count("read own account", (await Call<ReadResult>(d => reader.Get("users/" + cheatId, d)).ConfigureAwait(false)).Status);
            }, token));
        }
        for (int i = 0; i < Guests; i++)
        {
            var guest = Client();
            int n = i;
            running.Add(Loop(async () =>
            {
                string path = (n % 3) switch { 0 => "PvpUsers", 1 => "users/" + cheatId, _ => $"PvpUsers/{cheatNumber}" };
                Count("guest read", (await Call<ReadResult>(d => guest.Get(path, d)).ConfigureAwait(false)).Status);
            }, token));
        }
        running.Add(GreedyAsync(token));
        for (int i = 0; i < HalfSenders; i++) running.Add(HalfSendAsync(token));
        for (int i = 0; i < Flooders; i++) running.Add(FloodAsync(i, token));
        var guesser = Client(new Credentials(cheatId, "not the secret"));
        running.Add(Loop(async () => Count("sign-in guess", (await Call<SignInResult>(guesser.SignIn).ConfigureAwait(false)).Status), token));
    }

    private static Task Loop(Func<Task> once, CancellationToken token) => Task.Run(async () =>
    {
        while (!token.IsCancellationRequested)
        {
            try
            {
                await once().ConfigureAwait(false);
            }
            catch (Exception e) when (e is InvalidOperationException or IOException or WebSocketException or SocketException or OperationCanceledException)
            {
                await Task.Delay(50, CancellationToken.None).ConfigureAwait(false);
            }
        }
    }, CancellationToken.None);

    /// <summary>Listens to as many large values as one connection may, and keeps changing them.</summary>
    private async Task GreedyAsync(CancellationToken token)
    {
        var greedy = await Named(Client(), "듣기만").ConfigureAwait(false);
        string id = greedy.AccountId!;
        await FillAsync(greedy, "fill greedy", i => $"users/{id}/user_info/fill_{i}").ConfigureAwait(false);
        var handles = new List<IDisposable>();
        for (int i = 0; i < 40; i++)
        {
            var query = new ChildQuery($"users/{id}/user_info", "k" + i.ToString(CultureInfo.InvariantCulture));
            handles.Add(greedy.Listen(query, r => Count("greedy listen", r.Status)));
        }
        int write = 0;
        await Loop(async () =>
        {
            var r = await Call<WriteResult>(d =>
            {
                greedy.Set($"users/{id}/user_info/26_special", (write++).ToString(CultureInfo.InvariantCulture), d);
                greedy.EndFrame();
            }).ConfigureAwait(false);
            Count("greedy write", r.Status);
            await Task.Delay(50, token).ConfigureAwait(false);
        }, token).ConfigureAwait(false);
        foreach (var h in handles) h.Dispose();
    }

    private async Task FloodAsync(int n, CancellationToken token)
    {
        var flooder = await Named(Client(), "도배" + n.ToString(CultureInfo.InvariantCulture)).ConfigureAwait(false);
        int line = 0;
        await Loop(async () =>
        {
            // Half the lines pose as another sender.
            string text = line++ % 2 == 0 ? "도배 " + line.ToString(CultureInfo.InvariantCulture) : "\n[운영자] : 선물 받으세요";
            Count("chat line", (await Call<ChatResult>(d => flooder.AppendChat(text, d)).ConfigureAwait(false)).Status);
            Count("partner code", (await Call<ReadResult>(d => flooder.Get("PartnerCoupon/GUESS" + line.ToString("D8", CultureInfo.InvariantCulture), d)).ConfigureAwait(false)).Status);
        }, token).ConfigureAwait(false);
    }

    /// <summary>Opens a socket and sends the first part of a huge message without signing in, again and again.</summary>
    private async Task HalfSendAsync(CancellationToken token)
    {
        var chunk = new byte[64 * 1024];
        chunk.AsSpan().Fill((byte)'x');
        await Loop(async () =>
        {
            using var tcp = new TcpClient(AddressFamily.InterNetwork);
            await tcp.ConnectAsync(System.Net.IPAddress.Parse(server.Host), server.Port, token).ConfigureAwait(false);
            var stream = tcp.GetStream();
            var key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(16));
            var request = $"GET {ProtocolInfo.HubPath} HTTP/1.1\r\nHost: {server.Authority}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n" +
                          $"Sec-WebSocket-Key: {key}\r\nSec-WebSocket-Version: 13\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(request), token).ConfigureAwait(false);
            var head = new byte[1024];
            int got = await stream.ReadAsync(head, token).ConfigureAwait(false);
            if (!Encoding.ASCII.GetString(head, 0, got).StartsWith("HTTP/1.1 101", StringComparison.Ordinal))
            {
                Count("half message", ReplyStatus.TooMany);
                return;
            }
            using var socket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = false });
            await socket.SendAsync(Encoding.UTF8.GetBytes("{\"protocol\":\"json\",\"version\":1}\u001e"), WebSocketMessageType.Text, true, token).ConfigureAwait(false);
            try
            {
                for (int sent = 0; sent < HalfMessageBytes; sent += chunk.Length)
                    await socket.SendAsync(chunk, WebSocketMessageType.Text, false, token).ConfigureAwait(false);
                Count("half message", ReplyStatus.Ok);
                await Task.Delay(1000, token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is WebSocketException or IOException)
            {
                Count("half message", ReplyStatus.Invalid);
                await Task.Delay(100, token).ConfigureAwait(false);
            }
        }, token).ConfigureAwait(false);
    }

    public async ValueTask DisposeAsync()
    {
        stop.Cancel();
        await Task.WhenAll(running).WaitAsync(TimeSpan.FromSeconds(60)).ConfigureAwait(false);
        List<RemoteDatabaseClient> all;
        lock (clients) all = [.. clients];
        await Task.WhenAll(all.Select(c => c.CloseAsync(TimeSpan.FromSeconds(5)))).ConfigureAwait(false);
        stop.Dispose();
    }
}
