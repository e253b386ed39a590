using Vorpuffs.Engine;
using static Vorpuffs.Content.Rigs.PetAnimationNames;

namespace Vorpuffs.Content.Rigs;

/// <summary>The tall pets' facing pairs. Each is acted once, towards the pet's right; its "_left" is the same acting
/// with the facing bone turned about, so the two mirror each other exactly and a change of side swings the pet round.</summary>
static class TallPairs
{
    public static void Add(SkeletonData data, bool flies)
    {
        void Pair(string name, float round, Func<TallMotion, TallMotion> act)
        {
            foreach (var (animation, facing) in new[] { (Right(name), 1f), (Left(name), -1f) })
            {
                var m = new TallMotion(data.AddAnimation(animation), round);
                act(m).HoldScale(TallRig.Facing, facing, 1).Finish(flies);
            }
        }

        Pair(Fawn, 1.6f, FawnOn);
        Pair(HeadShakeDirectional, 1.1f, HeadShakeTowards);
        Pair(IdleDirectional, 2.8f, IdleTowards);
        Pair(NodDirectional, 1f, NodTowards);
        Pair(WalkDirectional, 0.72f, m => TallSteps.Walk(m, lean: -5, lift: 0.07f).HoldAt("neck", 0.03f, 0));
        Pair(WaveDirectional, 1.2f, WaveTowards);
        Pair(GalopRun, 0.5f, Gallop);
        Pair(Swing, 2f, SeeSaw);
        Pair(WalkDizzy, 1f, Dizzy);
        Pair(IdleSit, 3f, Sit);
    }

    /// <summary>Sweet on the other pet: leaning in, head tipped to rub against it, paws together under the chin, a
    /// shy wiggle and a tail that cannot keep still.</summary>
    static TallMotion FawnOn(TallMotion m) => m
        .Sway("body", 2, beats: 2, offset: -7)
        .Sway("head", 6, lag: 0.1f, beats: 2, offset: -14)
        .Bob("head", 0.015f, 0, lag: 0.1f, beats: 2, offsetX: 0.04f)
        .Sway("arm_left", 5, beats: 2, offset: 42)
        .Sway("arm_right", -5, beats: 2, offset: -40)
        .Bob("pet", 0, 0.015f, beats: 2)
        .Sway("tail", 18, lag: 0.2f, beats: 3)
        .Sway("ear_left", 6, lag: 0.25f, beats: 2, offset: 8)
        .Sway("ear_right", 6, lag: 0.25f, beats: 2, offset: 8);

    /// <summary>No, looking at the other pet: the head turned its way shaking, a paw wagging a no.</summary>
    static TallMotion HeadShakeTowards(TallMotion m) => m
        .Sway("head", 12, beats: 3, offset: -6)
        .HoldAt("head", 0.04f, 0)
        .Sway("neck", 3, lag: 0.05f, beats: 3, offset: -2)
        .Sway("arm_right", 12, beats: 3, offset: 70)
        .Sway("ear_left", -9, lag: 0.3f, beats: 3)
        .Sway("ear_right", -9, lag: 0.3f, beats: 3)
        .Sway("body", -1, beats: 3, offset: -2);

    /// <summary>Listening to the other pet: breathing as in idle with the head turned its way.</summary>
    static TallMotion IdleTowards(TallMotion m) => m
        .Breathe("body", 0.02f, 0.035f)
        .Sway("head", 2, lag: 0.1f, offset: -6)
        .Bob("head", 0, 0.01f, lag: 0.1f, offsetX: 0.05f)
        .HoldTurn("neck", -3)
        .Sway("arm_left", -3, lag: 0.1f)
        .Sway("arm_right", 3, lag: 0.1f)
        .Sway("body", 1, offset: -2);

    /// <summary>Yes, to the other pet: leaning its way and nodding twice.</summary>
    static TallMotion NodTowards(TallMotion m) => m
        .Bob("head", 0, -0.035f, beats: 2, offsetX: 0.04f, offsetY: -0.035f)
        .Breathe("head", 0.015f, -0.03f, beats: 2)
        .Sway("body", 1.5f, beats: 2, offset: -4)
        .Sway("ear_left", -8, lag: 0.25f, beats: 2)
        .Sway("ear_right", 8, lag: 0.25f, beats: 2);

    /// <summary>Waving to the other pet with the near paw, leaning in with the head tipped.</summary>
    static TallMotion WaveTowards(TallMotion m)
    {
        m.Rotate("arm_right").Key(0, 20).Key(0.15f, 115).Key(0.35f, 85).Key(0.55f, 120).Key(0.75f, 85).Key(0.95f, 115).Key(1.2f, 20);
        return m
            .Sway("body", 1.5f, beats: 3, offset: -5)
            .Sway("head", 4, lag: 0.15f, beats: 3, offset: -8)
            .Sway("arm_left", -5, lag: 0.2f)
            .Bob("pet", 0, 0.02f, beats: 3, offsetY: 0.02f);
    }

    /// <summary>Galloping on the treadmill: big bounding strides leaning into the run, arms pumping, ears flapping.</summary>
    static TallMotion Gallop(TallMotion m)
    {
        float round = m.Round, half = round / 2;
        m.Translate("pet").Key(0, 0, 0).Key(half * 0.8f, 0, 0.16f).Key(half, 0, 0.1f).Key(round, 0, 0, KeyCurve.Linear);
        m.Scale("body").Key(0, 1.08f, 0.92f).Key(half * 0.5f, 0.94f, 1.06f).Key(half, 1, 1).Key(round, 1.08f, 0.92f);
        m.Animation.Event(0, "step", s: "left").Event(round * 0.1f, "step", s: "right");
        return m
            .Sway("leg_left", 24, beats: 1, offset: -4)
            .Sway("leg_right", 24, lag: 0.15f, beats: 1, offset: 4)
            .HoldTurn("body", -9)
            .Sway("arm_left", 34, lag: 0.5f, offset: -20)
            .Sway("arm_right", 34, offset: 20)
            .Sway("head", 4, lag: 0.2f, offset: -5)
            .Sway("ear_left", 14, lag: 0.3f, offset: -10)
            .Sway("ear_right", 14, lag: 0.3f, offset: 10)
            .Sway("tail", 20, lag: 0.3f, offset: 10);
    }

    /// <summary>Riding the seesaw: sitting with paws on the handle, rising and falling, the hair, ears and dangling
    /// legs trailing each rise.</summary>
    static TallMotion SeeSaw(TallMotion m) => m
        .Bob("pet", 0, 0.28f, offsetY: -0.02f)
        .HoldScale("leg_left", 1.05f, 0.62f)
        .HoldScale("leg_right", 1.05f, 0.62f)
        .Sway("leg_left", 14, lag: 0.3f, offset: -30)
        .Sway("leg_right", 14, lag: 0.35f, offset: 30)
        .Sway("arm_left", 6, lag: 0.1f, offset: 30)
        .Sway("arm_right", 6, lag: 0.1f, offset: -30)
        .Sway("body", 3, lag: 0.1f, offset: -2)
        .Sway("head", -4, lag: 0.2f)
        .Sway("ear_left", 14, lag: 0.3f)
        .Sway("ear_right", -14, lag: 0.3f)
        .Sway("tail", 16, lag: 0.3f)
        .Sway("mane_back", 4, lag: 0.3f)
        .Breathe("shadow", 0.15f, 0.1f, lag: 0.5f, baseX: 0.85f, baseY: 0.9f);

    /// <summary>Dizzy: tottering steps out of time, the body reeling from side to side, the head rolling round, arms
    /// out for balance.</summary>
    static TallMotion Dizzy(TallMotion m)
    {
        TallSteps.Steps(m, lift: 0.05f);
        return m
            .Sway("pet", 7)
            .Bob("pet", 0.05f, 0.02f, lag: 0.25f, beats: 2)
            .Sway("body", 5, lag: 0.1f, offset: -3)
            .Sway("head", 12, lag: 0.3f, beats: 2)
            .Bob("head", 0.03f, 0.02f, lag: 0.55f, beats: 2)
            .Sway("arm_left", 18, lag: 0.2f, offset: -55)
            .Sway("arm_right", 18, lag: 0.2f, offset: 55)
            .Sway("ear_left", 14, lag: 0.4f, beats: 2)
            .Sway("ear_right", 14, lag: 0.45f, beats: 2)
            .Sway("tail", 18, lag: 0.4f);
    }

    /// <summary>Sitting on the floor: legs out in front, paws on the lap, breathing, the head tipped towards the side
    /// and the tail swishing slowly.</summary>
    static TallMotion Sit(TallMotion m) => m
        .HoldAt("pet", 0, -0.46f)
        .HoldScale("leg_left", 1.08f, 0.6f)
        .HoldTurn("leg_left", -40)
        .HoldScale("leg_right", 1.08f, 0.6f)
        .HoldTurn("leg_right", 40)
        .Breathe("body", 0.02f, 0.03f, baseX: 1.04f, baseY: 0.97f)
        .Sway("arm_left", 3, lag: 0.1f, offset: 24)
        .Sway("arm_right", -3, lag: 0.1f, offset: -24)
        .Sway("head", 2, lag: 0.15f, offset: -6)
        .Sway("tail", 10, lag: 0.25f, offset: 8);
}
