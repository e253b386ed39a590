using Vorpuffs.Engine;

namespace NUVAK;

// Picture helpers over the engine's readable textures. Sizes are in pixels; row 0 is the bottom row.
public static partial class Extensions
{
    /// <summary>A smaller copy; a factor of 1 or more hands back the source itself (above 1 is a caller's mistake).</summary>
    public static Texture Scale(this Texture src, float scale)
    {
        if (scale >= 1)
        {
            if (scale > 1) Log.Error("Error scale");
            return src;
        }
        return Resize(src, (int)(src.Width * scale), (int)(src.Height * scale))!;
    }

    /// <summary>A new texture of the given size, filtered from the source and named like it.</summary>
    public static Texture? Resize(this Texture? src, int targetX, int targetY) => src?.Resized(targetX, targetY);

    /// <summary>Cuts a rectangle out of an atlas laid out <paramref name="fullWidth"/> pixels per row. Reads past the
    /// atlas's last row or column repeat the edge; a rectangle that clamps to nothing gives nothing.</summary>
    public static Texture? CreateTextureFromAtlas(this Texture mainTexture, Rect rect, int fullWidth, int fullHeight)
    {
        var x = Math.Clamp((int)rect.x, 0, fullWidth);
        var y = Math.Clamp((int)rect.y, 0, fullHeight);
        var lastX = Math.Min((int)rect.width + x, fullWidth - 1);
        var lastY = Math.Min((int)rect.height + y, fullHeight - 1);
        var width = Math.Clamp((int)rect.width, 0, fullWidth);
        var height = Math.Clamp((int)rect.height, 0, fullHeight);
        if (width == 0 || height == 0) return null;
        var source = mainTexture.GetPixels();
        var pixels = new Color[width * height];
        for (var i = 0; i < height; i++)
            for (var j = 0; j < width; j++)
            {
                var at = Math.Min(lastY, y + i) * fullWidth + Math.Min(lastX, x + j);
                pixels[i * width + j] = at < source.Length ? source[at] : Color.Clear;
            }
        var result = new Texture(width, height);
        result.SetPixels(pixels);
        return result;
    }

    /// <summary>A copy cut by rows at the top and bottom and columns at the left and right; −1 for any of them cuts
    /// exactly the transparent border on that side.</summary>
    public static Texture TrimCustom(this Texture src, int up, int down, int left, int right)
    {
        var auto = GetTrimMaxValue(src);
        if (up == -1) up = auto.up;
        if (down == -1) down = auto.down;
        if (left == -1) left = auto.left;
        if (right == -1) right = auto.right;
        var width = src.Width - left - right;
        var height = src.Height - up - down;
        var result = new Texture(width, height) { Name = src.Name };
        var pixels = new Color[result.Width * result.Height];
        for (var row = 0; row < result.Height; row++)
            for (var column = 0; column < result.Width; column++)
                pixels[row * result.Width + column] = src.GetPixel(left + column, down + row);
        result.SetPixels(pixels);
        return result;
    }

    /// <summary>How many fully transparent rows and columns border the picture on each side. A picture with nothing
    /// opaque in it has no border to cut: every side answers 0.</summary>
    public static (int up, int down, int left, int right) GetTrimMaxValue(this Texture texture)
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        var pixels = texture.GetPixels();
        for (var y = 0; y < texture.Height; y++)
            for (var x = 0; x < texture.Width; x++)
            {
                if (pixels[y * texture.Width + x].a == 0) continue;
                minX = Math.Min(minX, x);
                maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y);
                maxY = Math.Max(maxY, y);
            }
        if (maxX < 0) return (0, 0, 0, 0);
        return (texture.Height - 1 - maxY, minY, minX, texture.Width - 1 - maxX);
    }

    /// <summary>PNG bytes of a plain copy of the picture, so that pictures in any format can be saved.</summary>
    public static byte[] SafeEncodePNG(this Texture tex)
    {
        using var copy = new Texture(tex.Width, tex.Height);
        copy.SetPixels(tex.GetPixels());
        return copy.EncodePng();
    }

    /// <summary>The rectangle that fits the picture, centred, into a box; the box's height rules when the box is
    /// wider than the picture (or has no width).</summary>
    public static Rect BestFit(this Texture tex, float width, float height, float scale, bool isRotate)
    {
        var aspect = isRotate ? (float)tex.Height / tex.Width : (float)tex.Width / tex.Height;
        float w, h;
        if (width <= 0 || (height > 0 && width / height >= aspect))
        {
            h = height * scale;
            w = h * aspect;
        }
        else
        {
            w = width * scale;
            h = w / aspect;
        }
        return new Rect((width - w) / 2, (height - h) / 2, w, h);
    }

    /// <summary>The textures of the list in their places, nothing where an element is something else.</summary>
    public static Texture?[] ToTextureArray(this IReadOnlyList<EngineObject?> list)
    {
        var result = new Texture?[list.Count];
        for (var i = 0; i < list.Count; i++) result[i] = list[i] as Texture;
        return result;
    }
}
