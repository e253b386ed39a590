/*
 * Throws the toy ball with a short drag and follows it for about four and a half seconds. The test
 * checks that the throw gives it speed, that a pet takes interest and catches up, and that the
 * ball ends inside the room with a hit heard.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Playtest.Tests;

public class FreeToysTests
{
    [Fact]
    public void A_flung_ball_rolls_stays_in_the_room_and_draws_the_pets_near_it()
    {
        using var game = Playtest.Start("FreeToysWorkshop");
        game.Wait(1.5);
        var ball = game.Find("Ball");
        game.Picture(Path.Combine(Path.GetTempPath(), "free-toys-start.png"));
        var from = game.ScreenPositionOf("Ball");
        // A short fling toward the pet on the left, landing a little short of it.
        var pet = game.ScreenPositionOf("PinkyHeart");
        game.Drag(from, from + (pet - from) * 0.5f, 0.15);
        // Two frames let the release turn into a velocity before it is read.
        game.Frames(2);
        var thrown = ball.Get<Rigidbody>()!.Velocity;
        Assert.InRange(thrown.Length, 0.5f, 12.01f);

        game.Wait(0.5);
        var pets = new[] { "PinkyHeart", "SunnyBear" }.Select(n => game.Find(n).Get<AnimalBehaviour>()!).ToList();
        Assert.Contains(pets, p => p.interestedInBall);
        var before = pets.Min(p => Vec3.Distance(p.Transform.Position, ball.Transform.Position));
        var closest = before;
        // The distance is sampled every quarter of a second for 4 s and the smallest kept, because
        // a kick sends the ball off again and a single reading at the end could miss the contact.
        for (var step = 0; step < 16; step++)
        {
            game.Wait(0.25);
            closest = Math.Min(closest, pets.Min(p => Vec3.Distance(p.Transform.Position, ball.Transform.Position)));
        }
        // The chasing pet reaches the ball (and so kicks it on).
        Assert.True(closest < 1.5f && closest < before, $"the nearest pet came no closer than {closest} (was {before})");

        var at = ball.Transform.Position;
        Assert.InRange(at.x, -10.5f, 10.5f);
        Assert.InRange(at.z, ToyBall.MinZ, ToyBall.MaxZ);
        Assert.InRange(at.y, -1f, 8f);
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail == "BallHit");
        game.Picture(Path.Combine(Path.GetTempPath(), "free-toys-ball.png"));
    }
}
