using System.Buffers.Binary;
using System.Globalization;

namespace ThreeBanners.Game.Online;

/// <summary>Asks the current time without blocking: the answer comes later, on the main thread.</summary>
public interface INetworkClock
{
    void Ask(Action<DateTimeOffset> done);
}

/// <summary>The simple network-time request and answer, and the text the attendance keeps.</summary>
public static class NetworkTime
{
    public const int PacketLength = 48;
    public const int Port = 123;
    public const int TimeoutMs = 3000;

    /// <summary>What a failed query gives: the start of the time-stamp era.</summary>
    public static readonly DateTimeOffset Unreachable = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    // Leap indicator 0, version 3, client mode.
    private const byte ClientHeader = 0x1B;
    private const int TransmitSeconds = 40, TransmitFraction = 44;

    public static byte[] Request()
    {
        var packet = new byte[PacketLength];
        packet[0] = ClientHeader;
        return packet;
    }

    /// <summary>The answer's transmit time stamp, or null for an answer too short to hold one.</summary>
    public static DateTimeOffset? Read(ReadOnlySpan<byte> answer)
    {
        if (answer.Length < PacketLength) return null;
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(answer[TransmitSeconds..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(answer[TransmitFraction..]);
        ulong ms = seconds * 1000 + ((fraction * 1000) >> 32);
        return Unreachable.AddMilliseconds(ms);
    }

    /// <summary>
    /// The date and time as the player's record keeps it, in the device's time zone. The failed query's
    /// date stays as it is, so it reads 1900-01-01 wherever the device is.
    /// </summary>
    public static string Text(DateTimeOffset time, TimeZoneInfo zone)
    {
        var local = time == Unreachable ? time.DateTime : TimeZoneInfo.ConvertTime(time, zone).DateTime;
        return local.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    }
}
