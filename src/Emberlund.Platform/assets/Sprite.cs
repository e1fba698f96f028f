using System.Collections.Concurrent;
using System.Globalization;

namespace Emberlund.Platform;

/// <summary>A picture: an SVG file of assets/art, or a stack of other sprites. Nothing is read until it is first needed.</summary>
public sealed class Sprite
{
    /// <summary>SVG units to one world unit.</summary>
    public const float unitsPerWorldUnit = 100;

    private static readonly ConcurrentDictionary<(string, string?), Sprite> files = new();

    private readonly Palette? palette;
    private Shape? knownShape;

    private Sprite(string name, Palette? palette)
    {
        this.name = name;
        this.palette = palette;
    }

    /// <summary>The files that this process has asked for so far.</summary>
    public static IEnumerable<string> namesInUse => files.Keys.Select(key => key.Item1).Distinct();

    public string name { get; }

    /// <summary>Bottom first; empty for a file.</summary>
    public IReadOnlyList<SpriteLayer> layers { get; private init; } = [];

    /// <summary>In SVG units, y down; (0, 0) is the pivot.</summary>
    public Rect viewBox => shape.viewBox;

    /// <summary>The borders that keep their size when a skin is stretched.</summary>
    public Margins? slice => shape.slice;

    /// <summary>In world units around the pivot, y up.</summary>
    public Rect worldBounds => shape.worldBounds;

    /// <summary>Where the renderer keeps its pictures of this sprite, to spare a look-up for every quad.</summary>
    public object? renderCache { get; set; }

    private Shape shape => knownShape ??= readShape();

    /// <summary>The file assets/art/NAME.svg. The same name and palette give the same sprite.</summary>
    public static Sprite named(string name, Palette? palette = null) =>
        files.GetOrAdd((name, palette?.key), static (key, palette) => new Sprite(key.Item1, palette), palette);

    /// <summary>Layers stacked into one picture and cut to the view box (SVG units, y down). Make it once and keep it.</summary>
    public static Sprite composed(string name, Rect viewBox, params IEnumerable<SpriteLayer> layers) =>
        new(name, null) { layers = [.. layers], knownShape = new Shape(viewBox, null) };

    public string readSvg()
    {
        var svg = readFile();
        return palette?.applyTo(svg) ?? svg;
    }

    public override string ToString() => name;

    private static float[]? numbersOf(string svg, string attribute)
    {
        var start = svg.IndexOf(attribute + "=\"", StringComparison.Ordinal);
        if (start < 0) return null;
        start += attribute.Length + 2;
        return Array.ConvertAll(
            svg[start..svg.IndexOf('"', start)].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
    }

    private string readFile() => AssetFiles.read($"art/{name}.svg");

    private Shape readShape()
    {
        var svg = readFile();
        var box = numbersOf(svg, "viewBox") ?? throw new InvalidDataException($"The picture {name} has no viewBox.");
        var borders = numbersOf(svg, "data-slice");
        return new Shape(
            new Rect(box[0], box[1], box[2], box[3]), borders == null ? null : new Margins(borders[0], borders[1], borders[2], borders[3]));
    }

    private sealed record Shape(Rect viewBox, Margins? slice)
    {
        public Rect worldBounds { get; } = new(
            new Vector2(viewBox.min.X, -viewBox.max.Y) / unitsPerWorldUnit, new Vector2(viewBox.max.X, -viewBox.min.Y) / unitsPerWorldUnit);
    }
}

/// <summary>One sprite of a composed one: its pivot's place (SVG units, y down), its scale, and its turn in degrees clockwise.</summary>
public readonly record struct SpriteLayer(
    Sprite sprite, float x = 0, float y = 0, float scale = 1, float degrees = 0, bool isMirrored = false);
