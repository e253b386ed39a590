namespace Vorpuffs.Engine;

/// <summary>Plays clips from an object: one main clip that can loop, pause and seek, plus any number of overlapping
/// one-shots. Volume, pitch and pan act live on everything the source is playing. Disabling or destroying the source
/// silences it.</summary>
public sealed class AudioSource : Component
{
    readonly List<(VoiceHandle voice, float scale)> oneShots = [];
    VoiceHandle main;
    AudioClip? clip;
    float volume = 1, pitch = 1, pan;
    bool loop;
    AudioGroup group;
    double startAt;

    /// <summary>The main clip. Changing it stops what the main clip was playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            if (main.Live is { } v) Mixer.Stop(v);
            clip = value;
            startAt = 0;
        }
    }

    /// <summary>Loudness as a factor; above 1 makes the clip louder than recorded, the mixer keeps the sum in range.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Max(0, value);
            Push();
        }
    }

    /// <summary>Playback speed, which also raises or lowers the pitch; changes act on sounds already playing.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = Math.Max(0, value);
            Push();
        }
    }

    /// <summary>-1 is fully left, 1 fully right.</summary>
    public float Pan
    {
        get => pan;
        set
        {
            pan = Math.Clamp(value, -1, 1);
            Push();
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (main.Live is { } v) v.loop = value;
        }
    }

    public AudioGroup Group
    {
        get => group;
        set
        {
            group = value;
            Push();
        }
    }

    /// <summary>True while the main clip plays or waits for its delayed start, or any one-shot sounds. Paused is not
    /// playing.</summary>
    public bool IsPlaying
    {
        get
        {
            if (main.Live is { IsSounding: true }) return true;
            foreach (var (h, _) in oneShots)
                if (h.Live is { IsSounding: true }) return true;
            return false;
        }
    }

    /// <summary>Where the main clip is, in seconds of the clip. Setting it seeks, or sets where the next play begins.</summary>
    public float Time
    {
        get => main.Live is { } v ? (float)Mixer.PositionSeconds(v) : (float)startAt;
        set
        {
            var seconds = Math.Clamp(value, 0, clip?.Length ?? 0);
            if (main.Live is { } v) Mixer.Seek(v, seconds);
            else startAt = seconds;
        }
    }

    public void Play() => StartMain(MixerHere.FrameIn(0));

    /// <summary>Plays the main clip after this many seconds.</summary>
    public void PlayDelayed(float seconds) => StartMain(MixerHere.FrameIn(seconds));

    /// <summary>Plays the main clip when the mixer's clock (<see cref="Engine.Mixer.Time"/>) reaches this time, to
    /// the sample, so queued clips join without a gap.</summary>
    public void PlayScheduled(double mixerTime) => StartMain(Mixer.FrameAt(mixerTime));

    /// <summary>Plays a clip once on top of whatever this source is already playing. A missing clip (a sound the bank
    /// could not give) plays nothing.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1)
    {
        if (oneShot is null) return;
        oneShots.RemoveAll(static s => s.voice.Live is null);
        var mixer = MixerHere;
        var scale = Math.Max(0, volumeScale);
        var handle = mixer.Start(oneShot, Settings(scale, loops: false), mixer.FrameIn(0), 0);
        if (handle.Live is not null) oneShots.Add((handle, scale));
    }

    /// <summary>Stops the main clip and every one-shot, with a short fade.</summary>
    public void Stop()
    {
        if (main.Live is { } v) Mixer.Stop(v);
        foreach (var (h, _) in oneShots)
            if (h.Live is { } o) Mixer.Stop(o);
        oneShots.Clear();
        main = default;
        startAt = 0;
    }

    public void Pause()
    {
        if (main.Live is { } v) Mixer.Pause(v);
        foreach (var (h, _) in oneShots)
            if (h.Live is { } o) Mixer.Pause(o);
    }

    public void UnPause()
    {
        if (main.Live is { } v) Mixer.Resume(v);
        foreach (var (h, _) in oneShots)
            if (h.Live is { } o) Mixer.Resume(o);
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    Mixer MixerHere => (Object?.Runtime ?? Runtime.Current).Service<Mixer>();

    void StartMain(long startFrame)
    {
        if (main.Live is { } old) Mixer.Stop(old);
        main = default;
        if (clip is null)
        {
            Log.Warning($"'{Name}' has no clip to play");
            return;
        }
        main = MixerHere.Start(clip, Settings(1, loop), startFrame, startAt);
        startAt = 0;
    }

    VoiceSettings Settings(float scale, bool loops) => new(volume * scale, pitch, pan, loops, group);

    void Push()
    {
        if (main.Live is { } v) Mixer.Apply(v, Settings(1, loop));
        foreach (var (h, scale) in oneShots)
            if (h.Live is { } o) Mixer.Apply(o, Settings(scale, loops: false));
    }
}
