/*
 * Speaks to the hub over a plain TCP connection, so that tests can send what the real client never
 * would. Connecting does the HTTP upgrade by hand, wraps the stream in a WebSocket and completes
 * the hub's own handshake, after which the object is ready for use. SendAsync adds the end mark
 * that the hub expects, while SendRawAsync sends the text just as given. Receiving is bounded in
 * time, so a silent server fails the test.
 */
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace ThreeBanners.Database.Tests.Support;

/// <summary>A hand-made connection to the hub, for clients that misbehave.</summary>
public sealed class RawHubSocket : IAsyncDisposable
{
    /// <summary>
    /// The record separator that ends each message in the hub's JSON protocol.
    /// </summary>
    private const char End = '\u001e';
    private readonly TcpClient tcp;
    private readonly WebSocket socket;

    private RawHubSocket(TcpClient tcp, WebSocket socket)
    {
        this.tcp = tcp;
        this.socket = socket;
    }

    /// <summary>Connects and shakes hands; a small receive buffer makes a client that stops reading fill up soon.</summary>
    public static async Task<RawHubSocket> ConnectAsync(Uri server, bool smallReceiveBuffer = false) =>
        await TryConnectAsync(server, smallReceiveBuffer) ?? throw new Xunit.Sdk.XunitException("The server refused the upgrade.");

    /// <summary>Connects and shakes hands; null when the server refuses the upgrade.</summary>
    public static async Task<RawHubSocket?> TryConnectAsync(Uri server, bool smallReceiveBuffer = false)
    {
        var tcp = new TcpClient(AddressFamily.InterNetwork);
        // Set before connecting, since the buffer size affects the receive window offered to the
        // server when the connection is made.
        if (smallReceiveBuffer) tcp.ReceiveBufferSize = 4096;
        await tcp.ConnectAsync(System.Net.IPAddress.Parse(server.Host), server.Port);
        var stream = tcp.GetStream();
        var key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(16));
        var request = $"GET /db HTTP/1.1\r\nHost: {server.Authority}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n" +
                      $"Sec-WebSocket-Key: {key}\r\nSec-WebSocket-Version: 13\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request));
        var head = new StringBuilder();
        // The head is read byte by byte. A larger read could take in the start of the first
        // WebSocket frame, which the socket created below would then miss.
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await stream.ReadAsync(one) == 0) throw new IOException("The server closed before the upgrade.");
            head.Append((char)one[0]);
        }
        // 101 is the status for switching protocols. Any other answer is a refusal, so the
        // connection is released and null returned.
        if (!head.ToString().StartsWith("HTTP/1.1 101", StringComparison.Ordinal))
        {
            tcp.Dispose();
            return null;
        }
        // IsServer false makes the socket act as the client side, which has to mask the frames it
        // sends.
        var raw = new RawHubSocket(tcp, WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = false }));
        // The hub wants the protocol named before any call. It answers with an empty object when
        // it accepts, and an error would not start with {}.
        await raw.SendAsync("""{"protocol":"json","version":1}""");
        Assert.StartsWith("{}", await raw.ReceiveAsync());
        return raw;
    }

    public Task SendAsync(string message) => SendRawAsync(message + End);

    /// <summary>Makes an account and signs in to it; the answer's text.</summary>
    public async Task<string> SignInAsync()
    {
        await SendAsync("""{"type":1,"invocationId":"in","target":"SignIn","arguments":[{"accountId":null,"secret":null}]}""");
        return await ReceiveAsync();
    }

    /// <summary>Sends text and tells whether the server let it all in; it may cut the connection on the way.</summary>
    public async Task<bool> TrySendRawAsync(string text)
    {
        try
        {
            await SendRawAsync(text);
            return true;
        }
        catch (Exception e) when (e is WebSocketException or IOException)
        {
            // The connection was cut during the send. Other exceptions still reach the test.
            return false;
        }
    }

    /// <summary>
    /// Sends the text as one complete WebSocket message, with no end mark added.
    /// </summary>
    public Task SendRawAsync(string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);

    public async Task<string> ReceiveAsync()
    {
        var buffer = new byte[64 * 1024];
        var text = new StringBuilder();
        // One limit for the whole message, however many pieces it comes in; passing it throws a
        // cancellation.
        using var timeout = new CancellationTokenSource(Await.Limit);
        while (true)
        {
            var r = await socket.ReceiveAsync(buffer, timeout.Token);
            // On a close, returns what has come so far, often nothing. The socket has then left
            // the Open state, which ends the loop in ClosedByServerAsync.
            if (r.MessageType == WebSocketMessageType.Close) return text.ToString();
            text.Append(Encoding.UTF8.GetString(buffer, 0, r.Count));
            if (r.EndOfMessage) return text.ToString();
        }
    }

    /// <summary>Reads until the server closes the connection; true when it did.</summary>
    public async Task<bool> ClosedByServerAsync()
    {
        // The result is true or an exception. If the server keeps the connection open and silent,
        // the time limit in ReceiveAsync cancels the read, and that exception is not caught here.
        try
        {
            while (socket.State == WebSocketState.Open) await ReceiveAsync();
            return true;
        }
        catch (Exception e) when (e is WebSocketException or IOException)
        {
            return true;
        }
    }

    public ValueTask DisposeAsync()
    {
        // Drops the connection without a closing handshake, which a server that has cut it off
        // might not answer.
        socket.Abort();
        socket.Dispose();
        tcp.Dispose();
        return ValueTask.CompletedTask;
    }
}
