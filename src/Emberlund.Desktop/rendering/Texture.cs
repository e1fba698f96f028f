using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Emberlund.Desktop;

/// <summary>Premultiplied pixels on the graphics device.</summary>
internal sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, int width, int height)
    {
        size = new Vector2(width, height);
        handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (handle == null) throw new StartupException($"Cannot make a {width} x {height} texture: {SDL_GetError()}");
        SDL_SetTextureBlendMode(handle, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* handle { get; }
    public Vector2 size { get; }

    /// <summary>Copies in a bitmap that has a border of one pixel, and answers where its inside lies.</summary>
    public TexturePatch write(SKBitmap bitmap, int x, int y)
    {
        var area = new SDL_Rect { x = x, y = y, w = bitmap.Width, h = bitmap.Height };
        SDL_UpdateTexture(handle, &area, bitmap.GetPixels(), bitmap.RowBytes);
        return new TexturePatch(this, new Rect(new Vector2(x + 1, y + 1) / size, new Vector2(x + area.w - 1, y + area.h - 1) / size));
    }

    public void Dispose() => SDL_DestroyTexture(handle);
}

/// <summary>A part of a texture, in shares of its size.</summary>
internal readonly record struct TexturePatch(Texture texture, Rect area);
