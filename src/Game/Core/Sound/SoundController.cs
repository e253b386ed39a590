using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The one player of sound effects, for every scene. A sound is asked for by its <see cref="Sounds"/> id;
/// each play takes one of the id's clips at random and a pitch a touch above or below, so nothing repeats exactly.
/// Plain sounds ring on one shared source; sounds that belong to a place in the room get a small sound object there,
/// panned by where it stands; loops get sound objects that live until they are stopped.</summary>
public sealed class SoundController : Component
{
    static readonly GameStatic<SoundController> live = new();

    /// <summary>Sound objects stand at this height and depth, in front of the room.</summary>
    public const float SoundHeight = 2.2f, SoundDepth = -6;

    /// <summary>How far from the middle of the view a sound must stand to come only from one side.</summary>
    const float PanReach = 9.6f;

    const float LowestPitch = 0.95f, HighestPitch = 1.05f;

    /// <summary>The shared source of plain one-shots.</summary>
    public AudioSource source = null!;

    /// <summary>What a sound object is made from: an audio source and a <see cref="Engine.SoundSource"/>.</summary>
    public Template soundTemplate = new("Sound", static () =>
    {
        var obj = new SceneObject("Sound");
        obj.Add(new AudioSource { Group = AudioGroup.Effects });
        obj.Add(new SoundSource());
        return obj;
    });

    /// <summary>One set of clips per id, indexed by its number.</summary>
    public Sound[] sounds = [];

    /// <summary>The loops now playing, oldest first.</summary>
    public readonly List<CustomAudioSource> loopingSounds = [];

    int timedPlays;

    /// <summary>The live controller, or null before the first scene that holds one.</summary>
    public static SoundController? instance => live.Value;

    protected override void OnWake()
    {
        if (live.Value is { } other && other != this && other.Alive())
        {
            Objects.Destroy(Object);
            return;
        }
        live.Value = this;
        Objects.Keep(Object);
        source ??= Get<AudioSource>() ?? Object.Add(new AudioSource());
        source.Group = AudioGroup.Effects;
        loopingSounds.Clear();
    }

    protected override void OnDestroyed()
    {
        if (live.Value == this) live.Value = null;
    }

    /// <summary>Plays a sound of this id. Spatial sounds stand at <paramref name="positionX"/> and may wait
    /// <paramref name="delay"/> seconds; plain ones ring on the shared source, and with a <paramref name="duration"/>
    /// take over its clip and are cut after that many seconds.</summary>
    public AudioSource PlaySound(Sounds id, float volume = 1, bool isSpatial = false, float positionX = 0, float delay = 0,
        float duration = 0)
    {
        var clip = RandomClip(id);
        if (isSpatial)
        {
            var placed = NewSound(At(positionX), clip, RandomPitch(), volume);
            Start(placed, delay);
            return placed;
        }
        source.Pitch = RandomPitch();
        if (duration > 0)
        {
            source.Clip = clip;
            source.Volume = volume;
            source.Play();
            StartRoutine(CutAfter(duration, ++timedPlays));
        }
        else source.PlayOneShot(clip, volume);
        return source;
    }

    /// <summary>A sound of this id from where the shared source stands.</summary>
    public AudioSource PlaySoundNear(Sounds id, float volume = 1) => PlaySound(RandomClip(id), volume, 0);

    /// <summary>A clip from where the shared source stands, at a varied pitch.</summary>
    public AudioSource PlaySound(AudioClip clip, float volume = 1, float delay = 0)
    {
        var placed = NewSound(source.Transform.Position, clip, RandomPitch(), volume);
        Start(placed, delay);
        return placed;
    }

    /// <summary>One clip of the set, once, on the shared source.</summary>
    public AudioSource PlaySound(AudioClip[] clips, bool isSpatial = false, float positionX = 0)
    {
        source.Pitch = RandomPitch();
        source.PlayOneShot(Pick(clips));
        return source;
    }

    /// <summary>A clip at exactly this pitch, standing at <paramref name="positionX"/>.</summary>
    public void PlaySoundCustomPitch(AudioClip clip, float customPitch, float delay = 0, float positionX = 0) =>
        Start(NewSound(At(positionX), clip, customPitch, 1), delay);

    /// <summary>The id's first clip at exactly this pitch on the shared source; the next plain sound varies it again.</summary>
    public void PlaySoundCustomPitch(Sounds id, float customPitch)
    {
        source.Pitch = customPitch;
        source.PlayOneShot(sounds[(int)id].clips[0]);
    }

    /// <summary>Starts a loop of this id standing at <paramref name="positionX"/>, kept under the id's name until it
    /// is stopped.</summary>
    public AudioSource PlayLoopSound(Sounds id, bool isSpatial = false, float positionX = 0, float volume = 1) =>
        StartLoop(NewSound(At(positionX), RandomClip(id), RandomPitch(), volume), id.ToString());

    /// <summary>Starts a loop of this clip that swells from silence to <paramref name="volume"/> over
    /// <paramref name="fadeDuration"/> seconds, kept under the clip's name.</summary>
    public AudioSource PlayLoopSound(AudioClip clip, float volume, float fadeDuration)
    {
        var loop = StartLoop(NewSound(At(0), clip, RandomPitch(), 0), clip.Name);
        StartRoutine(FadeIn(loop, volume, fadeDuration));
        return loop;
    }

    /// <summary>Stops the oldest loop of this id.</summary>
    public void StopLoopSound(Sounds id)
    {
        // A loop whose sound went with its scene would otherwise take the stop meant for one still playing.
        loopingSounds.RemoveAll(static e => !e.src.Alive());
        var name = id.ToString();
        var index = loopingSounds.FindIndex(e => e.identifier == name);
        if (index < 0) return;
        var entry = loopingSounds[index];
        loopingSounds.RemoveAt(index);
        Remove(entry);
    }

    /// <summary>Stops the loop playing on this source.</summary>
    public void StopLoopSound(AudioSource loop)
    {
        var index = loopingSounds.FindIndex(e => e.src == loop);
        if (index < 0) return;
        var entry = loopingSounds[index];
        loopingSounds.RemoveAt(index);
        if (loop.Alive())
        {
            loop.Stop();
            loop.Volume = 0;
        }
        Remove(entry);
    }

    /// <summary>Lets the loop on this source die away over <paramref name="fadeDuration"/> seconds, then stops it.</summary>
    public void StopLoopSound(AudioSource loop, float fadeDuration) => StartRoutine(FadeOut(loop, fadeDuration));

    /// <summary>Silences the shared source, one-shots still ringing included; the room calls it when it leaves.</summary>
    public void StopSourceSound() => source.Stop();

    static Vec3 At(float x) => new(x, SoundHeight, SoundDepth);

    static float RandomPitch() => Chance.Range(LowestPitch, HighestPitch);

    static AudioClip Pick(AudioClip[] clips) => clips[Chance.Range(0, clips.Length)];

    AudioClip RandomClip(Sounds id) => Pick(sounds[(int)id].clips);

    AudioSource NewSound(Vec3 position, AudioClip clip, float pitch, float volume)
    {
        var obj = Objects.Spawn(soundTemplate, position);
        var placed = obj.Get<AudioSource>()!;
        placed.Clip = clip;
        placed.Pitch = pitch;
        placed.Volume = volume;
        placed.Pan = PanFor(position.x);
        return placed;
    }

    static float PanFor(float x)
    {
        var middle = Camera.Main?.Transform.Position.x ?? 0;
        return Math.Clamp((x - middle) / PanReach, -1, 1);
    }

    static void Start(AudioSource placed, float delay)
    {
        if (delay > 0) placed.PlayDelayed(delay);
        else placed.Play();
    }

    AudioSource StartLoop(AudioSource loop, string identifier)
    {
        if (loop.Get<SoundSource>() is { } remover) remover.Enabled = false;
        loop.Play();
        loop.Loop = true;
        loopingSounds.Add(new CustomAudioSource { src = loop, identifier = identifier });
        return loop;
    }

    static void Remove(CustomAudioSource entry)
    {
        if (entry.src.Alive()) Objects.Destroy(entry.src.Object);
        if (entry.linkedObject.Alive()) Objects.Destroy(entry.linkedObject);
    }

    // Sound keeps real time, so the cut does too.
    IEnumerator CutAfter(float seconds, int play)
    {
        yield return Wait.RealSeconds(seconds);
        if (play != timedPlays) yield break;
        // Taking the clip off and on again stops it without touching the one-shots ringing beside it.
        var clip = source.Clip;
        source.Clip = null;
        source.Clip = clip;
    }

    static IEnumerator FadeIn(AudioSource loop, float target, float duration)
    {
        var speed = duration > 0 ? (target - loop.Volume) / duration : 0;
        var remaining = duration;
        while (remaining > 0)
        {
            if (!loop.Alive()) yield break;
            loop.Volume += speed * Time.Delta;
            remaining -= Time.Delta;
            yield return null;
        }
        if (loop.Alive()) loop.Volume = target;
    }

    IEnumerator FadeOut(AudioSource loop, float duration)
    {
        var speed = loop.Alive() && duration > 0 ? -loop.Volume / duration : float.NegativeInfinity;
        while (true)
        {
            if (!loop.Alive() || !loop.IsPlaying || loop.Volume <= 0)
            {
                if (loop.Alive()) StopLoopSound(loop);
                yield break;
            }
            loop.Volume += speed * Time.Delta;
            yield return null;
        }
    }
}
