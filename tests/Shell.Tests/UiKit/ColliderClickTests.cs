/*
 * Checks how 3D boxes with a click listener react to the pointer through a perspective camera.
 * Stage builds the boxes, attaches listeners to two of them and returns the list into which their
 * events are written in order. The tests turn world points into screen points with Seen, press
 * there and compare the list.
 */
using NVUiKit;

namespace NUVAK.Tests.UiKit;

public class ColliderClickTests
{
    /// <summary>Through a perspective eye: a near box and a far box one behind the other to the right of the middle,
    /// and a box without a listener to the left.</summary>
    static (KitStage stage, List<string> heard) Stage()
    {
        List<string> heard = [];
        var stage = new KitStage(scene =>
        {
            // The line through Near and Far runs back through (0, 0, -10), which puts one behind
            // the other for an eye at that point.
            foreach (var (name, at) in new[] { ("Near", new Vec3(2, 1, 0)), ("Far", new Vec3(4, 2, 10)), ("Plain", new Vec3(-3, 0, 0)) })
            {
                var box = scene.Add(new SceneObject(name));
                box.Transform.LocalPosition = at;
                box.Transform.LocalRotation = Quat.Euler(20, 30, 0);
                box.Add(new BoxCollider { Size = new Vec3(1, 1, 1) });
            }
        }, perspective: true);
        foreach (var name in new[] { "Near", "Far" })
        {
            var listener = ColliderEventTriggerListener.Get(stage.game.Find(name));
            listener.OnClick += go => heard.Add("click " + go.Name);
            listener.OnDown += go => heard.Add("down " + go.Name);
            listener.OnUp += go => heard.Add("up " + go.Name);
        }
        stage.game.Frames();
        return (stage, heard);
    }

    /// <summary>
    /// Uses the main camera, so a stage has to be running before this is called.
    /// </summary>
    static Vec2 Seen(KitStage stage, Vec3 world) => Camera.Main!.WorldToScreen(world);

    [Fact]
    public void The_nearest_listener_along_the_ray_hears_click_and_down_at_the_press_and_up_at_the_release_anywhere()
    {
        var (stage, heard) = Stage();
        // This underscore is a real variable, not a discard: it disposes the stage when the test
        // ends.
        using var _ = stage;
        // The far box hides behind the near one: both lie on the ray from the eye through this point.
        var at = Seen(stage, new Vec3(2, 1, 0));
        // Guards the setup: unless both boxes fall on the same pixel, the test would not show that
        // the nearer one wins.
        Assert.True(Vec2.Distance(at, Seen(stage, new Vec3(4, 2, 10))) < 1);
        stage.Down(at);
        Assert.Equal(["click Near", "down Near"], heard);
        // The pointer leaves the box before the release, yet Near still hears "up", and no second
        // click follows.
        stage.Slide(at, new Vec2(100, 100), steps: 3, rest: 0);
        stage.Up(new Vec2(100, 100));
        Assert.Equal(["click Near", "down Near", "up Near"], heard);
    }

    [Fact]
    public void A_press_on_no_listener_or_on_the_interface_raises_nothing()
    {
        var (stage, heard) = Stage();
        using var _ = stage;
        stage.game.Tap(Seen(stage, new Vec3(-3, 0, 0)));
        stage.game.Tap(new Vec2(20, 1060));
        Assert.Empty(heard);

        // The cover fills the 1920 by 1080 view, so the same point that reached Near in the first
        // test is now taken by the interface.
        stage.Widget("Cover", Vec2.Zero, new Vec2(1920, 1080));
        stage.game.Frames();
        stage.game.Tap(Seen(stage, new Vec3(2, 1, 0)));
        Assert.Empty(heard);
    }

    [Fact]
    public void Listeners_share_one_checker()
    {
        var (stage, _) = Stage();
        using var _ = stage;
        // A third listener joins the two from Stage, and there must still be a single checker
        // object.
        ColliderEventTriggerListener.Get(stage.game.Find("Plain"));
        stage.game.Frames();
        Assert.Single(Objects.FindAll<ColliderEventChecker>());
        Assert.Equal("Checker", Objects.FindFirst<ColliderEventChecker>()!.Object.Name);
    }
}
