using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>The tall pets' body animations on the movement track. They move the body, legs, arms, neck and head and
/// never the face, which a feeling on its own track shows over them. Turns are degrees counter-clockwise, moves units.</summary>
static class TallMoves
{
    public static void Add(SkeletonData data, bool flies)
    {
        TallMotion Make(string name, float round) => new(data.AddAnimation(name), round);
        Idle(Make(PetAnimationNames.Idle, 2.8f)).Finish(flies);
        TallSteps.Walk(Make(PetAnimationNames.Walk, 0.72f), lean: 0, lift: 0.07f).Finish(flies);
        HeadShake(Make(PetAnimationNames.HeadShake, 1.1f)).Finish(flies);
        Nod(Make(PetAnimationNames.Nod, 1f)).Finish(flies);
        Wave(Make(PetAnimationNames.Wave, 1.2f)).Finish(flies);
        Squat(Make(PetAnimationNames.Squat, 0.5f)).Finish(flies);
        InTheAir(Make(PetAnimationNames.InTheAir, 0.6f)).Finish(flies);
        Lay(Make(PetAnimationNames.Lay, 3.2f)).Finish(flies);
        LookAround(Make(PetAnimationNames.LookAround, 3.6f)).Finish(flies);
        Airplane(Make(PetAnimationNames.Airplane, 1.6f)).Finish(flies);
        Slide(Make(PetAnimationNames.Slide, 1f)).Finish(flies);
        TunnelWalk(Make(PetAnimationNames.TunnelWalk, 0.8f)).Finish(flies);
        TunnelJump(Make(PetAnimationNames.TunnelJump, 0.9f)).Finish(flies);
        Sing(Make(PetAnimationNames.Sing, 1.6f)).Finish(flies);
        Whoops(Make(PetAnimationNames.Whoops, 1.1f)).Finish(flies);
        PlayCenter(Make(PetAnimationNames.PlayCenter, 1.4f)).Finish(flies);
    }

    /// <summary>Slow breaths: the body swells, the neck and head ride up on it, arms drift, all a little behind.</summary>
    public static TallMotion Idle(TallMotion m) => m
        .Breathe("body", 0.02f, 0.035f)
        .Bob("neck", 0, 0.012f, lag: 0.05f)
        .Sway("head", 2, lag: 0.1f)
        .Sway("arm_left", -3, lag: 0.1f)
        .Sway("arm_right", 3, lag: 0.1f)
        .Breathe("shadow", 0.02f, 0, lag: 0);

    /// <summary>No, no, no: the head shakes three times with the neck, ears flapping a beat behind.</summary>
    static TallMotion HeadShake(TallMotion m) => m
        .Sway("head", 14, beats: 3)
        .Sway("neck", 4, lag: 0.05f, beats: 3)
        .Sway("ear_left", -10, lag: 0.3f, beats: 3)
        .Sway("ear_right", -10, lag: 0.3f, beats: 3)
        .Sway("body", -1.5f, beats: 3);

    /// <summary>Yes, yes: the head dips twice, squashing a little as it tips, and the ears bob up after it.</summary>
    static TallMotion Nod(TallMotion m) => m
        .Bob("head", 0, -0.035f, beats: 2, offsetY: -0.035f)
        .Breathe("head", 0.015f, -0.03f, beats: 2)
        .Bob("neck", 0, -0.01f, beats: 2, offsetY: -0.01f)
        .Sway("ear_left", -8, lag: 0.25f, beats: 2)
        .Sway("ear_right", 8, lag: 0.25f, beats: 2)
        .Breathe("body", 0, -0.015f, beats: 2);

    /// <summary>Hello! One arm up high waving three times, the body leaning away from it and the head tipping to it.</summary>
    static TallMotion Wave(TallMotion m)
    {
        m.Rotate("arm_right").Key(0, 20).Key(0.15f, 150).Key(0.35f, 120).Key(0.55f, 155).Key(0.75f, 120).Key(0.95f, 150).Key(1.2f, 20);
        return m
            .Sway("arm_left", -4, lag: 0.2f)
            .Sway("body", 2, offset: 3)
            .Sway("head", -4, lag: 0.15f, beats: 3, offset: -6)
            .Bob("pet", 0, 0.02f, beats: 3, offsetY: 0.02f);
    }

    /// <summary>Crouching to hop: knees bend, the pet sinks, the body squashes, arms go out for balance, and the crouch
    /// holds at the end for the hop to spring from.</summary>
    static TallMotion Squat(TallMotion m)
    {
        const float down = 0.25f, end = 0.5f;
        m.Translate("pet").Key(0, 0, 0).Key(down, 0, -0.18f).Key(end, 0, -0.17f);
        m.Scale("leg_left").Key(0, 1, 1).Key(down, 1.12f, 0.8f).Key(end, 1.1f, 0.81f);
        m.Scale("leg_right").Key(0, 1, 1).Key(down, 1.12f, 0.8f).Key(end, 1.1f, 0.81f);
        m.Rotate("leg_left").Key(0, 0).Key(down, -7).Key(end, -7);
        m.Rotate("leg_right").Key(0, 0).Key(down, 7).Key(end, 7);
        m.Scale("body").Key(0, 1, 1).Key(down, 1.1f, 0.88f).Key(end, 1.08f, 0.9f);
        m.Rotate("arm_left").Key(0, 0).Key(down, -30).Key(end, -26);
        m.Rotate("arm_right").Key(0, 0).Key(down, 30).Key(end, 26);
        m.Translate("head").Key(0, 0, 0).Key(down, 0, -0.04f).Key(end, 0, -0.03f);
        m.Rotate("ear_left").Key(0, 0).Key(down, 12).Key(end, 8);
        m.Rotate("ear_right").Key(0, 0).Key(down, -12).Key(end, -8);
        m.Scale("shadow").Key(0, 1, 1).Key(down, 1.1f, 1).Key(end, 1.1f, 1);
        return m;
    }

    /// <summary>Held up or flying through the air: stretched long, legs kicking, arms flailing up, ears streaming.</summary>
    static TallMotion InTheAir(TallMotion m) => m
        .Breathe("body", 0.02f, 0.02f, beats: 2, baseX: 0.92f, baseY: 1.08f)
        .Sway("leg_left", 16, beats: 2, offset: -6)
        .Sway("leg_right", 16, lag: 0.5f, beats: 2, offset: 6)
        .Sway("arm_left", 22, beats: 2, offset: -130)
        .Sway("arm_right", 22, lag: 0.5f, beats: 2, offset: 130)
        .Sway("ear_left", 8, lag: 0.2f, beats: 2, offset: -18)
        .Sway("ear_right", 8, lag: 0.2f, beats: 2, offset: 18)
        .Sway("tail", 14, lag: 0.25f, beats: 2, offset: 20)
        .Sway("head", 5, lag: 0.1f, beats: 2)
        .HoldScale("shadow", 0.6f, 0.8f);

    /// <summary>Lying down for a sleep: legs folded under, the body settled into a loaf, arms tucked in, the head resting
    /// on one side, the tail curled round, breathing slow and deep.</summary>
    static TallMotion Lay(TallMotion m) => m
        .HoldAt("pet", 0, -0.6f)
        .HoldScale("leg_left", 1.15f, 0.36f)
        .HoldScale("leg_right", 1.15f, 0.36f)
        .Breathe("body", 0.03f, 0.04f, baseX: 1.12f, baseY: 0.86f)
        .HoldTurn("arm_left", 38)
        .HoldTurn("arm_right", -38)
        .Bob("neck", 0, 0.01f, lag: 0.1f, offsetY: -0.06f)
        .Sway("head", 1.5f, lag: 0.15f, offset: 9)
        .Sway("ear_left", 2, lag: 0.3f, offset: 14)
        .Sway("ear_right", 2, lag: 0.3f, offset: -10)
        .Sway("tail", 4, lag: 0.3f, offset: 34)
        .HoldScale("shadow", 1.15f, 1.1f);

    /// <summary>Curious: the head turns to one side and holds, comes back, turns to the other and holds, ears pricking
    /// at each turn, the body following a touch.</summary>
    static TallMotion LookAround(TallMotion m)
    {
        m.Rotate("head").Key(0, 0).Key(0.5f, 9).Key(1.4f, 8).Key(1.8f, 0).Key(2.3f, -9).Key(3.2f, -8).Key(3.6f, 0);
        m.Translate("head").Key(0, 0, 0).Key(0.5f, -0.05f, 0.01f).Key(1.4f, -0.05f, 0.01f).Key(1.8f, 0, 0).Key(2.3f, 0.05f, 0.01f)
            .Key(3.2f, 0.05f, 0.01f).Key(3.6f, 0, 0);
        m.Rotate("neck").Key(0, 0).Key(0.6f, 3).Key(1.4f, 3).Key(1.8f, 0).Key(2.4f, -3).Key(3.2f, -3).Key(3.6f, 0);
        m.Rotate("ear_left").Key(0, 0).Key(0.6f, -10).Key(0.8f, 4).Key(1.4f, 0).Key(2.4f, -10).Key(2.6f, 4).Key(3.6f, 0);
        m.Rotate("ear_right").Key(0, 0).Key(0.6f, 10).Key(0.8f, -4).Key(1.4f, 0).Key(2.4f, 10).Key(2.6f, -4).Key(3.6f, 0);
        m.Rotate("body").Key(0, 0).Key(0.7f, 1.5f).Key(1.4f, 1.5f).Key(1.8f, 0).Key(2.5f, -1.5f).Key(3.2f, -1.5f).Key(3.6f, 0);
        return m.Breathe("body", 0.01f, 0.02f, beats: 2);
    }

    /// <summary>Flying the toy plane: arms out straight like wings, banking side to side, lifted and bobbing, legs
    /// trailing, ears blown back.</summary>
    static TallMotion Airplane(TallMotion m) => m
        .Sway("pet", 9)
        .Bob("pet", 0, 0.04f, beats: 2, offsetY: 0.12f)
        .Sway("arm_left", 5, lag: 0.15f, offset: -90)
        .Sway("arm_right", 5, lag: 0.15f, offset: 90)
        .Sway("leg_left", 6, lag: 0.3f, beats: 2, offset: -12)
        .Sway("leg_right", 6, lag: 0.45f, beats: 2, offset: 12)
        .Sway("head", -5, lag: 0.15f)
        .Sway("ear_left", 6, lag: 0.25f, beats: 2, offset: -28)
        .Sway("ear_right", 6, lag: 0.25f, beats: 2, offset: 28)
        .Sway("tail", 10, lag: 0.3f, beats: 2, offset: -20)
        .HoldScale("shadow", 0.8f, 0.9f);

    /// <summary>Whee, down the slide: sitting with legs out in front, arms flung up in a V, leaning back, ears flying.</summary>
    static TallMotion Slide(TallMotion m) => m
        .HoldAt("pet", 0, -0.3f)
        .HoldScale("leg_left", 1.05f, 0.62f)
        .HoldScale("leg_right", 1.05f, 0.62f)
        .Sway("leg_left", 4, beats: 2, offset: -38)
        .Sway("leg_right", 4, lag: 0.5f, beats: 2, offset: 38)
        .Sway("arm_left", 8, beats: 2, offset: -150)
        .Sway("arm_right", 8, lag: 0.5f, beats: 2, offset: 150)
        .Breathe("body", 0.02f, 0.02f, beats: 2, baseX: 1.04f, baseY: 0.96f)
        .Bob("head", 0, 0.02f, lag: 0.1f, beats: 2, offsetY: 0.02f)
        .Sway("head", 3, lag: 0.1f, beats: 2)
        .Sway("ear_left", 6, lag: 0.2f, beats: 2, offset: -30)
        .Sway("ear_right", 6, lag: 0.2f, beats: 2, offset: 30)
        .Sway("tail", 12, lag: 0.25f, beats: 2, offset: -25);

    /// <summary>Crawling through the tunnel: down low, body flattened, head tucked, arms reaching forward in turn and
    /// quick little steps, ears laid flat.</summary>
    static TallMotion TunnelWalk(TallMotion m)
    {
        TallSteps.Steps(m, lift: 0.04f, squash: 0.74f);
        return m
            .Bob("pet", 0, 0.015f, beats: 2, offsetY: -0.26f)
            .Breathe("body", 0.03f, -0.02f, beats: 2, baseX: 1.1f, baseY: 0.84f)
            .Sway("arm_left", 26, offset: -42)
            .Sway("arm_right", 26, lag: 0.5f, offset: 42)
            .HoldAt("neck", 0, -0.07f)
            .Sway("head", 3, lag: 0.1f, beats: 2)
            .Sway("ear_left", 3, lag: 0.2f, beats: 2, offset: 28)
            .Sway("ear_right", 3, lag: 0.2f, beats: 2, offset: -28);
    }

    /// <summary>Out of the tunnel with a leap: a crouch, a spring up with arms thrown forward and legs tucked, and a
    /// squashy landing.</summary>
    static TallMotion TunnelJump(TallMotion m)
    {
        m.Translate("pet").Key(0, 0, 0).Key(0.18f, 0, -0.16f).Key(0.45f, 0, 0.62f).Key(0.72f, 0, 0, KeyCurve.Linear).Key(0.9f, 0, 0);
        m.Scale("body").Key(0, 1, 1).Key(0.18f, 1.12f, 0.86f).Key(0.3f, 0.9f, 1.12f).Key(0.45f, 0.96f, 1.04f).Key(0.72f, 1.16f, 0.84f)
            .Key(0.9f, 1, 1);
        foreach (var leg in new[] { "leg_left", "leg_right" })
            m.Scale(leg).Key(0, 1, 1).Key(0.18f, 1.1f, 0.82f).Key(0.3f, 1, 1).Key(0.45f, 1, 0.72f).Key(0.68f, 1, 1).Key(0.72f, 1.1f, 0.84f)
                .Key(0.9f, 1, 1);
        m.Rotate("arm_left").Key(0, 0).Key(0.18f, 30).Key(0.4f, -160).Key(0.7f, -120).Key(0.9f, 0);
        m.Rotate("arm_right").Key(0, 0).Key(0.18f, -30).Key(0.4f, 160).Key(0.7f, 120).Key(0.9f, 0);
        m.Rotate("ear_left").Key(0, 0).Key(0.25f, -20).Key(0.5f, 24).Key(0.75f, -12).Key(0.9f, 0);
        m.Rotate("ear_right").Key(0, 0).Key(0.25f, 20).Key(0.5f, -24).Key(0.75f, 12).Key(0.9f, 0);
        m.Rotate("tail").Key(0, 0).Key(0.3f, -30).Key(0.55f, 30).Key(0.9f, 0);
        m.Translate("head").Key(0, 0, 0).Key(0.18f, 0, -0.05f).Key(0.35f, 0, 0.03f).Key(0.74f, 0, -0.06f).Key(0.9f, 0, 0);
        m.Scale("shadow").Key(0, 1, 1).Key(0.18f, 1.1f, 1).Key(0.45f, 0.55f, 0.8f).Key(0.72f, 1.15f, 1).Key(0.9f, 1, 1);
        m.Animation.Event(0.72f, "land");
        return m;
    }

    /// <summary>Singing into the microphone: one hand held up at the mouth, the other thrown out with feeling, the body
    /// swaying to the tune and the head rocking on every beat.</summary>
    static TallMotion Sing(TallMotion m) => m
        .Sway("arm_right", 4, beats: 2, offset: -150)
        .Sway("arm_left", 18, lag: 0.1f, offset: -70)
        .Sway("body", 4)
        .Sway("head", 8, lag: 0.1f, beats: 2)
        .Bob("pet", 0, 0.03f, beats: 2, offsetY: 0.03f)
        .Sway("ear_left", 8, lag: 0.3f, beats: 2)
        .Sway("ear_right", 8, lag: 0.3f, beats: 2)
        .Sway("tail", 14, lag: 0.25f);

    /// <summary>Whoops: a stumble to one side with arms flung out and a leg kicked up, a wobble back, and balance again.</summary>
    static TallMotion Whoops(TallMotion m)
    {
        m.Rotate("pet").Key(0, 0).Key(0.15f, -14).Key(0.45f, 8).Key(0.7f, -4).Key(0.9f, 1).Key(1.1f, 0);
        m.Translate("pet").Key(0, 0, 0).Key(0.15f, 0.07f, 0.04f).Key(0.45f, -0.03f, 0).Key(0.7f, 0.01f, 0).Key(1.1f, 0, 0);
        m.Rotate("arm_left").Key(0, 0).Key(0.15f, -115).Key(0.45f, -70).Key(0.7f, -40).Key(1.1f, 0);
        m.Rotate("arm_right").Key(0, 0).Key(0.15f, 60).Key(0.45f, 110).Key(0.7f, 40).Key(1.1f, 0);
        m.Rotate("leg_left").Key(0, 0).Key(0.15f, -34).Key(0.45f, -6).Key(0.7f, 0).Key(1.1f, 0);
        m.Translate("leg_left").Key(0, 0, 0).Key(0.15f, 0, 0.08f).Key(0.45f, 0, 0).Key(1.1f, 0, 0);
        m.Rotate("head").Key(0, 0).Key(0.2f, 14).Key(0.5f, -10).Key(0.75f, 5).Key(1.1f, 0);
        m.Rotate("ear_left").Key(0, 0).Key(0.25f, 26).Key(0.55f, -16).Key(0.8f, 6).Key(1.1f, 0);
        m.Rotate("ear_right").Key(0, 0).Key(0.25f, 22).Key(0.55f, -18).Key(0.8f, 6).Key(1.1f, 0);
        m.Rotate("tail").Key(0, 0).Key(0.3f, 30).Key(0.6f, -20).Key(1.1f, 0);
        m.Scale("body").Key(0, 1, 1).Key(0.15f, 0.95f, 1.05f).Key(0.45f, 1.04f, 0.96f).Key(1.1f, 1, 1);
        return m;
    }

    /// <summary>Playing in the middle of the room: two little hops with a clap above the head at the top of each.</summary>
    static TallMotion PlayCenter(TallMotion m)
    {
        const float hop = 0.7f;
        for (var i = 0; i < 2; i++)
        {
            var t = i * hop;
            m.Translate("pet").Key(t, 0, 0).Key(t + 0.1f, 0, -0.06f).Key(t + 0.32f, 0, 0.3f).Key(t + 0.55f, 0, 0, KeyCurve.Linear);
            m.Scale("body").Key(t, 1.08f, 0.92f).Key(t + 0.12f, 1.1f, 0.9f).Key(t + 0.25f, 0.94f, 1.06f).Key(t + 0.55f, 1.1f, 0.9f);
            m.Rotate("arm_left").Key(t, -60).Key(t + 0.25f, -165).Key(t + 0.35f, -140).Key(t + 0.45f, -165).Key(t + 0.6f, -60);
            m.Rotate("arm_right").Key(t, 60).Key(t + 0.25f, 165).Key(t + 0.35f, 140).Key(t + 0.45f, 165).Key(t + 0.6f, 60);
            m.Scale("shadow").Key(t, 1.05f, 1).Key(t + 0.32f, 0.7f, 0.85f).Key(t + 0.55f, 1.05f, 1);
            m.Animation.Event(t + 0.55f, "land");
        }
        m.Translate("pet").Key(2 * hop, 0, 0);
        m.Scale("body").Key(2 * hop, 1.08f, 0.92f);
        m.Rotate("arm_left").Key(2 * hop, -60);
        m.Rotate("arm_right").Key(2 * hop, 60);
        m.Scale("shadow").Key(2 * hop, 1.05f, 1);
        return m
            .Sway("leg_left", 10, beats: 2, offset: -4)
            .Sway("leg_right", -10, beats: 2, offset: 4)
            .Sway("head", 5, lag: 0.15f, beats: 2)
            .Sway("ear_left", 12, lag: 0.25f, beats: 2)
            .Sway("ear_right", -12, lag: 0.25f, beats: 2);
    }
}
