using Vorpuffs.Engine;
using static Vorpuffs.Content.Rigs.PetAnimationNames;
using static Vorpuffs.Content.Rigs.SmallKeys;

namespace Vorpuffs.Content.Rigs;

/// <summary>The small pets' movements with no facing, on the movement track. They key the body and the "look" bone that
/// turns the face as one, never the features on it, so any face plays over them.</summary>
static class SmallMoves
{
    public static void Add(SkeletonData data)
    {
        AddIdle(data);
        AddWalk(data);
        AddHeadShake(data);
        AddNod(data);
        AddWave(data);
        AddInTheAir(data);
        AddLay(data);
        AddLookAround(data);
        AddSquat(data);
        AddWhoops(data);
        AddAirplane(data);
        AddSlide(data);
        AddTunnelWalk(data);
        AddTunnelJump(data);
        AddSing(data);
        AddPlayCenter(data);
    }

    /// <summary>Ears, tail and wings drifting after the body: the part of every pose that makes it feel soft.
    /// <paramref name="earsOut"/> spreads the ears apart (or, below 0, together); <paramref name="earsBack"/> blows both
    /// the same way, behind a pet running to its left.</summary>
    public static void Trail(SkeletonAnimation a, float round, float ears, float tail, float lag = 0.15f, float cycles = 1,
        float earsOut = 0, float tailUp = 0, float earsBack = 0)
    {
        a.Turn("ear_left", round, u => earsOut - earsBack + Wave(u, ears, lag, cycles));
        a.Turn("ear_right", round, u => -earsOut - earsBack - Wave(u, ears, lag + 0.08f, cycles));
        a.Turn("tail", round, u => tailUp + Wave(u, tail, lag + 0.1f, cycles));
        a.Turn("wing_left", round, u => Wave(u, 10, 0, MathF.Max(4, cycles * 4)), 24);
        a.Turn("wing_right", round, u => -Wave(u, 10, 0, MathF.Max(4, cycles * 4)), 24);
    }

    /// <summary>Slow breaths: the body swells, the head rides up on it, ears and tail drift a beat behind.</summary>
    public static void Breathe(SkeletonAnimation a, float round)
    {
        a.Stretch("body", round, u => V(1 + 0.02f * Swell(u), 1 + 0.045f * Swell(u)));
        a.Shift("head", round, u => V(0, 3 * Swell(u, 0.06f)));
        a.Turn("head", round, u => Wave(u, 1.5f, 0.1f));
        a.Turn("arm_left", round, u => -4 * Swell(u));
        a.Turn("arm_right", round, u => 4 * Swell(u));
        a.Stretch("shadow", round, u => V(1 + 0.03f * Swell(u), 1));
        Trail(a, round, 5, 7, 0.2f);
    }

    static void AddIdle(SkeletonData data) => Breathe(data.AddAnimation(Idle), 2.4f);

    /// <summary>Two bouncing steps a round: feet lift in turn, arms swing against them, ears flop and the tail wags.
    /// <paramref name="stride"/> carries the feet forward along the way the pet faces (to its left), 0 for a walk towards
    /// the viewer; without <paramref name="upperBody"/> the head and arms are left to the caller.</summary>
    public static void Steps(SkeletonAnimation a, float round, float stride, float lift = 11, bool upperBody = true)
    {
        a.Shift("pet", round, u => V(0, Hop(u, 7, 2)));
        a.Stretch("body", round, u => V(1 + 0.04f * (1 - Hop(u, 1, 2)), 1 - 0.04f * (1 - Hop(u, 1, 2))));
        a.Turn("body", round, u => Wave(u, 3));
        a.Shift("foot_left", round, u => V(-stride * MathF.Cos(2 * MathF.PI * u), lift * MathF.Max(0, MathF.Sin(2 * MathF.PI * u))));
        a.Shift("foot_right", round, u => V(stride * MathF.Cos(2 * MathF.PI * u), lift * MathF.Max(0, -MathF.Sin(2 * MathF.PI * u))));
        a.Turn("foot_left", round, u => 12 * MathF.Max(0, MathF.Sin(2 * MathF.PI * u)));
        a.Turn("foot_right", round, u => -12 * MathF.Max(0, -MathF.Sin(2 * MathF.PI * u)));
        if (upperBody)
        {
            a.Turn("head", round, u => Wave(u, -2.5f, 0.1f));
            a.Turn("arm_left", round, u => Wave(u, 18));
            a.Turn("arm_right", round, u => Wave(u, 18));
        }
        a.Stretch("shadow", round, u => V(1 - 0.08f * Hop(u, 1, 2), 1));
        Trail(a, round, 9, 14, 0.18f, 2, earsOut: 3);
        a.Event(0, "step", s: "left").Event(round / 2, "step", s: "right");
    }

    static void AddWalk(SkeletonData data) => Steps(data.AddAnimation(Walk), 0.8f, 0);

    /// <summary>"No, no": the head swings side to side, the face turning with it, ears flung after.</summary>
    public static void Shake(SkeletonAnimation a, float round, float lookX = 0)
    {
        a.Turn("head", round, u => Wave(u, 10 * (1 - 0.4f * u), 0, 2.5f), 20);
        a.Shift("look", round, u => V(lookX - Wave(u, 10 * (1 - 0.4f * u), 0, 2.5f), 0), 20);
        a.Turn("body", round, u => Wave(u, 2, 0.1f, 2.5f), 20);
        Trail(a, round, 14, 10, 0.2f, 2.5f);
    }

    static void AddHeadShake(SkeletonData data) => Shake(data.AddAnimation(HeadShake), 0.9f);

    /// <summary>"Yes, yes": two dips of the head, the face looking down into each one.</summary>
    public static void Dip(SkeletonAnimation a, float round, float lookX = 0)
    {
        a.Shift("head", round, u => V(0, -9 * Swell(u, 0, 2)), 16);
        a.Stretch("head", round, u => V(1 + 0.02f * Swell(u, 0, 2), 1 - 0.03f * Swell(u, 0, 2)), 16);
        a.Shift("look", round, u => V(lookX, -7 * Swell(u, 0, 2)), 16);
        a.Stretch("body", round, u => V(1 + 0.02f * Swell(u, 0.05f, 2), 1 - 0.02f * Swell(u, 0.05f, 2)), 16);
        a.Turn("ear_left", round, u => 14 * Swell(u, 0.12f, 2), 16);
        a.Turn("ear_right", round, u => -14 * Swell(u, 0.12f, 2), 16);
        a.Turn("tail", round, u => Wave(u, 8, 0.2f, 2), 16);
    }

    static void AddNod(SkeletonData data) => Dip(data.AddAnimation(Nod), 0.8f);

    /// <summary>A paw held high, waving, the body leaning away from it and the head tipped in greeting.</summary>
    public static void WavePaw(SkeletonAnimation a, float round, string arm, float sign)
    {
        a.Turn(arm, round, u => sign * (112 + Wave(u, 22, 0, 3)), 24);
        a.Stretch(arm, round, _ => V(1, 1.15f));
        a.Turn("body", round, u => -sign * (4 + Wave(u, 1, 0, 3)), 24);
        a.Turn("head", round, u => sign * (6 + Wave(u, 2, 0.1f, 3)), 24);
        var other = arm == "arm_left" ? "arm_right" : "arm_left";
        a.Turn(other, round, u => Wave(u, 4, 0, 1));
        Trail(a, round, 6, 14, 0.2f, 3);
    }

    static void AddWave(SkeletonData data) => WavePaw(data.AddAnimation(PetAnimationNames.Wave), 1.2f, "arm_right", 1);

    /// <summary>Held up in the air: stretched long, legs dangling and kicking, arms up, ears and tail fluttering.</summary>
    static void AddInTheAir(SkeletonData data)
    {
        const float round = 1.2f;
        var a = data.AddAnimation(InTheAir);
        a.Stretch("body", round, u => V(0.94f, 1.08f + 0.02f * Swell(u)));
        a.Shift("foot_left", round, u => V(-4, -10 + Wave(u, 3)));
        a.Shift("foot_right", round, u => V(4, -10 - Wave(u, 3)));
        a.Turn("foot_left", round, u => Wave(u, 20, 0, 2), 16);
        a.Turn("foot_right", round, u => Wave(u, 20, 0.5f, 2), 16);
        a.Turn("arm_left", round, u => -100 + Wave(u, 12, 0, 2), 16);
        a.Turn("arm_right", round, u => 100 + Wave(u, 12, 0.5f, 2), 16);
        a.Turn("head", round, u => Wave(u, 3));
        a.Turn("pet", round, u => Wave(u, 4, 0.1f));
        a.Stretch("shadow", round, _ => V(0.6f, 0.7f));
        Trail(a, round, 12, 14, 0.2f, 2, earsOut: -8, tailUp: -20);
    }

    /// <summary>Curled up asleep on the floor: squashed low, head resting on one side, paws tucked, slow deep breaths,
    /// and a "z z z" drifting up.</summary>
    static void AddLay(SkeletonData data)
    {
        const float round = 3;
        var a = data.AddAnimation(Lay);
        a.Stretch("body", round, u => V(1.22f + 0.02f * Swell(u), 0.7f + 0.04f * Swell(u)));
        a.Shift("pet", round, _ => V(0, -6));
        a.Shift("head", round, u => V(6, -34 + 3 * Swell(u, 0.08f)));
        a.Turn("head", round, u => 16 + Wave(u, 1.5f, 0.1f));
        a.Shift("look", round, _ => V(0, -4));
        a.Turn("ear_left", round, u => 26 + Wave(u, 3, 0.2f));
        a.Turn("ear_right", round, u => -8 - Wave(u, 3, 0.3f));
        a.Turn("arm_left", round, _ => 62);
        a.Turn("arm_right", round, _ => -62);
        a.Shift("foot_left", round, _ => V(-14, 6));
        a.Shift("foot_right", round, _ => V(14, 6));
        a.Turn("foot_left", round, _ => -40);
        a.Turn("foot_right", round, _ => 40);
        a.Turn("tail", round, u => -38 + Wave(u, 4, 0.25f));
        a.Stretch("shadow", round, u => V(1.25f + 0.03f * Swell(u), 1.1f));
        a.Attachment("effect").Key(0, "zzz");
        a.Shift("effect", round, u => V(10 * u, 26 * u));
        a.Stretch("effect", round, u => V(0.7f + 0.4f * u, 0.7f + 0.4f * u));
        a.Colour("effect").Key(0, Color.White.WithAlpha(0)).Key(0.6f, Color.White).Key(2.2f, Color.White).Key(round, Color.White.WithAlpha(0));
    }

    /// <summary>A curious look to one side, a pause, then the other, the head and ears turning after the face.</summary>
    static void AddLookAround(SkeletonData data)
    {
        var a = data.AddAnimation(LookAround);
        a.Translate("look").Key(0, 0, 0).Key(0.4f, -0.16f, 0.03f).Key(1.1f, -0.15f, 0.03f).Key(1.6f, 0.16f, 0.03f).Key(2.3f, 0.15f, 0.03f)
            .Key(3, 0, 0);
        a.Rotate("head").Key(0, 0).Key(0.5f, 9).Key(1.1f, 7).Key(1.7f, -9).Key(2.3f, -7).Key(3, 0);
        a.Rotate("body").Key(0, 0).Key(0.6f, 2).Key(1.8f, -2).Key(3, 0);
        a.Rotate("ear_left").Key(0, 0).Key(0.6f, 12).Key(1.2f, 6).Key(1.8f, -6).Key(2.4f, -2).Key(3, 0);
        a.Rotate("ear_right").Key(0, 0).Key(0.6f, 6).Key(1.2f, 2).Key(1.8f, -12).Key(2.4f, -6).Key(3, 0);
        a.Rotate("tail").Key(0, 0).Key(0.7f, -10).Key(1.9f, 10).Key(3, 0);
        a.Scale("body").Key(0, 1, 1).Key(1.5f, 1.02f, 1.04f).Key(3, 1, 1);
    }

    /// <summary>The crouch before a hop: down low, arms swung back, ears pricked. It holds its last pose.</summary>
    static void AddSquat(SkeletonData data)
    {
        var a = data.AddAnimation(Squat);
        a.Scale("body").Key(0, 1, 1).Key(0.28f, 1.18f, 0.78f).Key(0.45f, 1.16f, 0.8f);
        a.Translate("head").Key(0, 0, 0).Key(0.3f, 0, -0.12f).Key(0.45f, 0, -0.11f);
        a.Translate("look").Key(0, 0, 0).Key(0.3f, 0, 0.04f);
        a.Rotate("arm_left").Key(0, 0).Key(0.3f, -45).Key(0.45f, -40);
        a.Rotate("arm_right").Key(0, 0).Key(0.3f, 45).Key(0.45f, 40);
        a.Translate("foot_left").Key(0, 0, 0).Key(0.3f, -0.05f, 0);
        a.Translate("foot_right").Key(0, 0, 0).Key(0.3f, 0.05f, 0);
        a.Rotate("ear_left").Key(0, 0).Key(0.18f, 0).Key(0.36f, -12).Key(0.45f, -10);
        a.Rotate("ear_right").Key(0, 0).Key(0.18f, 0).Key(0.36f, 12).Key(0.45f, 10);
        a.Rotate("tail").Key(0, 0).Key(0.3f, 24).Key(0.45f, 20);
        a.Scale("shadow").Key(0, 1, 1).Key(0.3f, 1.12f, 1);
    }

    /// <summary>A stumble: a foot catches, the pet pitches over with arms flailing and a drop of sweat, wobbles back the
    /// other way and just about finds its feet.</summary>
    static void AddWhoops(SkeletonData data)
    {
        var a = data.AddAnimation(Whoops);
        a.Rotate("pet").Key(0, 0).Key(0.15f, -16).Key(0.45f, 11).Key(0.72f, -5).Key(0.95f, 2).Key(1.2f, 0);
        a.Translate("pet").Key(0, 0, 0).Key(0.15f, 0.06f, 0.04f).Key(0.45f, -0.04f, 0).Key(0.72f, 0.01f, 0).Key(1.2f, 0, 0);
        a.Translate("foot_right").Key(0, 0, 0).Key(0.12f, 0.02f, 0.14f).Key(0.4f, 0, 0);
        a.Rotate("foot_right").Key(0, 0).Key(0.12f, 35).Key(0.4f, 0);
        a.Translate("foot_left").Key(0, 0, 0).Key(0.4f, 0, 0).Key(0.55f, 0, 0.1f).Key(0.72f, 0, 0);
        a.Rotate("arm_left").Key(0, 0).Key(0.15f, -95).Key(0.3f, -55).Key(0.45f, -105).Key(0.7f, -45).Key(1.2f, 0);
        a.Rotate("arm_right").Key(0, 0).Key(0.15f, 80).Key(0.3f, 108).Key(0.45f, 70).Key(0.7f, 40).Key(1.2f, 0);
        a.Rotate("head").Key(0, 0).Key(0.2f, 10).Key(0.5f, -10).Key(0.8f, 4).Key(1.2f, 0);
        a.Rotate("ear_left").Key(0, 0).Key(0.25f, -25).Key(0.55f, 22).Key(0.85f, -8).Key(1.2f, 0);
        a.Rotate("ear_right").Key(0, 0).Key(0.25f, -22).Key(0.55f, 25).Key(0.85f, -6).Key(1.2f, 0);
        a.Rotate("tail").Key(0, 0).Key(0.25f, 30).Key(0.55f, -25).Key(0.85f, 10).Key(1.2f, 0);
        a.Attachment("effect").Key(0, null).Key(0.1f, "sweat").Key(1.1f, null);
        a.Translate("effect").Key(0.1f, 0, 0).Key(1.1f, 0, -0.12f);
    }

    /// <summary>Flying like a plane: arms straight out as wings, banking from side to side, feet trailing, ears streaming.</summary>
    static void AddAirplane(SkeletonData data)
    {
        const float round = 1.6f;
        var a = data.AddAnimation(Airplane);
        a.Turn("arm_left", round, u => -72 + Wave(u, 6, 0.1f));
        a.Turn("arm_right", round, u => 72 + Wave(u, 6, 0.1f));
        a.Stretch("arm_left", round, _ => V(1, 1.3f));
        a.Stretch("arm_right", round, _ => V(1, 1.3f));
        a.Turn("pet", round, u => Wave(u, 11));
        a.Shift("pet", round, u => V(0, 14 + Wave(u, 5, 0, 2)));
        a.Stretch("body", round, _ => V(1.03f, 0.96f));
        a.Shift("foot_left", round, u => V(-2, 8 + Wave(u, 2, 0.2f, 2)));
        a.Shift("foot_right", round, u => V(2, 8 + Wave(u, 2, 0.4f, 2)));
        a.Turn("foot_left", round, u => -24 + Wave(u, 6, 0.2f, 2));
        a.Turn("foot_right", round, u => 24 + Wave(u, 6, 0.4f, 2));
        a.Turn("head", round, u => Wave(u, -4, 0.12f));
        a.Stretch("shadow", round, u => V(0.8f + 0.04f * Wave(u, 1, 0, 2), 0.9f));
        Trail(a, round, 8, 10, 0.15f, 2, earsOut: 30, tailUp: 25);
    }

    /// <summary>Sitting and sliding down: legs out in front, leaning back with arms thrown up in a "wheee", ears blown back.</summary>
    static void AddSlide(SkeletonData data)
    {
        const float round = 1;
        var a = data.AddAnimation(Slide);
        Sit(a, round);
        a.Turn("pet", round, u => -7 + Wave(u, 2, 0, 2));
        a.Turn("arm_left", round, u => -112 + Wave(u, 10, 0, 2));
        a.Turn("arm_right", round, u => 112 - Wave(u, 10, 0, 2));
        a.Shift("head", round, u => V(0, 3 + Wave(u, 2, 0.1f, 2)));
        Trail(a, round, 8, 8, 0.15f, 2, earsOut: 32, tailUp: -30);
    }

    /// <summary>Sitting on the floor: the body sinks onto its feet, which point up at the viewer.</summary>
    public static void Sit(SkeletonAnimation a, float round, float lean = 0)
    {
        a.Shift("body", round, _ => V(0, -12));
        a.Shift("foot_left", round, _ => V(-6 + lean, 10));
        a.Shift("foot_right", round, _ => V(6 + lean, 10));
        a.Turn("foot_left", round, _ => -38);
        a.Turn("foot_right", round, _ => 38);
    }

    /// <summary>Crawling through a tunnel: low on all fours, paws reaching ahead in turn, head down, ears flat.</summary>
    static void AddTunnelWalk(SkeletonData data)
    {
        const float round = 0.7f;
        var a = data.AddAnimation(TunnelWalk);
        a.Shift("body", round, u => V(0, -18 + Hop(u, 3, 2)));
        a.Stretch("body", round, u => V(1.12f, 0.82f + 0.02f * Hop(u, 1, 2)));
        a.Shift("head", round, u => V(0, -22));
        a.Turn("head", round, u => Wave(u, 4));
        a.Shift("look", round, _ => V(0, -6));
        a.Turn("arm_left", round, u => 10 + Wave(u, 30));
        a.Turn("arm_right", round, u => -10 + Wave(u, 30));
        a.Shift("arm_left", round, u => V(0, -6 + 4 * MathF.Max(0, Wave(u, 1))));
        a.Shift("arm_right", round, u => V(0, -6 + 4 * MathF.Max(0, -Wave(u, 1))));
        a.Shift("foot_left", round, u => V(-4, 6 * MathF.Max(0, -Wave(u, 1))));
        a.Shift("foot_right", round, u => V(4, 6 * MathF.Max(0, Wave(u, 1))));
        Trail(a, round, 4, 12, 0.2f, 2, earsOut: 24, tailUp: 22);
        a.Event(0, "step", s: "left").Event(round / 2, "step", s: "right");
    }

    /// <summary>Bursting out of the tunnel: a crouch, a high leap with arms up and body stretched, a squashy landing.</summary>
    static void AddTunnelJump(SkeletonData data)
    {
        var a = data.AddAnimation(TunnelJump);
        a.Translate("pet").Key(0, 0, 0).Key(0.2f, 0, 0).Key(0.42f, 0, 0.6f).Key(0.62f, 0, 0, KeyCurve.Linear).Key(0.9f, 0, 0);
        a.Scale("body").Key(0, 1, 1).Key(0.18f, 1.16f, 0.8f).Key(0.3f, 0.9f, 1.14f).Key(0.42f, 0.96f, 1.06f).Key(0.62f, 1.2f, 0.78f)
            .Key(0.76f, 0.96f, 1.04f).Key(0.9f, 1, 1);
        a.Rotate("arm_left").Key(0, 0).Key(0.18f, -40).Key(0.32f, -115).Key(0.6f, -105).Key(0.9f, 0);
        a.Rotate("arm_right").Key(0, 0).Key(0.18f, 40).Key(0.32f, 115).Key(0.6f, 105).Key(0.9f, 0);
        a.Rotate("foot_left").Key(0, 0).Key(0.42f, -25).Key(0.62f, 0);
        a.Rotate("foot_right").Key(0, 0).Key(0.42f, 25).Key(0.62f, 0);
        a.Rotate("ear_left").Key(0, 0).Key(0.2f, -10).Key(0.4f, 30).Key(0.66f, -18).Key(0.9f, 0);
        a.Rotate("ear_right").Key(0, 0).Key(0.2f, 10).Key(0.4f, -30).Key(0.66f, 18).Key(0.9f, 0);
        a.Rotate("tail").Key(0, 0).Key(0.25f, 25).Key(0.5f, -20).Key(0.75f, 10).Key(0.9f, 0);
        a.Scale("shadow").Key(0, 1, 1).Key(0.2f, 1.1f, 1).Key(0.42f, 0.55f, 0.8f).Key(0.62f, 1.15f, 1).Key(0.9f, 1, 1);
        a.Event(0.62f, "land");
    }

    /// <summary>Singing into the microphone: head swaying to the tune, one paw up like a performer, mouth wide on every
    /// note and notes floating off. The singing mouth is a picture of its own, so a face can still play beneath it.</summary>
    static void AddSing(SkeletonData data)
    {
        const float round = 1.6f;
        var a = data.AddAnimation(Sing);
        a.Turn("head", round, u => Wave(u, 9));
        a.Shift("look", round, u => V(Wave(u, -5), 2));
        a.Turn("body", round, u => Wave(u, 3, 0.1f));
        a.Stretch("body", round, u => V(1, 1 + 0.03f * Swell(u, 0, 2)));
        a.Turn("arm_right", round, u => 125 + Wave(u, 6, 0, 2));
        a.Turn("arm_left", round, u => -30 + Wave(u, 18, 0.1f));
        a.Attachment("song").Key(0, "mouth_sing");
        a.Stretch("song", round, u => V(1 + 0.1f * Swell(u, 0, 4), 0.85f + 0.25f * Swell(u, 0, 4)), 24);
        a.Attachment("effect").Key(0, "notes");
        a.Shift("effect", round, u => V(8 * u, 30 * u));
        a.Colour("effect").Key(0, Color.White.WithAlpha(0)).Key(0.3f, Color.White).Key(1.2f, Color.White).Key(round, Color.White.WithAlpha(0));
        Trail(a, round, 7, 12, 0.2f);
    }

    /// <summary>Playing on the spot: bouncing and clapping paws together in front.</summary>
    static void AddPlayCenter(SkeletonData data)
    {
        const float round = 1.2f;
        var a = data.AddAnimation(PlayCenter);
        a.Shift("pet", round, u => V(0, Hop(u, 14, 2)), 24);
        a.Stretch("body", round, u => V(1 + 0.06f * (1 - Hop(u, 1, 2)), 1 - 0.06f * (1 - Hop(u, 1, 2))), 24);
        // Paws meet in a clap in front of the chest, three times a round.
        a.Turn("arm_left", round, u => -30 + 110 * Swell(u, 0, 3), 24);
        a.Turn("arm_right", round, u => 30 - 110 * Swell(u, 0, 3), 24);
        a.Shift("look", round, _ => V(0, 4));
        a.Turn("head", round, u => Wave(u, 4));
        a.Stretch("shadow", round, u => V(1 - 0.12f * Hop(u, 1, 2), 1), 24);
        Trail(a, round, 12, 18, 0.15f, 2);
    }
}
