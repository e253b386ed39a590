namespace NVAssetBundle;

/// <summary>One bundle of the manifest: its file, what it holds and what it needs.</summary>
public sealed class AssetBundleInfo
{
    public string assetBundleName = "";
    public string fileName = "";
    public List<string> assets = [];
    public List<string> scenes = [];
    public List<string>? dependencies;
    [System.Text.Json.Serialization.JsonPropertyOrder(1)]
    public uint crc;

    /// <summary>The exact file size; 0 until the first download answer tells it. Written by a download thread, so it
    /// is a property over an atomic value; stored in its place among the fields.</summary>
    [System.Text.Json.Serialization.JsonPropertyOrder(2)]
    public long size
    {
        get => Interlocked.Read(ref _size);
        set => Interlocked.Exchange(ref _size, value);
    }

    [System.Text.Json.Serialization.JsonPropertyOrder(3)]
    public bool isPreload;

    long _size;

    /// <summary>The loaded bundle's key in the identity cache; 0 for none.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public int hashCode;

    public override string ToString() => string.Format("\n{0}\nsize: {1}\ncrc : {2:X}\nPreload: {3}", assetBundleName, size, crc,
        isPreload ? "True" : "False");
}

/// <summary>A scene by the name callers pass, and where it lives.</summary>
public sealed class SceneInfo
{
    public string sceneLevelName = "";
    public string scenePath = "";
    public List<string>? extraDependencies;

    public void SetExtraDependencies(IEnumerable<string>? deps)
    {
        extraDependencies ??= [];
        foreach (var dep in deps ?? [])
            if (!extraDependencies.Contains(dep)) extraDependencies.Add(dep);
    }
}
