/*
 * Checks the time query in three steps: the bytes of a request and an answer, the text made from a
 * time, and a real exchange over UDP on the loopback address. Answer builds the packets for both
 * the parsing tests and the small server, so all of them rest on the same byte layout.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using ThreeBanners.Game.Online;

namespace ThreeBanners.Game.Tests.Online.Boards;

public class NetworkTimeTests
{
    /// <summary>
    /// Fills only the transmit timestamp of an SNTP packet: seconds at byte 40 and the fraction at
    /// byte 44, both big-endian. The other bytes stay zero.
    /// </summary>
    private static byte[] Answer(uint seconds, uint fraction)
    {
        var packet = new byte[NetworkTime.PacketLength];
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(44), fraction);
        return packet;
    }

    // 2026-03-02 00:00:00 UTC in seconds since 1900.
    private const uint Seconds = 3_981_398_400;

    [Fact]
    public void The_answer_reads_as_whole_seconds_plus_the_fraction_in_milliseconds()
    {
        Assert.Equal(0x1B, NetworkTime.Request()[0]);
        Assert.Equal(NetworkTime.PacketLength, NetworkTime.Request().Length);
        var expected = new DateTimeOffset(2026, 3, 2, 0, 0, 0, TimeSpan.Zero);
        Assert.Equal(expected, NetworkTime.Read(Answer(Seconds, 0)));
        // The fraction counts in units of 1/2^32 second, so 2^31 is half a second, or 500 ms. The
        // 47-byte packet below ends one byte before the fraction does and must give null.
        Assert.Equal(expected.AddMilliseconds(500), NetworkTime.Read(Answer(Seconds, 1u << 31)));
        Assert.Null(NetworkTime.Read(new byte[47]));
    }

    [Fact]
    public void The_kept_text_is_in_the_device_zone_except_for_the_failed_date()
    {
        // A custom zone with a fixed nine hours keeps the result independent of the machine's own
        // zone and of daylight saving. Shifted like other times, the failed date would read
        // 09:00:00.
        var seoul = TimeZoneInfo.CreateCustomTimeZone("KST", TimeSpan.FromHours(9), "KST", "KST");
        Assert.Equal("2026-03-02 09:00:00", NetworkTime.Text(NetworkTime.Read(Answer(Seconds, 0))!.Value, seoul));
        Assert.Equal("1900-01-01 00:00:00", NetworkTime.Text(NetworkTime.Unreachable, seoul));
    }

    [Fact]
    public async Task A_server_on_loopback_is_asked_and_a_silent_one_gives_the_failed_date()
    {
        // Port 0 lets the system pick a free port, which is then read back for the query.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        int port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        var serving = Task.Run(async () =>
        {
            var request = await server.ReceiveAsync();
            Assert.Equal(0x1B, request.Buffer[0]);
            await server.SendAsync(Answer(Seconds, 0), request.RemoteEndPoint);
        });
        // A busy test machine may take seconds to answer, so the answered query may wait long.
        Assert.Equal(new DateTimeOffset(2026, 3, 2, 0, 0, 0, TimeSpan.Zero), await SntpClock.QueryAsync("127.0.0.1", port, timeoutMs: 30_000));
        // Brings up a failed assertion from inside the server task, which would otherwise go
        // unnoticed.
        await serving;

        // The server task answered once and has ended, but its socket is still open, so this
        // request gets no reply and runs into the short timeout.
        Assert.Equal(NetworkTime.Unreachable, await SntpClock.QueryAsync("127.0.0.1", port, timeoutMs: 300));
        Assert.Equal(NetworkTime.Unreachable, await SntpClock.QueryAsync("no-such-host.invalid", port));
    }
}
