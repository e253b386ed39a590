/*
 * Checks which colliders the physics queries return and how triggers, layer masks and ignored
 * layer pairs change the answer. The tests place objects in a TestGame through Build.Object and
 * then ask the static Physics class, so the game has to exist before a query is made. The expected
 * numbers follow from the geometry: a collider's Size is its full width, while OverlapBox takes
 * half extents.
 */
namespace Vorpuffs.Engine.Tests;

public class QueryTests
{
    [Fact]
    public void A_ray_meets_the_nearest_collider_and_masks_and_triggers_filter_it()
    {
        using var game = new TestGame();
        var zone = Build.Object(game, "Zone", new Vec3(0, 0, 2), new BoxCollider { IsTrigger = true });
        Build.Object(game, "Wall", new Vec3(0, 0, 5), new BoxCollider { Size = new Vec3(4, 4, 1) });
        Build.Steps(game, 1);

        // The unsized box is one unit wide, so its near face is at 2 - 0.5 = 1.5; the wall's is at
        // 5 - 0.5 = 4.5.
        Assert.True(Physics.Raycast(Vec3.Zero, Vec3.Forward, out var hit));
        Assert.Equal("Zone", hit.Collider.Name);
        Assert.Equal(1.5f, hit.Distance, 3);

        Assert.True(Physics.Raycast(Vec3.Zero, Vec3.Forward, out hit, includeTriggers: false));
        Assert.Equal("Wall", hit.Collider.Name);
        Assert.Equal(4.5f, hit.Distance, 3);
        Assert.True(Vec3.Distance(hit.Normal, new Vec3(0, 0, -1)) < 1e-3f);

        zone.Layer = 3;
        // The mask has a bit for each layer and this one clears bit 3, so the ray passes the zone
        // although triggers are included.
        Assert.True(Physics.Raycast(Vec3.Zero, Vec3.Forward, out hit, layerMask: ~(1 << 3)));
        Assert.Equal("Wall", hit.Collider.Name);
        Assert.False(Physics.Raycast(Vec3.Zero, Vec3.Forward, out _, maxDistance: 1));
    }

    [Fact]
    public void Sphere_and_box_overlaps_find_what_they_touch_triggers_included()
    {
        using var game = new TestGame();
        Build.Object(game, "Ball", new Vec3(2, 0, 0), new Rigidbody { UseGravity = false }, new SphereCollider { Radius = 0.5f });
        Build.Object(game, "Zone", new Vec3(-2, 0, 0), new BoxCollider { IsTrigger = true });

        // The ball's left edge is at 1.5: a probe from 1.2 reaches 1.6 and touches, one from 1.0
        // stops at 1.4.
        Assert.Equal(["Ball"], Physics.OverlapSphere(new Vec3(1.2f, 0, 0), 0.4f).Select(c => c.Name));
        Assert.Empty(Physics.OverlapSphere(new Vec3(1.0f, 0, 0), 0.4f));
        // A ball shrunk to nothing, even at the heart of another, touches nothing.
        Assert.Empty(Physics.OverlapSphere(new Vec3(2, 0, 0), 0));
        Assert.Empty(Physics.OverlapSphere(new Vec3(2, 0, 0), -1));
        // The zone ends at -1.5, and the half extent of 0.6 takes the box from -1 to -1.6.
        Assert.Equal(["Zone"], Physics.OverlapBox(new Vec3(-1, 0, 0), new Vec3(0.6f, 0.1f, 0.1f), Quat.Identity).Select(c => c.Name));
        Assert.Equal(2, Physics.OverlapBox(Vec3.Zero, new Vec3(3, 1, 1), Quat.Identity).Length);
        Assert.Empty(Physics.OverlapBox(Vec3.Zero, new Vec3(3, 1, 1), Quat.Identity, layerMask: 1 << 4));

        // Moved and just made, with no physics step in between.
        Objects.Find("Zone")!.Transform.Position = new Vec3(8, 0, 0);
        Build.Object(game, "Bowl", new Vec3(-8, 0, 0), new SphereCollider());
        // A query has to take in moved transforms and new colliders by itself for these to pass.
        Assert.Equal(["Zone"], Physics.OverlapSphere(new Vec3(8, 0, 0), 0.1f).Select(c => c.Name));
        Assert.Equal(["Bowl"], Physics.OverlapSphere(new Vec3(-8, 0, 0), 0.1f).Select(c => c.Name));
    }

    [Fact]
    public void Ignored_layers_pass_through_each_other()
    {
        using var game = new TestGame();
        var floor = Build.Object(game, "Floor", new Vec3(0, -0.5f, 0), new BoxCollider { Size = new Vec3(10, 1, 10) });
        floor.Layer = 2;
        var ball = Build.Object(game, "Ghost", new Vec3(0, 1, 0), new Rigidbody(), new SphereCollider());
        ball.Layer = 7;
        Physics.IgnoreLayerCollision(2, 7);
        Build.Steps(game, 50);
        // The floor's top is at 0, so a ball below -1 has fallen through it.
        Assert.True(ball.Transform.Position.y < -1);
    }
}
