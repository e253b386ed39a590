/*
 * Checks the components that place or scale objects by depth, by a moving target or by the floor.
 * The tests spawn small nodes in a MotionGame, move a target or owner by hand, and step frames
 * before reading the transforms, since the components do their work during the frames. ScaleByZ
 * also keeps a static offset counter, which outlives single objects and so has to be set by the
 * test that reads it.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class DepthTests
{
    /// <summary>
    /// The scale is the multiplier times 1 - 0.025 z: at z = 2 it is 1.2 * 0.95 = 1.14, and at z =
    /// -4, nearer the front, 1.2 * 1.1 = 1.32. With the depth ignored the multiplier stands alone.
    /// </summary>
    [Theory]
    [InlineData(2f, false, 1.14f)]
    [InlineData(2f, true, 1.2f)]
    [InlineData(-4f, false, 1.32f)]
    public void Objects_further_back_are_drawn_smaller_by_a_quarter_every_ten_units(float z, bool ignore, float scale)
    {
        using var game = new MotionGame();
        var obj = Objects.Spawn(Node("Toy", new ScaleByZ { scaleMultiplier = 1.2f, ignoreScaleByZ = ignore }).At(0, 0, z));
        game.Frames();
        Assert.Equal(new Vec3(scale, scale, scale), obj.Transform.LocalScale);
    }

    [Fact]
    public void Objects_at_one_depth_get_distinct_hair_offsets_in_starting_order_afresh_in_each_room()
    {
        using var game = new MotionGame();
        // The counter is static, so it may hold a value from earlier objects; the expected offsets
        // hold only when counting starts at 0.
        ScaleByZ.offs = 0;
        var objs = Enumerable.Range(0, 3).Select(i => Objects.Spawn(Node($"Box {i}", new ScaleByZ { incrementOffset = true }))).ToArray();
        game.Frames();
        Assert.Equal([0f, 0.0001f, 0.0002f], objs.Select(o => MathF.Round(o.Transform.Position.z, 6)));

        ScaleByZ.offs = 0;
        var next = Objects.Spawn(Node("Box", new ScaleByZ { incrementOffset = true }).At(0, 0, 1));
        game.Frames();
        // After the reset the first object gets no offset and stays at exactly 1; a counter still
        // running would have pushed it slightly back.
        Assert.Equal(1f, next.Transform.Position.z);
    }

    [Fact]
    public void A_far_layer_glides_by_its_share_of_the_target_and_a_rising_layer_never_sinks()
    {
        using var game = new MotionGame();
        var target = Objects.Spawn(Node("Camera"));
        var glide = Objects.Spawn(Node("Hills", new HorizontalParallax { target = target.Transform, rate = -0.3f }).At(5, 1));
        var rise = Objects.Spawn(Node("Clouds", new VerticalParallax { target = target.Transform, rate = 0.5f }).At(0, 3));

        target.Transform.LocalPosition = new Vec3(10, 2);
        game.Frames();
        // The hills start at x = 5 and take -0.3 of the target's 10, giving 2, while their height
        // stays 1. The clouds take half of the target's 2 and rise from 3 to 4.
        Assert.Equal(new Vec3(2, 1), glide.Transform.LocalPosition);
        Assert.Equal(4f, rise.Transform.LocalPosition.y, 4);

        target.Transform.LocalPosition = new Vec3(10, 0);
        game.Frames();
        // Following the target back down would return the clouds to 3; they keep the highest point
        // reached.
        Assert.Equal(4f, rise.Transform.LocalPosition.y, 4);
    }

    [Fact]
    public void A_guide_follows_its_target_only_between_its_limits()
    {
        using var game = new MotionGame();
        var target = Objects.Spawn(Node("Camera"));
        var guide = game.Place(new FollowWithin { target = target.Transform, minX = 11, maxX = 70 });

        var seen = new List<float>();
        foreach (var x in new[] { -40f, 30, 90 })
        {
            target.Transform.LocalPosition = new Vec3(x, 2);
            game.Frames();
            seen.Add(guide.Transform.LocalPosition.x);
        }

        // -40 is held at the lower limit and 90 at the upper, while 30 lies between them and is
        // followed exactly.
        Assert.Equal([11f, 30, 70], seen);
    }

    [Fact]
    public void An_object_is_set_on_the_floor_once_and_a_shadow_keeps_to_the_floor_under_its_owner()
    {
        using var game = new MotionGame();
        var crate = Objects.Spawn(Node("Crate", new PutObjectOnGround()).At(3, 5, 2.7475f));
        var owner = Objects.Spawn(Node("Pet", Node("Shadow", new SpriteRenderer(), new Shadow { offset = 0.1f })).At(1, 0, 2.7475f));
        // Fetched while it is still the owner's child, because the test goes on using it after the
        // owner is destroyed.
        var shadow = owner.Transform.GetChild(0).Object;
        game.Frames();
        Assert.Equal(new Vec3(3, 1, 2.7475f), crate.Transform.Position);

        owner.Transform.Position = new Vec3(2, 4, 2.7475f);
        game.Frames();
        // The shadow takes its owner's x but not its height of 4: y is the floor's 1 plus the
        // offset 0.1. Its z is 0.01 greater than the owner's, which puts it just behind.
        Assert.Equal(new Vec3(2, 1.1f, 2.7575f), shadow.Transform.Position);

        owner.SetActive(false);
        game.Frames();
        Assert.False(shadow.Get<SpriteRenderer>()!.Enabled);
        owner.SetActive(true);
        game.Frames();
        Assert.True(shadow.Get<SpriteRenderer>()!.Enabled);

        Objects.Destroy(owner);
        game.Frames(2);
        // The shadow must outlive its owner, hidden and resting at its last place, instead of
        // going with it as a child would.
        Assert.True(shadow.Alive());
        Assert.False(shadow.Get<SpriteRenderer>()!.Enabled);
        Assert.Equal(new Vec3(2, 1.1f, 2.7575f), shadow.Transform.Position);
    }
}
