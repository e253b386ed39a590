/*
 * Holds the manifest data as public fields that JSON reads and writes, and answers lookups from
 * private dictionaries made out of them. Load fills the shared Instance, and Build must then run
 * to its end before asset and scene lookups are complete, because only Build fills those tables.
 * GetAllAssetBundleInfo first sends a path through RemapEnableVariantAssetPath, so that the
 * enabled variant's version is looked up, and falls back to a partial match in greedy mode.
 * Lookups by bundle name scan the list and need no Build.
 */
using System.Collections;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vorpuffs.Engine;

namespace NVAssetBundle;

/// <summary>The table of contents of the bundles: every bundle with its file, assets, scenes, dependencies, size and
/// CRC; every scene with its extra dependencies; the variant groups and a few switches. Stored as JSON.</summary>
public sealed class ResourcesManifest
{
    public string version = "";
    public string assetBundleLocateBasePath = "";
    public bool isGreedyMode;
    public bool isUsingLRU;
    public List<string>? resourcesAssets;
    public bool enableChecker;
    public ProjectVariantGroups? variantGroups;
    public string[]? assetBundlesWithVariant;
    public List<AssetBundleInfo> assetBundleInfos = [];
    public List<SceneInfo> sceneInfos = [];

    /// <summary>
    /// The data are mostly fields, which the serializer passes over unless IncludeFields is set;
    /// the private tables stay out of the file either way.
    /// </summary>
    internal static readonly JsonSerializerOptions Json = new() { IncludeFields = true, WriteIndented = true };

    HashSet<string>? _resourcesAssetHash;
    Dictionary<string, List<AssetBundleInfo>> _assetDict = [];
    Dictionary<string, AssetBundleInfo> _sceneDict = [];
    Dictionary<string, VariantGroup> _assetVariantDict = [];
    /// <summary>
    /// Maps a path to the key a partial match found, or to an empty string when none did. Asset
    /// lookup and variant remapping share it, so a remembered key may belong to either table and is
    /// checked against the table at hand before use.
    /// </summary>
    readonly Dictionary<string, string> _greedyDict = [];

    static readonly GameStatic<ResourcesManifest> _instance = new();

    [JsonIgnore] public HashSet<string> resourcesAssetHash => _resourcesAssetHash ??= [.. resourcesAssets ?? []];
    [JsonIgnore] public IReadOnlyDictionary<string, VariantGroup> AssetVariantDict => _assetVariantDict;

    public static ResourcesManifest Instance
    {
        get => _instance.GetOrMake(static () => new ResourcesManifest());
        set => _instance.Value = value;
    }

    /// <summary>Reads the manifest file into the single manifest; a missing file leaves it as it was. Text that is not
    /// a manifest throws <see cref="JsonException"/> and changes nothing.</summary>
    public static ResourcesManifest Load(string filePath)
    {
        if (!File.Exists(filePath)) return Instance;
        var text = File.ReadAllText(filePath, Encoding.UTF8);
        // Parsing comes before Reset, so damaged text throws while the shared manifest is still
        // whole.
        var read = Parse(text);
        var manifest = Instance;
        manifest.Reset();
        manifest.Overwrite(text, read);
        return manifest;
    }

    /// <summary>A manifest read from JSON text; throws <see cref="JsonException"/> for anything else.</summary>
    public static ResourcesManifest Parse(string text) =>
        JsonSerializer.Deserialize<ResourcesManifest>(text, Json) ?? throw new JsonException("the manifest is empty");

    /// <summary>Takes the fields the text names from the manifest read from it; the others keep their values.</summary>
    void Overwrite(string text, ResourcesManifest read)
    {
        using var document = JsonDocument.Parse(text);
        foreach (var member in document.RootElement.EnumerateObject())
            if (typeof(ResourcesManifest).GetField(member.Name) is { IsStatic: false } field) field.SetValue(this, field.GetValue(read));
        // The set is made from resourcesAssets on first use, so it is dropped here to be made
        // again from the new list.
        _resourcesAssetHash = null;
    }

    public bool SaveJson(string filePath)
    {
        File.WriteAllText(filePath, JsonSerializer.Serialize(this, Json), new UTF8Encoding(false));
        return true;
    }

    public bool Save() => true;

    public static string GetResVersion()
    {
        var now = Time.Now;
        return string.Format("{0}{1:00}{2:00}{3:00}{4:00}{5:00}", now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second);
    }

    /// <summary>
    /// Empties the two lists and their tables only; version, switches and variant groups stay until
    /// Overwrite finds them in the text.
    /// </summary>
    public void Reset()
    {
        assetBundleInfos = [];
        sceneInfos = [];
        _assetDict = [];
        _sceneDict = [];
    }

    /// <summary>Indexes assets and scenes, spread over about 31 frames however long the manifest is.</summary>
    public IEnumerator Build()
    {
        _assetDict = [];
        _sceneDict = [];
        if (variantGroups is not null) _assetVariantDict = variantGroups.ToAssetVariantDictionary();
        var n = assetBundleInfos.Count;
        if (n == 0) yield break;
        // Rounds n / 30 up, so there are at most 30 pauses: 100 records give a step of 4 and 25
        // pauses. Up to 30 records give a step of 1, never 0, which the remainder below could not
        // take.
        var step = (n + 29) / 30;
        for (var i = 0; i < n; i++)
        {
            var record = assetBundleInfos[i];
            foreach (var asset in record.assets)
            {
                // An asset may sit in several bundles; the list keeps them in manifest order, and
                // the manager's loads try them in that order. A scene keeps just the first bundle
                // that names it.
                if (!_assetDict.TryGetValue(asset, out var list)) _assetDict[asset] = list = [];
                list.Add(record);
            }
            foreach (var scene in record.scenes) _sceneDict.TryAdd(scene, record);
            if (i % step == 0) yield return null;
        }
    }

    public AssetBundleInfo? GetAssetBundleInfo(string name) =>
        assetBundleInfos.FirstOrDefault(r => r.assetBundleName == name || r.fileName == name);

    public List<string>? GetAllDependencies(string name) => GetAssetBundleInfo(name)?.dependencies;

    /// <summary>
    /// Direct dependencies only, in their listed order; names without a record are dropped
    /// silently, and an unknown bundle gives an empty list.
    /// </summary>
    public List<AssetBundleInfo> GetAllDependencyInfos(string name) =>
        (GetAllDependencies(name) ?? []).Select(GetAssetBundleInfo).OfType<AssetBundleInfo>().ToList();

    public List<AssetBundleInfo> GetAllDependencyInfos(AssetBundleInfo info) => GetAllDependencyInfos(info.assetBundleName);

    public List<AssetBundleInfo> GetAllPreloadAssetBundleInfos() => assetBundleInfos.Where(r => r.isPreload).ToList();

    /// <summary>
    /// A result of 0 also stands for a bundle that neither the manifest nor the fallback knows.
    /// </summary>
    public uint GetAssetBundleCRC(string name, Func<string, AssetBundleInfo?>? getAssetBundleInfo = null) =>
        (GetAssetBundleInfo(name) ?? getAssetBundleInfo?.Invoke(name))?.crc ?? 0;

    public SceneInfo? GetSceneInfoBySceneName(string name) => sceneInfos.FirstOrDefault(s => s.sceneLevelName == name);

    /// <summary>The scene's bundle, its list of dependencies grown by the scene's extra ones for the rest of the run.</summary>
    public AssetBundleInfo? FindAssetBundleByScene(SceneInfo? sceneInfo)
    {
        if (sceneInfo is null || !_sceneDict.TryGetValue(sceneInfo.scenePath, out var record)) return null;
        // Adding only missing names keeps repeated calls, such as those CheckIsSceneReady makes
        // during a wait, from growing the list again.
        record.dependencies ??= [];
        foreach (var dep in sceneInfo.extraDependencies ?? [])
            if (!record.dependencies.Contains(dep)) record.dependencies.Add(dep);
        return record;
    }

    public AssetBundleInfo? FindAssetBundleByScene(string sceneName) => FindAssetBundleByScene(GetSceneInfoBySceneName(sceneName));

    /// <summary>False only for a variant bundle that is switched off.</summary>
    public bool CheckValid(AssetBundleInfo info) =>
        assetBundlesWithVariant?.Contains(info.fileName) != true || variantGroups?.CheckAssetBundleEnabled(info) == true;

    /// <summary>The bundles that hold an asset (lower-cased path), and the key under which it is taken out of them.</summary>
    public (List<AssetBundleInfo>? records, string? key) GetAllAssetBundleInfo(string assetPath)
    {
        if (_assetDict.Count == 0)
        {
            Log.Error("ResourceManifest AssetTable is null, can not load:" + assetPath);
            return (null, null);
        }
        var path = RemapEnableVariantAssetPath(assetPath);
        if (_assetDict.TryGetValue(path, out var found)) return (found, path);
        if (!isGreedyMode)
        {
            _greedyDict[path] = "";
            return (null, null);
        }
        // An empty string is a search that failed before, and ends here. A key missing from the
        // asset table may have come from variant remapping, and falls through to the full scan.
        if (_greedyDict.TryGetValue(path, out var remembered))
        {
            if (remembered.Length == 0) return (null, null);
            if (_assetDict.TryGetValue(remembered, out var list)) return (list, remembered);
        }
        foreach (var (key, list) in _assetDict)
        {
            // A match either way counts: asking for "ui/icon" finds "assets/ui/icon.png", and so
            // does a longer path that holds a key. The first hit wins and is remembered.
            if (!key.Contains(path, StringComparison.Ordinal) && !path.Contains(key, StringComparison.Ordinal)) continue;
            _greedyDict[path] = key;
            return (list, key);
        }
        _greedyDict[path] = "";
        return (null, null);
    }

    /// <summary>The path of the enabled variant's version of an asset, when the variant table has one.</summary>
    public string RemapEnableVariantAssetPath(string path)
    {
        if (variantGroups is null || variantGroups.IsEmpty()) return path;
        // Without an exact entry, greedy mode looks for a partial match and goes on with the
        // matched key as the path, so the result may differ from what was asked even when no
        // variant name is added.
        if (!_assetVariantDict.TryGetValue(path, out var group) && isGreedyMode)
        {
            if (_greedyDict.TryGetValue(path, out var remembered))
            {
                if (remembered.Length == 0 || !_assetVariantDict.TryGetValue(remembered, out group)) return path;
                path = remembered;
            }
            else
            {
                foreach (var (key, owner) in _assetVariantDict)
                {
                    if (!key.Contains(path, StringComparison.Ordinal) && !path.Contains(key, StringComparison.Ordinal)) continue;
                    _greedyDict[path] = key;
                    path = key;
                    group = owner;
                    break;
                }
            }
        }
        var enabled = group?.GetEnabledVariant();
        if (enabled is null || enabled.variantName.Length == 0 || path.Contains(enabled.variantName, StringComparison.Ordinal)) return path;
        // With "hd" enabled, "assets/ui/icon.png" gives the candidate "assets/ui/hd/icon.png",
        // used only when the variant table holds it; otherwise the path stays.
        var last = path[(path.LastIndexOf('/') + 1)..];
        var candidate = path.Replace(last, enabled.variantName + "/" + last, StringComparison.Ordinal);
        return _assetVariantDict.ContainsKey(candidate) ? candidate : path;
    }

    /// <summary>
    /// Reads names as base.variant: with "sd" off and "hd" on, "ui.sd" becomes "ui.hd" if
    /// assetBundlesWithVariant lists it. A name without a dot, or without an enabled partner, comes
    /// back unchanged.
    /// </summary>
    public string RemapVariantName(string assetBundleName)
    {
        if (variantGroups is null || variantGroups.IsEmpty()) return assetBundleName;
        var parts = assetBundleName.Split('.');
        if (parts.Length < 2 || variantGroups.IsEnabledVariant(parts[1])) return assetBundleName;
        foreach (var entry in assetBundlesWithVariant ?? [])
        {
            var entryParts = entry.Split('.');
            if (entryParts.Length >= 2 && entryParts[0] == parts[0] && variantGroups.IsEnabledVariant(entryParts[1])) return entry;
        }
        return assetBundleName;
    }

    /// <summary>
    /// Gives null when the remapped name has no record, so callers must check before use.
    /// </summary>
    public AssetBundleInfo? RemapAssetBundleInfo(AssetBundleInfo info)
    {
        var name = RemapVariantName(info.assetBundleName);
        return name == info.assetBundleName ? info : GetAssetBundleInfo(name);
    }

    public bool IsActiveVariant(string variantName) => variantGroups?.IsEnabledVariant(variantName) == true;
}
