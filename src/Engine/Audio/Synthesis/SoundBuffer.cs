namespace Vorpuffs.Engine.Synthesis;

/// <summary>A mono canvas a recipe paints tones on, then finishes into a clip: effects trimmed and faded at their
/// edges, loops folded so their end runs into their start.</summary>
public sealed class SoundBuffer
{
    /// <summary>Effects peak here; the mixer's ceiling leaves room for several at once.</summary>
    public const float EffectPeak = -3;

    /// <summary>Music peaks well below effects, so a pop or a voice always stands out of the tune.</summary>
    public const float MusicPeak = -14;

    public const int DefaultRate = 48000;

    public SoundBuffer(float seconds, int sampleRate = DefaultRate)
    {
        SampleRate = sampleRate;
        Samples = new float[Math.Max(1, (int)MathF.Ceiling(seconds * sampleRate))];
    }

    public int SampleRate { get; }
    public float[] Samples { get; }
    public float Length => (float)Samples.Length / SampleRate;

    /// <summary>Adds a tone starting this many seconds in.</summary>
    public SoundBuffer Add(Tone tone, float at = 0)
    {
        tone.AddTo(Samples, (int)MathF.Round(at * SampleRate), SampleRate);
        return this;
    }

    /// <summary>Adds many tones, each at its own start in seconds, painted side by side on the worker pool; a tune's
    /// hundreds of notes render in a fraction of the time.</summary>
    public SoundBuffer AddAll(IEnumerable<(Tone tone, float at)> tones)
    {
        var gate = new Lock();
        Parallel.ForEach(tones, job =>
        {
            var part = new float[(int)(job.tone.Length * SampleRate) + 1];
            job.tone.AddTo(part, 0, SampleRate);
            var start = (int)MathF.Round(job.at * SampleRate);
            lock (gate)
            {
                for (var i = 0; i < part.Length && start + i < Samples.Length; i++)
                    if (start + i >= 0) Samples[start + i] += part[i];
            }
        });
        return this;
    }

    public SoundBuffer Apply(Echo echo)
    {
        echo.Apply(Samples, SampleRate);
        return this;
    }

    /// <summary>Finishes a one-time sound: no offset, trimmed after its last audible sample, faded over a millisecond
    /// or two at each edge, and brought to the effect peak.</summary>
    public AudioClip ToEffect(string name, float peakDecibels = EffectPeak)
    {
        var s = (float[])Samples.Clone();
        RemoveOffset(s, SampleRate, passes: 1);
        var end = s.Length;
        var quiet = Peak(s) * Decibels.ToGain(-70);
        while (end > 1 && Math.Abs(s[end - 1]) <= quiet) end--;
        Array.Resize(ref s, end);
        FadeEdges(s, (int)(0.001f * SampleRate), (int)(0.004f * SampleRate));
        Normalise(s, peakDecibels);
        return new AudioClip(name, s, 1, SampleRate);
    }

    /// <summary>The buffer wrapped onto a loop of this many seconds: whatever rings past the end is added into the
    /// start, as it would sound the second time round, so the loop has no seam.</summary>
    public float[] Folded(float loopSeconds)
    {
        var length = Math.Clamp((int)MathF.Round(loopSeconds * SampleRate), 1, Samples.Length);
        var loop = new float[length];
        for (var i = 0; i < Samples.Length; i++) loop[i % length] += Samples[i];
        return loop;
    }

    /// <summary>Makes a clip of an already folded loop, taking out any offset the way the loop would settle.</summary>
    public static AudioClip LoopClip(string name, float[] loop, int sampleRate, float peakDecibels = MusicPeak)
    {
        RemoveOffset(loop, sampleRate, passes: 3);
        Normalise(loop, peakDecibels);
        return new AudioClip(name, loop, 1, sampleRate);
    }

    static float Peak(float[] s)
    {
        var peak = 0f;
        foreach (var x in s) peak = Math.Max(peak, Math.Abs(x));
        return peak;
    }

    static void Normalise(float[] s, float peakDecibels)
    {
        var peak = Peak(s);
        if (peak <= 0) return;
        var k = Decibels.ToGain(peakDecibels) / peak;
        for (var i = 0; i < s.Length; i++) s[i] *= k;
    }

    // A gentle high-pass at 15 Hz; several passes over a loop settle its state, so the seam matches.
    static void RemoveOffset(float[] s, int sampleRate, int passes)
    {
        var r = 1 - 2 * MathF.PI * 15 / sampleRate;
        float lastIn = 0, lastOut = 0;
        var dry = passes > 1 ? (float[])s.Clone() : s;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < dry.Length; i++)
            {
                var x = dry[i];
                lastOut = x - lastIn + r * lastOut;
                lastIn = x;
                if (pass == passes - 1) s[i] = lastOut;
            }
        }
    }

    static void FadeEdges(float[] s, int fadeIn, int fadeOut)
    {
        for (var i = 0; i < Math.Min(fadeIn, s.Length); i++) s[i] *= (float)i / fadeIn;
        for (var i = 0; i < Math.Min(fadeOut, s.Length); i++) s[s.Length - 1 - i] *= (float)i / fadeOut;
    }
}
