using System.Globalization;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Small statics the bridge shares with the rest of the game.</summary>
public static class NVEngineHelper
{
    /// <summary>Reads "(w,h)": the first and last characters are skipped whatever they are; no comma, or a comma first,
    /// gives (0, 0).</summary>
    public static Vec2 ParsePositionString(string? str)
    {
        if (str is null) return Vec2.Zero;
        var c = str.IndexOf(',');
        if (c <= 0) return Vec2.Zero;
        var x = Number(str[1..c]);
        var y = str.Length - 1 > c + 1 ? Number(str[(c + 1)..^1]) : 0;
        return new Vec2(x, y);
    }

    /// <summary>The local time as fourteen digits, "yyyyMMddHHmmss".</summary>
    public static string GetSystemYMDHMS() => Time.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    static float Number(string s) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
