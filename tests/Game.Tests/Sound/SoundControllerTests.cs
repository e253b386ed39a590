/*
 * Checks SoundController, which plays plain sounds on one shared source, gives placed sounds and
 * loops sources of their own, and lists its loops in loopingSounds so that they can be stopped by
 * id or by source. Tests that need a running game build a SoundGame, spawn the controller through
 * Effects and step time between checks. Where a sound's length matters, a clip made by Tone
 * replaces the real one. Silence is judged by pulling samples from the mixer, not only by the
 * state of a source.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class SoundControllerTests
{
    /// <summary>
    /// Makes a sine of half amplitude with 48000 samples for each second, so Tone("long", 5) holds
    /// 240000. At 0.06 radians a sample the wave repeats about every 105 samples, roughly 458 Hz.
    /// </summary>
    static AudioClip Tone(string name, float seconds) =>
        new(name, [.. Enumerable.Range(0, (int)(seconds * 48000)).Select(i => 0.5f * MathF.Sin(i * 0.06f))], 1, 48000);

    /// <summary>
    /// Counts the scenes, kept ones included, that hold an object named "Sound", not the objects
    /// themselves: two in one scene count as one.
    /// </summary>
    static int Live(SoundGame game) => game.runtime.Scenes.AllWithKept().Sum(s => s.Find("Sound") is null ? 0 : 1);

    [Theory]
    [InlineData(0, "AnimalConversation")]
    [InlineData(35, "ButtonClick")]
    [InlineData(55, "Pop")]
    [InlineData(57, "WoodBoardhit")]
    [InlineData(83, "PortalBoxDown")]
    public void The_ids_keep_their_names_and_numbers(int number, string name)
    {
        // The numbers matter because the controller's sounds array is indexed by them, as in
        // sounds.sounds[(int)Sounds.Plane]. The count catches an added id, and the samples catch
        // ids that moved or swapped.
        Assert.Equal(84, Enum.GetValues<Sounds>().Length);
        Assert.Equal(name, ((Sounds)number).ToString());
    }

    [Fact]
    public void One_controller_lives_across_scenes_and_a_second_removes_itself()
    {
        using var game = new SoundGame();
        var first = game.Effects();
        game.Load("Hopping");
        // This spawns a second controller in the new scene. It must give way to the first, which
        // outlived the load, so one root of that name is left across the scenes.
        game.Effects();
        Assert.Same(first, SoundController.instance);
        Assert.True(first.Alive());
        Assert.Single(game.runtime.Scenes.AllWithKept().SelectMany(s => s.Roots), o => o.Name == "Sound Controller");
    }

    [Fact]
    public void Stopping_an_id_stops_its_oldest_loop_and_skips_loops_that_went_with_their_scene()
    {
        using var game = new SoundGame();
        var sounds = game.Effects();
        var first = sounds.PlayLoopSound(Sounds.TreadmillRun);
        var second = sounds.PlayLoopSound(Sounds.TreadmillRun);
        game.Frames(2);
        // Two loops share this id, and one stop ends just one of them, the one started first.
        sounds.StopLoopSound(Sounds.TreadmillRun);
        game.Frames();
        Assert.False(first.Alive());
        Assert.True(second.IsPlaying);

        // The remaining loop belongs to the room and goes when the room does; a new loop in the next scene must
        // still answer its stop.
        game.Load("Hopping");
        Assert.False(second.Alive());
        var third = sounds.PlayLoopSound(Sounds.TreadmillRun);
        game.Frames();
        sounds.StopLoopSound(Sounds.TreadmillRun);
        game.Frames();
        Assert.False(third.Alive());
        // An empty list shows that the entry of the loop that died with its scene was cleared away
        // as well, not just stepped over.
        Assert.Empty(sounds.loopingSounds);
    }

    [Fact]
    public void A_delayed_placed_sound_waits_plays_once_and_then_removes_itself()
    {
        using var game = new SoundGame();
        var sounds = game.Effects();
        // The delay of 1.15 s falls between the two checks below: at 1.1 s the clip has not moved,
        // at 1.25 s it has.
        var placed = sounds.PlaySound(Sounds.AnimalJump, 0.8f, isSpatial: true, positionX: 4, delay: 1.15f);
        Assert.Equal(new Vec3(4, SoundController.SoundHeight, SoundController.SoundDepth), placed.Transform.Position);
        Assert.InRange(placed.Pitch, 0.95f, 1.05f);
        Assert.Equal(0.8f, placed.Volume);
        Assert.True(placed.Pan > 0);
        game.Seconds(1.1f);
        Assert.Equal(0, placed.Time);
        Assert.True(placed.Alive());
        game.Seconds(0.15f);
        Assert.True(placed.Time > 0);
        // The pitch may be as low as 0.95, which stretches a one-second clip to about 1.05 s, so
        // the wait goes a little past the clip's length.
        game.Seconds(placed.Clip!.Length + 0.1f);
        Assert.False(placed.Alive());
        Assert.Equal(0, Live(game));
    }

    [Fact]
    public void A_plain_sound_with_a_duration_takes_over_the_shared_clip_and_is_cut_after_it()
    {
        using var game = new SoundGame();
        var sounds = game.Effects();
        // The five-second tone outlasts the two-second duration, so a stop between 1.9 and 2.1 s
        // can only come from the duration and not from the clip running out.
        sounds.sounds[(int)Sounds.Plane].clips = [Tone("long", 5)];
        sounds.source.Clip = Tone("before", 5);
        sounds.source.Play();
        var shared = sounds.PlaySound(Sounds.Plane, 0.7f, duration: 2);
        Assert.Same(sounds.source, shared);
        Assert.Equal("long", shared.Clip!.Name);
        game.Seconds(1.9f);
        Assert.True(shared.IsPlaying);
        game.Seconds(0.2f);
        Assert.False(shared.IsPlaying);
    }

    [Fact]
    public void Stopping_the_shared_source_silences_its_ringing_one_shots()
    {
        using var game = new SoundGame();
        var sounds = game.Effects();
        // Three seconds of tone keep the one-shot sounding when the stop comes; a short clip could
        // end by itself and prove nothing.
        sounds.sounds[(int)Sounds.Buy].clips = [Tone("ring", 3)];
        sounds.PlaySound(Sounds.Buy);
        game.Frames();
        Assert.True(sounds.source.IsPlaying);
        Assert.True(game.Loudness() > 0.1f);
        sounds.StopSourceSound();
        game.Frames();
        Assert.False(sounds.source.IsPlaying);
        // The first tenth of a second after the stop is pulled and thrown away; only the next one
        // has to be exactly silent.
        game.Loudness();
        Assert.Equal(0, game.Loudness());
    }

    [Fact]
    public void A_custom_pitch_holds_for_one_sound_and_the_next_plain_sound_varies_again()
    {
        using var game = new SoundGame();
        var sounds = game.Effects();
        sounds.PlaySoundCustomPitch(Sounds.AnimalNote, 1.3f);
        Assert.Equal(1.3f, sounds.source.Pitch);
        // Both sounds use the shared source, so the plain one must set the pitch anew or it would
        // inherit 1.3.
        sounds.PlaySound(Sounds.ButtonClick);
        Assert.InRange(sounds.source.Pitch, 0.95f, 1.05f);
    }

    [Fact]
    public void Loops_of_a_clip_fade_in_and_fade_out_and_a_silent_one_stops_at_once()
    {
        using var game = new SoundGame();
        var sounds = game.Effects();
        // The fade in runs for 1 s up to 0.5, so about 0.25 is due at half time, and exactly 0.5
        // once 1.1 s have passed. A loop started from a clip is listed under the clip's name.
        var hum = sounds.PlayLoopSound(Tone("hum", 1), 0.5f, 1);
        Assert.Equal("hum", sounds.loopingSounds.Single().identifier);
        game.Seconds(0.5f);
        Assert.InRange(hum.Volume, 0.2f, 0.3f);
        game.Seconds(0.6f);
        Assert.Equal(0.5f, hum.Volume);
        Assert.True(hum.IsPlaying && hum.Loop);

        sounds.StopLoopSound(hum, 0.5f);
        game.Seconds(0.25f);
        Assert.InRange(hum.Volume, 0.1f, 0.4f);
        game.Seconds(0.35f);
        Assert.False(hum.Alive());
        Assert.Empty(sounds.loopingSounds);

        var quiet = sounds.PlayLoopSound(Tone("quiet", 1), 0, 0);
        game.Frames();
        // With the volume at 0 there is nothing to fade, so the loop must leave the list within
        // this call, before any frame is stepped, despite the one-second fade asked for.
        sounds.StopLoopSound(quiet, 1);
        Assert.Empty(sounds.loopingSounds);
    }

    [Fact]
    public void The_effects_toggle_silences_every_effect_and_leaves_the_music()
    {
        using var game = new SoundGame();
        var sounds = game.Effects();
        var music = game.Music();
        game.Seconds(1);
        var loop = sounds.PlayLoopSound(Sounds.PortalIdle, isSpatial: true, positionX: -3);
        game.Frames();
        Assert.True(game.Loudness() > 0.05f);

        game.Mixer.SetParameter(Mixer.EffectsVolume, -80);
        game.Loudness();
        // Effects are down, so what is left must be the music. Lowering that too has to give
        // exactly 0, which shows that the loop added nothing.
        var musicAlone = game.Loudness();
        Assert.True(musicAlone > 0.001f, "the music keeps playing");

        game.Mixer.SetParameter(Mixer.MusicVolume, -80);
        game.Loudness();
        Assert.Equal(0, game.Loudness());
        // Lowering the mixer mutes without stopping: both sources play on, so the sound can return
        // when the volume does.
        Assert.True(loop.IsPlaying && music.sourceMusic.IsPlaying);
    }
}
