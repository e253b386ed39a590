/*
 * Checks when a packaged bundle may open, judged by its file size and its dependencies. Each test
 * packages small text bundles and alters the manifest before StartUp, so that the game starts with
 * the altered records, then loads through the manager and compares the result and the logged
 * errors.
 */
namespace NVAssetBundle.Tests;

/// <summary>Opening packaged bundles: only whole files, and only with every dependency that is switched on.</summary>
public class LoadingTests
{
    static string Note(string name) => "assets/bundles/" + name + "/note.txt";

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(-1, true, true)]
    [InlineData(1, false, false)]
    public void A_bundle_file_opens_when_it_holds_at_least_its_size_and_a_longer_one_is_reported(int sizeChange, bool opens, bool reported)
    {
        using var game = new BundleGame();
        game.Package(("a", "a", false));
        // Only the listed size changes, not the file. With -1 the file is one byte longer than
        // listed, so it opens and is reported; with 1 it is one byte short and the load answers
        // null.
        game.Rewrite(m => m.assetBundleInfos[0].size += sizeChange);
        game.StartUp();
        Assert.Equal(opens ? "note of a" : null, game.Manager.LoadAsset<TextAsset>(Note("a"), true)?.Text);
        Assert.Equal(reported, Logger.ErrorInfos.Any(e => e.msg == "Download size larger than should be! : a"));
        Assert.Equal(ErrorCode.None, Logger.ErrorCode);
    }

    [Fact]
    public void A_switched_off_variant_among_the_dependencies_is_skipped_and_a_missing_one_stops_the_load()
    {
        using var game = new BundleGame();
        game.Package(("top", "top", false), ("off", "off", false), ("gone", "gone", false));
        File.Delete(Path.Combine(game.Packaged, "off"));
        File.Delete(Path.Combine(game.Packaged, "gone"));
        game.Rewrite(m =>
        {
            m.assetBundlesWithVariant = ["off"];
            // The file of "off" is deleted, so top can open only if the switched-off variant is
            // passed over.
            m.assetBundleInfos[0].dependencies = ["off"];
        });
        game.StartUp();
        Assert.Equal("note of top", game.Manager.LoadAsset<TextAsset>(Note("top"), true)?.Text);
        var top = game.Manager.ResourcesManifest.GetAssetBundleInfo("top")!;
        // Added to the live record after start-up. "gone" is no variant, so its missing file stops
        // the load even though top opened a moment ago.
        top.dependencies!.Add("gone");
        Assert.Null(game.Manager.LoadAssetBundleAndDependencies(top, true));
        var gone = game.Manager.ResourcesManifest.GetAssetBundleInfo("gone")!;
        Assert.Contains(Logger.ErrorInfos, e => e.msg == "top's Dependency AssetBundle can't find. Name is " + gone + "!");
    }
}
