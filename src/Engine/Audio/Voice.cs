namespace Vorpuffs.Engine;

/// <summary>One playing clip inside the mixer. The main thread claims a free voice, fills it in and publishes it by
/// setting its state; from then on it writes only single-word settings, and the mixer thread owns the position and
/// the gains. Stopping and pausing fade over a few milliseconds, so nothing is cut mid-wave.</summary>
sealed class Voice
{
    public const int Free = 0, Playing = 1, Paused = 2, Stopping = 3;

    public int state;
    public int generation;

    // Written by the main thread, read by the mixer once per block.
    public AudioClip clip = null!;
    public float volume, pitch, pan;
    public bool loop;
    public AudioGroup group;
    public long startFrame;
    public long seekRequest = -1;

    // Owned by the mixer thread once published.
    public double position;
    public float gainLeft, gainRight;
    public bool begun;

    public bool IsSounding => Volatile.Read(ref state) == Playing;
}

/// <summary>Names one use of a voice; it goes stale when the voice ends and is reused.</summary>
readonly struct VoiceHandle(Voice voice, int generation)
{
    readonly Voice? voice = voice;
    readonly int generation = generation;

    /// <summary>The voice, while it still belongs to this use.</summary>
    public Voice? Live => voice is not null && voice.generation == generation && Volatile.Read(ref voice.state) != Voice.Free
        ? voice
        : null;
}

/// <summary>What a source asks of its voices; pushed again whenever the source changes.</summary>
readonly record struct VoiceSettings(float Volume, float Pitch, float Pan, bool Loop, AudioGroup Group);
