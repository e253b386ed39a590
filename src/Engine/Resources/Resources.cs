using System.Collections.Concurrent;
using System.Reflection;

namespace Vorpuffs.Engine;

/// <summary>Packaged assets by path, whatever the letter case: art, texts, templates and data. Content registers them
/// once at start-up; each is made on first load and shared after.</summary>
public static class Resources
{
    static readonly ConcurrentDictionary<string, Lazy<object>> entries = new(StringComparer.OrdinalIgnoreCase);
    static readonly ConcurrentDictionary<string, Func<object>> makers = new(StringComparer.OrdinalIgnoreCase);
    static readonly ConcurrentDictionary<string, Func<string>> sources = new(StringComparer.OrdinalIgnoreCase);

    public static void Register(string path, Func<object> load)
    {
        var key = Normalise(path);
        makers[key] = load;
        entries[key] = Made(load);
    }

    static Lazy<object> Made(Func<object> load) => new(load, LazyThreadSafetyMode.ExecutionAndPublication);

    public static void Register(string path, object asset) => Register(path, () => asset);

    /// <summary>Registers an assembly's embedded files under their logical names: "art/pets/egg.svg" becomes the
    /// sprite "art/pets/egg", "text/words.txt" the text "text/words".</summary>
    public static void RegisterEmbedded(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
        {
            var path = Normalise(name);
            var ext = Path.GetExtension(path);
            var key = path[..^ext.Length];
            var resource = name;
            switch (ext.ToLowerInvariant())
            {
                case ".svg":
                    Register(key, () => Sprite.FromSvg(key, ReadText(assembly, resource)));
                    sources[key] = () => ReadText(assembly, resource);
                    break;
                case ".png":
                    Register(key, () => Sprite.FromTexture(Texture.DecodePng(ReadBytes(assembly, resource)), key));
                    break;
                default:
                    Register(key, () => new TextAsset(key, ReadText(assembly, resource)));
                    break;
            }
        }
    }

    public static T? Load<T>(string path) where T : class
    {
        if (!entries.TryGetValue(Normalise(path), out var lazy)) return null;
        try
        {
            return lazy.Value as T;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"loading '{path}'");
            return null;
        }
    }

    /// <summary>Forgets every made asset that nothing else holds any more, so that its memory, pictures included, can be
    /// collected; the next load makes it afresh. An asset still in use stays the one that loads. Answers how many were
    /// let go. It collects memory to find out, so it belongs behind a loading screen, not in a frame that plays.</summary>
    public static int UnloadUnusedAssets()
    {
        var held = LetGo();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var freed = 0;
        foreach (var (key, weak, fresh) in held)
        {
            if (weak.Target is { } still) entries.TryUpdate(key, new Lazy<object>(still), fresh);
            else freed++;
        }
        return freed;
    }

    // Apart, so that no local of the caller keeps an asset alive through the collection.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static List<(string key, WeakReference weak, Lazy<object> fresh)> LetGo()
    {
        var held = new List<(string, WeakReference, Lazy<object>)>();
        foreach (var (key, lazy) in entries)
        {
            if (!lazy.IsValueCreated || !makers.TryGetValue(key, out var make)) continue;
            var fresh = Made(make);
            if (entries.TryUpdate(key, fresh, lazy)) held.Add((key, new WeakReference(lazy.Value), fresh));
        }
        return held;
    }

    /// <summary>The SVG text a packaged drawing was made from, for art cut into pieces as it is loaded.</summary>
    public static string? SvgSource(string path) => sources.TryGetValue(Normalise(path), out var read) ? read() : null;

    public static bool Has(string path) => entries.ContainsKey(Normalise(path));

    /// <summary>Every registered path under a folder, e.g. all "art/pets/".</summary>
    public static IEnumerable<string> PathsUnder(string folder)
    {
        var prefix = Normalise(folder).TrimEnd('/') + "/";
        return entries.Keys.Where(k => k.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).Order(StringComparer.Ordinal);
    }

    static string Normalise(string path) => path.Replace('\\', '/').TrimStart('/');

    static string ReadText(Assembly a, string name)
    {
        using var s = a.GetManifestResourceStream(name)!;
        using var r = new StreamReader(s);
        return r.ReadToEnd();
    }

    static byte[] ReadBytes(Assembly a, string name)
    {
        using var s = a.GetManifestResourceStream(name)!;
        using var m = new MemoryStream();
        s.CopyTo(m);
        return m.ToArray();
    }
}

/// <summary>A packaged text, such as the word table.</summary>
public sealed class TextAsset(string name, string text)
{
    public string Name { get; } = name;
    public string Text { get; } = text;
}
