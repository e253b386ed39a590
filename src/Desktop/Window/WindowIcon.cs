/*
 * Renders the icon sprite to a square texture, copies it into an SDL surface as RGBA bytes and
 * hands that to the window; if the sprite or surface is missing, the window simply opens without
 * it.
 */
using SDL;
using Vorpuffs.Engine;
using static SDL.SDL3;

namespace Vorpuffs.Desktop.Window;

/// <summary>The window's icon: the game's own face, drawn from its art.</summary>
static unsafe class WindowIcon
{
    const int Size = 128;

    public static void Apply(SDL_Window* window)
    {
        var sprite = Resources.Load<Sprite>("art/icon/vorpuffs");
        if (sprite is null) return;
        using var texture = sprite.ToTexture(Size, Size);
        var surface = SDL_CreateSurface(Size, Size, SDL_PIXELFORMAT_RGBA32);
        if (surface is null) return;
        var pixels = texture.GetPixels();
        var rows = (byte*)surface->pixels;
        for (var y = 0; y < Size; y++)
        {
            // Texture rows count from the bottom; the icon's from the top.
            var row = rows + y * surface->pitch;
            for (var x = 0; x < Size; x++)
            {
                // Flips vertically: for y = 0 it reads texture row 127, starting at index 16256.
                var c = pixels[(Size - 1 - y) * Size + x];
                row[x * 4] = ToByte(c.r);
                row[x * 4 + 1] = ToByte(c.g);
                row[x * 4 + 2] = ToByte(c.b);
                row[x * 4 + 3] = ToByte(c.a);
            }
        }
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>
    /// Clamping before the cast keeps out-of-range channels from wrapping: 1.2 gives 306, stored as
    /// 255.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
}
