namespace Vorpuffs.Engine;

/// <summary>The one mixer of a game. Sources start voices here; the device pulls finished samples with
/// <see cref="Render"/> from its own thread. While no device is attached the mixer stays silent but still moves every
/// voice along with the frame clock, so sounds play out their length and the game behaves the same without speakers.</summary>
public sealed class Mixer : RuntimeService
{
    public const int MaxVoices = 64;
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "SFXVolume";

    /// <summary>What <see cref="Render"/> produces: 48 kHz interleaved stereo floats.</summary>
    public static readonly AudioFormat Format = new(48000, 2);

    /// <summary>The mix never goes above -1 dBFS.</summary>
    public static readonly float Ceiling = Decibels.ToGain(-1);

    const int BlockFrames = 512;

    // Gains chase their targets by at most this much per sample: silence to full in 5 ms.
    const float GainStep = 1f / 240;

    readonly Voice[] voices = new Voice[MaxVoices];
    readonly float[] block = new float[BlockFrames * 2];
    readonly Lock renderLock = new();
    readonly Limiter limiter = new(Format.SampleRate, Ceiling);
    long frame;
    double silentCarry;
    volatile bool deviceAttached;
    bool warnedFull;
    volatile float musicDecibels, effectsDecibels, listenerVolume = 1;

    public Mixer()
    {
        for (var i = 0; i < voices.Length; i++) voices[i] = new Voice();
    }

    /// <summary>Set by the desktop while a device pulls samples. Without one, the frame clock moves the voices.</summary>
    public bool DeviceAttached
    {
        get => deviceAttached;
        set => deviceAttached = value;
    }

    /// <summary>Seconds of sound the mixer has produced or passed over; the clock <c>PlayScheduled</c> counts in.</summary>
    public double Time => (double)Interlocked.Read(ref frame) / Format.SampleRate;

    /// <summary>Scales everything heard; the listener's volume.</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set => listenerVolume = Math.Max(0, value);
    }

    /// <summary>Voices in use, delayed and fading ones included.</summary>
    public int ActiveVoices
    {
        get
        {
            var n = 0;
            foreach (var v in voices)
                if (Volatile.Read(ref v.state) != Voice.Free) n++;
            return n;
        }
    }

    /// <summary>Sets a group volume in decibels: <see cref="MusicVolume"/> or <see cref="EffectsVolume"/>. 0 dB leaves
    /// the group as recorded, -80 dB and below silence it. Answers false for a name the mixer does not have.</summary>
    public bool SetParameter(string name, float decibels)
    {
        var value = Math.Clamp(decibels, Decibels.Silent, 20);
        switch (name)
        {
            case MusicVolume:
                musicDecibels = value;
                return true;
            case EffectsVolume:
                effectsDecibels = value;
                return true;
            default:
                Log.Warning($"The mixer has no parameter '{name}'");
                return false;
        }
    }

    public bool GetParameter(string name, out float decibels)
    {
        decibels = name switch
        {
            MusicVolume => musicDecibels,
            EffectsVolume => effectsDecibels,
            _ => float.NaN
        };
        return !float.IsNaN(decibels);
    }

    /// <summary>Fills the buffer with interleaved stereo in <see cref="Format"/>. Called by the device from its own
    /// thread; it takes no locks the main thread holds and allocates nothing.</summary>
    public void Render(Span<float> interleavedStereo)
    {
        lock (renderLock)
        {
            var frames = interleavedStereo.Length / 2;
            var done = 0;
            while (done < frames)
            {
                var n = Math.Min(BlockFrames, frames - done);
                var mix = block.AsSpan(0, n * 2);
                mix.Clear();
                Step(n, mix);
                limiter.Process(mix);
                mix.CopyTo(interleavedStereo.Slice(done * 2, n * 2));
                done += n;
            }
            interleavedStereo[(frames * 2)..].Clear();
        }
    }

    /// <summary>Moves every voice on by this much time without making a sound, as a device would have.</summary>
    public void Advance(double seconds)
    {
        if (seconds <= 0) return;
        lock (renderLock)
        {
            silentCarry += seconds * Format.SampleRate;
            var n = (long)silentCarry;
            silentCarry -= n;
            while (n > 0)
            {
                var part = (int)Math.Min(n, int.MaxValue);
                Step(part, Span<float>.Empty);
                n -= part;
            }
        }
    }

    protected internal override void AnimationStep(float delta)
    {
        // Sound runs in real time: a slowed or paused game clock does not slow the music.
        if (!deviceAttached) Advance(Runtime.Time.UnscaledDelta);
    }

    protected internal override void Shutdown()
    {
        foreach (var v in voices) Volatile.Write(ref v.state, Voice.Free);
    }

    internal VoiceHandle Start(AudioClip clip, VoiceSettings settings, long startFrame, double startSeconds)
    {
        foreach (var v in voices)
        {
            if (Volatile.Read(ref v.state) != Voice.Free) continue;
            v.generation++;
            v.clip = clip;
            v.startFrame = startFrame;
            v.seekRequest = -1;
            v.position = Math.Clamp(startSeconds * clip.SampleRate, 0, clip.Frames);
            v.begun = false;
            Apply(v, settings);
            var handle = new VoiceHandle(v, v.generation);
            Volatile.Write(ref v.state, Voice.Playing);
            warnedFull = false;
            Runtime.Service<GameEvents>().Add("sound", clip.Name);
            return handle;
        }
        // Said once per crowd, not once per dropped sound.
        if (!warnedFull) Log.Warning($"All {MaxVoices} voices are busy; '{clip.Name}' and any more until one ends are not played");
        warnedFull = true;
        return default;
    }

    internal long FrameIn(double seconds) => Interlocked.Read(ref frame) + (long)Math.Round(Math.Max(0, seconds) * Format.SampleRate);

    internal static long FrameAt(double mixerTime) => (long)Math.Round(Math.Max(0, mixerTime) * Format.SampleRate);

    internal static void Apply(Voice v, VoiceSettings s)
    {
        v.volume = s.Volume;
        v.pitch = s.Pitch;
        v.pan = s.Pan;
        v.loop = s.Loop;
        v.group = s.Group;
    }

    internal static void Stop(Voice v) => Move(v, from: [Voice.Playing, Voice.Paused], to: Voice.Stopping);

    internal static void Pause(Voice v) => Move(v, from: [Voice.Playing], to: Voice.Paused);

    internal static void Resume(Voice v) => Move(v, from: [Voice.Paused], to: Voice.Playing);

    internal static void Seek(Voice v, double seconds) =>
        Interlocked.Exchange(ref v.seekRequest, (long)Math.Clamp(seconds * v.clip.SampleRate, 0, v.clip.Frames));

    internal static double PositionSeconds(Voice v) => v.position / v.clip.SampleRate;

    static void Move(Voice v, ReadOnlySpan<int> from, int to)
    {
        var seen = Volatile.Read(ref v.state);
        while (from.Contains(seen))
        {
            var was = Interlocked.CompareExchange(ref v.state, to, seen);
            if (was == seen) return;
            seen = was;
        }
    }

    void Step(int frames, Span<float> mix)
    {
        var listener = listenerVolume;
        var music = Decibels.ToGain(musicDecibels) * listener;
        var effects = Decibels.ToGain(effectsDecibels) * listener;
        var blockStart = frame;
        foreach (var v in voices) StepVoice(v, blockStart, frames, mix, v.group == AudioGroup.Music ? music : effects);
        Interlocked.Exchange(ref frame, blockStart + frames);
    }

    static void StepVoice(Voice v, long blockStart, int frames, Span<float> mix, float groupGain)
    {
        var state = Volatile.Read(ref v.state);
        if (state == Voice.Free) return;
        var clip = v.clip;
        var seek = Interlocked.Exchange(ref v.seekRequest, -1);
        if (seek >= 0)
        {
            v.position = seek;
            v.gainLeft = v.gainRight = 0;
            v.begun = true;
        }
        if (v.startFrame >= blockStart + frames)
        {
            if (state == Voice.Stopping) Release(v, state);
            return;
        }
        var loop = v.loop && clip.Frames > 0;
        if (!loop && v.position >= clip.Frames)
        {
            Release(v, state);
            return;
        }

        var pan = Math.Clamp(v.pan, -1, 1);
        var level = state == Voice.Playing ? Math.Max(0, v.volume) * groupGain : 0;
        var targetLeft = level * (pan <= 0 ? 1 : MathF.Cos(pan * MathF.PI / 2));
        var targetRight = level * (pan >= 0 ? 1 : MathF.Cos(-pan * MathF.PI / 2));
        if (!v.begun)
        {
            // A clip starts from its own silence; one started part-way in fades up instead.
            v.begun = true;
            var fromStart = v.position == 0;
            v.gainLeft = fromStart ? targetLeft : 0;
            v.gainRight = fromStart ? targetRight : 0;
        }
        if (state != Voice.Playing && v.gainLeft == 0 && v.gainRight == 0)
        {
            if (state == Voice.Stopping) Release(v, state);
            return;
        }

        var offset = (int)Math.Max(0, v.startFrame - blockStart);
        var rate = Math.Max(0, v.pitch) * clip.SampleRate / Format.SampleRate;
        if (mix.IsEmpty)
        {
            if (state != Voice.Playing)
            {
                v.gainLeft = v.gainRight = 0;
                if (state == Voice.Stopping) Release(v, state);
                return;
            }
            v.position += rate * (frames - offset);
            if (v.position < clip.Frames) return;
            if (loop) v.position %= clip.Frames;
            else Release(v, state);
            return;
        }

        if (Mix(v, clip, loop, rate, mix, offset, frames, targetLeft, targetRight)) Release(v, state);
        else if (state == Voice.Stopping && v.gainLeft == 0 && v.gainRight == 0) Release(v, state);
    }

    /// <summary>Adds the voice into the block; answers true when a one-time clip ran out.</summary>
    static bool Mix(Voice v, AudioClip clip, bool loop, double rate, Span<float> mix, int offset, int frames,
        float targetLeft, float targetRight)
    {
        var data = clip.Data;
        var length = clip.Frames;
        var stereo = clip.Channels == 2;
        var position = v.position;
        var gl = v.gainLeft;
        var gr = v.gainRight;
        var ended = false;
        for (var k = offset; k < frames; k++)
        {
            gl += Math.Clamp(targetLeft - gl, -GainStep, GainStep);
            gr += Math.Clamp(targetRight - gr, -GainStep, GainStep);
            var i = (int)position;
            var f = (float)(position - i);
            var j = i + 1 < length ? i + 1 : loop ? 0 : -1;
            if (stereo)
            {
                var l0 = data[i * 2];
                var r0 = data[i * 2 + 1];
                var l1 = j >= 0 ? data[j * 2] : 0;
                var r1 = j >= 0 ? data[j * 2 + 1] : 0;
                mix[k * 2] += (l0 + (l1 - l0) * f) * gl;
                mix[k * 2 + 1] += (r0 + (r1 - r0) * f) * gr;
            }
            else
            {
                var a = data[i];
                var b = j >= 0 ? data[j] : 0;
                var x = a + (b - a) * f;
                mix[k * 2] += x * gl;
                mix[k * 2 + 1] += x * gr;
            }
            position += rate;
            if (position < length) continue;
            if (loop) position %= length;
            else
            {
                ended = true;
                break;
            }
        }
        v.position = position;
        v.gainLeft = gl;
        v.gainRight = gr;
        return ended;
    }

    static void Release(Voice v, int state) => Interlocked.CompareExchange(ref v.state, Voice.Free, state);
}
