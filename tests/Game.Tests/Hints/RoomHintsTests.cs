/*
 * Runs an egg and a gift box in a real room for a long stretch and checks that their nudges
 * alternate without overlap and leave no trace. The rest pose of both is stored first; then each
 * frame compares the animator's state time with the previous one to find starts, and compares the
 * pose with the stored one whenever no nudge is under way.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game.Hints;

namespace Vorpuffs.Game.Tests;

public class RoomHintsTests
{
    [Fact]
    public void In_the_room_a_new_egg_and_a_gift_box_take_turns_to_nudge_for_a_tap_and_settle_back_at_rest()
    {
        using var game = InRoom.Open();
        var room = game.Room();
        room.CreateGift(GiftboxType.Coins, false, Vec3.Zero);
        game.Frames();
        var egg = Assert.Single(room.babyAnimals).Object.GetInChildren<Hint>()!;
        var box = Assert.Single(Objects.FindAll<Giftbox>()).Object.GetInChildren<Hint>()!;
        Assert.Contains(egg, HintManager.Instance!.EggHints);
        Assert.Contains(box, HintManager.Instance.GiftHints);
        var rest = new[] { egg, box }.ToDictionary(h => h, h => (h.Transform.LocalPosition, h.Transform.LocalScale));

        var starts = new List<(float at, Hint hint)>();
        // A time of -1 stands for no animation playing.
        var last = new Dictionary<Hint, float> { [egg] = -1, [box] = -1 };
        for (var frame = 0; frame < 50 * 60; frame++)
        {
            game.Frames();
            foreach (var hint in new[] { egg, box })
            {
                var animator = hint.Animator!;
                var time = animator.CurrentState is null ? -1 : animator.StateTime;
                // A start is either a change from idle to playing or a state time that falls back,
                // as from 1.2 to 0.02, which catches a replay with no idle frame between.
                if (time >= 0 && (last[hint] < 0 || time < last[hint])) starts.Add((Time.SinceStart, hint));
                last[hint] = time;
                // Once a nudge is over, its owner stands exactly as before it.
                if (time is < 0 or > 1.25f)
                {
                    Assert.Equal(rest[hint], (hint.Transform.LocalPosition, hint.Transform.LocalScale));
                    Assert.Equal(0, hint.Transform.LocalAngle, 3);
                }
            }
        }

        Assert.Contains(starts, s => s.hint == egg);
        Assert.Contains(starts, s => s.hint == box);
        // One nudge at a time: each keeps every other hint quiet for 4 s.
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.True(pair.Second.at - pair.First.at >= 4 - 0.05f, $"{pair}"));
    }
}
