/*
 * Checks that world colliders hear pointer events through a ColliderPointer on the camera, even
 * while a UI widget is being dragged. Stage builds the scene with one collider and one widget; the
 * tests then feed raw finger input, stepping frames between changes, and read the collider's log.
 */
namespace Vorpuffs.Engine.Tests;

public class ColliderPointerTests
{
    sealed class Heard : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
    {
        public readonly List<string> log = [];
        public void OnPointerEnter(PointerEvent e) => log.Add("enter");
        public void OnPointerExit(PointerEvent e) => log.Add("exit");
        public void OnPointerClick(PointerEvent e) => log.Add("click");
    }

    /// <summary>
    /// The empty handler is enough: implementing IDragHandler is what makes the widget a drag
    /// target.
    /// </summary>
    sealed class Draggable : Component, IDragHandler
    {
        public void OnDrag(PointerEvent e) { }
    }

    /// <summary>A table-like collider in the middle of the screen, 200 pixels square, and a draggable widget in the
    /// bottom-left corner.</summary>
    static (UiFixture ui, Heard table) Stage()
    {
        // At orthographic size 5.4 the view is 10.8 units high, 100 pixels to a unit, so the
        // 2-unit collider spans 860 to 1060 across and 440 to 640 up. The caller owns the returned
        // fixture and must dispose it.
        var ui = new UiFixture();
        var camera = new SceneObject("Camera");
        camera.Transform.LocalPosition = new Vec3(0, 0, -10);
        camera.Add(new Camera { OrthographicSize = 5.4f });
        camera.Add(new ColliderPointer());
        ui.game.Scene.Add(camera);
        var table = new SceneObject("Table");
        var heard = new Heard();
        table.Add(new BoxCollider2D { Size = new Vec2(2, 2) });
        table.Add(heard);
        ui.game.Scene.Add(table);
        ui.Put(UiFixture.Box("Icon", 0, 0, 200, 200, new Draggable()));
        ui.game.Frames(2);
        return (ui, heard);
    }

    [Fact]
    public void A_finger_dragging_a_widget_enters_and_leaves_the_collider_it_passes_and_clicks_nothing()
    {
        var (ui, table) = Stage();
        using var _ = ui;
        var input = ui.game.runtime.Input;
        // The press lands on the widget, which covers 0 to 200 both ways, so the collider sees
        // only a finger that arrives already down. Lifting it there yields an exit and no click.
        input.PointerDown(1, new Vec2(100, 100));
        ui.game.Frames();
        input.PointerMove(1, new Vec2(960, 540));
        ui.game.Frames();
        Assert.Equal(["enter"], table.log);
        input.PointerUp(1, new Vec2(960, 540));
        ui.game.Frames(2);
        Assert.Equal(["enter", "exit"], table.log);
    }

    /// <summary>
    /// Even the longest move ends at x = 990, still on the collider, so the lost click is due to
    /// the distance travelled and not to leaving the target.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(8, true)]
    [InlineData(40, false)]
    public void A_press_on_the_collider_is_a_click_unless_it_moved_as_far_as_a_drag(float moved, bool clicks)
    {
        var (ui, table) = Stage();
        using var _ = ui;
        var input = ui.game.runtime.Input;
        input.PointerDown(1, new Vec2(950, 540));
        ui.game.Frames();
        input.PointerMove(1, new Vec2(950 + moved, 540));
        ui.game.Frames();
        input.PointerUp(1, new Vec2(950 + moved, 540));
        ui.game.Frames(2);
        Assert.Equal(clicks ? 1 : 0, table.log.Count(l => l == "click"));
    }
}
