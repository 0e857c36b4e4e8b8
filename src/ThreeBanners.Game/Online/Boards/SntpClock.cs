/*
 * Gets the time by one UDP request and one answer. Ask runs QueryAsync on the thread pool and
 * hands the result to the given post delegate, so the callback runs wherever that delegate puts it
 * and not on the pool thread.
 */
using System.Net;
using System.Net.Sockets;

namespace ThreeBanners.Game.Online;

/// <summary>
/// Asks a network-time server over UDP, off the main thread. Any failure (no such host, no answer in
/// three seconds, a broken answer) gives <see cref="NetworkTime.Unreachable"/>.
/// </summary>
public sealed class SntpClock(string host, Action<Action> post) : INetworkClock
{
    public void Ask(Action<DateTimeOffset> done) =>
        _ = Task.Run(async () =>
        {
            var time = await QueryAsync(host).ConfigureAwait(false);
            post(() => done(time));
        });

    public static async Task<DateTimeOffset> QueryAsync(string host, int port = NetworkTime.Port, int timeoutMs = NetworkTime.TimeoutMs)
    {
        try
        {
            // One time budget covers the name lookup, the send and the wait together; a lookup of
            // 2 seconds leaves 1 for the rest.
            using var timeout = new CancellationTokenSource(timeoutMs);
            var addresses = await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork, timeout.Token).ConfigureAwait(false);
            if (addresses.Length == 0) return NetworkTime.Unreachable;
            using var socket = new UdpClient(AddressFamily.InterNetwork);
            var server = new IPEndPoint(addresses[0], port);
            await socket.SendAsync(NetworkTime.Request(), server, timeout.Token).ConfigureAwait(false);
            var answer = await socket.ReceiveAsync(timeout.Token).ConfigureAwait(false);
            // Read gives null for an answer under 48 bytes, which counts as a failed query.
            return NetworkTime.Read(answer.Buffer) ?? NetworkTime.Unreachable;
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException or ArgumentException)
        {
            return NetworkTime.Unreachable;
        }
    }
}
