using Vorpuffs.Engine;
using Vorpuffs.Engine.Synthesis;
using static Vorpuffs.Content.Sounds.Kit;

namespace Vorpuffs.Content.Sounds;

/// <summary>The room's machines and the portal: beeps, whirrs, hums and sliding doors.</summary>
static class MachineSounds
{
    static float N(string note) => Notes.Hz(note);

    static Tone Beep(float hz, float seconds, float level = 1) => new()
    {
        Wave = Wave.Square,
        Pitch = hz,
        Filter = FilterKind.LowPass,
        Cutoff = 2500f,
        Gate = seconds,
        Envelope = new(0.005f, 0.02f, 0.8f, 0.03f),
        Level = level * 0.6f
    };

    /// <summary>The machine says yes: two cheerful beeps going up.</summary>
    public static AudioClip MachineApprove(string name, int take) => Shot(name, (Beep(N("C6"), 0.08f), 0), (Beep(N("G6"), 0.16f), 0.11f));

    /// <summary>The machine says no: a low buzzing "bzz-bzz".</summary>
    public static AudioClip MachineNegative(string name, int take) => Shot(name,
        (Beep(N("E3"), 0.14f) with { Wave = Wave.Saw }, 0), (Beep(N("C3"), 0.22f) with { Wave = Wave.Saw }, 0.18f));

    /// <summary>A switch on the machine: a mechanical click-clack.</summary>
    public static AudioClip MachineClick(string name, int take) => Shot(name,
        (Knock(1300, 0.02f), 0), (Air(3500f, 0.002f, 0.01f, 0.5f, q: 3, attack: 0.001f), 0), (Knock(900, 0.025f, 0.7f), 0.05f));

    /// <summary>The machine at work: a whirring motor with burbling bleeps.</summary>
    public static AudioClip MachineWorking(string name, int take)
    {
        const float length = 2;
        string[] bleeps = ["E6", "C6", "G6", "D6"];
        var parts = new List<(Tone, float)>
        {
            (Held(new Tone { Wave = Wave.Saw, Pitch = Fit(95, length), Filter = FilterKind.LowPass, Cutoff = 600f, VibratoDepth = 0.5f, VibratoRate = Fit(4, length) }, length), 0)
        };
        parts.AddRange(bleeps.Select((n, i) => (Beep(N(n), 0.06f, 0.5f), i * 0.5f + 0.1f)));
        return Loop(name, length, [.. parts]);
    }

    /// <summary>The hat-removing machine: a whirr spinning up, a pluck and a "ding".</summary>
    public static AudioClip DemaskingMachine(string name, int take) => Shot(name,
        (Sweep(Wave.Saw, 80, 300, 0.6f, 0.5f, 0.1f) with { Filter = FilterKind.LowPass, Cutoff = 900f }, 0),
        (Sweep(Wave.Sine, 300, 900, 0.05f, 0.6f), 0.7f), (Bell(N("A6"), 0.5f), 0.8f));

    /// <summary>A hat coming off: a soft "fwoop" upward.</summary>
    public static AudioClip HatTakeOff(string name, int take) => Shot(name,
        (Air(Rise(500, 2500, 0.15f), 0.1f, 0.1f, 0.7f, q: 1.4f, attack: 0.03f), 0), (Sweep(Wave.Sine, 350, 800, 0.12f, 0.6f), 0));

    /// <summary>The portal opening: a deep swell rising into a shimmering chord.</summary>
    public static AudioClip PortalOpen(string name, int take)
    {
        var parts = new List<(Tone, float)>
        {
            (Sweep(Wave.Saw, 60, 240, 0.9f, 0.6f, 0.4f) with { Filter = FilterKind.LowPass, Cutoff = Rise(300, 2000, 0.9f), Envelope = new(0.4f, 0.3f, 0.8f, 0.4f) }, 0)
        };
        string[] chord = ["C6", "E6", "G6", "B6"];
        parts.AddRange(chord.Select((n, i) => (Bell(N(n), 0.8f, 0.4f), 0.8f + i * 0.06f)));
        return Shot(name, new Echo(0.11f, 0.35f, 0.35f), [.. parts]);
    }

    /// <summary>The open portal: a low, slowly beating hum with a faint shimmer.</summary>
    public static AudioClip PortalIdle(string name, int take)
    {
        const float length = 4;
        return Loop(name, length,
            (Held(new Tone { Wave = Wave.Triangle, Pitch = Fit(110, length), Partials = [(2, 0.3f)], Level = 0.6f }, length), 0),
            (Held(new Tone { Wave = Wave.Triangle, Pitch = Fit(110.5f, length), Level = 0.5f }, length), 0),
            (Held(new Tone { Pitch = Fit(N("E6"), length), Level = 0.08f, VibratoDepth = 0.3f, VibratoRate = Fit(3, length) }, length), 0));
    }

    /// <summary>The portal's box rising: a whirring slide upward and a click into place.</summary>
    public static AudioClip PortalBoxUp(string name, int take) => Shot(name,
        (Sweep(Wave.Triangle, 200, 600, 0.5f, 0.6f, 0.08f) with { VibratoDepth = 0.8f, VibratoRate = 18 }, 0), (Knock(800, 0.03f), 0.55f));

    /// <summary>The portal's box sinking: the whirr sliding down and a soft thump.</summary>
    public static AudioClip PortalBoxDown(string name, int take) => Shot(name,
        (Sweep(Wave.Triangle, 600, 200, 0.5f, 0.6f, 0.08f) with { VibratoDepth = 0.8f, VibratoRate = 18 }, 0), (Knock(180, 0.12f), 0.55f));

    /// <summary>The ground breaking open: a rumbling crack with falling crumbs.</summary>
    public static AudioClip GroundBreak(string name, int take)
    {
        var parts = new List<(Tone, float)> { (Knock(70, 0.3f), 0), (Air(Rise(2500, 200, 0.5f), 0.05f, 0.5f, 0.8f, FilterKind.LowPass, attack: 0.002f), 0) };
        parts.AddRange(Enumerable.Range(0, 6).Select(i => (Knock(500 + i * 90, 0.03f, 0.4f), 0.15f + i * 0.07f)));
        return Shot(name, [.. parts]);
    }
}
