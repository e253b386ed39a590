/*
 * Checks that UnloadUnusedAssets releases an asset nobody references, keeps one still held, and
 * lets the released path load again.
 */
using System.Runtime.CompilerServices;

namespace Vorpuffs.Engine.Tests;

public class ResourcesTests
{
    sealed class Asset;

    [Fact]
    public void Unused_assets_are_let_go_and_made_afresh_while_one_in_use_stays_the_one_that_loads()
    {
        // The registry is static, so a fresh id keeps these paths from clashing with other
        // registrations.
        var id = Guid.NewGuid().ToString("N");
        Resources.Register($"test/{id}/kept", () => new Asset());
        Resources.Register($"test/{id}/dropped", () => new Asset());
        var kept = Resources.Load<Asset>($"test/{id}/kept");
        var dropped = WeaklyLoad($"test/{id}/dropped");

        // The count may include assets left by other tests.
        Assert.True(Resources.UnloadUnusedAssets() >= 1);
        Assert.False(dropped.IsAlive);
        Assert.Same(kept, Resources.Load<Asset>($"test/{id}/kept"));
        Assert.NotNull(Resources.Load<Asset>($"test/{id}/dropped"));
        // Holds the strong reference to the end.
        GC.KeepAlive(kept);
    }

    // Apart, so that nothing of this frame holds the asset.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference WeaklyLoad(string path) => new(Resources.Load<Asset>(path));
}
