/*
 * Checks a button that shrinks while it is held, runs an action on each frame of the hold and
 * springs back on release. A small scene with one such button is built for each test, and its
 * instance is handed out through a callback. The pointer is moved onto the button before it is
 * pressed, and frames are then run one batch at a time so that runs and scale can be compared
 * between them.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class HoldButtonTests
{
    /// <summary>
    /// The button is 200 by 200 in the middle of the canvas. The callback runs while the scene is
    /// being built, so the caller has the instance once the game has started.
    /// </summary>
    static SceneDefinition OneHoldButton(Action<HoldButton> made) => new("Hold", scene =>
    {
        scene.Add(Node("Main Camera", new Camera()).Tagged("MainCamera").At(0, 0, -10));
        var hold = new HoldButton();
        scene.Add(Node("Canvas", new Canvas(), new CanvasScaler(),
            Node("Hold", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(200, 200)), new Image(), hold)));
        made(hold);
    });

    [Fact]
    public void Held_it_shrinks_and_runs_its_action_every_frame_and_a_new_press_shrinks_from_where_the_release_got_to()
    {
        HoldButton? hold = null;
        using var game = Playtest.Playtest.Start([OneHoldButton(h => hold = h)]);
        var runs = 0;
        hold!.WhilePointerDown += () => runs++;
        game.Runtime.MakeCurrent();
        var at = game.ScreenPositionOf("Canvas/Hold");
        game.Runtime.Input.PointerMove(0, at);

        game.Runtime.Input.PointerDown(0, at);
        game.Frames(1);
        // The count is taken after the first frame, so the check does not depend on whether the
        // press itself already ran the action; the next 30 frames must add exactly 30.
        var firstFrame = runs;
        game.Frames(30);
        Assert.Equal(firstFrame + 30, runs);
        Assert.True(hold.IsPointerDown);
        Assert.InRange(hold.Transform.LocalScale.x, 0.69f, 0.71f);

        game.Runtime.Input.PointerUp(0, at);
        game.Frames(1);
        var afterRelease = runs;
        game.Frames(6);
        Assert.Equal(afterRelease, runs);
        var midway = hold.Transform.LocalScale.x;
        // Held scale is about 0.7 and full scale 1, so a value strictly between them shows that
        // the spring-back is still under way.
        Assert.InRange(midway, 0.71f, 0.99f);

        // Pressed again mid spring-back: no jump back to full size before shrinking.
        game.Runtime.Input.PointerDown(0, at);
        game.Frames(1);
        // If the release got to 0.85, a button that jumped to full size would be near 1 here and
        // fail the limit of 0.86.
        Assert.True(hold.Transform.LocalScale.x <= midway + 0.01f);
        game.Wait(0.4);
        Assert.InRange(hold.Transform.LocalScale.x, 0.69f, 0.71f);
        game.Runtime.Input.PointerUp(0, at);
        game.Wait(0.4);
        Assert.InRange(hold.Transform.LocalScale.x, 0.99f, 1.01f);
        Assert.False(hold.IsPointerDown);
    }

    [Fact]
    public void Without_an_action_holding_only_scales_it()
    {
        // No action is attached in this test, so the hold must cope with an empty event and still
        // scale both ways.
        HoldButton? hold = null;
        using var game = Playtest.Playtest.Start([OneHoldButton(h => hold = h)]);
        game.Runtime.MakeCurrent();
        var at = game.ScreenPositionOf("Canvas/Hold");
        game.Runtime.Input.PointerMove(0, at);
        game.Runtime.Input.PointerDown(0, at);
        game.Wait(0.5);
        Assert.InRange(hold!.Transform.LocalScale.x, 0.69f, 0.71f);
        game.Runtime.Input.PointerUp(0, at);
        game.Wait(0.5);
        Assert.InRange(hold.Transform.LocalScale.x, 0.99f, 1.01f);
    }
}
