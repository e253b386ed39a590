namespace Vorpuffs.Engine.Tests;

public class OutlineColliderTests
{
    // A 200 x 200 ring: a disc of radius 90 with a hole of radius 40, and a separate dot in the corner.
    static readonly Sprite ring = Sprite.FromSvg("ring", "<svg xmlns='http://www.w3.org/2000/svg' width='200' height='200'>" +
        "<path fill-rule='evenodd' d='M100 10 a90 90 0 1 0 0.01 0 Z M100 60 a40 40 0 1 0 0.01 0 Z' fill='#f00'/>" +
        "<circle cx='190' cy='10' r='8' fill='#f00'/></svg>");

    [Fact]
    public void The_outline_follows_the_drawing_with_its_hole_and_islands_and_answers_nothing_outside()
    {
        using var game = new TestGame();
        var o = Build.Object(game, "Ring", new Vec3(3, 1, 0), new OutlineCollider2D { Sprite = ring });
        bool Hit(float x, float y) => Physics2D.OverlapPoint(new Vec2(3 + x, 1 + y)) is not null;

        Assert.True(Hit(0.65f, 0));       // in the band
        Assert.True(Hit(0, -0.85f));
        Assert.False(Hit(0, 0));          // in the hole
        Assert.False(Hit(0.8f, 0.8f));    // between the ring and the box's corner
        Assert.True(Hit(0.9f, 0.9f));     // the dot, top right (the picture's y runs down)
        Assert.False(Hit(1.2f, 0));

        // Scaled with its object, as every collider is.
        o.Transform.LocalScale = new Vec3(2, 2, 1);
        Assert.True(Hit(1.3f, 0));
        Assert.False(Hit(0.3f, 0));
    }

    [Fact]
    public void A_pick_with_no_direction_and_an_overlap_test_see_the_nearest_fitted_outline_first()
    {
        using var game = new TestGame();
        var back = Build.Object(game, "Back", new Vec3(0, 0, 0), new BoxCollider2D { Size = new Vec2(4, 4) });
        Build.Object(game, "Ring", new Vec3(0, 0, -0.1f), new OutlineCollider2D { Sprite = ring });

        Assert.True(Physics2D.Raycast(new Vec2(0.65f, 0), Vec2.Zero, out var onBand, 20));
        Assert.Equal("Ring", onBand.Collider.Name);
        Assert.True(Physics2D.Raycast(Vec2.Zero, Vec2.Zero, out var inHole, 20));
        Assert.Equal("Back", inHole.Collider.Name);
        Assert.False(Physics2D.Raycast(new Vec2(5, 5), Vec2.Zero, out _, 20));

        var sticker = Build.Object(game, "Sticker", new Vec3(0.1f, 0.1f, -1), new CircleCollider2D { Radius = 0.2f }).Get<CircleCollider2D>()!;
        var found = new List<Collider2D>();
        sticker.Overlap(found);
        Assert.Equal(["Back"], found.Select(c => c.Name));
        sticker.Transform.Position = new Vec3(0.65f, 0, -1);
        found.Clear();
        sticker.Overlap(found);
        Assert.Equal(["Ring", "Back"], found.Select(c => c.Name));
        Assert.Same(back.Get<BoxCollider2D>(), found[1]);
    }

    [Fact]
    public void A_body_with_a_fitted_outline_rests_on_the_floor_by_its_lowest_opaque_part()
    {
        using var game = new TestGame();
        Build.Object(game, "Floor", new Vec3(0, -3, 0), new BoxCollider2D { Size = new Vec2(20, 1) });
        // A cup: opaque only in its lower half.
        var cup = Sprite.FromSvg("cup", "<svg xmlns='http://www.w3.org/2000/svg' width='100' height='200'><rect y='100' width='100' height='100' fill='#00f'/></svg>");
        var o = Build.Object(game, "Cup", Vec3.Zero, new Rigidbody2D(), new OutlineCollider2D { Sprite = cup });
        game.Seconds(3);
        // The floor's top is at -2.5; the opaque half reaches 0 to 1 unit below the object's middle.
        Assert.Equal(-1.5f, o.Transform.Position.y, 1);
    }
}
