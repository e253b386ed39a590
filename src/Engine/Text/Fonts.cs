using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>The system's own faces the game writes with: a rounded Latin face first, then a Chinese one, each picked
/// from a short list per operating system. Nothing is shipped, so whatever is missing is simply skipped.</summary>
public static class Fonts
{
    static readonly Lock gate = new();
    static FontSet? regular, bold;

    /// <summary>Rounded Latin faces, best first.</summary>
    public static IReadOnlyList<string> LatinFaces { get; } =
        OperatingSystem.IsWindows() ? ["Nunito", "Segoe UI Rounded", "Arial Rounded MT Bold", "Segoe UI"]
        : OperatingSystem.IsMacOS() ? ["SF Pro Rounded", "Arial Rounded MT Bold", "Avenir Next", "Helvetica Neue"]
        : ["Quicksand", "Comfortaa", "Nunito", "Varela Round", "Ubuntu", "DejaVu Sans"];

    /// <summary>Chinese faces, best first. Some (the common Linux fallback among them) carry no Latin letters, which is
    /// why the Latin list always comes first and each glyph finds its own face.</summary>
    public static IReadOnlyList<string> ChineseFaces { get; } =
        OperatingSystem.IsWindows() ? ["Microsoft YaHei UI", "Microsoft YaHei", "DengXian", "SimHei"]
        : OperatingSystem.IsMacOS() ? ["PingFang SC", "Hiragino Sans GB", "Heiti SC", "STHeiti"]
        : ["WenQuanYi Micro Hei", "Noto Sans CJK SC", "Source Han Sans SC", "WenQuanYi Zen Hei", "Droid Sans Fallback"];

    public static FontSet Regular
    {
        get
        {
            lock (gate) return regular ??= FontSet.Find([.. LatinFaces, .. ChineseFaces], SKFontStyle.Normal);
        }
    }

    public static FontSet Bold
    {
        get
        {
            lock (gate) return bold ??= FontSet.Find([.. LatinFaces, .. ChineseFaces], SKFontStyle.Bold);
        }
    }

    public static FontSet For(bool isBold) => isBold ? Bold : Regular;
}
