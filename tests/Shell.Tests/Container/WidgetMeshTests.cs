/*
 * Checks the meshes that the image widgets build and the area in which they accept touches, which
 * may be larger or smaller than what is drawn. Each test puts a widget of known size into a game
 * and compares its mesh with points measured from the widget's centre, so a 100 x 100 widget spans
 * -50 to 50 both ways.
 */
using NUVAK.Container;

namespace NUVAK.Tests.Container;

public sealed class WidgetMeshTests : IDisposable
{
    readonly ContainerGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_radius_beyond_half_the_height_draws_a_capsule_of_half_the_height()
    {
        // The radius of 500 is cut to half the height, 50, which leaves a middle line from x =
        // -100 to 100 with a half circle at each end.
        var image = game.Put(new RoundCornerRawImage { Source = new Texture(64, 64), Radius = 500, TriangleNum = 20 }, new Vec2(300, 100));
        var mesh = image.Mesh;
        Assert.Equal(new Rect(-150, -50, 300, 100), mesh.Bounds());
        // Every vertex lies within 50 of the capsule's middle line, and the ends are round.
        foreach (var p in mesh.Positions)
            Assert.True(Distance(p, new Vec2(Math.Clamp(p.x, -100, 100), 0)) <= 50.01f);
        // The corner is cut away: from the end of the middle line at (-100, 0) this point is 48 *
        // sqrt 2 = 67.9 away, more than 50.
        Assert.False(mesh.Contains(new Vec2(-148, 48)));
        Assert.True(mesh.Contains(new Vec2(-149.9f, 0)));
        Assert.True(mesh.Contains(new Vec2(0, 49.9f)));
        // Texture coordinates follow the place in the rectangle.
        var left = mesh.Positions.FindIndex(p => p.x < -149.9f);
        // If no vertex reached the left end the index would be -1 and the lookup would throw, so
        // this also proves that the tip exists.
        Assert.Equal(0, mesh.Uvs[left].x, 3);
    }

    static float Distance(Vec2 a, Vec2 b) => MathF.Sqrt((a.x - b.x) * (a.x - b.x) + (a.y - b.y) * (a.y - b.y));

    [Fact]
    public void An_extend_of_20_draws_the_middle_80_of_100_while_touches_anywhere_in_the_100_land()
    {
        var sprite = Sprite.FromTexture(new Texture(10, 10));
        Graphic[] widgets =
        [
            new ExtendRawImage { Source = new Texture(10, 10), extend = new Vec2(20, 20) },
            new ExtendImage { Sprite = sprite, extend = new Vec2(20, 20) },
            new WebImage { Source = new Texture(10, 10), Radius = 0, extend = new Vec2(20, 20) },
        ];
        foreach (var widget in widgets)
        {
            game.Put(widget, new Vec2(100, 100));
            // The extend is shared by both sides: 20 off 100 leaves 80, with a 10-unit margin all
            // round that still takes touches.
            Assert.Equal(new Rect(-40, -40, 80, 80), ((MeshGraphic)widget).Mesh.Bounds());
            Assert.True(widget.HitTest(new Vec2(49, -49)));
        }
        var native = (ExtendRawImage)widgets[0];
        native.SetNativeSize();
        // The native size adds the extend to the texture, 10 + 20 = 30, so the drawn part comes
        // out at the texture's own 10.
        Assert.Equal(new Vec2(30, 30), native.Rect.SizeDelta);
    }

    [Fact]
    public void An_advanced_image_widens_its_touch_by_its_hit_scale_and_takes_touches_without_drawing()
    {
        var image = game.Put(new AdvancedImage { Sprite = Sprite.FromTexture(new Texture(10, 10)), hitScale = new Vec2(2, 2) }, new Vec2(100, 100));
        // Doubling the 100-unit area moves its edges from 50 to 100, so 99 hits and 101 misses.
        Assert.True(image.HitTest(new Vec2(99, 0)));
        Assert.True(image.HitTest(new Vec2(-99, 99)));
        Assert.False(image.HitTest(new Vec2(101, 0)));

        image.hitScale = new Vec2(1, 1);
        image.enabledPopulateMesh = false;
        // An empty mesh must not switch touches off: the rectangle decides, with its edge at 50
        // again.
        Assert.Empty(image.Mesh.Triangles);
        Assert.True(image.HitTest(new Vec2(49, 49)));
        Assert.False(image.HitTest(new Vec2(51, 0)));
    }

    [Fact]
    public void An_advanced_image_with_its_sprite_outline_as_hit_area_is_touched_only_inside_the_outline()
    {
        // A triangle over the bottom-left half of a 10 x 10 sprite.
        var sprite = Sprite.FromTexture(new Texture(10, 10)).WithMesh([new(0, 0), new(10, 0), new(0, 10)], [0, 1, 2]);
        var image = game.Put(new AdvancedImage { Sprite = sprite, useSpriteHitArea = true, IsUseSpriteMesh = true }, new Vec2(100, 100));
        // One sprite pixel covers 10 units, so this is pixel (1, 1), inside the slope x + y = 10.
        // The next point is pixel (9, 9), beyond it.
        Assert.True(image.HitTest(new Vec2(-40, -40)));
        Assert.False(image.HitTest(new Vec2(40, 40)));
        // Three vertices show that the sprite's own triangle is drawn rather than a rectangle.
        Assert.Equal(3, image.Mesh.VertexCount);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_mirrored_image_shows_the_sprite_to_the_middle_and_back_again(bool horizontal, bool vertical)
    {
        var image = game.Put(new AdvancedImage { Sprite = Sprite.FromTexture(new Texture(10, 10)), horizontalMirror = horizontal, verticalMirror = vertical },
            new Vec2(100, 100));
        var mesh = image.Mesh;
        Assert.Equal(new Rect(-50, -50, 100, 100), mesh.Bounds());
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var p = mesh.Positions[i];
            var uv = mesh.Uvs[i];
            // The sprite's far edge meets itself at the middle; its near edge is at both outer edges.
            if (horizontal) Assert.Equal(MathF.Abs(p.x) < 1 ? 1 : 0, uv.x);
            if (vertical) Assert.Equal(MathF.Abs(p.y) < 1 ? 1 : 0, uv.y);
        }
    }

    [Fact]
    public void An_advanced_image_without_its_centre_draws_only_the_frame_of_the_shares_asked()
    {
        var image = game.Put(new AdvancedImage { Sprite = Sprite.FromTexture(new Texture(10, 10)), FillCenter = false, fillBorders = new Vec4(0.1f, 0, 0.1f, 0.2f) },
            new Vec2(100, 100));
        var mesh = image.Mesh;
        // Each side with a share above zero is one rectangle of two triangles, six indices. The
        // share of 0 adds none, which leaves three.
        Assert.Equal(3 * 6, mesh.Triangles.Count);
        // A share is a part of the widget's size: 0.1 of 100 makes a strip 10 wide, from -50 to
        // -40.
        Assert.True(mesh.Contains(new Vec2(-45, 0)));
        Assert.True(mesh.Contains(new Vec2(0, 45)));
        Assert.False(mesh.Contains(new Vec2(0, 0)));
        // The bottom is the side with no share, so it stays as empty as the centre.
        Assert.False(mesh.Contains(new Vec2(0, -45)));
    }
}
