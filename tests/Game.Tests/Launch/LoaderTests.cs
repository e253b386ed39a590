/*
 * Checks that the loader holds the room back until the intro animation leaves its opening state,
 * and that it loads nothing when it has no animator. LoaderScene builds a small scene with the
 * bar, the loader and, if asked, a two-state animator, then hands the loader and animator to the
 * test through a callback.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class LoaderTests
{
    const string Intro = "owl_full_4";

    static Action<Scene> LoaderScene(bool withAnimator, Action<Loader, FrameAnimator?> made) => scene =>
    {
        // The opening clip loops, so the animator stays in that state until a test plays another.
        var animator = withAnimator
            ? new FrameAnimator { DefaultState = Intro }.State(Intro, new FrameClip { Loop = true, Duration = 1 }).State("idle", new FrameClip { Duration = 1 })
            : null;
        var fill = new Image { Kind = ImageKind.Filled };
        var bar = new LoadingBar { fill = fill };
        var holder = Node("Bar", UiRect.At(Vec2.Zero, Vec2.Zero, new Vec2(400, 40)), fill, bar);
        var loader = new Loader { progressBarHolder = holder, progressBar = bar, animator = animator };
        scene.Add(Node("Canvas", new Canvas(), holder));
        scene.Add(Node("Intro", animator, loader));
        // The objects come into being when the game builds its scene, so the callback is how a
        // test gets hold of them.
        made(loader, animator);
    };

    [Fact]
    public void The_room_loads_behind_the_bar_only_once_the_intro_has_left_its_opening_state()
    {
        Loader? loader = null;
        FrameAnimator? animator = null;
        using var game = new LaunchGame(first: LoaderScene(withAnimator: true, (l, a) => (loader, animator) = (l, a)));
        // Five turns of the one-second clip show that passing time alone does not start the load.
        game.Seconds(5);
        Assert.False(loader!.progressBarHolder.ActiveSelf);
        Assert.Equal("First", game.Scene);

        // Leaving the opening state is the signal. The bar shows on the next frame and the room
        // follows within three seconds.
        animator!.Play("idle");
        game.Frames();
        Assert.True(loader.progressBarHolder.ActiveSelf);
        game.Until(() => game.Scene == LaunchGame.Room, within: 3);
        Assert.Equal(1, loader.progressBar.Value);
    }

    [Fact]
    public void Without_an_intro_nothing_is_loaded()
    {
        Loader? loader = null;
        using var game = new LaunchGame(first: LoaderScene(withAnimator: false, (l, _) => loader = l));
        game.Seconds(3);
        // The bar stays hidden too, so a missing animator does not count as an intro that has
        // ended.
        Assert.False(loader!.progressBarHolder.ActiveSelf);
        Assert.Equal("First", game.Scene);
    }
}
