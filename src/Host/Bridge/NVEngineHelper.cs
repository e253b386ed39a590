using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Small statics the bridge shares with the rest of the game: text files from paths or addresses, date
/// stamps, a click throttle, parsers for the size and vector texts hosts and the engine write, density conversions,
/// ray tests against one object, native text buffers, debug drawing, nested-map lookups and a file listing.</summary>
public static class NVEngineHelper
{
    sealed class State
    {
        public readonly Dictionary<string, float> s_canClickLastTimeMap = [];
        public readonly List<string> s_filePaths = [];
    }

    static readonly GameStatic<State> state = new();
    static State S => state.GetOrMake(static () => new State());

    public static string ReadFileAllText(string fullPath) => ReadFileAllText(fullPath, Encoding.UTF8);

    /// <summary>An address is fetched, waiting at most 10 s (empty text after that); a path is read; a missing file
    /// is logged and reads as empty text.</summary>
    public static string ReadFileAllText(string fullPath, Encoding encoding)
    {
        if (fullPath.Contains("://"))
        {
            var request = WebRequest.Get(fullPath);
            return request.WaitUntilDone(TimeSpan.FromSeconds(10)) ? encoding.GetString(request.Bytes) : "";
        }
        if (File.Exists(fullPath)) return File.ReadAllText(fullPath, encoding);
        Log.Error("File not exist at: " + fullPath);
        return "";
    }

    /// <summary>The local time as fourteen digits, "yyyyMMddHHmmss".</summary>
    public static string GetSystemYMDHMS() => Time.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    public static string GetSystemYMD() => Time.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>0 to count − 1.</summary>
    public static int RandomInt(int count) => Chance.Range(0, count);

    public static bool CanClick(float t) => CanClick("_default_", t);

    /// <summary>True at most once per <paramref name="t"/> seconds of real time for each key.</summary>
    public static bool CanClick(string key, float t)
    {
        var map = S.s_canClickLastTimeMap;
        var now = Time.RealSinceStart;
        if (map.TryGetValue(key, out var last) && !(now - last > t)) return false;
        map[key] = now;
        return true;
    }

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

    /// <summary>Reads the engine's "(1.0, 2.0)".</summary>
    public static Vec2 ParseVector2String(string? str) =>
        VectorParts(str, 2) is { } p ? new Vec2(p[0], p[1]) : Vec2.Zero;

    /// <summary>Reads the engine's "(1.0, 2.0, 3.0)".</summary>
    public static Vec3 ParseVector3String(string? str) =>
        VectorParts(str, 3) is { } p ? new Vec3(p[0], p[1], p[2]) : Vec3.Zero;

    /// <summary>The numbers of a vector text: the first from position 1, each later one two characters after its
    /// comma, the last ending before the last character.</summary>
    static float[]? VectorParts(string? str, int count)
    {
        if (str is null || str.Length < 2) return null;
        var parts = new float[count];
        var start = 1;
        for (var i = 0; i < count; i++)
        {
            var end = i == count - 1 ? str.Length - 1 : str.IndexOf(',', start);
            if (end < start) return null;
            parts[i] = Number(str[start..end]);
            start = end + 2;
        }
        return parts;
    }

    static float Dpi => Runtime.Current.Screen.Dpi;

    public static float Dp2Pixel(float dp) => Dpi == 0 ? dp : dp * Dpi / 160;
    public static Vec2 Dp2Pixel(Vec2 dp) => Dpi == 0 ? dp : dp * (Dpi / 160);
    public static Vec3 Dp2Pixel(Vec3 dp) => Dpi == 0 ? dp : dp * (Dpi / 160);
    public static float Pixel2Dp(float px) => Dpi == 0 ? px : px * 160 / Dpi;
    public static Vec2 Pixel2Dp(Vec2 px) => Dpi == 0 ? px : px * (160 / Dpi);
    public static Vec3 Pixel2Dp(Vec3 px) => Dpi == 0 ? px : px * (160 / Dpi);

    /// <summary>The nearest collider under the screen point within the distance.</summary>
    public static bool ScreenPointRaycastClosestPoint(Vec2 screenPt, out RayHit hit, int layerMask, float distance, Camera? camera = null)
    {
        hit = default;
        if ((camera ?? Camera.Main) is not { } cam) return false;
        var (origin, direction) = cam.ScreenPointToRay(screenPt);
        return Physics.Raycast(origin, direction, out hit, distance, layerMask);
    }

    /// <summary>Whether the ray through the screen point meets a collider of the object itself (not of a child): the
    /// first collider met, or with <paramref name="rayCastAll"/> any. A red line shows the ray for a second.</summary>
    public static bool IsScreenPointHitObject(Vec2 screenPt, SceneObject target, Camera? camera, out RayHit hit, bool rayCastAll)
    {
        hit = default;
        if (camera is null) return false;
        var (origin, direction) = camera.ScreenPointToRay(screenPt);
        return HitsObject(origin, direction, target, out hit, rayCastAll);
    }

    /// <summary>The same for the ray from the camera towards a world point, going on past it.</summary>
    public static bool IsWorldPointHitObject(Vec3 worldPoint, SceneObject target, Camera? camera, out RayHit hit, bool rayCastAll)
    {
        hit = default;
        if (camera is null) return false;
        var origin = camera.Transform.Position;
        return HitsObject(origin, worldPoint - origin, target, out hit, rayCastAll);
    }

    public static bool IsScreenPointHitObject(Vec2 screenPt, SceneObject target, Camera? camera) =>
        IsScreenPointHitObject(screenPt, target, camera, out _, false);

    public static bool IsScreenPointHitObject(Vec2 screenPt, SceneObject target, Camera? camera, bool rayCastAll) =>
        IsScreenPointHitObject(screenPt, target, camera, out _, rayCastAll);

    public static bool IsScreenPointHitObject(Vec2 screenPt, SceneObject target, bool rayCastAll) =>
        IsScreenPointHitObject(screenPt, target, Camera.Main, out _, rayCastAll);

    public static bool IsScreenPointHitObject(Vec2 screenPt, SceneObject target, out RayHit hit, bool rayCastAll) =>
        IsScreenPointHitObject(screenPt, target, Camera.Main, out hit, rayCastAll);

    public static bool IsWorldPointHitObject(Vec3 worldPoint, SceneObject target, Camera? camera) =>
        IsWorldPointHitObject(worldPoint, target, camera, out _, false);

    public static bool IsWorldPointHitObject(Vec3 worldPoint, SceneObject target, Camera? camera, bool rayCastAll) =>
        IsWorldPointHitObject(worldPoint, target, camera, out _, rayCastAll);

    public static bool IsWorldPointHitObject(Vec3 worldPoint, SceneObject target, bool rayCastAll) =>
        IsWorldPointHitObject(worldPoint, target, Camera.Main, out _, rayCastAll);

    public static bool IsWorldPointHitObject(Vec3 worldPoint, SceneObject target, out RayHit hit, bool rayCastAll) =>
        IsWorldPointHitObject(worldPoint, target, Camera.Main, out hit, rayCastAll);

    static bool HitsObject(Vec3 origin, Vec3 direction, SceneObject target, out RayHit hit, bool rayCastAll)
    {
        hit = default;
        if (!rayCastAll)
        {
            if (!Physics.Raycast(origin, direction, out hit)) return false;
            DebugDraw.Line(origin, hit.Point, Color.Hex("#ff0000"), 1);
            return hit.Collider.Object == target;
        }
        foreach (var each in Physics.RaycastAll(origin, direction))
        {
            if (each.Collider.Object != target) continue;
            hit = each;
            DebugDraw.Line(origin, each.Point, Color.Hex("#ff0000"), 1);
            return true;
        }
        return false;
    }

    /// <summary>The text in native memory in the platform's single-byte form, ended by a zero; free it with
    /// <see cref="ReleaseAnsi"/>.</summary>
    public static IntPtr CreateAnsi(string str) => Marshal.StringToHGlobalAnsi(str);

    public static void ReleaseAnsi(IntPtr ptr) => Marshal.FreeHGlobal(ptr);

    public static string? AnsiToStr(IntPtr ptr) => Marshal.PtrToStringAnsi(ptr);

    public static void DebugDrawBounds(Bounds bounds) => DebugDrawBounds(bounds, Color.White);

    /// <summary>The box's twelve edges: the top face, the bottom face, then the uprights.</summary>
    public static void DebugDrawBounds(Bounds bounds, Color colour)
    {
        Vec3 min = bounds.Min, max = bounds.Max;
        Vec3[] top = [new(min.x, max.y, min.z), new(max.x, max.y, min.z), new(max.x, max.y, max.z), new(min.x, max.y, max.z)];
        Vec3[] bottom = [.. top.Select(p => p.WithY(min.y))];
        for (var i = 0; i < 4; i++) DebugDraw.Line(top[i], top[(i + 1) % 4], colour);
        for (var i = 0; i < 4; i++) DebugDraw.Line(bottom[i], bottom[(i + 1) % 4], colour);
        for (var i = 0; i < 4; i++) DebugDraw.Line(top[i], bottom[i], colour);
    }

    /// <summary>Follows the keys down nested maps of text to object; a missing key gives nothing.</summary>
    public static object? ReadDictObjectByKeys(object? o, params string[] keys)
    {
        var current = o;
        foreach (var key in keys)
        {
            if (current is not IReadOnlyDictionary<string, object> map || !map.TryGetValue(key, out current)) return null;
        }
        return current;
    }

    public static string? ReadDictStringByKeys(object? o, params string[] keys) => ReadDictObjectByKeys(o, keys) as string;

    public static float ReadDictFloatByKeys(object? o, params string[] keys) => ReadDictObjectByKeys(o, keys) switch
    {
        float f => f,
        double d => (float)d,
        long l => l,
        int i => i,
        _ => 0
    };

    public static int ReadDictIntByKeys(object? o, params string[] keys) => ReadDictObjectByKeys(o, keys) switch
    {
        int i => i,
        long l and >= int.MinValue and <= int.MaxValue => (int)l,
        _ => 0
    };

    /// <summary>Every file under the folder, a folder's own files before its sub-folders'. Without
    /// <paramref name="needMeta"/> ".meta" files are left out; with it, the ".meta" of a folder is. Folders whose
    /// path ends with one of <paramref name="excludeDir"/> are skipped. The list answered is shared: the next call
    /// clears it.</summary>
    public static List<string> QueryAllFilePaths(string rootDir, bool needMeta, string[]? excludeDir = null)
    {
        var paths = S.s_filePaths;
        paths.Clear();
        List(rootDir, needMeta, excludeDir, paths);
        return paths;
    }

    static void List(string folder, bool needMeta, string[]? excludeDir, List<string> paths)
    {
        if (!Directory.Exists(folder)) return;
        if (excludeDir is not null && excludeDir.Any(e => folder.EndsWith(e, StringComparison.Ordinal))) return;
        foreach (var file in Directory.GetFiles(folder))
        {
            var meta = file.EndsWith(".meta", StringComparison.Ordinal);
            if (!needMeta && meta) continue;
            if (needMeta && meta && Directory.Exists(file[..^".meta".Length])) continue;
            paths.Add(file);
        }
        foreach (var sub in Directory.GetDirectories(folder)) List(sub, needMeta, excludeDir, paths);
    }

    static float Number(string s) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
