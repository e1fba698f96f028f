using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Emberlund.Platform;

/// <summary>The store's file: one JSON object of integers and strings, a key a line.</summary>
/// <remarks>
/// One wrong letter in a key still parses, and would pass for a record that was never written. The last line guards against that;
/// whoever edits the file by hand deletes it.
/// </remarks>
internal static class PreferenceFormat
{
    private const string checksumKey = "checksum";

    private static readonly JsonWriterOptions options = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void write(IReadOnlyDictionary<string, object> values, IBufferWriter<byte> output)
    {
        using var writer = new Utf8JsonWriter(output, options);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number) writer.WriteNumber(key, number);
            else writer.WriteString(key, (string)value);
        }
        writer.WriteString(checksumKey, checksumOf(values));
        writer.WriteEndObject();
    }

    /// <summary>None when the content does not parse.</summary>
    /// <param name="isIntact">It parses, and has not changed since it was written.</param>
    public static Dictionary<string, object>? tryRead(byte[] content, out bool isIntact)
    {
        isIntact = false;
        try
        {
            using var document = JsonDocument.Parse(content);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            isIntact = !values.Remove(checksumKey, out var checksum) || checksum.Equals(checksumOf(values));
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static string checksumOf(IReadOnlyDictionary<string, object> values)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (key, value) in values)
        {
            add(key);
            add(value as string ?? FormattableString.Invariant($"{value}"));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 8);

        // Through a borrowed buffer, because the store is written after every fight and some of its texts are long.
        void add(string text)
        {
            var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
            hash.AppendData(bytes, 0, Encoding.UTF8.GetBytes(text, bytes));
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }
}
