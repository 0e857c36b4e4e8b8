/*
 * Builds the whole file in memory, a 44-byte header followed by the samples, and writes it in one
 * go, replacing a file already at the path. Every number is little-endian, as the format demands.
 */
using System.Buffers.Binary;
using ThreeBanners.Engine.Audio;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>Writes a clip as a 16-bit stereo PCM wave file.</summary>
internal static class WavFile
{
    public static void Write(string path, AudioClip clip)
    {
        var samples = clip.ToLevels();
        int dataBytes = samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var header = bytes.AsSpan();
        "RIFF"u8.CopyTo(header);
        // The size counts what follows this field, so it leaves out the first 8 bytes: 1000
        // samples make 2000 data bytes, a file of 2044 and a value of 2036 here.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], AudioClip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], AudioClip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], AudioClip.SampleRate * AudioClip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], AudioClip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++)
        {
            // Clamping first keeps a level beyond full scale from wrapping round in the cast; 1
            // gives 32767 and -1 gives -32767.
            short v = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(header[(44 + i * 2)..], v);
        }
        File.WriteAllBytes(path, bytes);
    }
}
