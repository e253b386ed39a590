/*
 * Checks that asking for a voice already playing changes nothing, that a different voice cuts it
 * off and that a finished one can be played again. What was heard is read from the recorded game
 * events, and whether a clip still sounds from its audio source.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

/// <summary>The serving game's customer voice: one at a time.</summary>
public class FoodGameSoundControllerTests
{
    /// <summary>Half a second of quiet under a name, so the mixer plays it for that long.</summary>
    static FoodGameSoundController.FoodSoundEntry Entry(FoodGameSounds type, string clip) =>
        new() { type = type, clips = [new AudioClip(clip, new float[24000], 1, 48000)] };

    /// <summary>
    /// 24000 samples at 48000 a second last half a second, which sets the frame counts used below.
    /// </summary>
    [Fact]
    public void A_voice_asked_for_while_it_plays_is_not_restarted_another_cuts_it_and_a_finished_one_plays_again()
    {
        using var game = new MotionGame();
        var events = game.runtime.Service<GameEvents>();
        // Recording is switched on before any voice is asked for, so that the first one is in the
        // list.
        events.Recording = true;
        Objects.Spawn(Node("Sound Controller", new AudioSource(), new SoundController()));
        var voice = game.Place(new FoodGameSoundController { sounds = [Entry(FoodGameSounds.Approve, "yes"), Entry(FoodGameSounds.Disapprove, "no")] });
        game.Frames();
        // Reads the events afresh on each call, so later checks see the whole history in order.
        string[] Heard() => [.. events.Entries.Where(e => e.kind == "sound").Select(e => e.detail)];

        voice.PlayAnimalSound(FoodGameSounds.Approve, 1);
        game.Frames(6);
        var yes = Objects.FindAll<AudioSource>().Single(s => s.Clip?.Name == "yes");
        Assert.True(yes.IsPlaying);
        voice.PlayAnimalSound(FoodGameSounds.Approve, 1);
        game.Frames(6);
        Assert.Equal(["yes"], Heard());

        voice.PlayAnimalSound(FoodGameSounds.Disapprove, 1);
        game.Frames(2);
        Assert.Equal(["yes", "no"], Heard());
        Assert.False(yes.IsPlaying);

        // Long enough for the half-second clip to end; sooner, the same request would be ignored
        // as a repeat.
        game.Frames(40);
        voice.PlayAnimalSound(FoodGameSounds.Disapprove, 1);
        game.Frames(2);
        Assert.Equal(["yes", "no", "no"], Heard());
    }
}
