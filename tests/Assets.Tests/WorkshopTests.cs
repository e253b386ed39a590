using Vorpuffs.Game;
using Vorpuffs.Playtest;

namespace NVAssetBundle.Tests;

/// <summary>The bundle workshop played through: its launch unpacks the packaged bundles and opens the garden from
/// its bundle, and the five balloons arrive from the demonstration server.</summary>
public class WorkshopTests
{
    [Fact]
    public void The_launch_opens_the_garden_from_its_bundle_in_spring_and_the_balloons_arrive()
    {
        using var game = Playtest.Start("BundleWorkshop");
        var watch = System.Diagnostics.Stopwatch.StartNew();
        bool AllArrived() => game.Runtime.Scenes.Active.Name == "BundleGarden" &&
                             Objects.FindAll<Image>().Count(i => i.Object.Name == "Picture" && i.Enabled && i.Sprite is not null) == 5;
        var shown = 0f;
        while (!AllArrived() && watch.Elapsed < TimeSpan.FromSeconds(40))
        {
            if (game.Runtime.Scenes.Active.Name == "BundleWorkshop" && Objects.FindFirst<LoadingBar>() is { } bar) shown = Math.Max(shown, bar.Value);
            game.Frames();
            Thread.Sleep(1);
        }
        Assert.True(AllArrived(), "the garden and its balloons did not all arrive");
        Assert.True(shown > 0.3f, $"the launch bar only reached {shown}");
        var meadow = Objects.Find("Meadow")!.Get<Image>()!.Sprite!;
        Assert.Equal("assets/bundles/scenery/spring/meadow.svg", meadow.Name);
        Assert.True(File.Exists(Utils.GetFileFullName("balloons/purple")));
    }
}
