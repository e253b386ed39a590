/*
 * Follows MusicController as it moves between single tunes, played on one source, and the room's
 * music, played as garden, room and beach layers together. Each test starts from AtTheMenu, calls
 * the controller as a change of place would, then steps the clock and samples volumes during and
 * after the fades. Samples taken during a fade are compared with a range, finished fades with the
 * exact volume. The track fields are static, so they are read from the class and not from the
 * instance.
 */
using Vorpuffs.Content.Sounds;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class MusicControllerTests
{
    static IEnumerable<AudioSource> Layers(MusicController music) => music.mainMusic.allSources.SelectMany(g => g.sources);

    /// <summary>The menu tune playing at full after the start.</summary>
    static (SoundGame game, MusicController music) AtTheMenu()
    {
        // The helper checks its own starting point, so a broken start fails here and not as a
        // puzzling volume later. It hands the running game to the caller, who must dispose it.
        var game = new SoundGame();
        var music = game.Music();
        game.Seconds(1);
        Assert.Equal(Track.Intro, MusicController.track);
        Assert.Equal(MusicController.FullVolume, music.sourceMusic.Volume);
        return (game, music);
    }

    [Fact]
    public void Entering_the_room_fades_the_menu_tune_out_and_the_three_layers_up()
    {
        var (game, music) = AtTheMenu();
        // The underscore is a real variable here, not a discard: it disposes the game when the
        // test ends.
        using var _ = game;
        music.ActivateMainTrack();
        game.Seconds(0.3f);
        Assert.InRange(music.sourceMusic.Volume, 0.2f, 0.4f);
        // At 0.65 s in all, the tune has ended and given up its clip while the layers have only
        // just begun, so the two fades follow each other and do not overlap.
        game.Seconds(0.35f);
        Assert.False(music.sourceMusic.IsPlaying);
        Assert.Null(music.sourceMusic.Clip);
        Assert.Equal(Track.None, MusicController.targetTrack);
        Assert.All(Layers(music), s => Assert.True(s.IsPlaying));
        Assert.All(Layers(music), s => Assert.InRange(s.Volume, 0, 0.1f));
        // At 1.7 s the rise is over, and each group has settled at its own volume, listed in the
        // order garden, room, beach.
        game.Seconds(1.05f);
        Assert.Equal([SoundRigs.GardenVolume, SoundRigs.RoomVolume, SoundRigs.BeachVolume], music.mainMusic.allSources.Select(g => g.sources[0].Volume));
        // Two more seconds show that nothing brings the menu tune back once its fade is done.
        game.Seconds(2);
        Assert.Equal(0, music.sourceMusic.Volume);
    }

    [Fact]
    public void Leaving_for_the_hopping_game_lets_the_layers_fall_and_the_hopping_tune_rise()
    {
        var (game, music) = AtTheMenu();
        using var _ = game;
        music.ActivateMainTrack();
        game.Seconds(2);
        // Both calls come in the same frame, so the layers' fall and the new tune's rise run side
        // by side; after 1.1 s both must be finished.
        music.DisableMainTrack();
        music.PlayJumperSoundtrack();
        game.Seconds(0.5f);
        Assert.InRange(music.mainMusic.gardenMusic.sources[0].Volume, 0.2f, 0.4f);
        game.Seconds(0.6f);
        Assert.All(Layers(music), s => Assert.False(s.IsPlaying));
        Assert.Equal(Tunes.Hopping.Name, music.sourceMusic.Clip!.Name);
        Assert.Equal(MusicController.FullVolume, music.sourceMusic.Volume);
    }

    [Fact]
    public void Basketball_tunes_change_at_once_at_full_volume_and_take_turns()
    {
        var (game, music) = AtTheMenu();
        using var _ = game;
        music.PlayBasketballSoundtrack();
        // The first change comes from another track and gets 1.5 s to finish. The repeats below
        // come while basketball is already the track, and get a single frame to reach full volume.
        game.Seconds(1.5f);
        Assert.Equal(Track.Basketball, MusicController.track);
        var heard = new List<string> { music.sourceMusic.Clip!.Name };
        for (var i = 0; i < 2; i++)
        {
            music.PlayBasketballSoundtrack();
            game.Frames();
            Assert.Equal(MusicController.FullVolume, music.sourceMusic.Volume);
            heard.Add(music.sourceMusic.Clip!.Name);
        }
        // The menu's switch replays the first tune, so the turns go one, two, one, two.
        Assert.Equal([Tunes.BasketballTwo.Name, Tunes.BasketballOne.Name, Tunes.BasketballTwo.Name], heard);
    }

    [Fact]
    public void A_fade_out_cancels_a_running_fade_in_and_the_fade_in_overrides_a_lowered_beach()
    {
        var (game, music) = AtTheMenu();
        using var _ = game;
        music.ActivateMainTrack();
        // This lands just after the menu tune's end, when the layers have started to rise, so the
        // beach is lowered in the middle of its fade in.
        game.Seconds(0.65f);
        music.mainMusic.DecreaseBeachMusicVolume();
        game.Seconds(0.5f);
        var beach = music.mainMusic.beachMusic.sources[0];
        // At least 0.4 half a second later means that the running fade in carried the beach back
        // up over the lowering.
        Assert.InRange(beach.Volume, 0.4f, SoundRigs.BeachVolume);
        var garden = music.mainMusic.gardenMusic.sources[0];
        var before = garden.Volume;
        // The garden must still be short of its full volume, or there would be no running fade for
        // the next call to cancel.
        Assert.True(before < SoundRigs.GardenVolume);
        music.DisableMainTrack();
        // Three frames are enough to see the direction: a fade in that was still running would
        // have pushed the garden above the earlier reading.
        game.Frames(3);
        Assert.True(garden.Volume < before);
        game.Seconds(1.1f);
        Assert.All(Layers(music), s => Assert.False(s.IsPlaying));
    }

    [Fact]
    public void The_hat_and_colouring_games_keep_the_room_playing()
    {
        var (game, music) = AtTheMenu();
        using var _ = game;
        music.ActivateMainTrack();
        game.Seconds(2);
        music.PlayMaskSoundtrack();
        music.PlayDrawingSoundtrack();
        // One second is longer than the menu tune's whole fade took, so a switch that was merely
        // delayed would show up too.
        game.Seconds(1);
        Assert.All(Layers(music), s => Assert.True(s.IsPlaying));
        Assert.False(music.sourceMusic.IsPlaying);
    }
}
