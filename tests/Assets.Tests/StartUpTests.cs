/*
 * Tests what start-up does to the data folder and how damaged manifests, damaged bundles and stray
 * file names end. A test packages bundles and, where needed, spoils them or plants files before
 * StartUp, because that is when the copy is made. It then looks at the files on disk, the
 * manager's ready and failed flags and the logged errors, and often loads a sound bundle to show
 * that the rest still works.
 */
namespace NVAssetBundle.Tests;

/// <summary>The start-up copy of the packaged bundles, and what a damaged manifest or bundle does.</summary>
public class StartUpTests
{
    static string Note(string name) => "assets/bundles/" + name + "/note.txt";

    [Fact]
    public void A_bundle_in_a_sub_folder_survives_the_copy_of_a_later_bundle_beside_it()
    {
        using var game = new BundleGame();
        // The order matters: sub/a is copied first, so emptying the target folder of b afterwards
        // would take sub/a with it if it reached into sub folders.
        game.Package(("a", "sub/a", false), ("b", "b", false));
        game.StartUp();
        Assert.True(game.Manager.isReady);
        Assert.True(File.Exists(Utils.GetFileFullName("sub/a")));
        Assert.True(File.Exists(Utils.GetFileFullName("b")));
        Assert.Equal("note of a", game.Manager.LoadAsset<TextAsset>(Note("a"), true)?.Text);
    }

    [Fact]
    public void A_folder_of_bundles_left_for_download_is_emptied_at_start_up_too()
    {
        using var game = new BundleGame();
        game.Package(("a", "other/a", true), ("d", "dl/d", false));
        Directory.Delete(Path.Combine(game.Packaged, "dl"), recursive: true);
        // What an earlier run fetched, of a version that may no longer be the one listed.
        Directory.CreateDirectory(Path.GetDirectoryName(Utils.GetFileFullName("dl/d"))!);
        File.WriteAllText(Utils.GetFileFullName("dl/d"), "stale");
        game.StartUp();
        Assert.True(game.Manager.isReady);
        Assert.True(Directory.Exists(Path.GetDirectoryName(Utils.GetFileFullName("dl/d"))));
        // The stale file must go although the package has nothing to put in its place; otherwise a
        // later load could take it for the listed version.
        Assert.False(File.Exists(Utils.GetFileFullName("dl/d")));
        Assert.True(File.Exists(Utils.GetFileFullName("other/a")));
    }

    [Fact]
    public void A_file_name_that_leaves_the_bundle_folder_is_never_deleted_copied_loaded_or_downloaded()
    {
        using var game = new BundleGame();
        game.Package(("a", "a", true), ("b", "b", false));
        // Two steps up from the game's bundle folder is the data folder, so this name points at
        // the real keep.txt in Outside.
        var escape = "../../outside/keep.txt";
        game.Rewrite(m => m.assetBundleInfos[1].fileName = escape);
        game.StartUp();
        var record = game.Manager.ResourcesManifest.GetAssetBundleInfo("b")!;
        Assert.Null(AssetBundleHelper.LoadAssetBundle(record, ""));
        string? error = null;
        game.Run(AssetBundleDownloadHelper.PreloadAssetBundleRoutine(record, "http://127.0.0.1:9/b", null, null, e => error = e, 2));
        Assert.NotNull(error);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(game.Outside, "keep.txt")));
        // A count of one also rules out partial or temporary files left beside keep.txt.
        Assert.Single(Directory.GetFileSystemEntries(game.Outside));
        Assert.Contains(Logger.ErrorInfos, e => e.msg.Contains("leaves the bundle folder"));
        // One refused record must not keep the other bundles from being copied and loaded.
        Assert.Equal("note of a", game.Manager.LoadAsset<TextAsset>(Note("a"), true)?.Text);
    }

    [Fact]
    public void A_damaged_manifest_fails_the_start_up_and_the_launch_still_opens_its_scene()
    {
        using var game = new BundleGame();
        game.Package(("a", "a", true));
        // The JSON breaks off inside its first record, so parsing fails and no manifest is loaded.
        File.WriteAllText(Path.Combine(game.Packaged, Utils.RESOURCES_MANIFEST_FILE_NAME), "{ \"assetBundleInfos\": [ {");
        Objects.Spawn(new SceneObject("Launch")).Add(new GameLaunch { firstSceneName = "Next" });
        game.Until(() => game.runtime.Scenes.Active.Name == "Next");
        Assert.True(game.Manager.isFailed);
        Assert.False(game.Manager.isReady);
        Assert.Equal(new ErrorInfo(ErrorCode.ManifestNull, "Not ResourcesManifest Loaded"), Logger.ErrorInfos[^1]);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(game.Outside, "keep.txt")));
    }

    [Fact]
    public void A_damaged_bundle_is_reported_and_answers_nothing()
    {
        using var game = new BundleGame();
        var manifest = game.Package(("a", "a", false));
        // Zero bytes of exactly the listed length pass the size check, so the failure comes from
        // reading the content.
        File.WriteAllBytes(Path.Combine(game.Packaged, "a"), new byte[manifest.assetBundleInfos[0].size]);
        game.StartUp();
        Assert.Null(game.Manager.LoadAsset<TextAsset>(Note("a"), true));
        string? rejected = null;
        // The promise takes the asynchronous way to the same file and has to end in a rejection
        // too, which may need some frames.
        game.Manager.LoadAssetPromise<TextAsset>(Note("a"), null, 0).Catch(e => rejected = e);
        game.Until(() => rejected is not null);
        Assert.Contains(Logger.ErrorInfos, e => e.code == ErrorCode.ExceptionError && e.msg.Contains("not a bundle"));
        // The data folder holds nothing but the bundle root and the test's own folder, so the
        // failed loads left no stray folder there.
        Assert.Equal([Utils.ROOT_FOLDER_NAME, "outside"], Directory.GetDirectories(Path.GetDirectoryName(game.Outside)!).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void After_every_bundle_is_unloaded_a_load_opens_the_bundle_again()
    {
        using var game = new BundleGame();
        game.Package(("a", "a", true));
        game.StartUp();
        var record = game.Manager.ResourcesManifest.GetAssetBundleInfo("a")!;
        var first = game.Manager.LoadAssetBundleAndDependencies(record, true)!;
        AssetBundleHelper.UnloadAllAssetBundles();
        var again = game.Manager.LoadAssetBundleAndDependencies(record, true);
        Assert.False(first.IsLoaded);
        // The second load has to give an open bundle. Handing back the remembered one would fail,
        // as unloading closed it.
        Assert.True(again is { IsLoaded: true });
        Assert.Equal("note of a", game.Manager.LoadAsset<TextAsset>(Note("a"), true)?.Text);
    }
}
