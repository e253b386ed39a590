/*
 * Turns a described source folder into zip bundles plus one manifest. Pack reads the description,
 * empties both output folders, then handles the bundles in order: Write builds the zip in the
 * server folder, its checksum and size go into the manifest, and packaged bundles are copied from
 * there. Variant groups are filled along the way, so the manifest is complete, and saved, only
 * after the last bundle. An exception midway leaves output folders without a new manifest.
 */
using System.IO.Compression;
using System.Text.Json;

namespace NVAssetBundle;

/// <summary>Makes bundles and their manifest from a folder described by its "bundles.json": every bundle names a
/// sub-folder whose files it carries, its dependencies, whether it is preloaded and whether the package carries it,
/// a variant of a group, and the scenes (by the name of a scene builder) it holds. The package's part goes to
/// OUT/AssetBundle/GAME/, and the server's part, every bundle, to OUT/BundleServer/; both beside their manifest.</summary>
public static class BundlePacker
{
    public const string DescriptionFile = "bundles.json";
    public const string ServerFolder = "BundleServer";

    sealed class Description
    {
        public string game = "gametemplate";
        public string assetBundleLocateBasePath = "Assets/Bundles";
        public bool isGreedyMode = true;
        public List<string> resourcesAssets = [];
        public List<Group> groups = [];
        public List<Bundle> bundles = [];
    }

    sealed class Group
    {
        public string groupName = "";
        public List<string> variants = [];
        public string enabled = "";
    }

    sealed class Bundle
    {
        public string name = "";
        public string? file = null;
        public string folder = "";
        public List<string>? dependencies = null;
        public bool preload = false;
        public bool packaged = true;
        public string? variant = null;
        public List<string> scenes = [];
    }

    /// <summary>Packs the folder; answers the manifest written. A missing or unreadable description throws.</summary>
    public static ResourcesManifest Pack(string sourceFolder, string outFolder)
    {
        // Read before anything is deleted, so a missing or malformed description leaves the
        // earlier output in place. A file holding just the JSON word null deserializes to null and
        // throws here.
        var description = JsonSerializer.Deserialize<Description>(File.ReadAllText(Path.Combine(sourceFolder, DescriptionFile)), ResourcesManifest.Json)
                          ?? throw new InvalidDataException(DescriptionFile + " is empty");
        // Lower case, forward slashes and exactly one trailing slash, so that relative paths can
        // be appended directly: "Assets\Bundles" becomes "assets/bundles/".
        var basePath = description.assetBundleLocateBasePath.ToLowerInvariant().Replace('\\', '/').TrimEnd('/') + "/";
        var packaged = Path.Combine(outFolder, Utils.ROOT_FOLDER_NAME, description.game.ToLowerInvariant());
        var server = Path.Combine(outFolder, ServerFolder);
        // Both folders are wiped so that bundles dropped from the description do not linger, and
        // because Write cannot replace an existing file. Anything else kept in them is lost.
        foreach (var folder in new[] { packaged, server })
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
        }
        // An enabled name that matches none of the variants leaves the group with nothing in
        // force. The default list starts empty rather than null because the bundle loop adds to it
        // without a check.
        var groups = description.groups.Select(g => new VariantGroup
        {
            groupName = g.groupName,
            variants = g.variants.Select(v => new VariantInfo { variantName = v, isEnable = v == g.enabled }).ToList(),
            defaultAssets = []
        }).ToArray();
        // The manifest holds the same group objects as the local array, so what the loop adds to a
        // group shows up in the manifest.
        var manifest = new ResourcesManifest
        {
            version = DateTime.Now.ToString("yyyyMMddHHmmss"),
            assetBundleLocateBasePath = description.assetBundleLocateBasePath,
            isGreedyMode = description.isGreedyMode,
            resourcesAssets = description.resourcesAssets.Select(a => a.ToLowerInvariant()).ToList(),
            variantGroups = new ProjectVariantGroups { data = groups }
        };
        var withVariant = new List<string>();
        foreach (var bundle in description.bundles)
        {
            var fileName = bundle.file ?? bundle.name;
            var source = Path.Combine(sourceFolder, bundle.folder);
            // Ordinal sorting keeps the entry order independent of how the file system lists
            // files. Paths are relative to the source folder, not the bundle's own, so ui/Icon.png
            // becomes "assets/bundles/ui/icon.png" with the default base path.
            var assets = Directory.GetFiles(source, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                .Select(f => (file: f, path: basePath + Path.GetRelativePath(sourceFolder, f).Replace('\\', '/').ToLowerInvariant())).ToList();
            var scenes = bundle.scenes.Select(s => new AssetBundle.SceneEntry { path = basePath + "scenes/" + s.ToLowerInvariant(), builder = s }).ToList();
            var target = Path.Combine(server, fileName);
            // Must finish before the record is made, since the checksum and size are taken from
            // the closed file.
            Write(target, bundle.name, assets, scenes);
            var record = new AssetBundleInfo
            {
                assetBundleName = bundle.name,
                fileName = fileName,
                assets = assets.Select(a => a.path).ToList(),
                scenes = scenes.Select(s => s.path).ToList(),
                dependencies = bundle.dependencies,
                crc = Utils.ComputeCRC32(target),
                size = new FileInfo(target).Length,
                isPreload = bundle.preload
            };
            manifest.assetBundleInfos.Add(record);
            manifest.sceneInfos.AddRange(scenes.Select(s => new SceneInfo { sceneLevelName = s.builder, scenePath = s.path }));
            // A variant name found in no group leaves the bundle an ordinary one; if several
            // groups know the name, the first takes it.
            if (bundle.variant is { } variant && groups.FirstOrDefault(g => g.Contains(variant)) is { } group)
            {
                // Has to come before FillAsset, which adds paths only to variants that already
                // list this bundle.
                group.AddAssetBundleVariant(bundle.name, variant);
                withVariant.Add(fileName);
                foreach (var (_, path) in assets)
                {
                    manifest.variantGroups.FillAsset(bundle.name, path);
                    // The default path is the asset's path without its variant folder: for variant
                    // "hd", "assets/bundles/hd/icon.png" gives "assets/bundles/icon.png". An "sd"
                    // copy gives the same path, hence the check for duplicates.
                    var standing = path.Replace("/" + variant + "/", "/", StringComparison.Ordinal);
                    if (!group.defaultAssets!.Contains(standing)) group.defaultAssets.Add(standing);
                }
            }
            // The bundle is already recorded, so the package's manifest also lists bundles that
            // only the server folder holds.
            if (!bundle.packaged) continue;
            // A file name may contain subfolders, which File.Copy does not create.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(packaged, fileName))!);
            File.Copy(target, Path.Combine(packaged, fileName));
        }
        manifest.assetBundlesWithVariant = [.. withVariant];
        manifest.SaveJson(Path.Combine(packaged, Utils.RESOURCES_MANIFEST_FILE_NAME));
        manifest.SaveJson(Path.Combine(server, Utils.RESOURCES_MANIFEST_FILE_NAME));
        return manifest;
    }

    static void Write(string target, string name, List<(string file, string path)> assets, List<AssetBundle.SceneEntry> scenes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        // Create mode throws if the target exists, so two bundles resolving to the same file name
        // stop the packing.
        using var zip = ZipFile.Open(target, ZipArchiveMode.Create);
        foreach (var (file, path) in assets) zip.CreateEntryFromFile(file, path, CompressionLevel.Optimal);
        var index = new AssetBundle.Index { name = name, assets = assets.Select(a => a.path).ToList(), scenes = scenes };
        // Written last, as create mode allows one open entry at a time. The usings close in
        // reverse order, the entry before the archive, whose directory is written on closing.
        using var entry = zip.CreateEntry(AssetBundle.IndexEntry).Open();
        JsonSerializer.Serialize(entry, index, ResourcesManifest.Json);
    }
}
