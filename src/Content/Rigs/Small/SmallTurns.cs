using Vorpuffs.Engine;
using static Vorpuffs.Content.Rigs.PetAnimationNames;
using static Vorpuffs.Content.Rigs.SmallKeys;

namespace Vorpuffs.Content.Rigs;

/// <summary>The movements played facing left or right. Each is acted once, facing left, and played mirrored for the right
/// by the "facing" bone, so the two of a pair are the same motion and can never drift apart.</summary>
static class SmallTurns
{
    /// <summary>How far the face slides towards the way the pet looks, in art pixels: enough to read as a turn of the head.</summary>
    const float Turned = -9;

    public static void Add(SkeletonData data)
    {
        Pair(data, Fawn, Fawning);
        Pair(data, HeadShakeDirectional, a => SmallMoves.Shake(a, 0.9f, Turned));
        Pair(data, IdleDirectional, a => Idle(a));
        Pair(data, NodDirectional, a => SmallMoves.Dip(a, 0.8f, Turned));
        Pair(data, WalkDirectional, a => Walk(a));
        Pair(data, WaveDirectional, a => Waving(a));
        Pair(data, GalopRun, a => Galop(a));
        Pair(data, Swing, a => Swinging(a));
        Pair(data, WalkDizzy, a => Dizzy(a));
        Pair(data, IdleSit, a => Sitting(a));
    }

    /// <summary>Builds the left one, then the right one as its mirror, the turn held for the whole round.</summary>
    static void Pair(SkeletonData data, string pair, Action<SkeletonAnimation> act)
    {
        foreach (var (name, side) in new[] { (Left(pair), 1f), (Right(pair), -1f) })
        {
            var a = data.AddAnimation(name);
            act(a);
            a.Scale("facing").Key(0, side, 1).Key(a.Duration, side, 1);
        }
    }

    static void Look(SkeletonAnimation a, float round, float up = 0) => a.Place("look", round, Turned, up);

    static void Idle(SkeletonAnimation a)
    {
        SmallMoves.Breathe(a, 2.4f);
        Look(a, 2.4f);
    }

    /// <summary>Walking the way it faces: the feet stride along it, the body leans into it, the tail streams behind.</summary>
    static void Walk(SkeletonAnimation a)
    {
        const float round = 0.8f;
        SmallMoves.Steps(a, round, stride: 7);
        a.Turn("pet", round, u => 4 + Wave(u, 1.5f, 0, 2));
        Look(a, round);
    }

    static void Waving(SkeletonAnimation a)
    {
        SmallMoves.WavePaw(a, 1.2f, "arm_left", -1);
        Look(a, 1.2f, 2);
    }

    /// <summary>Fawning on a friend: leaning in on tiptoe, head tipped against them, paws clasped, tail wagging fast.</summary>
    static void Fawning(SkeletonAnimation a)
    {
        const float round = 1.4f;
        a.Turn("pet", round, u => 8 + Wave(u, 2, 0, 2));
        a.Shift("pet", round, u => V(-4, Hop(u, 5, 2)));
        a.Turn("head", round, u => 14 + Wave(u, 4, 0.1f, 2));
        a.Shift("look", round, u => V(Turned - 3, 4));
        a.Turn("arm_left", round, u => 52 + Wave(u, 5, 0, 2));
        a.Turn("arm_right", round, u => -48 - Wave(u, 5, 0, 2));
        a.Stretch("body", round, u => V(1 - 0.02f * Swell(u, 0, 2), 1 + 0.04f * Swell(u, 0, 2)));
        a.Turn("foot_left", round, u => -10);
        a.Turn("foot_right", round, u => 10);
        SmallMoves.Trail(a, round, 6, 22, 0.1f, 3, earsOut: -10, tailUp: 10);
    }

    /// <summary>Galloping on the treadmill: big bounds with the body stretched in the air and bunched on landing, feet
    /// thrown back, paws reaching ahead, ears and tail streaming.</summary>
    static void Galop(SkeletonAnimation a)
    {
        const float round = 0.5f;
        a.Shift("pet", round, u => V(0, Hop(u, 34)), 16);
        a.Turn("pet", round, u => 5 + Wave(u, 9, 0.1f), 16);
        a.Stretch("body", round, u => V(1.1f - 0.18f * Hop(u, 1), 0.9f + 0.2f * Hop(u, 1)), 16);
        a.Shift("foot_left", round, u => V(4 + 10 * Hop(u, 1), 4 * Hop(u, 1)), 16);
        a.Shift("foot_right", round, u => V(10 + 10 * Hop(u, 1), 2 * Hop(u, 1)), 16);
        a.Turn("foot_left", round, u => -20 * Hop(u, 1), 16);
        a.Turn("foot_right", round, u => -28 * Hop(u, 1), 16);
        a.Turn("arm_left", round, u => -50 - 25 * Hop(u, 1), 16);
        a.Turn("arm_right", round, u => -60 - 25 * Hop(u, 1), 16);
        a.Turn("head", round, u => Wave(u, -5, 0.15f), 16);
        a.Stretch("shadow", round, u => V(1 - 0.35f * Hop(u, 1), 1), 16);
        Look(a, round);
        SmallMoves.Trail(a, round, 12, 18, 0.2f, 1, tailUp: 16, earsBack: 24);
        a.Event(0, "step", s: "left");
    }

    /// <summary>Swinging on a swing seat: sitting, paws up on the ropes, swaying back and forth like a pendulum from above,
    /// kicking the legs out at the top of each swing, ears and tail swinging after.</summary>
    static void Swinging(SkeletonAnimation a)
    {
        const float round = 2, rope = 90;
        static float Angle(float u) => 13 * MathF.Sin(2 * MathF.PI * u);
        a.Shift("body", round, _ => V(0, -12));
        a.Turn("foot_left", round, u => -38 - 10 * Swell(u, 0.25f, 2), 16);
        a.Turn("foot_right", round, u => 38 + 10 * Swell(u, 0.25f, 2), 16);
        a.Turn("pet", round, Angle, 16);
        a.Shift("pet", round, u => V(rope * MathF.Sin(Angle(u) * Maths.Deg2Rad), rope * (1 - MathF.Cos(Angle(u) * Maths.Deg2Rad))), 16);
        a.Turn("arm_left", round, u => -120 + Wave(u, 4, 0.1f), 16);
        a.Turn("arm_right", round, u => 120 + Wave(u, 4, 0.1f), 16);
        a.Shift("foot_left", round, u => V(-6 + Wave(u, 4), 10 + 6 * Swell(u, 0.25f, 2)), 16);
        a.Shift("foot_right", round, u => V(6 + Wave(u, 4), 10 + 6 * Swell(u, 0.25f, 2)), 16);
        a.Turn("head", round, u => Wave(u, -5, 0.15f), 16);
        Look(a, round, 2);
        SmallMoves.Trail(a, round, 12, 16, 0.2f);
    }

    /// <summary>A dizzy walk: reeling from side to side out of step, arms out for balance, head lolling behind, and a ring
    /// of stars circling over it.</summary>
    static void Dizzy(SkeletonAnimation a)
    {
        const float round = 1.2f;
        SmallMoves.Steps(a, round, stride: 5, lift: 8, upperBody: false);
        a.Turn("pet", round, u => Wave(u, 9) + Wave(u, 3, 0, 3), 24);
        a.Turn("head", round, u => Wave(u, 12, 0.25f) + Wave(u, 4, 0.1f, 3), 24);
        a.Turn("arm_left", round, u => -55 + Wave(u, 18, 0.1f, 2), 24);
        a.Turn("arm_right", round, u => 55 + Wave(u, 18, 0.35f, 2), 24);
        a.Shift("look", round, u => V(Turned / 2 + Wave(u, 5, 0, 2), Wave(u, 4, 0.25f, 2)), 24);
        a.Attachment("effect").Key(0, "dizzy");
        a.Stretch("effect", round, u => V(1 + 0.12f * MathF.Cos(4 * MathF.PI * u), 1), 24);
        a.Turn("effect", round, u => Wave(u, 7, 0, 2), 24);
    }

    /// <summary>Sitting and resting, turned towards a friend: feet up, tail swishing on the floor, slow breaths.</summary>
    static void Sitting(SkeletonAnimation a)
    {
        const float round = 2.4f;
        SmallMoves.Sit(a, round, lean: -2);
        a.Stretch("body", round, u => V(1.04f + 0.02f * Swell(u), 0.96f + 0.04f * Swell(u)));
        a.Shift("head", round, u => V(0, -10 + 3 * Swell(u, 0.06f)));
        a.Turn("head", round, u => 4 + Wave(u, 2, 0.1f));
        a.Turn("arm_left", round, u => 22 - 3 * Swell(u));
        a.Turn("arm_right", round, u => -22 + 3 * Swell(u));
        a.Stretch("shadow", round, _ => V(1.1f, 1));
        Look(a, round);
        SmallMoves.Trail(a, round, 5, 14, 0.2f, 1, tailUp: -30);
    }
}
