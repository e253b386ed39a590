namespace Vorpuffs.Engine.Tests;

public class UiLayoutTests
{
    // A 400 x 200 panel at (100, 100) of a canvas laid out for 960 x 540 and shown on the 1920 x 1080 screen, so every
    // canvas pixel is two screen pixels.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 250, 175, 350, 225)]
    [InlineData(0, 0, 0, 0, 0, 0, 10, 20, 50, 50, 110, 120, 160, 170)]
    [InlineData(1, 1, 1, 1, 1, 1, -10, -10, 50, 50, 440, 240, 490, 290)]
    [InlineData(0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -20, -40, 110, 120, 490, 280)]
    [InlineData(0, 1, 1, 1, 0.5f, 1, 0, -5, 0, 30, 100, 265, 500, 295)]
    [InlineData(0.25f, 0, 0.75f, 1, 0, 0, 5, 0, 10, 0, 205, 100, 415, 300)]
    public void Anchors_pivot_position_and_size_delta_place_a_widget(float minX, float minY, float maxX, float maxY,
        float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY,
        float left, float bottom, float right, float top)
    {
        using var ui = new UiFixture(reference: new Vec2(960, 540));
        var panel = ui.Put(UiFixture.Box("Panel", 100, 100, 400, 200));
        var rect = new UiRect
        {
            AnchorMin = new(minX, minY),
            AnchorMax = new(maxX, maxY),
            Pivot = new(pivotX, pivotY),
            AnchoredPosition = new(posX, posY),
            SizeDelta = new(sizeX, sizeY)
        };
        ui.Put(UiFixture.Widget("Child", rect, new Image()), panel);
        ui.game.Frames();

        var corners = rect.ScreenCorners;
        Assert.Equal(new Vec2(left, bottom) * 2, corners[0]);
        Assert.Equal(new Vec2(right, top) * 2, corners[2]);
        Assert.Equal(new Vec2(right - left, top - bottom), rect.LocalRect.Size);
        Assert.Equal(new Vec2((left + right) / 2, (bottom + top) / 2) * 2, rect.ScreenCenter);
    }

    [Fact]
    public void A_widget_placed_at_a_screen_point_keeps_it_through_later_layouts()
    {
        using var ui = new UiFixture(reference: new Vec2(960, 540));
        var panel = ui.Put(UiFixture.Box("Panel", 100, 100, 400, 200));
        var rect = UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(10, 0), new Vec2(50, 50));
        ui.Put(UiFixture.Widget("Child", rect, new Image()), panel);
        ui.game.Frames();

        rect.PlaceAt(new Vec3(900, 700, 0));
        Assert.Equal(new Vec2(900, 700), rect.ScreenCenter);
        ui.game.Frames(2);
        Assert.Equal(new Vec2(900, 700), rect.ScreenCenter);
        // Canvas pixels are two screen pixels; the panel's centre is at (300, 200) of the canvas.
        Assert.Equal(new Vec2(450 - 300, 350 - 200), rect.AnchoredPosition);
    }

    [Fact]
    public void A_row_switched_off_leaves_a_moved_child_where_it_is_and_switched_on_again_puts_it_back()
    {
        using var ui = new UiFixture();
        var layout = new RowLayout { Spacing = 10 };
        var row = ui.Put(UiFixture.Widget("Row", UiRect.At(Vec2.Zero, Vec2.Zero, new Vec2(400, 100), Vec2.Zero), layout));
        var items = new UiRect[2];
        for (var i = 0; i < 2; i++)
        {
            items[i] = new UiRect { SizeDelta = new Vec2(100, 100) };
            ui.Put(UiFixture.Widget($"Item {i}", items[i], new Image()), row);
        }
        ui.game.Frames();
        var home = items[1].ScreenCenter;

        layout.Enabled = false;
        items[1].PlaceAt(new Vec3(700, 600, 0));
        ui.game.Frames(2);
        Assert.Equal(new Vec2(700, 600), items[1].ScreenCenter);
        layout.Enabled = true;
        ui.game.Frames();
        Assert.Equal(home, items[1].ScreenCenter);
        Assert.Equal(new Vec2(160, 50), home);

        // Centred, the 210 wide row sits in the middle of the 400.
        layout.CentresRow = true;
        ui.game.Frames();
        Assert.Equal(new Vec2(95 + 50, 50), items[0].ScreenCenter);
    }

    [Fact]
    public void A_column_stacks_its_shown_children_and_can_grow_to_hold_them()
    {
        using var ui = new UiFixture();
        var column = ui.Put(UiFixture.Widget("Column", UiRect.At(Vec2.Zero, Vec2.Zero, new Vec2(300, 10), Vec2.Zero),
            new ColumnLayout { Spacing = 10, Padding = new Padding(20, 20, 30, 40), FitsContent = true, ChildAlign = LayoutAlign.Start }));
        var items = new UiRect[3];
        for (var i = 0; i < 3; i++)
        {
            items[i] = new UiRect { SizeDelta = new Vec2(100 + i * 10, 50) };
            ui.Put(UiFixture.Widget($"Item {i}", items[i], new Image()), column);
        }
        items[1].Object.SetActive(false);
        ui.game.Frames();

        Assert.Equal(30 + 50 + 10 + 50 + 40, column.Get<UiRect>()!.Size.y);
        Assert.Equal(new Vec2(20, 180 - 30), items[0].ScreenCorners[1]);
        Assert.Equal(new Vec2(20, 180 - 30 - 60), items[2].ScreenCorners[1]);
        Assert.Equal(new Vec2(120, 50), items[2].Size);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_with_as_many_columns_as_fit()
    {
        using var ui = new UiFixture();
        var grid = ui.Put(UiFixture.Widget("Grid", UiRect.At(Vec2.Zero, Vec2.Zero, new Vec2(370, 400), Vec2.Zero),
            new GridLayout { CellSize = new Vec2(100, 80), Spacing = new Vec2(20, 10), Padding = Padding.All(10), ChildAlign = LayoutAlign.Start }));
        var cells = new UiRect[5];
        for (var i = 0; i < 5; i++)
        {
            cells[i] = new UiRect();
            ui.Put(UiFixture.Widget($"Cell {i}", cells[i], new Image()), grid);
        }
        ui.game.Frames();

        Assert.Equal(new Vec2(10, 390), cells[0].ScreenCorners[1]);
        Assert.Equal(new Vec2(250, 390), cells[2].ScreenCorners[1]);
        Assert.Equal(new Vec2(10, 300), cells[3].ScreenCorners[1]);
        Assert.Equal(new Vec2(100, 80), cells[4].Size);
    }

    [Fact]
    public void A_camera_canvas_fills_the_camera_view_and_takes_taps_where_it_is_drawn()
    {
        using var game = new TestGame();
        var cam = new SceneObject("Camera");
        cam.Transform.LocalPosition = new Vec3(30, -4, -10);
        cam.Add(new Camera { OrthographicSize = 5.4f });
        game.Scene.Add(cam);
        var canvasObject = new SceneObject("Canvas");
        canvasObject.Add(new Canvas { Mode = CanvasMode.Camera });
        canvasObject.Add(new CanvasScaler());
        var button = new Button();
        var clicks = 0;
        button.Clicked += () => clicks++;
        var rect = UiRect.At(new Vec2(1, 0), new Vec2(-200, 150), new Vec2(200, 100));
        UiFixture.Widget("Shop", rect, new Image(), button).Transform.SetParent(canvasObject.Transform);
        game.Scene.Add(canvasObject);
        game.Frames();

        var corner = rect.ScreenCorners[0];
        Assert.Equal(1620, corner.x, 0.01f);
        Assert.Equal(100, corner.y, 0.01f);
        var world = rect.WorldCorners[0];
        Assert.Equal(30 + (1620 - 960) / 100f, world.x, 0.001f);
        Assert.Equal(-4 + (100 - 540) / 100f, world.y, 0.001f);
        game.runtime.Input.PointerDown(0, new Vec2(1700, 150));
        game.Frames();
        game.runtime.Input.PointerUp(0, new Vec2(1700, 150));
        game.Frames();
        Assert.Equal(1, clicks);
    }
}
