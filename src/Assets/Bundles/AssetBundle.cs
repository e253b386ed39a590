using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Vorpuffs.Engine;

namespace NVAssetBundle;

/// <summary>A loaded bundle: a zip of assets with an index ("index.json") naming the bundle, its assets and its
/// scenes. Pictures (SVG, PNG), texts, data and sounds (WAV) come out as the engine's own objects; a scene is the name
/// of a scene builder the program already has, so a bundle never carries code.</summary>
public sealed class AssetBundle
{
    public const string IndexEntry = "index.json";

    /// <summary>What "index.json" says.</summary>
    public sealed class Index
    {
        public string name = "";
        public List<string> assets = [];
        public List<SceneEntry> scenes = [];
    }

    public sealed class SceneEntry
    {
        public string path = "";
        public string builder = "";
    }

    static readonly GameStatic<List<AssetBundle>> loaded = new();
    static List<AssetBundle> Loaded => loaded.GetOrMake(static () => []);

    readonly Dictionary<string, byte[]> files;
    readonly Dictionary<string, object> made = [];
    readonly Index index;

    AssetBundle(Dictionary<string, byte[]> files, Index index)
    {
        this.files = files;
        this.index = index;
        name = index.name;
    }

    public string name;

    /// <summary>False once unloaded: a cache that still holds it must load it again.</summary>
    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<SceneEntry> Scenes => index.scenes;

    /// <summary>Opens a bundle file; anything that is not one throws <see cref="InvalidDataException"/>.</summary>
    public static AssetBundle LoadFromFile(string path) => Open(File.ReadAllBytes(path));

    /// <summary>Opens a bundle from bytes whose CRC-32 must be <paramref name="crc"/> (0 skips the test).</summary>
    public static AssetBundle LoadFromMemory(byte[] bytes, uint crc)
    {
        if (crc != 0)
        {
            var actual = new CRC32();
            actual.Accumulate(bytes, 0, bytes.Length);
            if (actual.crc != crc) throw new InvalidDataException($"bundle CRC {actual.crc:X} is not {crc:X}");
        }
        return Open(bytes);
    }

    static AssetBundle Open(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
            var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
            foreach (var entry in zip.Entries)
            {
                if (entry.FullName.EndsWith('/')) continue;
                using var s = entry.Open();
                using var copy = new MemoryStream();
                s.CopyTo(copy);
                files[entry.FullName] = copy.ToArray();
            }
            if (!files.TryGetValue(IndexEntry, out var indexBytes)) throw new InvalidDataException("the bundle has no index");
            var index = JsonSerializer.Deserialize<Index>(indexBytes, ResourcesManifest.Json) ?? throw new InvalidDataException("empty index");
            foreach (var asset in index.assets)
                if (!files.ContainsKey(asset)) throw new InvalidDataException("the index names a missing asset: " + asset);
            var bundle = new AssetBundle(files, index);
            Loaded.Add(bundle);
            return bundle;
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or IOException)
        {
            throw new InvalidDataException("not a bundle: " + e.Message, e);
        }
    }

    public bool Contains(string assetName) => IsLoaded && files.ContainsKey(assetName) && assetName != IndexEntry;

    public string[] GetAllAssetNames() => [.. index.assets];

    public string[] GetAllScenePaths() => [.. index.scenes.Select(s => s.path)];

    /// <summary>The asset made once from its bytes; nothing when the bundle lacks it or it is not a T.</summary>
    public T? LoadAsset<T>(string assetName) where T : class
    {
        if (!Contains(assetName)) return null;
        if (!made.TryGetValue(assetName, out var asset)) made[assetName] = asset = Make(assetName, files[assetName]);
        return asset as T;
    }

    public void Unload(bool unloadAllAssets)
    {
        IsLoaded = false;
        if (unloadAllAssets) made.Clear();
        Loaded.Remove(this);
    }

    public static void UnloadAllAssetBundles(bool unloadAllObjects)
    {
        foreach (var bundle in Loaded.ToList()) bundle.Unload(unloadAllObjects);
    }

    static object Make(string path, byte[] bytes) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".svg" => Sprite.FromSvg(path, Encoding.UTF8.GetString(bytes)),
        ".png" => Sprite.FromTexture(Texture.DecodePng(bytes), path),
        ".txt" or ".json" or ".cfg" or ".csv" => new TextAsset(path, Encoding.UTF8.GetString(bytes)),
        ".wav" => Wave.Read(path, bytes),
        _ => new BundleData(path, bytes)
    };
}

/// <summary>Raw data carried by a bundle.</summary>
public sealed class BundleData(string name, byte[] bytes)
{
    public string Name { get; } = name;
    public byte[] Bytes { get; } = bytes;
}
