using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;
using static Vorpuffs.Content.Sounds.Kit;

namespace Vorpuffs.Content.Sounds;

/// <summary>The toys of the room: springs, slides, wheels, wooden rockers, a cannon and a tin plane.</summary>
static class ToySounds
{
    /// <summary>The trampoline's stretched skin: a deep twang that wobbles up.</summary>
    public static AudioClip TrampolineHit(string name, int take)
    {
        var l = Lift(take);
        return Shot(name, (Knock(90 * l, 0.1f), 0),
            (Sweep(Wave.Triangle, 140 * l, 420 * l, 0.25f, 0.8f, 0.2f) with { VibratoDepth = 1.2f, VibratoRate = 11, Filter = FilterKind.LowPass, Cutoff = 1500f }, 0.01f));
    }

    /// <summary>Sliding down: a smooth falling whistle over the rub of the chute.</summary>
    public static AudioClip SlideDown(string name, int take) => Shot(name,
        (Sweep(Wave.Sine, 1200, 300, 0.6f, 0.6f, 0.15f) with { VibratoDepth = 0.3f }, 0),
        (Air(Rise(2000, 500, 0.6f), 0.55f, 0.15f, 0.6f, q: 0.8f, attack: 0.05f), 0));

    /// <summary>Rolling down a slope: a low rumble of many small bumps falling in pitch.</summary>
    public static AudioClip RollDown(string name, int take)
    {
        var parts = Enumerable.Range(0, 9).Select(i => (Knock(240 - i * 14, 0.05f, 0.7f), i * 0.07f)).ToList();
        parts.Add((Air(Rise(600, 250, 0.7f), 0.6f, 0.1f, 0.4f, FilterKind.LowPass, attack: 0.05f), 0));
        return Shot(name, [.. parts]);
    }

    /// <summary>The cannon: a deep round "boom" with a burst of smoke after.</summary>
    public static AudioClip CannonShoot(string name, int take) => Shot(name,
        (Knock(95, 0.3f), 0), (Air(Rise(1800, 150, 0.4f), 0.02f, 0.4f, 0.9f, FilterKind.LowPass, attack: 0.002f), 0),
        (Air(Rise(600, 2600, 0.3f), 0.2f, 0.2f, 0.25f, q: 1.2f, attack: 0.05f, seed: 4), 0.05f));

    /// <summary>The treadmill switched on: a click and a motor winding up.</summary>
    public static AudioClip TreadmillTurnOn(string name, int take) => Shot(name, (Knock(1400, 0.02f, 0.6f), 0),
        (Sweep(Wave.Saw, 50, 140, 0.5f, 0.5f, 0.1f) with { Filter = FilterKind.LowPass, Cutoff = 700f }, 0.05f));

    /// <summary>The belt starting: the motor hums up to speed with faster and faster ticks.</summary>
    public static AudioClip TreadmillPreLoop(string name, int take)
    {
        var parts = new List<(Tone, float)> { (Sweep(Wave.Saw, 110, 150, 0.7f, 0.5f, 0.1f) with { Filter = FilterKind.LowPass, Cutoff = 800f }, 0) };
        var at = 0f;
        for (var gap = 0.18f; at < 0.7f; gap *= 0.8f, at += gap) parts.Add((Knock(900, 0.02f, 0.4f), at));
        return Shot(name, [.. parts]);
    }

    /// <summary>The treadmill breaking down: the motor sags and sputters out with a clunk.</summary>
    public static AudioClip TreadmillBreakdown(string name, int take) => Shot(name,
        (Sweep(Wave.Saw, 150, 40, 0.8f, 0.6f, 0.15f) with { Filter = FilterKind.LowPass, Cutoff = 900f, VibratoDepth = 2, VibratoRate = 9 }, 0),
        (Air(Rise(1200, 300, 0.6f), 0.5f, 0.2f, 0.3f, q: 1, attack: 0.02f), 0.1f), (Knock(120, 0.15f), 0.85f));

    /// <summary>The running belt: a steady motor hum and the tick of each slat going round.</summary>
    public static AudioClip TreadmillRun(string name, int take)
    {
        const float length = 2;
        var parts = new List<(Tone, float)> { (Held(Sweep(Wave.Saw, Fit(150, length), Fit(150, length), 1, 0.4f) with { Pitch = Fit(150, length), Filter = FilterKind.LowPass, Cutoff = 700f }, length), 0) };
        for (var i = 0; i < 8; i++) parts.Add((Knock(900, 0.02f, 0.35f), i * length / 8));
        return Loop(name, length, parts.ToArray());
    }

    /// <summary>The treadmill shaking: a rattle of quick knocks that wobble left and right in pitch.</summary>
    public static AudioClip TreadmillShake(string name, int take) => Shot(name,
        [.. Enumerable.Range(0, 10).Select(i => (Knock(i % 2 == 0 ? 300 : 360, 0.04f, 0.8f - i * 0.05f), i * 0.05f))]);

    /// <summary>The rocking horse tipping back: a wooden creak that bends down.</summary>
    public static AudioClip RockingHorseBack(string name, int take) => Shot(name, Creak(520, 380), (Knock(240, 0.06f, 0.6f), 0.25f));

    /// <summary>The rocking horse tipping forth: the same creak bending up, and a clop.</summary>
    public static AudioClip RockingHorseForth(string name, int take) => Shot(name, Creak(380, 540), (Knock(300, 0.05f, 0.7f), 0.25f));

    static (Tone, float) Creak(float from, float to) => (new Tone
    {
        Wave = Wave.Saw,
        Pitch = Contour.From(from).To(to, 0.28f, Glide.Exponential),
        VibratoDepth = 2.5f,
        VibratoRate = 23,
        Filter = FilterKind.BandPass,
        Cutoff = 1300f,
        Resonance = 3,
        Gate = 0.25f,
        Envelope = new(0.03f, 0.1f, 0.8f, 0.06f),
        Level = 0.8f
    }, 0);

    /// <summary>A ball kicked: a rubbery "bonk" with a hollow ring.</summary>
    public static AudioClip BallHit(string name, int take)
    {
        var l = Lift(take);
        return Shot(name, (Knock(260 * l, 0.1f), 0), (Sweep(Wave.Sine, 420 * l, 360 * l, 0.12f, 0.5f, 0.1f), 0),
            (Air(1200f, 0.005f, 0.03f, 0.5f, q: 1, attack: 0.001f), 0));
    }

    /// <summary>The toy plane: a buzzing little propeller engine, flying round and round.</summary>
    public static AudioClip Plane(string name, int take)
    {
        const float length = 2;
        var hz = Fit(110, length);
        return Loop(name, length,
            (Held(new Tone { Wave = Wave.Square, Pitch = hz, Filter = FilterKind.LowPass, Cutoff = 900f, Level = 0.5f }, length), 0),
            (Held(new Tone { Wave = Wave.Saw, Pitch = Fit(hz * 2.01f, length), Filter = FilterKind.BandPass, Cutoff = 1600f, Resonance = 2, Level = 0.3f, VibratoDepth = 0.4f, VibratoRate = Fit(2, length) }, length), 0),
            (Held(Air(1800f, 1, 1, 0.2f, q: 0.8f), length), 0));
    }

    /// <summary>A box dropped: a hollow cardboard thump.</summary>
    public static AudioClip BoxDrop(string name, int take) => Shot(name, (Knock(170, 0.15f), 0),
        (Air(Rise(1500, 300, 0.1f), 0.01f, 0.12f, 0.6f, FilterKind.LowPass, attack: 0.002f), 0), (Knock(140, 0.08f, 0.3f), 0.1f));

    /// <summary>The skateboard rolling from one end of its run to the other: the gravelly purr of little wheels that
    /// swells as the board speeds up and dies away as it brakes, with a clack at each joint of the floor.</summary>
    public static AudioClip SkateboardRide(string name, int take) => Shot(name,
        (Air(Arc(500, 900, 420, 0.6f, 0.8f), 0.8f, 0.6f, 0.8f, q: 0.7f, attack: 0.5f, seed: 21), 0),
        (new Tone
        {
            Wave = Wave.Triangle,
            Pitch = Arc(60, 85, 55, 0.6f, 0.8f),
            Gate = 0.8f,
            Envelope = new(0.5f, 0.2f, 0.8f, 0.6f),
            Level = 0.4f,
            VibratoDepth = 1,
            VibratoRate = 17
        }, 0),
        (Knock(500, 0.03f, 0.5f), 0.45f), (Knock(520, 0.03f, 0.4f), 0.95f));

    /// <summary>An ollie: the tail snapping down, wheels in the air, and a landing clack.</summary>
    public static AudioClip SkateboardJump(string name, int take) => Shot(name, (Knock(600, 0.03f), 0),
        (Air(Rise(800, 2000, 0.2f), 0.15f, 0.1f, 0.3f, q: 1.2f, attack: 0.04f), 0.02f), (Knock(450, 0.05f), 0.35f), (Knock(200, 0.1f, 0.6f), 0.35f));

    /// <summary>The seesaw: a long wooden creak up and a bump at the bottom.</summary>
    public static AudioClip SeesawSwings(string name, int take) => Shot(name,
        (Creak(300, 480).Item1 with { Gate = 0.4f }, 0), (Knock(200, 0.1f), 0.45f));

    /// <summary>A rubber toy squeezed and let go: "squee-eek".</summary>
    public static AudioClip SqueakyToy(string name, int take)
    {
        var l = Lift(take);
        Tone Squeak(float from, float to, float seconds) => new()
        {
            Wave = Wave.Square,
            Pitch = Contour.From(from * l).To(to * l, seconds, Glide.Exponential),
            VibratoDepth = 0.6f,
            VibratoRate = 30,
            Filter = FilterKind.BandPass,
            Cutoff = 2600f,
            Resonance = 2.5f,
            Gate = seconds,
            Envelope = new(0.006f, 0.05f, 0.7f, 0.04f)
        };
        return Shot(name, (Squeak(1300, 2200, 0.09f), 0), (Squeak(2000, 1600, 0.12f), 0.12f));
    }

    /// <summary>Wading through the ball pit: a soft clatter of plastic balls.</summary>
    public static AudioClip BallPitWalk(string name, int take)
    {
        float[] knocks = [700, 560, 820, 640];
        return Shot(name, [.. knocks.Select((hz, i) => (Knock(hz, 0.05f, 0.6f), i * 0.08f + (i % 2) * 0.02f))]);
    }

    /// <summary>The swing going left: a whoosh of air sweeping down.</summary>
    public static AudioClip ToySwingLeft(string name, int take) => Shot(name,
        (Air(Arc(500, 1600, 600, 0.2f, 0.25f), 0.35f, 0.15f, 1, q: 1.3f, attack: 0.15f, seed: 31), 0), (Creak(420, 360).Item1 with { Level = 0.2f }, 0.3f));

    /// <summary>The swing going right: the whoosh a little higher, and the chain's creak.</summary>
    public static AudioClip ToySwingRight(string name, int take) => Shot(name,
        (Air(Arc(600, 1900, 700, 0.2f, 0.25f), 0.35f, 0.15f, 1, q: 1.3f, attack: 0.15f, seed: 33), 0), (Creak(360, 420).Item1 with { Level = 0.2f }, 0.3f));

    /// <summary>Rolling down the toy slide: a bumpy glide down with a plop at the end.</summary>
    public static AudioClip ToySlideRoll(string name, int take) => Shot(name,
        (Sweep(Wave.Triangle, 900, 350, 0.5f, 0.5f, 0.1f) with { VibratoDepth = 1.5f, VibratoRate = 14 }, 0), (Knock(220, 0.1f), 0.55f));

    /// <summary>Through the tunnel: a hollow rush that swells and fades, with an echo inside.</summary>
    public static AudioClip ToyTunnel(string name, int take) => Shot(name, new Echo(0.06f, 0.5f, 0.5f),
        (Air(Arc(300, 900, 300, 0.3f, 0.3f), 0.5f, 0.2f, 1, q: 2.5f, attack: 0.25f, seed: 41), 0));

    /// <summary>The carousel turning: a music-box waltz in C that goes round and round, its bass and chords going
    /// oom-pah-pah underneath. Eight quick bars, a question and its answer, then round again.</summary>
    public static AudioClip ToyCarousel(string name, int take) => new Tune
    {
        Name = name,
        Tempo = 192,
        BeatsPerBar = 3,
        Melody = ["G5:2 E5", "F5 E5 D5", "C5:2 E5", "G5:2 r", "A5:2 F5", "E5:0.5 F5:0.5 G5 E5", "D5:1.5 E5:0.5 D5", "C5:2 r"],
        Chords = ["C", "G", "C", "C", "F", "C", "G", "C"],
        Bass = ["C3 G3 E3", "G2 D3 B2", "C3 G3 E3", "C3 G3 E3", "F2 C3 A2", "C3 G3 E3", "G2 D3 B2", "C3 G3 C3"],
        // The tinkle leads; the flute only rounds it out, and the off-beat plucks would trip the waltz.
        MelodyLevel = 0.15f,
        MusicBoxLevel = 0.5f,
        PluckLevel = 0,
        BassLevel = 0.35f
    }.Render(LoopPeak);

    /// <summary>A box shaken: things rattling inside it.</summary>
    public static AudioClip BoxRattle(string name, int take) => Shot(name,
        [.. Enumerable.Range(0, 8).Select(i => (Knock(i % 3 == 0 ? 900 : 700 + i * 30, 0.03f, 0.7f), i * 0.06f + (i % 2) * 0.02f))]);

    /// <summary>A wooden board knocked: a bright dry "tok".</summary>
    public static AudioClip WoodBoardhit(string name, int take) => Shot(name,
        (Knock(560, 0.07f), 0), (Bell(1240, 0.06f, 0.3f), 0), (Air(2500f, 0.003f, 0.02f, 0.4f, q: 2, attack: 0.001f), 0));

    /// <summary>A jump pad in the hopping game: a bright spring that shoots up.</summary>
    public static AudioClip JumpPlatform(string name, int take)
    {
        var l = Lift(take);
        return Shot(name, (Sweep(Wave.Triangle, 300 * l, 1400 * l, 0.15f, 0.8f, 0.1f) with { VibratoDepth = 0.6f, VibratoRate = 20 }, 0),
            (Bell(1800 * l, 0.15f, 0.3f), 0.1f));
    }
}
