/*
 * Checks how AnimationPreview.up applies its public fields to the skeleton's track. Nothing takes
 * effect until up is called: a changed speed alone adjusts the running track entry, while a
 * changed animation or loop flag replaces it.
 */
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class AnimationPreviewTests
{
    [Fact]
    public void A_new_speed_changes_the_running_animation_and_a_new_animation_or_loop_starts_afresh()
    {
        using var game = new RoomGame();
        var obj = new SceneObject("Puff");
        obj.Add(new SkeletonAnimator { Data = PuffRig.Data });
        var preview = obj.Add(new AnimationPreview { refAni = PuffRig.Walk, loop = true });
        Objects.Spawn(obj);

        preview.up();
        var walking = preview.track!.track!;
        Assert.Equal(PuffRig.Walk, walking.Animation.Name);
        Assert.True(walking.Loop);
        game.Seconds(0.5f);

        preview.timeScale = 0.5f;
        preview.up();
        // The same entry means the walk keeps its place and is not restarted.
        Assert.Same(walking, preview.track.track);
        Assert.Equal(0.5f, walking.TimeScale);

        preview.refAni = PuffRig.Happy;
        preview.up();
        var happy = preview.track.track!;
        Assert.Equal(PuffRig.Happy, happy.Animation.Name);
        Assert.Equal(0, happy.TrackTime);
        // The speed set earlier is still in the preview, so the new entry has to take it over.
        Assert.Equal(0.5f, happy.TimeScale);

        preview.loop = false;
        preview.up();
        Assert.NotSame(happy, preview.track.track);
        Assert.False(preview.track.track!.Loop);
    }
}
