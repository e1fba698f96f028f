/*
 * Damages a saved text in one way, named by kind, and returns the result as new bytes. Cuts and
 * byte noise work on the raw content. The other kinds parse it as JSON, let pickValue choose one
 * value that suits the kind, have change alter it in the tree, and write the tree out again. Every
 * choice draws on the one Random passed in, so the order of draws decides what a seed reproduces.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Emberlund.Tools;

/// <summary>The ways in which a saved text is damaged: as bytes, in its structure, or by values that no game would write.</summary>
internal sealed class Mutations(Random random)
{
    public static readonly string[] ofBytes = ["bytes", "truncation"];
    public static readonly string[] ofJson = ["structure", "wrong_type", "negative", "huge", "small", "repeat"];

    /// <summary>
    /// Kept as JSON text and parsed at each pick, because a node can have only one parent. 1e40
    /// fits a double but is beyond a float.
    /// </summary>
    private static readonly string[] strangers = ["null", "\"text\"", "true", "1.5", "1e40", "[]", "{}", "[null]", "7"];
    private static readonly long[] negatives = [-1, -2, -100_000, int.MinValue, long.MinValue];
    private static readonly long[] giants = [1_000_000, int.MaxValue, 1L << 50, long.MaxValue];

    /// <summary>Just outside an enumeration, a row of seats or a list of towers, or the value of a neighbour.</summary>
    private static readonly long[] smallNumbers = [0, 0, 1, 2, 5, 6, 16, 21, 57, 101, 999];

    public byte[] apply(string kind, byte[] content)
    {
        // Next stays below the length, so at least the last byte is lost, and the result may be
        // empty.
        if (kind == "truncation") return content[..random.Next(content.Length)];
        // scramble writes into its argument, so it gets a copy and the caller's array stays whole.
        if (kind == "bytes") return scramble([.. content]);
        var root = JsonNode.Parse(content)!;
        var value = pickValue(root, node => kind switch
        {
            "negative" or "huge" => node.GetValueKind() == JsonValueKind.Number,
            "small" => node.GetValueKind() is JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False,
            "repeat" => node.Parent is JsonArray,
            _ => true,
        });
        // When no field suits the kind, the tree is written out unaltered.
        if (value != null) change(kind, value);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>
    /// Relies on the filter in apply: "repeat" comes only with a list as parent, and "small" only
    /// with a number or a boolean, which is flipped. The value is never the root, so it has a
    /// parent to be removed from or replaced in.
    /// </summary>
    private void change(string kind, JsonNode value)
    {
        switch (kind, value.Parent)
        {
            case ("structure", JsonObject owner): owner.Remove(value.GetPropertyName()); break;
            case ("structure", JsonArray list): list.Remove(value); break;
            case ("repeat", JsonArray list):
                for (var copies = pick([1, 2, 300]); copies > 0; copies--) list.Insert(random.Next(list.Count), value.DeepClone());
                break;
            case ("wrong_type", _): value.ReplaceWith(JsonNode.Parse(pick(strangers))); break;
            case ("negative", _): value.ReplaceWith(pick(negatives)); break;
            case ("huge", _): value.ReplaceWith(pick(giants)); break;
            case ("small", _) when value.GetValueKind() == JsonValueKind.Number: value.ReplaceWith(pick(smallNumbers)); break;
            case ("small", _): value.ReplaceWith(!value.GetValue<bool>()); break;
        }
    }

    private byte[] scramble(byte[] content)
    {
        var at = random.Next(content.Length);
        // The span is a view into content and is cut off at its end: from 900 in 1000 bytes, a
        // draw of 300 leaves 100.
        var span = content.AsSpan(at, Math.Min(random.Next(1, 600), content.Length - at));
        switch (random.Next(5))
        {
            case 0: span.Clear(); break;
            case 1: random.NextBytes(span); break;
            case 2: return [.. content[..at], .. content[(at + span.Length)..]];
            // The start of a line holds a record's key, where a flipped bit does the most harm and still parses.
            case 3: content[Math.Min(Array.LastIndexOf(content, (byte)'\n', at) + random.Next(4, 14), content.Length - 1)] ^= 1; break;
            default: content[at] ^= (byte)(1 << random.Next(8)); break;
        }
        return content;
    }

    /// <summary>Every field is as likely as any other, however long its list, and entries in use come before idle ones.</summary>
    private JsonNode? pickValue(JsonNode root, Func<JsonNode, bool> suits)
    {
        // Grouping by path makes a list of 300 entries weigh no more than a single field.
        var fields = below(root).Where(suits).GroupBy(fieldOf).ToArray();
        if (fields.Length == 0) return null;
        var values = pick(fields).ToArray();
        var inUse = Array.FindAll(values, value => value.Parent is JsonObject entry && entry.Any(isSwitchedOn));
        // Three times in four the choice is limited to values whose own object has a member set to
        // true, if there are such values.
        return pick(inUse.Length > 0 && random.Next(4) > 0 ? inUse : values);

        static bool isSwitchedOn(KeyValuePair<string, JsonNode?> member) => member.Value!.GetValueKind() == JsonValueKind.True;
    }

    /// <summary>
    /// Leaves out list indexes, so in {"a":[{"b":1},{"b":2}]} both numbers are ".a[].b" and form
    /// one group.
    /// </summary>
    private static string fieldOf(JsonNode node) =>
        node.Parent == null ? "" : fieldOf(node.Parent) + (node.Parent is JsonObject ? "." + node.GetPropertyName() : "[]");

    /// <summary>
    /// Yields parents before their children, without the starting node. JSON nulls are null
    /// references here, and OfType drops them.
    /// </summary>
    private static IEnumerable<JsonNode> below(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? []).OfType<JsonNode>()
            .SelectMany(child => below(child).Prepend(child));

    private T pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
