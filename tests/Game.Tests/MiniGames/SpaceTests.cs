/*
 * Flies the space scene by dragging the on-screen joystick, then reads the ship, the knob and the
 * enemies from the running game. Hold does the dragging and leaves the pointer down, so a test
 * decides for itself when to let go. The enemy test uses no input: it waits for enemies to arrive
 * and moves one into the ship's line of fire.
 */
using Vorpuffs.Content.MiniGames;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The space shooter steered by dragging its joystick.</summary>
public class SpaceTests
{
    static Transform Ship(Playtest.Playtest game) => game.Find("Ship").Transform;

    /// <summary>
    /// Does not release the pointer. The frame between press and move lets the game take the press
    /// at the first point before the drag begins.
    /// </summary>
    static void Hold(Playtest.Playtest game, Vec2 from, Vec2 to, double seconds)
    {
        var input = game.Runtime.Input;
        input.PointerMove(0, from);
        input.PointerDown(0, from);
        game.Frames();
        input.PointerMove(0, to);
        game.Wait(seconds);
    }

    [Fact]
    public void The_joystick_steers_the_ship_within_its_bounds_and_springs_back_when_let_go()
    {
        using var game = Playtest.Playtest.Start(SpaceScene.Name);
        game.Wait(0.5);
        var start = Ship(game).Position;
        var centre = game.ScreenPositionOf("Canvas/Joystick");
        var knob = game.Find("Canvas/Joystick/Knob").Get<UiRect>()!;

        Hold(game, centre, centre + new Vec2(400, 0), 0.5);
        // A pull of 400 pixels goes well past the knob's reach, so the knob stops 128 out from the
        // centre.
        Assert.Equal(128, knob.AnchoredPosition.x, 0.5f);
        Assert.Equal(0, knob.AnchoredPosition.y, 0.5f);
        // Half a second for 5 to 7 units means a speed of about 10 to 14 units a second.
        Assert.InRange(Ship(game).Position.x - start.x, 5, 7);
        Assert.Equal(start.y, Ship(game).Position.y, 0.01f);
        // The stick is still held here, so the ship flies on until the right edge stops it.
        game.Wait(3);
        Assert.Equal(SpaceController.Bounds.xMax, Ship(game).Position.x, 0.01f);
        game.Runtime.Input.PointerUp(0, centre + new Vec2(400, 0));
        game.Frames(2);
        Assert.Equal(Vec2.Zero, knob.AnchoredPosition);
        // Compared again half a second later to show that the ship does not drift once the stick
        // is free.
        var stopped = Ship(game).Position;
        game.Wait(0.5);
        Assert.Equal(stopped, Ship(game).Position);

        // Down and to the left as far as it goes: the ship stops at the corner.
        Hold(game, centre, centre - new Vec2(300, 300), 4);
        // Equality is exact because a ship held at the corner takes the values of the bounds
        // themselves.
        Assert.Equal(new Vec3(SpaceController.Bounds.x, SpaceController.Bounds.y, 0), Ship(game).Position);
    }

    [Fact]
    public void A_press_beside_the_joystick_moves_nothing()
    {
        using var game = Playtest.Playtest.Start(SpaceScene.Name);
        game.Wait(0.5);
        var start = Ship(game).Position;
        // The drag begins at the middle of the screen, away from the stick, so its length and
        // direction must not matter.
        Hold(game, new Vec2(960, 540), new Vec2(1500, 900), 1);
        Assert.Equal(start, Ship(game).Position);
    }

    [Fact]
    public void Enemies_float_in_turned_a_quarter_and_burst_when_a_shot_touches_them()
    {
        using var game = Playtest.Playtest.Start(SpaceScene.Name);
        // The moment counts: the assertions below need exactly two enemies to be out.
        game.Wait(2.05);
        game.Runtime.MakeCurrent();
        var enemies = Objects.FindAll<SpaceEnemy>();
        Assert.Equal(2, enemies.Count);
        Assert.All(enemies, e => Assert.Equal(90, e.Transform.LocalRotation.ZDegrees, 0.1f));
        Assert.All(enemies, e => Assert.True(e.Transform.Position.x <= 17));
        Assert.True(enemies.Min(e => e.Transform.Position.x) < 15, "the first one has come in");
        Assert.True(Objects.FindAll<SpaceProjectile>().Count >= 4);

        // One put right in the line of fire, on the crest of its wave.
        var target = enemies[0];
        target.startY = Ship(game).Position.y + 0.5f * target.yAmplitude;
        // A quarter of the wave: with yFreq 2 the timer is 0.785 and their product is half of pi,
        // where the sine peaks. The enemy hardly rises or sinks there, so it stays in line while
        // the shots arrive.
        target.timer = MathF.PI / 2 / target.yFreq;
        target.Transform.Position = new Vec3(-2, target.startY, 0);
        game.Wait(1);
        Assert.False(target.Object.Alive());
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail == "space_burst");
    }
}
