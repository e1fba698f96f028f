using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Emberlund.Game;

/// <summary>The JSON form of the save records: public fields in declaration order, no white space and never a null.</summary>
public static class RecordJson
{
    /// <summary>Writes a record; a missing one, at any depth, is written with every field at its zero value.</summary>
    public static string write<T>(T? record) where T : class
    {
        var json = new StringBuilder();
        writeValue(json, RecordShape.of(typeof(T)), record);
        return json.ToString();
    }

    /// <summary>Reads a record. Unknown members are skipped and absent ones keep a new record's value.</summary>
    /// <exception cref="JsonException">The text is not one JSON object, or a member does not fit its field.</exception>
    public static T read<T>(string text) where T : class
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        try
        {
            reader.Read();
            var record = (T)readValue(ref reader, RecordShape.of(typeof(T)));
            // Reading on makes the reader reject whatever follows the object.
            reader.Read();
            return record;
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            throw new JsonException($"{typeof(T).Name} has a wrong value at byte {reader.TokenStartIndex}: {error.Message}", error);
        }
    }

    /// <summary>Reads a record, or answers null for a text that <see cref="read"/> rejects.</summary>
    public static T? tryRead<T>(string text) where T : class
    {
        try
        {
            return read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void writeValue(StringBuilder json, RecordShape shape, object? value)
    {
        switch (shape.kind)
        {
            case RecordShape.Kind.Bool: json.Append(value is true ? "true" : "false"); break;
            case RecordShape.Kind.Int32 or RecordShape.Kind.Enum: writeNumber(json, value is null ? 0 : (int)value); break;
            case RecordShape.Kind.Int64: writeNumber(json, value is null ? 0 : (long)value); break;
            case RecordShape.Kind.Text: writeText(json, (string?)value ?? ""); break;
            case RecordShape.Kind.List: writeList(json, shape.element!, (IList?)value); break;
            default: writeRecord(json, shape, value); break;
        }
    }

    private static void writeNumber(StringBuilder json, long number) => json.Append(CultureInfo.InvariantCulture, $"{number}");

    // By hand, because even the library's most relaxed encoder escapes more than JSON asks for.
    private static void writeText(StringBuilder json, string text)
    {
        json.Append('"');
        foreach (var letter in text)
        {
            var shortEscape = "\"\\\b\f\n\r\t".IndexOf(letter);
            if (shortEscape >= 0) json.Append('\\').Append("\"\\bfnrt"[shortEscape]);
            else if (letter < ' ') json.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}");
            else json.Append(letter);
        }
        json.Append('"');
    }

    private static void writeList(StringBuilder json, RecordShape element, IList? list)
    {
        json.Append('[');
        for (var i = 0; i < list?.Count; i++)
        {
            if (i > 0) json.Append(',');
            writeValue(json, element, list[i]);
        }
        json.Append(']');
    }

    private static void writeRecord(StringBuilder json, RecordShape shape, object? record)
    {
        json.Append('{');
        for (var i = 0; i < shape.members.Length; i++)
        {
            var member = shape.members[i];
            json.Append(i > 0 ? ",\"" : "\"").Append(member.field.Name).Append("\":");
            writeValue(json, member.shape, record is null ? null : member.field.GetValue(record));
        }
        json.Append('}');
    }

    private static object readValue(ref Utf8JsonReader reader, RecordShape shape) => shape.kind switch
    {
        RecordShape.Kind.Bool => reader.GetBoolean(),
        RecordShape.Kind.Int32 => reader.GetInt32(),
        RecordShape.Kind.Int64 => reader.GetInt64(),
        RecordShape.Kind.Enum => Enum.ToObject(shape.type, reader.GetInt32()),
        RecordShape.Kind.Text => reader.GetString() ?? throw new FormatException("Expected a text."),
        RecordShape.Kind.List => readList(ref reader, shape),
        _ => readRecord(ref reader, shape),
    };

    private static IList readList(ref Utf8JsonReader reader, RecordShape shape)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new FormatException("Expected an array.");
        var list = (IList)shape.create();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) list.Add(readValue(ref reader, shape.element!));
        return list;
    }

    private static object readRecord(ref Utf8JsonReader reader, RecordShape shape)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new FormatException("Expected an object.");
        var record = shape.create();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var member = findMember(ref reader, shape);
            reader.Read();
            if (member is null) reader.Skip();
            else member.field.SetValue(record, readValue(ref reader, member.shape));
        }
        return record;
    }

    private static RecordShape.Member? findMember(ref Utf8JsonReader reader, RecordShape shape)
    {
        foreach (var member in shape.members)
            if (reader.ValueTextEquals(member.field.Name)) return member;
        return null;
    }
}
