/*
 * Runs three items under one shaker for 600 frames and compares their places with the expected
 * swing after each frame.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class RandomItemShakeTests
{
    [Fact]
    public void One_element_at_a_time_swings_about_the_middle_and_goes_home_when_another_is_picked()
    {
        using var game = new MotionGame();
        var items = Enumerable.Range(0, 3).Select(i => Objects.Spawn(Node($"Lock {i}").At(2 * i + 1, 5)).Transform).ToArray();
        var shake = game.Place(new RandomItemShake { objList = items, amount = 0.5f, speed = 3, minTime = 0.5f, maxTime = 0.5f });

        var swung = new HashSet<int>();
        for (var frame = 0; frame < 600; frame++)
        {
            game.Frames();
            var current = shake.itemIndex;
            swung.Add(current);
            // The item's own home is not part of the expected x: the item with home x 5 also
            // swings between -0.5 and 0.5.
            Assert.Equal(0.5f * MathF.Sin(3 * Time.SinceStart), items[current].LocalPosition.x, 4);
            Assert.All(items.Where((_, i) => i != current), t => Assert.Equal(5, t.LocalPosition.y));
            // Homes are at x 1, 3 and 5, and an item must be back there in the same frame in which
            // another is picked.
            Assert.All(items.Select((t, i) => (t, i)).Where(p => p.i != current), p => Assert.Equal(2 * p.i + 1, p.t.LocalPosition.x, 4));
        }

        Assert.Equal(3, swung.Count);
    }
}
