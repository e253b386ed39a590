/*
 * Tests the manifest's lookups in memory, without a game or bundle files, along with the CRC
 * helper. Seasons makes a manifest with two variants of one asset, spring enabled and autumn not,
 * and runs its Build routine to the end, since lookups depend on the finished index. Frames drives
 * such a routine by hand and counts its yields, which also lets a test measure how indexing is
 * spread.
 */
using System.Text;

namespace NVAssetBundle.Tests;

/// <summary>Lookups in the manifest: variants in force, greedy matches, frames spent indexing; and the CRC.</summary>
public class ManifestTests
{
    /// <summary>
    /// The garden record differs from the others on purpose: its file name is not its bundle name,
    /// and its dependencies include a switched-off variant and a name with no record.
    /// </summary>
    static ResourcesManifest Seasons(bool greedy)
    {
        const string spring = "assets/b/scenery/spring/meadow.svg", autumn = "assets/b/scenery/autumn/meadow.svg";
        var manifest = new ResourcesManifest
        {
            isGreedyMode = greedy,
            assetBundlesWithVariant = ["scenery.spring", "scenery.autumn"],
            variantGroups = new ProjectVariantGroups
            {
                data =
                [
                    new VariantGroup
                    {
                        groupName = "season",
                        defaultAssets = ["assets/b/scenery/meadow.svg"],
                        variants =
                        [
                            new VariantInfo { variantName = "spring", isEnable = true, assets = [spring], assetBundleNames = ["scenery.spring"] },
                            new VariantInfo { variantName = "autumn", assets = [autumn], assetBundleNames = ["scenery.autumn"] }
                        ]
                    }
                ]
            },
            assetBundleInfos =
            [
                new AssetBundleInfo { assetBundleName = "scenery.spring", fileName = "scenery.spring", assets = [spring] },
                new AssetBundleInfo { assetBundleName = "scenery.autumn", fileName = "scenery.autumn", assets = [autumn] },
                new AssetBundleInfo { assetBundleName = "garden", fileName = "sub/garden", dependencies = ["scenery.spring", "scenery.autumn", "gone"] }
            ]
        };
        Frames(manifest.Build());
        return manifest;
    }

    /// <summary>
    /// Each MoveNext that returns true stands for one frame; a routine that finishes without
    /// yielding counts as 0.
    /// </summary>
    static int Frames(System.Collections.IEnumerator routine)
    {
        var frames = 0;
        while (routine.MoveNext()) frames++;
        return frames;
    }

    /// <summary>
    /// The default path leads to spring's asset in both modes, but a path without its extension
    /// matches only in greedy mode. A path that matches nothing gives null for both the records and
    /// the key.
    /// </summary>
    [Theory]
    [InlineData(false, "assets/b/scenery/meadow.svg", "assets/b/scenery/spring/meadow.svg")]
    [InlineData(true, "assets/b/scenery/meadow", "assets/b/scenery/spring/meadow.svg")]
    [InlineData(false, "assets/b/scenery/meadow", null)]
    [InlineData(true, "assets/b/nothing", null)]
    public void An_asset_is_found_in_the_bundle_of_the_variant_in_force(bool greedy, string asked, string? key)
    {
        var manifest = Seasons(greedy);
        var (records, found) = manifest.GetAllAssetBundleInfo(asked);
        Assert.Equal(key, found);
        Assert.Equal(key is null ? null : "scenery.spring", records?.Single().assetBundleName);
    }

    [Fact]
    public void Variants_remap_by_name_and_a_switched_off_one_is_not_valid()
    {
        var manifest = Seasons(false);
        // The name of either variant maps to the enabled one, while a name outside the groups
        // comes back unchanged.
        Assert.Equal("scenery.spring", manifest.RemapVariantName("scenery.autumn"));
        Assert.Equal("garden", manifest.RemapVariantName("garden"));
        Assert.False(manifest.CheckValid(manifest.GetAssetBundleInfo("scenery.autumn")!));
        // The record is found here by its file name, "sub/garden", and by its bundle name,
        // "garden", in the next check.
        Assert.True(manifest.CheckValid(manifest.GetAssetBundleInfo("sub/garden")!));
        // "gone" has no record and is left out, but the switched-off autumn is still listed:
        // callers have to apply CheckValid themselves.
        Assert.Equal(["scenery.spring", "scenery.autumn"], manifest.GetAllDependencyInfos("garden").Select(r => r.assetBundleName));
        // Enabling autumn also displaces spring, as the reversed mapping below shows.
        manifest.variantGroups!.EnableGroupVariant("autumn");
        Assert.Equal("scenery.autumn", manifest.RemapVariantName("scenery.spring"));
    }

    /// <summary>
    /// Up to 30 records take one frame each. With 31 the work goes two to a frame, and 31 / 2
    /// rounded up gives 16 frames.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 30)]
    [InlineData(31, 16)]
    public void Indexing_spreads_over_at_most_about_thirty_frames(int records, int frames)
    {
        var manifest = new ResourcesManifest { assetBundleInfos = [.. Enumerable.Range(0, records).Select(i => new AssetBundleInfo { assetBundleName = "b" + i })] };
        Assert.Equal(frames, Frames(manifest.Build()));
    }

    [Fact]
    public void The_crc_is_the_standard_one()
    {
        Assert.Equal(0u, Utils.ComputeCRC32(new MemoryStream()));
        // The CRC-32 check value for the digits 1 to 9, which would differ under another
        // polynomial, bit order or final inversion.
        Assert.Equal(0xCBF43926u, Utils.ComputeCRC32(new MemoryStream(Encoding.ASCII.GetBytes("123456789"))));
        // A file that can't be read gives 0 instead of throwing, the same value as empty input.
        Assert.Equal(0u, Utils.ComputeCRC32("/no/such/file"));
    }
}
