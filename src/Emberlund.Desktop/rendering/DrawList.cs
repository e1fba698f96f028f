/*
 * Gathers a frame's quads as four vertices each and cuts them into batches, each of which submit
 * hands to SDL in one call. A frame starts with reset, then sets clip and adds quads in painting
 * order. Lists keep their buffers between frames, and looksLike tells whether two of them would
 * draw the same quads.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Emberlund.Desktop;

/// <summary>One frame's quads in pixels, batched for as long as texture and clip stay the same.</summary>
internal sealed unsafe class DrawList
{
    /// <summary>
    /// Shared by all lists, since the pattern is the same for any quads; it only ever grows.
    /// </summary>
    private static int[] indices = [];

    private readonly List<Batch> batches = [];
    /// <summary>
    /// Only the first vertexCount entries belong to the current frame; the rest is left over or
    /// unused.
    /// </summary>
    private Vertex[] vertices = new Vertex[4096];
    private int vertexCount;

    public Rect clip { get; set; }
    public int batchCount => batches.Count;

    public void reset()
    {
        batches.Clear();
        vertexCount = 0;
    }

    /// <summary>With premultiplied blending, light that covers nothing is added: glows need no batch of their own.</summary>
    public static Vector4 premultiplied(Color color, bool isAdditive) =>
        new(color.r * color.a, color.g * color.a, color.b * color.a, isAdditive ? 0 : color.a);

    public void add(Texture texture, in Rect source, in Quad quad, Vector4 color)
    {
        // Only the last batch is ever joined. Joining an earlier one would save a call but change
        // which quad covers which.
        if (batches.Count == 0 || batches[^1].texture != texture || batches[^1].clip != clip)
            batches.Add(new Batch(texture, clip, vertexCount));
        if (vertexCount + 4 > vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        vertices[vertexCount++] = new Vertex(quad.topLeft, color, source.min);
        vertices[vertexCount++] = new Vertex(quad.topRight, color, new Vector2(source.max.X, source.min.Y));
        vertices[vertexCount++] = new Vertex(quad.bottomRight, color, source.max);
        vertices[vertexCount++] = new Vertex(quad.bottomLeft, color, new Vector2(source.min.X, source.max.Y));
    }

    /// <summary>
    /// Vertices are compared as raw bytes, which works because their eight floats lie together
    /// without padding.
    /// </summary>
    public bool looksLike(DrawList other) =>
        MemoryMarshal.AsBytes(vertices.AsSpan(0, vertexCount))
            .SequenceEqual(MemoryMarshal.AsBytes(other.vertices.AsSpan(0, other.vertexCount)))
        && CollectionsMarshal.AsSpan(batches).SequenceEqual(CollectionsMarshal.AsSpan(other.batches));

    public void submit(SDL_Renderer* renderer)
    {
        // This may replace the array, so it has to come before the array is pinned.
        growIndices(vertexCount / 4);
        fixed (Vertex* first = vertices)
        fixed (int* order = indices)
        {
            for (var i = 0; i < batches.Count; i++)
            {
                var (texture, area, start) = batches[i];
                // A batch ends where the next one starts. With starts 0 and 8 and 20 vertices, the
                // counts are 8 and 12, which take 12 and 18 indices.
                var count = (i + 1 < batches.Count ? batches[i + 1].start : vertexCount) - start;
                var pixels = new SDL_Rect { x = (int)area.min.X, y = (int)area.min.Y, w = (int)area.width, h = (int)area.height };
                SDL_SetRenderClipRect(renderer, &pixels);
                // The vertex pointer is moved to the batch's start, so indices count from 0 in
                // each batch and the same array serves them all.
                SDL_RenderGeometry(renderer, texture.handle, (SDL_Vertex*)(first + start), count, order, count / 4 * 6);
            }
        }
        SDL_SetRenderClipRect(renderer, null);
    }

    private static void growIndices(int quads)
    {
        if (indices.Length >= quads * 6) return;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        indices = new int[quads * 12];
        // Two triangles per quad: quad 0 gives 0, 1, 2, 0, 2, 3 and quad 1 gives 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + corners[i % 6];
    }

    private readonly record struct Batch(Texture texture, Rect clip, int start);

    /// <summary>Laid out as SDL_Vertex.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Vertex(Vector2 position, Vector4 color, Vector2 source);
}
