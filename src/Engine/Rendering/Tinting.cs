using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Colour filters that multiply by a tint, cached so steady frames make none.</summary>
static class Tinting
{
    [ThreadStatic] static Dictionary<uint, SKColorFilter>? cache;

    public static SKColorFilter Filter(Color tint)
    {
        cache ??= [];
        var key = tint.ToArgb();
        if (cache.TryGetValue(key, out var f)) return f;
        float[] m =
        [
            tint.r, 0, 0, 0, 0,
            0, tint.g, 0, 0, 0,
            0, 0, tint.b, 0, 0,
            0, 0, 0, tint.a, 0
        ];
        f = SKColorFilter.CreateColorMatrix(m);
        if (cache.Count > 4096) cache.Clear();
        cache[key] = f;
        return f;
    }
}
