/*
 * Checks the way between menu and room, and the sound settings kept in storage. Play darkens the
 * view, swaps the menu for the room at full black and brightens again, so the timed waits look at
 * the state before and after that swap. Escape sends a request to the host, while Back itself
 * leads to the menu.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class RoomMenuTests
{
    [Fact]
    public void Play_fades_to_black_in_half_a_second_and_back_in_half_a_second_into_the_room()
    {
        using var game = InRoom.Open(play: false);
        game.Wait(0.6);
        var room = game.Room();
        Assert.Equal(0, room.fade, 3);
        Assert.True(room.uiMenu!.ActiveSelf);

        room.StartGame();
        // Halfway through the darkening the fade is near 0.5; the next wait brings the total to
        // 0.52 s, just past the swap.
        game.Wait(0.25);
        Assert.InRange(room.fade, 0.4f, 0.6f);
        Assert.False(World.inGame);
        game.Wait(0.27);
        Assert.True(World.inGame);
        Assert.False(room.uiMenu.ActiveSelf);
        Assert.True(room.uiGame!.ActiveSelf);
        game.Wait(0.52);
        Assert.Equal(0, room.fade, 3);
    }

    [Fact]
    public void Escape_asks_the_host_to_confirm_quitting_and_back_returns_to_the_menu()
    {
        using var game = InRoom.Open();
        game.Press(Key.Escape);
        Assert.Contains(game.Events, e => e.kind == "host" && e.detail == NVNativeAction.ACTION_VOID_CONFIRM_QUIT.ToString());

        game.Room().Back();
        game.Wait(0.6);
        Assert.False(World.inGame);
        Assert.True(game.Room().uiMenu!.ActiveSelf);
    }

    [Fact]
    public void A_fresh_install_plays_music_and_a_mute_survives_a_restart()
    {
        using var game = InRoom.Open(play: false);
        Assert.Equal(1, game.Stored("Music", -1));
        Assert.Equal(1, game.Stored("SFX", -1));
        game.Room().toggleMusic!.IsOn = false;
        Assert.Equal(0, game.Stored("Music", -1));

        game.Restart();
        game.Frames(2);
        game.Runtime.MakeCurrent();
        Assert.False(game.Room().toggleMusic!.IsOn);
        // The stored mute must reach the mixer as well, at -80 dB, not just the toggle.
        Assert.True(game.Runtime.Service<Mixer>().GetParameter(Mixer.MusicVolume, out var db));
        Assert.Equal(-80, db);
        Assert.Equal(0, game.Stored("Music", -1));
    }
}
