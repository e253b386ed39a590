using System.Collections;
using System.Text.Json;
using Vorpuffs.Content;

namespace NVAssetBundle.Tests;

/// <summary>A game on a stepped clock with its own packaged and data folders, where bundles made from small files
/// are packaged; and a folder beside them that nothing may touch.</summary>
sealed class BundleGame : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "vorpuffs-bundle-tests", Guid.NewGuid().ToString("N"));
    public readonly Runtime runtime;

    public BundleGame()
    {
        Catalog.Register();
        Directory.CreateDirectory(Outside);
        File.WriteAllText(Path.Combine(Outside, "keep.txt"), "mine");
        runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Empty", _ => { }), new SceneDefinition("Next", _ => { })],
            Clock = new SteppedClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)),
            Seed = 7,
            DataFolder = Path.Combine(root, "data"),
            PackagedDataFolder = Path.Combine(root, "packaged")
        });
        runtime.Boot();
    }

    public string Packaged => Path.Combine(root, "packaged", Utils.ROOT_FOLDER_NAME, Utils.GameFolder);

    /// <summary>A folder the bundle library has no business in.</summary>
    public string Outside => Path.Combine(root, "data", "outside");

    public AssetBundleManager Manager => AssetBundleManager.Instance!;

    /// <summary>Bundles of one small text asset each, packaged under the given file names, with their manifest.</summary>
    public ResourcesManifest Package(params (string name, string file, bool preload)[] bundles)
    {
        var source = Path.Combine(root, "source");
        var description = new
        {
            game = Utils.GameFolder,
            bundles = bundles.Select(b =>
            {
                Directory.CreateDirectory(Path.Combine(source, b.name));
                File.WriteAllText(Path.Combine(source, b.name, "note.txt"), "note of " + b.name);
                return new { b.name, file = b.file, folder = b.name, b.preload };
            })
        };
        Directory.CreateDirectory(source);
        File.WriteAllText(Path.Combine(source, BundlePacker.DescriptionFile), JsonSerializer.Serialize(description));
        return BundlePacker.Pack(source, Path.Combine(root, "packaged"));
    }

    /// <summary>Replaces the packaged manifest, to steer the file names it gives.</summary>
    public void Rewrite(Action<ResourcesManifest> change)
    {
        var path = Path.Combine(Packaged, Utils.RESOURCES_MANIFEST_FILE_NAME);
        var manifest = ResourcesManifest.Parse(File.ReadAllText(path));
        change(manifest);
        manifest.SaveJson(path);
    }

    /// <summary>Runs frames until the condition holds; transfers run on real threads, so this waits on real work.</summary>
    public void Until(Func<bool> condition, double seconds = 20)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && watch.Elapsed.TotalSeconds < seconds)
        {
            runtime.Step();
            Thread.Sleep(1);
        }
        Assert.True(condition(), "the game did not get there in time");
    }

    public void StartUp()
    {
        _ = Manager;
        Until(() => Manager.WaitForLaunch());
    }

    public void Run(IEnumerator routine)
    {
        var r = Manager.StartRoutine(routine);
        Until(() => r.IsDone);
    }

    public void Dispose()
    {
        runtime.Dispose();
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }
}
