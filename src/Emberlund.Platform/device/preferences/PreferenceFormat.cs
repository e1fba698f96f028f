using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Emberlund.Platform;

/// <summary>The store's file: one JSON object of integers and strings, a key a line.</summary>
internal static class PreferenceFormat
{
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
        writer.WriteEndObject();
    }

    /// <summary>None when the content is damaged.</summary>
    public static Dictionary<string, object>? tryRead(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
