/*
 * Plays the puff rig's animations and compares the resulting poses as numbers. Pose runs a fresh
 * skeleton and state in steps of 1/60 s and flattens the outcome into one float array: five values
 * per bone, then one flag per slot. Both tests compare such arrays index by index, so a change to
 * that layout must also be made where the blink test turns an index back into a bone or slot.
 */
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Tests;

public class PuffRigTests
{
    static readonly string[] poses = [PuffRig.Idle, PuffRig.Walk, PuffRig.Happy, PuffRig.Held, PuffRig.Fall, PuffRig.Land];

    /// <summary>Every bone's place, turn and stretch, and whether each slot shows its usual picture, after playing so long.</summary>
    static float[] Pose(SkeletonData data, Action<AnimationState> play, float seconds)
    {
        var skeleton = new Skeleton(data);
        var state = new AnimationState(data);
        play(state);
        for (var t = 0f; t < seconds; t += 1 / 60f)
        {
            state.Update(1 / 60f);
            state.Apply(skeleton);
        }
        skeleton.UpdateWorldTransforms();
        // Turns are divided by 100 to bring them near the scale of the other values: a turn of 6
        // counts as 0.06, just over the 0.05 that tells two poses apart.
        return
        [
            .. skeleton.Bones.SelectMany(b => new[] { b.WorldX, b.WorldY, b.WorldRotation / 100, b.A, b.D }),
            .. skeleton.Slots.Select(s => s.AttachmentName == s.Data.Attachment ? 0f : 1f)
        ];
    }

    [Fact]
    public void The_rig_finds_all_its_art_and_each_animation_strikes_a_pose_of_its_own()
    {
        var errors = new List<string>();
        void Listen(LogLevel level, string text, string _)
        {
            if (level >= LogLevel.Error) errors.Add(text);
        }
        Log.Message += Listen;
        var data = PuffRig.Build();
        Log.Message -= Listen;
        Assert.Empty(errors);
        Assert.All(data.Slots, s => Assert.NotNull(data.DefaultSkin.GetAttachment(s.Name, s.Attachment!)?.Sprite));

        // Sampling at 30% of an animation's own duration catches short and long ones at a
        // comparable point.
        var shapes = poses.Select(name => Pose(data, s => s.SetAnimation(0, name, loop: name != PuffRig.Land),
            data.FindAnimation(name)!.Duration * 0.3f)).ToArray();
        for (var i = 0; i < poses.Length; i++)
            for (var j = i + 1; j < poses.Length; j++)
            {
                // The largest single difference decides, so one bone or one swapped picture is
                // enough to tell two poses apart.
                var difference = shapes[i].Zip(shapes[j], (a, b) => MathF.Abs(a - b)).Max();
                Assert.True(difference > 0.05f, $"{poses[i]} and {poses[j]} look alike");
            }
    }

    [Fact]
    public void A_blink_moves_only_the_eyes_whatever_plays_beneath()
    {
        var data = PuffRig.Data;
        foreach (var beneath in poses)
        {
            var alone = Pose(data, s => s.SetAnimation(0, beneath, loop: true), 0.1f);
            var blinking = Pose(data, s =>
            {
                s.SetAnimation(0, beneath, loop: true);
                s.SetAnimation(PuffRig.FaceTrack, PuffRig.Blink, loop: false);
            }, 0.1f);
            var changed = Enumerable.Range(0, alone.Length).Where(i => MathF.Abs(alone[i] - blinking[i]) > 1e-4f).ToArray();
            // Assert.All passes on an empty list, so without this line a blink that moved nothing
            // would pass.
            Assert.NotEmpty(changed);
            var eyeBones = new[] { data.FindBone("eye_left")!.Index, data.FindBone("eye_right")!.Index };
            var eyeSlots = new[] { data.FindSlot("eye_left")!.Index, data.FindSlot("eye_right")!.Index };
            // Below this index, i / 5 gives the bone (value 12 belongs to bone 2); from it on, i -
            // bonesPart gives the slot.
            var bonesPart = data.Bones.Count * 5;
            Assert.All(changed, i => Assert.True(i < bonesPart ? eyeBones.Contains(i / 5) : eyeSlots.Contains(i - bonesPart),
                $"a blink over {beneath} moved value {i}"));
        }
    }
}
