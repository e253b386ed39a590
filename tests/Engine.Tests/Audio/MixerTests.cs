/*
 * Checks the mixer by rendering its output into buffers and reading single samples. Rig builds a
 * game with one speaker and marks a device as attached, after which sound advances only as Pull
 * asks for it. The clips hold a flat level or a plain sine, so the expected value can be worked
 * out from volume, pan and time. One test leaves the device out, and there sources follow game
 * time instead.
 */
namespace Vorpuffs.Engine.Tests;

public class MixerTests
{
    const int Rate = 48000;

    /// <summary>A mono clip that holds one level, so every mixed sample can be read off exactly.</summary>
    static AudioClip Flat(float level, float seconds) =>
        new("flat", Enumerable.Repeat(level, (int)(seconds * Rate)).ToArray(), 1, Rate);

    /// <summary>
    /// The caller owns the game returned and has to dispose of it, hence the using line that
    /// follows each call.
    /// </summary>
    static (TestGame game, Mixer mixer, AudioSource source) Rig(AudioClip? clip = null)
    {
        var game = new TestGame();
        var mixer = game.runtime.Service<Mixer>();
        mixer.DeviceAttached = true;
        var obj = new SceneObject("Speaker");
        var source = obj.Add(new AudioSource { Clip = clip });
        game.Scene.Add(obj);
        return (game, mixer, source);
    }

    /// <summary>
    /// Output is stereo with the channels interleaved: even places are left, odd ones right, and
    /// frame n starts at 2n. A buffer for 256 frames holds 512 values.
    /// </summary>
    static float[] Pull(Mixer mixer, int frames)
    {
        var buffer = new float[frames * 2];
        mixer.Render(buffer);
        return buffer;
    }

    [Theory]
    [InlineData(1f, 0f, 0.2f, 0.2f)]
    [InlineData(3f, 0f, 0.6f, 0.6f)]
    [InlineData(1f, -1f, 0.2f, 0f)]
    [InlineData(1f, 1f, 0f, 0.2f)]
    public void Volume_above_one_and_pan_set_each_channel(float volume, float pan, float left, float right)
    {
        var (game, mixer, source) = Rig(Flat(0.2f, 1));
        using var _ = game;
        source.Volume = volume;
        source.Pan = pan;
        source.Play();
        var mix = Pull(mixer, 256);
        // Places 200 and 201 are both sides of frame 100. Volume 3 gives 0.2 * 3 = 0.6, and
        // panning fully to one side leaves that side at its level, not louder.
        Assert.Equal(left, mix[200], 4);
        Assert.Equal(right, mix[201], 4);
    }

    [Fact]
    public void One_shots_overlap_and_add_up()
    {
        var (game, mixer, source) = Rig();
        using var _ = game;
        var clip = Flat(0.1f, 0.5f);
        source.PlayOneShot(clip);
        Assert.Equal(0.1f, Pull(mixer, 100)[50], 4);
        source.PlayOneShot(clip, volumeScale: 2);
        // The first shot still gives 0.1 and the second adds 0.1 * 2, which makes 0.3.
        Assert.Equal(0.3f, Pull(mixer, 100)[50], 4);
        Assert.Equal(2, mixer.ActiveVoices);
    }

    [Fact]
    public void Pitch_changes_the_rate_of_a_clip_already_playing()
    {
        var (game, mixer, source) = Rig(Flat(0.2f, 1));
        using var _ = game;
        source.Play();
        Pull(mixer, Rate / 4);
        Assert.Equal(0.25f, source.Time, 2);
        source.Pitch = 2;
        // A quarter of a second at double pitch covers half a second of the clip, so its time goes
        // from 0.25 to 0.75. The pull after it covers the last quarter and 512 frames more, to be
        // past the end.
        Pull(mixer, Rate / 4);
        Assert.Equal(0.75f, source.Time, 2);
        Pull(mixer, Rate / 8 + 512);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delayed_or_scheduled_clip_starts_on_its_sample_and_counts_as_playing_while_it_waits(bool scheduled)
    {
        var (game, mixer, source) = Rig(Flat(0.2f, 1));
        using var _ = game;
        // Moves the mixer's clock off zero, so a start time wrongly counted from the beginning
        // would show. PlayScheduled takes a time on that clock and PlayDelayed a wait from now.
        Pull(mixer, 1000);
        if (scheduled) source.PlayScheduled(mixer.Time + 0.1);
        else source.PlayDelayed(0.1f);
        Assert.True(source.IsPlaying);
        var mix = Pull(mixer, 6000);
        // Halving the place turns it into a frame number, and 0.1 seconds at 48000 frames a second
        // is 4800.
        var first = Array.FindIndex(mix, x => x != 0) / 2;
        Assert.Equal(4800, first);
    }

    [Fact]
    public void Destroying_a_source_silences_everything_it_plays()
    {
        var (game, mixer, source) = Rig(Flat(0.2f, 1));
        using var _ = game;
        source.Loop = true;
        source.Play();
        source.PlayOneShot(Flat(0.1f, 1));
        Pull(mixer, 256);
        Objects.Destroy(source.Object);
        // The destruction takes effect with the frame, and the pull after it gives the voices time
        // to fade out before silence is checked.
        game.Frames();
        Pull(mixer, 512);
        Assert.Equal(0, mixer.ActiveVoices);
        Assert.All(Pull(mixer, 64), x => Assert.Equal(0, x));
    }

    [Theory]
    [InlineData(AudioGroup.Effects, Mixer.EffectsVolume)]
    [InlineData(AudioGroup.Music, Mixer.MusicVolume)]
    public void A_group_at_minus_80_decibels_is_silent_and_the_other_group_still_sounds(AudioGroup muted, string parameter)
    {
        var (game, mixer, quiet) = Rig(Flat(0.2f, 1));
        using var _ = game;
        var loud = quiet.Object.Add(new AudioSource { Clip = Flat(0.3f, 1) });
        quiet.Group = muted;
        loud.Group = muted == AudioGroup.Music ? AudioGroup.Effects : AudioGroup.Music;
        Assert.True(mixer.SetParameter(parameter, -80));
        quiet.Play();
        loud.Play();
        // Long enough for the group's volume to settle, so the last sample holds the loud group
        // alone.
        var mix = Pull(mixer, 2048);
        Assert.Equal(0.3f, mix[^1], 4);
        Assert.True(mixer.GetParameter(parameter, out var db));
        Assert.Equal(-80, db);
        Assert.False(mixer.SetParameter("NoSuchVolume", 0));
    }

    [Fact]
    public void Listener_volume_scales_everything()
    {
        var (game, mixer, source) = Rig(Flat(0.4f, 1));
        using var _ = game;
        AudioListener.Volume = 0.5f;
        source.Play();
        Assert.Equal(0.2f, Pull(mixer, 64)[10], 4);
    }

    [Fact]
    public void Without_a_device_sources_play_out_their_length_on_game_time()
    {
        using var game = new TestGame();
        // Built without Rig, so no device is attached. After 0.6 seconds the half-second clip has
        // ended, while the looped one is 0.1 seconds into its second round.
        var obj = new SceneObject("Speaker");
        var once = obj.Add(new AudioSource { Clip = Flat(0.2f, 0.5f) });
        var looped = obj.Add(new AudioSource { Clip = Flat(0.2f, 0.5f), Loop = true });
        game.Scene.Add(obj);
        once.Play();
        looped.Play();
        game.Seconds(0.4f);
        Assert.True(once.IsPlaying);
        Assert.InRange(once.Time, 0.38f, 0.42f);
        game.Seconds(0.2f);
        Assert.False(once.IsPlaying);
        Assert.True(looped.IsPlaying);
        Assert.InRange(looped.Time, 0.08f, 0.12f);
    }

    [Fact]
    public void Many_loud_voices_never_go_above_minus_one_dBFS()
    {
        var (game, mixer, source) = Rig();
        using var _ = game;
        var sine = new float[Rate / 2];
        for (var i = 0; i < sine.Length; i++) sine[i] = 0.9f * MathF.Sin(2 * MathF.PI * 440 * i / Rate);
        var clip = new AudioClip("sine", sine, 1, Rate);
        source.Volume = 4;
        // Ten voices at 0.9 * 4 would reach 36 together. The lower limit of the range makes sure
        // the mixer did not simply fall silent.
        for (var i = 0; i < 10; i++) source.PlayOneShot(clip);
        var mix = Pull(mixer, Rate / 4);
        var peak = mix.Max(MathF.Abs);
        Assert.InRange(peak, 0.5f, Decibels.ToGain(-1) + 1e-6f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stopping_or_pausing_fades_out_instead_of_cutting(bool stop)
    {
        var (game, mixer, source) = Rig(Flat(0.5f, 1));
        using var _ = game;
        source.Play();
        var before = Pull(mixer, 100)[^2];
        if (stop) source.Stop();
        else source.Pause();
        Assert.False(source.IsPlaying);
        // The last left sample from before the call is put in front, so a jump at the very moment
        // of stopping is caught too. With steps below 0.01, the fall from 0.5 takes at least 50
        // samples.
        var left = Pull(mixer, 1024).Where((_, i) => i % 2 == 0).Prepend(before).ToArray();
        for (var i = 1; i < left.Length; i++) Assert.True(Math.Abs(left[i] - left[i - 1]) < 0.01f, $"jump at {i}");
        Assert.Equal(0, left[^1]);
        if (stop) return;
        var at = source.Time;
        source.UnPause();
        // These 4800 frames are 0.1 seconds, so playing goes on from where the pause left it.
        Pull(mixer, 4800);
        Assert.Equal(at + 0.1f, source.Time, 2);
    }

    [Fact]
    public void A_loop_plays_on_past_its_end_without_a_gap()
    {
        var ramp = new float[4800];
        // One full sine period fills the clip and its ends meet, so a clean loop has no step.
        // Samples 100, 4900 and 9700 lie one round apart and must match.
        for (var i = 0; i < ramp.Length; i++) ramp[i] = 0.1f + 0.1f * MathF.Sin(2 * MathF.PI * i / ramp.Length);
        var (game, mixer, source) = Rig(new AudioClip("wave", ramp, 1, Rate));
        using var _ = game;
        source.Loop = true;
        source.Play();
        var left = Pull(mixer, 12000).Where((_, i) => i % 2 == 0).ToArray();
        Assert.True(source.IsPlaying);
        Assert.All(left, x => Assert.InRange(x, 0.0f, 0.2001f));
        Assert.Equal(left[100], left[4900], 4);
        Assert.Equal(left[100], left[9700], 4);
    }
}
