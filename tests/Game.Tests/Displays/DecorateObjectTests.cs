/*
 * Drags a floor decoration with a simulated pointer and checks where it comes to rest. Frames run
 * after each pointer event and before the position is read, since the decoration follows the input
 * as frames pass. Moving the pointer sideways changes x up to the room's width, while moving it up
 * or down changes the depth z, from which y is then derived.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class DecorateObjectTests
{
    [Fact]
    public void A_dragged_decoration_stays_inside_the_room_on_the_floor_and_stays_put_once_let_go()
    {
        using var game = new MotionGame();
        World.roomWidthLeft = 18;
        World.roomWidthRight = 4;
        var camera = Objects.Spawn(Node("Main Camera", new Camera { OrthographicSize = 5 }).Tagged("MainCamera").At(0, 2.2f, -10)).Get<Camera>()!;
        Objects.Spawn(Node("Input", new InputManager { gameType = GameType.MainMap }));
        var pouf = Objects.Spawn(Node("Pouf", new CircleCollider2D { Radius = 1 }, new DecorateObject()).At(0, World.GetYFromZ(1), 1));
        game.Frames();
        var input = Runtime.Current.Input;
        var start = camera.WorldToScreen(pouf.Transform.Position);

        void MoveTo(Vec2 screen)
        {
            input.PointerMove(0, screen);
            game.Frames(2);
        }

        input.PointerDown(0, start);
        game.Frames();
        // OrthographicSize 5 makes the view 10 units tall at 108 pixels a unit, so 100 pixels add
        // 100/108 to x and 54 add 0.5 to z, from 1 to 1.5.
        MoveTo(start + new Vec2(100, 54));
        Assert.Equal(new Vec3(100 / 108f, World.GetYFromZ(1.5f), 1.5f), pouf.Transform.Position);

        var seen = new List<Vec3>();
        foreach (var step in new[] { new Vec2(1800, 900), new Vec2(1800, 1000), new Vec2(200, 10), new Vec2(600, 300) })
        {
            MoveTo(step);
            seen.Add(pouf.Transform.Position);
        }
        Assert.Equal(4, seen[0].x);
        Assert.All(seen, p =>
        {
            Assert.InRange(p.z, 0.4f, 2.8f);
            Assert.Equal(p.z / 2.7475f, p.y, 5);
        });
        Assert.Equal(2.8f, seen[1].z);
        Assert.Equal(0.4f, seen[2].z);

        input.PointerUp(0, new Vec2(600, 300));
        game.Frames(2);
        var rest = pouf.Transform.Position;
        // This press lands 900 pixels to the right of the release point, over eight units away, so
        // the pouf must not follow it.
        input.PointerDown(0, new Vec2(1500, 900));
        input.PointerMove(0, new Vec2(1600, 950));
        game.Frames(3);
        Assert.Equal(rest, pouf.Transform.Position);
    }
}
