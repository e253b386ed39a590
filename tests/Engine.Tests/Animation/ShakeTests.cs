/*
 * Checks that shakes of position and scale stay within their strength, end exactly where they
 * began and repeat in the same way. Positions runs one shake in a game of its own and records each
 * frame, so the tests can study the whole path. The last recorded value is the place of rest.
 */
namespace Vorpuffs.Engine.Tests;

public class ShakeTests
{
    /// <summary>Every frame's value of a position shake of a puff standing at (2, 3, 0).</summary>
    static List<Vec3> Positions(Vec3 strength, int vibrato, float randomness, bool snapping, bool fadeOut, float duration = 0.5f)
    {
        using var game = new TestGame();
        var puff = game.Scene.Add(new SceneObject("Puff"));
        puff.Transform.LocalPosition = new Vec3(2, 3, 0);
        var shake = puff.Transform.ShakePosition(duration, strength, vibrato, randomness, snapping, fadeOut);
        var seen = new List<Vec3>();
        while (!shake.IsDone)
        {
            game.Frames();
            seen.Add(puff.Transform.LocalPosition);
        }
        return seen;
    }

    [Fact]
    public void A_shake_jolts_back_and_forth_within_its_strength_and_dies_down_where_it_began()
    {
        var seen = Positions(new Vec3(30, 0, 0), vibrato: 20, randomness: 90, snapping: false, fadeOut: true);
        var home = new Vec3(2, 3, 0);

        Assert.Equal(home, seen[^1]);
        Assert.All(seen, p => Assert.True(MathF.Abs(p.x - 2) <= 30.001f && p.y == 3 && p.z == 0, $"{p}"));
        // Along one axis every jolt swings to the other side of home.
        var sides = seen.Select(p => MathF.Sign(MathF.Round(p.x - 2, 2))).Where(s => s != 0).ToList();
        var swings = sides.Zip(sides.Skip(1)).Count(s => s.First != s.Second);
        // A vibrato of 20 over half a second makes 10 jolts, and so about 9 changes of side.
        Assert.InRange(swings, 8, 10);
        var firstHalf = seen.Take(seen.Count / 2).Max(p => MathF.Abs(p.x - 2));
        var secondHalf = seen.Skip(seen.Count / 2).Max(p => MathF.Abs(p.x - 2));
        Assert.True(secondHalf < firstHalf * 0.7f, $"{firstHalf} then {secondHalf}");
    }

    [Fact]
    public void Without_fading_the_last_jolts_are_as_strong_as_the_first_and_snapping_keeps_whole_units()
    {
        var seen = Positions(new Vec3(8, 8, 0), vibrato: 10, randomness: 60, snapping: true, fadeOut: false);

        // The start, (2, 3), is whole too, so whole steps away from it must land on whole numbers.
        Assert.All(seen, p => Assert.True(p.x == MathF.Round(p.x) && p.y == MathF.Round(p.y), $"{p}"));
        // Looks at the last quarter only, where a fading shake would have grown weak.
        var late = seen.Skip(seen.Count * 3 / 4).Max(p => (p - new Vec3(2, 3, 0)).Length);
        Assert.True(late > 5, $"the last quarter reached only {late}");
        Assert.Equal(new Vec3(2, 3, 0), seen[^1]);
    }

    [Fact]
    public void The_same_seed_shakes_the_same_way()
    {
        var a = Positions(new Vec3(1, 1, 1), vibrato: 12, randomness: 90, snapping: false, fadeOut: true);
        var b = Positions(new Vec3(1, 1, 1), vibrato: 12, randomness: 90, snapping: false, fadeOut: true);
        Assert.Equal(a, b);
        // Two shakes that never moved would also be equal, so this makes sure there was something
        // to compare, on the z axis as well.
        Assert.Contains(a, p => MathF.Abs(p.z) > 0.1f);
    }

    [Fact]
    public void A_scale_shake_swings_around_the_scale_it_found_and_a_widget_shakes_its_anchored_position()
    {
        using var game = new TestGame();
        var button = game.Scene.Add(new SceneObject("Button"));
        button.Transform.LocalScale = new Vec3(2, 2, 2);
        var rect = button.Add(new UiRect { AnchoredPosition = new Vec2(100, 50) });
        var scale = button.Transform.ShakeScale(0.3f, Vec3.One * 1.1f, vibrato: 2, randomness: 0);
        var move = rect.ShakePosition(0.3f, new Vec3(30, 0, 0), vibrato: 50, randomness: 90);
        var widest = 0f;
        var furthest = 0f;
        // The two shakes run side by side on one object and must not disturb each other. Height is
        // checked on every frame because the strength along y is zero.
        while (!scale.IsDone || !move.IsDone)
        {
            game.Frames();
            widest = MathF.Max(widest, (button.Transform.LocalScale - new Vec3(2, 2, 2)).Length);
            furthest = MathF.Max(furthest, MathF.Abs(rect.AnchoredPosition.x - 100));
            Assert.Equal(50, rect.AnchoredPosition.y);
        }

        // The lower limits guard against a shake that does nothing, which would pass the upper
        // ones and the return to rest.
        Assert.InRange(widest, 0.5f, 1.1001f);
        Assert.InRange(furthest, 15, 30.001f);
        Assert.Equal(new Vec3(2, 2, 2), button.Transform.LocalScale);
        Assert.Equal(new Vec2(100, 50), rect.AnchoredPosition);
    }
}
