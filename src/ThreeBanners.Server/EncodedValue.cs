using System.Text.Json;
using System.Text.Json.Serialization;

namespace ThreeBanners.Server;

/// <summary>
/// A listened value's JSON text, already written as the hub protocol writes a string. One value goes to
/// every connection that listens to it; writing it once and sharing the bytes spares the server a copy
/// per connection. The client receives the same string either way.
/// </summary>
[JsonConverter(typeof(EncodedValueConverter))]
internal sealed class EncodedValue(byte[] utf8)
{
    public byte[] Utf8 { get; } = utf8;

    /// <summary>Bytes it holds until sent, for the connection's limit.</summary>
    public long Bytes => Utf8.Length;
}

internal sealed class EncodedValueConverter : JsonConverter<EncodedValue>
{
    public override EncodedValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        throw new NotSupportedException("An encoded value is only sent.");

    public override void Write(Utf8JsonWriter writer, EncodedValue value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value.Utf8, skipInputValidation: true);
}

/// <summary>
/// Encodes each published value once. The publisher hands the same text to every listener in turn, so
/// remembering the last one is enough.
/// </summary>
internal sealed class ValueEncoder(JsonSerializerOptions options)
{
    private sealed record Last(string Json, EncodedValue Encoded);

    private volatile Last? last;

    public EncodedValue Encode(string json)
    {
        var seen = last;
        if (seen is not null && ReferenceEquals(seen.Json, json)) return seen.Encoded;
        var encoded = new EncodedValue(JsonSerializer.SerializeToUtf8Bytes(json, options));
        last = new Last(json, encoded);
        return encoded;
    }
}
