namespace Vorpuffs.Engine;

/// <summary>A finished sound: interleaved float samples, one or two channels. Clips never change once made, so the
/// mixer reads them from its own thread without locks.</summary>
public sealed class AudioClip
{
    readonly float[] samples;

    public AudioClip(string name, float[] interleavedSamples, int channels, int sampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "a clip has one or two channels");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (interleavedSamples.Length % channels != 0)
            throw new ArgumentException("the sample count must be a whole number of frames", nameof(interleavedSamples));
        Name = name;
        samples = interleavedSamples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = interleavedSamples.Length / channels;
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Sample frames: one per channel pair.</summary>
    public int Frames { get; }

    /// <summary>Seconds at its own rate and a pitch of one.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The samples, interleaved by channel.</summary>
    public ReadOnlySpan<float> Samples => samples;

    internal float[] Data => samples;

    public override string ToString() => $"{Name} ({Length:0.###} s, {Channels} ch)";
}
