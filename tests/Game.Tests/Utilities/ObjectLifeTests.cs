/*
 * Checks small components that decide how long an object lives, how it is turned or drawn, and how
 * a body is picked up and let go. The tests spawn nodes into a MotionGame, run some frames so that
 * the components can act, and then read the state of the object, renderer or body. Those that
 * depend on a view or on screen positions spawn the shared main camera first.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class ObjectLifeTests
{
    /// <summary>
    /// The view reaches 5 units above and below its centre, so an object at x = 40 is out of sight
    /// on an ordinary screen. Call it after the game is made, because it spawns into the running
    /// one.
    /// </summary>
    static Camera Camera() => Objects.Spawn(Node("Main Camera", new Camera { OrthographicSize = 5 }).Tagged("MainCamera").At(0, 0, -10)).Get<Camera>()!;

    [Fact]
    public void A_kept_object_outlives_the_scene_and_an_unseen_one_goes_only_after_it_was_seen()
    {
        using var game = new MotionGame();
        Camera();
        var kept = game.Place(new DontDestroy());
        var plain = Objects.Spawn(Node("Plain"));
        var offstage = Objects.Spawn(Node("Offstage", new SpriteRenderer { Sprite = Engine.Sprite.FromTexture(new Texture(50, 50)) }, new DestroyIfInvisible()).At(40, 0));
        var onstage = Objects.Spawn(Node("Onstage", new SpriteRenderer { Sprite = Engine.Sprite.FromTexture(new Texture(50, 50)) }, new DestroyIfInvisible()));
        game.Frames(3);
        // It has not been on screen so far, and being out of view alone must not remove it.
        Assert.True(offstage.Alive());

        // This is the spot where Offstage has just survived; the difference is that this object
        // has been seen.
        onstage.Transform.Position = new Vec3(40, 0);
        game.Frames(2);
        Assert.False(onstage.Alive());

        Runtime.Current.Scenes.Load("Room");
        game.Frames(2);
        Assert.True(kept.Object.Alive());
        Assert.False(plain.Alive());
    }

    [Fact]
    public void An_upright_child_stays_upright_and_a_mesh_takes_its_order_and_quad()
    {
        using var game = new MotionGame();
        var mesh = new MeshRenderer();
        // Four corners and two triangles that share the diagonal from 0 to 2. The x values span 0
        // to 2 and the y values 0 to 1, which gives the bounds expected below.
        var quad = new CustomMeshFilter
        {
            meshFilter = mesh,
            verts = [new(0, 0), new(2, 0), new(2, 1), new(0, 1)],
            uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            tris = [0, 1, 2, 0, 2, 3]
        };
        var turning = Objects.Spawn(Node("Wheel", Node("Seat", new LockEulerAngles()), Node("Sign", mesh, new MeshRenderedLayer { orderInLayer = 7 }, quad)));
        // Without the lock, Seat would turn by 30 degrees with its parent. Seat is child 0 because
        // it is listed first.
        turning.Transform.LocalAngle = 30;
        game.Frames();

        Assert.True(turning.Transform.GetChild(0).Rotation == Quat.Identity);
        Assert.Equal(7, mesh.Order);
        Assert.Equal(new Rect(0, 0, 2, 1), mesh.LocalBounds);
        Assert.Equal([0, 1, 2, 0, 2, 3], mesh.Mesh.Triangles);
    }

    [Fact]
    public void A_dragged_body_is_pulled_by_its_spring_toward_the_finger_and_let_go_when_the_drag_stops()
    {
        using var game = new MotionGame();
        var camera = Camera();
        // A pull downward would shift the point where the body comes to rest: with mass 1 on a
        // spring of 40, a gravity of 9.81 would leave it about 0.25 low, outside the 0.1 allowed
        // below.
        Physics.Gravity = Vec3.Zero;
        var body = new Rigidbody { Mass = 1 };
        Objects.Spawn(Node("Ball", body, new SphereCollider { Radius = 0.5f }));
        var spring = new SpringJoint { spring = 40, damper = 8 };
        var dragging = Objects.Spawn(Node("Hand", spring, new Dragging { z = 0 })).Get<Dragging>()!;
        var finger = camera.WorldToScreen(new Vec3(3, 2));
        var touch = new ZumiTouch(new Touch(0, TouchPhase.Moved, finger, Vec2.Zero, finger), camera);
        game.Frames();

        dragging.dragObject(body, touch);
        // A damper of 8 is less than the roughly 12.6 that would stop mass 1 on a spring of 40
        // from swinging, so the body needs this time to settle. The hand itself must sit exactly
        // at the finger.
        game.Frames(240);
        Assert.Equal(new Vec3(3, 2, 0), dragging.Transform.Position);
        Assert.InRange(Vec3.Distance(body.Position, new Vec3(3, 2, 0)), 0, 0.1f);

        dragging.stopDragging();
        Assert.Null(spring.connectedBody);
        Assert.False(dragging.isDragging);
    }

    [Fact]
    public void The_pointer_test_picks_up_only_what_it_presses_and_letting_go_anywhere_drops_it()
    {
        using var game = new MotionGame();
        var camera = Camera();
        var body = new Rigidbody { Mass = 1, UseGravity = true };
        var test = Objects.Spawn(Node("Crate", body, new SphereCollider { Radius = 0.5f }, new touch_test())).Get<touch_test>()!;
        var input = Runtime.Current.Input;
        game.Frames();

        // The ball has a radius of 0.5, so a press 3 units to the side misses it.
        input.PointerDown(0, camera.WorldToScreen(new Vec3(3, 0)));
        game.Frames();
        Assert.False(test.isDragging);
        input.PointerUp(0, camera.WorldToScreen(new Vec3(3, 0)));
        game.Frames(2);

        // Gravity acts on the body until it is picked up, so its position is read afresh for the
        // press.
        input.PointerDown(0, camera.WorldToScreen(body.Position));
        game.Frames();
        Assert.True(test.isDragging);
        Assert.False(body.UseGravity);
        Assert.Equal(body.Position.y + 5, test.dragPlane, 3);

        input.PointerMove(0, camera.WorldToScreen(new Vec3(-4, 3)));
        game.Frames();
        // The release comes far from where the press began, and it still has to end the drag and
        // give gravity back.
        input.PointerUp(0, camera.WorldToScreen(new Vec3(-4, 3)));
        game.Frames(2);
        Assert.False(test.isDragging);
        Assert.True(body.UseGravity);
    }
}
