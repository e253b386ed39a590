/*
 * Checks the room's wardrobe, portal, egg matching and ball one at a time, each as a single
 * component placed on a bare object in a fresh RoomGame. Most tests set a value and read the
 * answer straight away, because these rules depend on data and not on passing time. Only the ball
 * needs frames, since its drag, throw and interest countdown advance with the game.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class RoomActivitiesTests : IDisposable
{
    readonly RoomGame game = new();

    /// <summary>
    /// The object is spawned first and the component added afterwards, so the component joins an
    /// object already in the scene at its final position.
    /// </summary>
    static T Placed<T>(T component, float x) where T : Component
    {
        var obj = new SceneObject(typeof(T).Name);
        obj.Transform.Position = new Vec3(x, 0, 0);
        Objects.Spawn(obj);
        return obj.Add(component);
    }

    [Fact]
    public void A_shown_wardrobe_widens_the_room_a_unit_each_side_and_a_hidden_one_not_at_all()
    {
        var wardrobe = Placed(new WardrobeController(), 7);
        // Standing at 7, it asks for 7 - 1 to 7 + 1. Hidden, it gives 0 for both ends, which adds
        // nothing to the room.
        Assert.Equal((6f, 8f), wardrobe.GetMinMaxPosition());
        wardrobe.Object.SetActive(false);
        Assert.Equal((0f, 0f), wardrobe.GetMinMaxPosition());
    }

    [Fact]
    public void A_pet_goes_through_the_portal_only_while_it_is_earned_and_not_cooling_down()
    {
        var gate = Objects.Spawn(new SceneObject("PortalGate"));
        gate.Transform.Position = new Vec3(-50, 0, 0);
        var portal = Placed(new PortalController { portal = gate }, -50);
        // No portal state has been set yet, so even the right name is turned away and the room
        // isn't widened.
        Assert.False(portal.CheckCollision("PortalGate"));
        Assert.Equal((0f, 0f), portal.GetMinMaxPosition());

        PlayerDataManager.Instance.PortalState = PortalStates.SpawnEgg;
        Assert.True(portal.CheckCollision("PortalGate"));
        Assert.False(portal.CheckCollision("Slide"));
        // Both ends are the portal's own x, without the margin of one unit that the wardrobe adds.
        Assert.Equal((-50f, -50f), portal.GetMinMaxPosition());

        // A cool-down ending a minute from now closes the portal although its state is still
        // SpawnEgg, so both conditions count.
        PlayerDataManager.Instance.PortalCooldownTime = Time.Now.AddMinutes(1);
        Assert.False(portal.CheckCollision("PortalGate"));
    }

    [Fact]
    public void The_first_closings_of_the_portal_are_short_and_the_later_ones_long()
    {
        var portal = Placed(new PortalController { portalData = new PortalData { timesInitialPortalCooldown = 3, initialPortalCooldownTime = 60, portalCooldownTime = 600 } }, 0);
        // With a limit of 3 the short time comes only twice. Select is lazy, so the four calls are
        // made as the assertion reads the sequence, and the count below has to be read after it.
        Assert.Equal([60, 60, 600, 600], Enumerable.Range(0, 4).Select(_ => portal.UpdateAndGetPortalCooldownTime()));
        // Four calls leave the count at 2: it stops rising once the long time applies.
        Assert.Equal(2, PlayerDataManager.Instance.PortalClosedTimes);
    }

    [Fact]
    public void A_pair_makes_the_same_egg_whichever_pod_each_parent_sits_in_and_the_first_fitting_row_wins()
    {
        // In each row the egg comes first and its two parents after it. The first two rows hold
        // the same parents in opposite order, so the order of rows decides between them.
        var scheme = Placed(new MatchingScheme
        {
            combinations =
            [
                new(AnimalTypes.FireFox, AnimalTypes.PinkyHeart, AnimalTypes.DragonFluff),
                new(AnimalTypes.SunnyBear, AnimalTypes.DragonFluff, AnimalTypes.PinkyHeart),
                new(AnimalTypes.FluffyDeer, AnimalTypes.PinkyHeart, AnimalTypes.CandyFluff)
            ]
        }, 0);
        Assert.Equal(AnimalTypes.FireFox, scheme.TryMatch(AnimalTypes.PinkyHeart, AnimalTypes.DragonFluff));
        Assert.Equal(AnimalTypes.FireFox, scheme.TryMatch(AnimalTypes.DragonFluff, AnimalTypes.PinkyHeart));
        Assert.Equal(AnimalTypes.FluffyDeer, scheme.TryMatch(AnimalTypes.CandyFluff, AnimalTypes.PinkyHeart));
        // Both kinds appear in the table, but in no row together, so the answer is None and not a
        // near match.
        Assert.Equal(AnimalTypes.None, scheme.TryMatch(AnimalTypes.CandyFluff, AnimalTypes.DragonFluff));
    }

    [Fact]
    public void A_touched_ball_interests_pets_for_five_seconds_counted_from_its_release_and_flies_no_faster_than_twelve()
    {
        var ball = Placed(new ToyBall(), 0);
        // Without gravity only the throw sets the ball's speed, so it can be compared with the
        // limit exactly.
        ball.rb = ball.Object.Add(new Rigidbody { UseGravity = false });
        game.Frames();
        var touch = new ZumiTouch(960, 540, null);

        // The ball goes on reading this same touch object, so the changes made to it below act as
        // the finger moving and lifting.
        ball.OnTouch(touch);
        Assert.True(ball.dragging);
        game.Seconds(2);
        // Two seconds in the hand take nothing off the countdown.
        Assert.Equal(ToyBall.InterestTime, ball.interestTimer);

        // A fling: the finger races off and lifts.
        touch.pos = ball.Transform.Position + new Vec3(30, 40, 0);
        // The finger is now 50 units away, from offsets of 30 and 40, far more than the ball could
        // follow at its top speed; the frame has to pass before the release for the throw to pick
        // this up.
        game.Frames();
        touch.touch = touch.touch with { phase = TouchPhase.Ended };
        game.Frames();
        Assert.False(ball.dragging);
        Assert.Equal(ball.maxThrowVelocity, ball.rb.Velocity.Length, 2);
        // 4.8 s after the release some interest is left; the 0.3 s below bring it to 5.1 s, just
        // past the five.
        game.Seconds(4.8f);
        Assert.True(ball.interestTimer > 0);
        game.Seconds(0.3f);
        Assert.True(ball.interestTimer <= 0);
    }

    public void Dispose() => game.Dispose();
}
