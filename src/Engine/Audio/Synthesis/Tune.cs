namespace Vorpuffs.Engine.Synthesis;

/// <summary>A written tune: a melody and chords bar by bar, and a bass that is either written too or walked from the
/// chords. It renders to a clip that loops without a seam.
/// <para>Each melody bar lists notes with their length in beats, "E5:1 G5:0.5 r:0.5 C6:2" ("r" rests, a bare name is
/// one beat). Each chord bar holds one or more chord symbols, sharing the bar evenly: "C", "Dm G".</para></summary>
public sealed class Tune
{
    public required string Name { get; init; }

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; init; } = 100;

    public int BeatsPerBar { get; init; } = 4;
    public required IReadOnlyList<string> Melody { get; init; }
    public required IReadOnlyList<string> Chords { get; init; }

    /// <summary>A written bass in the melody's notation; without one, the bass plays root and fifth of each chord.</summary>
    public IReadOnlyList<string>? Bass { get; init; }

    public float MelodyLevel { get; init; } = 0.5f;
    public float MusicBoxLevel { get; init; } = 0.1f;
    public float BassLevel { get; init; } = 0.55f;
    public float PadLevel { get; init; } = 0.06f;
    public float PluckLevel { get; init; } = 0.1f;

    public int Bars => Melody.Count;
    public float BeatSeconds => 60 / Tempo;
    public float Length => Bars * BeatsPerBar * BeatSeconds;

    /// <summary>Renders the tune: melody with its echo, then the accompaniment, folded into one seamless loop.</summary>
    public AudioClip Render(float peakDecibels = SoundBuffer.MusicPeak)
    {
        if (Chords.Count != Bars) throw new FormatException($"{Name}: {Bars} melody bars but {Chords.Count} chord bars");
        var beat = BeatSeconds;
        const float tail = 3;

        var melody = new List<(Tone, float)>();
        foreach (var n in Read(Melody, "melody"))
        {
            var hz = Notes.Hz(n.note);
            melody.Add((Band.Flute(hz, n.beats * beat) with { Level = MelodyLevel }, n.beat * beat));
            melody.Add((Band.MusicBox(hz, n.beats * beat) with { Level = MusicBoxLevel }, n.beat * beat));
        }

        var backing = new List<(Tone, float)>();
        var spans = ChordSpans().ToList();
        foreach (var (start, beats, chord) in spans)
        {
            foreach (var note in chord.Voiced(55))
                backing.Add((Band.Pad(Notes.Hz(note), beats * beat) with { Level = PadLevel }, start * beat));
            // Light plucks on the off-beats, against the bass on the beat.
            for (var b = (int)MathF.Ceiling(start); b < start + beats; b++)
            {
                if (b % 2 == 0) continue;
                foreach (var note in chord.Voiced(60))
                    backing.Add((Band.Pluck(Notes.Hz(note), beat) with { Level = PluckLevel }, b * beat));
            }
        }
        foreach (var n in Bass is null ? WalkedBass(spans) : Read(Bass, "bass"))
            backing.Add((Band.Bass(Notes.Hz(n.note), n.beats * beat) with { Level = BassLevel }, n.beat * beat));

        var lead = new SoundBuffer(Length + tail).AddAll(melody);
        var band = new SoundBuffer(Length + tail).AddAll(backing);
        var loop = lead.Folded(Length);
        new Echo(0.75f * beat, 0.28f, 0.3f).ApplyAround(loop, lead.SampleRate);
        var rest = band.Folded(Length);
        for (var i = 0; i < loop.Length; i++) loop[i] += rest[i];
        return SoundBuffer.LoopClip(Name, loop, lead.SampleRate, peakDecibels);
    }

    internal readonly record struct Note(float beat, float beats, int note);

    IEnumerable<(float start, float beats, Chord chord)> ChordSpans()
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            var symbols = Chords[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var share = (float)BeatsPerBar / symbols.Length;
            for (var i = 0; i < symbols.Length; i++)
                yield return (bar * BeatsPerBar + i * share, share, Chord.Parse(symbols[i]));
        }
    }

    static IEnumerable<Note> WalkedBass(IEnumerable<(float start, float beats, Chord chord)> spans)
    {
        foreach (var (start, beats, chord) in spans)
        {
            var root = chord.RootFrom(40);
            if (beats < 2)
            {
                yield return new Note(start, beats, root);
                continue;
            }
            yield return new Note(start, beats / 2, root);
            yield return new Note(start + beats / 2, beats / 2, chord.FifthAbove(root));
        }
    }

    List<Note> Read(IReadOnlyList<string> bars, string part)
    {
        var notes = new List<Note>();
        for (var bar = 0; bar < bars.Count; bar++)
        {
            var at = 0f;
            foreach (var token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var colon = token.IndexOf(':');
                var name = colon < 0 ? token : token[..colon];
                var beats = colon < 0 ? 1 : float.Parse(token[(colon + 1)..], System.Globalization.CultureInfo.InvariantCulture);
                if (name != "r") notes.Add(new Note(bar * BeatsPerBar + at, beats, Notes.Number(name)));
                at += beats;
            }
            if (Math.Abs(at - BeatsPerBar) > 1e-3)
                throw new FormatException($"{Name}: {part} bar {bar + 1} has {at} beats, not {BeatsPerBar}");
        }
        return notes;
    }
}
