using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Plays the game's tunes on one music source and crosses between them: callers name the track they want,
/// the source sinks to silence, the new tune starts and rises again. The room has the layered
/// <see cref="MainGameMusic"/> in place of a tune.</summary>
public sealed class MusicController : Component
{
    sealed class Tracks
    {
        public Track track, targetTrack;
    }

    static readonly GameStatic<MusicController> live = new();
    static readonly GameStatic<Tracks> tracks = new();

    /// <summary>The music source never plays louder than this; it also takes this many seconds to rise or fall.</summary>
    public const float FullVolume = 0.6f;

    /// <summary>One tune per <see cref="RestaurantType"/>, by its number.</summary>
    public AudioClip[] restaurantClips = [];

    public MainGameMusic mainMusic = null!;
    public AudioSource sourceMusic = null!;
    public AudioClip? introMusic;

    /// <summary>The basketball tunes, played in turn.</summary>
    public AudioClip[] basketball = [];

    public AudioClip? jumper;

    /// <summary>The music source's volume now, from 0 to <see cref="FullVolume"/>.</summary>
    public float fade;

    /// <summary>The basketball tune that plays next.</summary>
    public int currentBasketballSound;

    public static MusicController? instance => live.Value;

    /// <summary>What the music source is playing.</summary>
    public static Track track
    {
        get => State.track;
        set => State.track = value;
    }

    /// <summary>What the music source should be playing; the source crosses over to it.</summary>
    public static Track targetTrack
    {
        get => State.targetTrack;
        set => State.targetTrack = value;
    }

    static Tracks State => tracks.GetOrMake(static () => new Tracks());

    protected override void OnStart()
    {
        currentBasketballSound = 0;
        if (live.Value is { } other && other != this && other.Alive())
        {
            Objects.Destroy(this);
            return;
        }
        live.Value = this;
        Objects.Keep(Object);
        sourceMusic.Group = AudioGroup.Music;
        sourceMusic.Loop = true;
        mainMusic.Object.SetActive(false);
        PlayIntroMusic();
    }

    protected override void OnDestroyed()
    {
        if (live.Value == this) live.Value = null;
    }

    protected override void OnFrame()
    {
        if (track == targetTrack && track != Track.None) fade += Time.Delta;
        else
        {
            fade -= Time.Delta;
            if (fade <= 0) SwitchTo(targetTrack);
        }
        fade = Math.Clamp(fade, 0, FullVolume);
        sourceMusic.Volume = fade;
    }

    public void PlayIntroMusic() => Play(Track.Intro, introMusic);

    public void PlayJumperSoundtrack() => Play(Track.Jumper, jumper);

    /// <summary>The next basketball tune, at once; the one after it comes next time.</summary>
    public void PlayBasketballSoundtrack()
    {
        Play(Track.Basketball, basketball[currentBasketballSound]);
        currentBasketballSound = (currentBasketballSound + 1) % basketball.Length;
    }

    public void ActivateRestaurantMusic(RestaurantType restaurant) => Play(Track.Restaurant, restaurantClips[(int)restaurant]);

    /// <summary>The tune fades away and the room's layers rise in its place.</summary>
    public void ActivateMainTrack() => targetTrack = Track.Main;

    /// <summary>Whatever plays fades away and the menu tune rises.</summary>
    public void ActivateIntroMusic() => targetTrack = Track.Intro;

    /// <summary>The room's layers fall silent; the source stays quiet until another track is asked for.</summary>
    public void DisableMainTrack()
    {
        targetTrack = track = Track.None;
        mainMusic.FadeOut();
    }

    /// <summary>The hat game keeps whatever the room was playing.</summary>
    public void PlayMaskSoundtrack()
    {
    }

    /// <summary>The colouring game keeps whatever the room was playing.</summary>
    public void PlayDrawingSoundtrack()
    {
    }

    void Play(Track wanted, AudioClip? clip)
    {
        targetTrack = wanted;
        sourceMusic.Clip = clip;
        sourceMusic.Play();
    }

    void SwitchTo(Track t)
    {
        track = targetTrack;
        switch (t)
        {
            case Track.None:
                Silence();
                break;
            case Track.Basketball:
                PlayBasketballSoundtrack();
                break;
            case Track.Jumper:
                PlayJumperSoundtrack();
                break;
            case Track.Intro:
                PlayIntroMusic();
                break;
            case Track.Main:
                mainMusic.Object.SetActive(true);
                mainMusic.FadeIn();
                Silence();
                targetTrack = track = Track.None;
                break;
        }
    }

    void Silence()
    {
        sourceMusic.Stop();
        sourceMusic.Clip = null;
    }
}
