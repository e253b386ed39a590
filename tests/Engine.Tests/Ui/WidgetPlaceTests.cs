namespace Vorpuffs.Engine.Tests;

public class WidgetPlaceTests
{
    [Fact]
    public void A_list_reads_and_takes_its_place_from_0_at_the_bottom_to_1_at_the_top_and_content_that_fits_stays()
    {
        using var ui = new UiFixture();
        var tall = new UiRect { AnchorMin = new Vec2(0, 1), AnchorMax = Vec2.One, Pivot = new Vec2(0.5f, 1), SizeDelta = new Vec2(0, 1000) };
        var list = new ScrollView { Content = tall };
        var view = ui.Put(UiFixture.Widget("List", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(300, 400)), list));
        ui.Put(UiFixture.Widget("Items", tall), view);
        ui.game.Frames();

        Assert.Equal(1, list.NormalizedPosition.y, 3);
        list.NormalizedPosition = new Vec2(0, 0);
        ui.game.Frames();
        Assert.Equal(600, tall.AnchoredPosition.y, 2);
        Assert.Equal(0, list.NormalizedPosition.y, 3);
        list.NormalizedPosition = new Vec2(0, 0.5f);
        Assert.Equal(300, tall.AnchoredPosition.y, 2);

        tall.SizeDelta = new Vec2(0, 200);
        tall.AnchoredPosition = Vec2.Zero;
        ui.game.Frames();
        list.NormalizedPosition = new Vec2(0, 0.3f);
        Assert.Equal(0, tall.AnchoredPosition.y);
    }

    [Fact]
    public void A_free_widget_is_sized_by_the_layout_and_stays_where_its_transform_is_put()
    {
        using var ui = new UiFixture();
        var coin = ui.Put(UiFixture.Widget("Coin", new UiRect { SizeDelta = new Vec2(80, 80), FreePosition = true }, new Image()));
        coin.Transform.LocalPosition = new Vec3(123, 45, 0);
        ui.game.Frames();

        Assert.Equal(new Vec3(123, 45, 0), coin.Transform.LocalPosition);
        Assert.Equal(new Vec2(80, 80), coin.Get<UiRect>()!.Size);
    }

    [Fact]
    public void A_widget_shrunk_to_nothing_takes_no_touch_anywhere()
    {
        using var ui = new UiFixture();
        var behind = ui.Put(UiFixture.Box("Behind", 0, 0, 1920, 1080));
        var popping = ui.Put(UiFixture.Box("Popping", 100, 100, 200, 200));
        popping.Transform.LocalScale = Vec3.Zero;
        ui.game.Frames();

        Assert.Equal([behind.Get<Graphic>()!], ui.Ui.RaycastAll(new Vec2(900, 500)));
        Assert.Equal([behind.Get<Graphic>()!], ui.Ui.RaycastAll(new Vec2(200, 200)));
    }
}
