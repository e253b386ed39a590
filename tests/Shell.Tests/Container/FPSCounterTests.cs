/*
 * Checks FPSCounter on a label in a stepped game: the text it writes there, its survival of a
 * scene load, and its removal of the parent when the build is not a development one.
 */
using NUVAK.Container;

namespace NUVAK.Tests.Container;

public sealed class FPSCounterTests
{
    [Fact]
    public void The_label_shows_the_frames_counted_over_each_half_second_and_outlives_a_scene_load()
    {
        using var game = new ContainerGame();
        var label = game.Put(new Label(), new Vec2(200, 50));
        label.Object.Add(new FPSCounter());
        // Seventy frames at sixty a second cover two full half-second periods.
        game.Frames(70);
        // Counted to the frame that passes the period's end, and truncated: 59 or 60 at sixty frames a second.
        Assert.Matches("^(59|60) FPS$", label.Text);
        game.runtime.Scenes.Load("Empty");
        game.Frames(2);
        Assert.True(label.Alive());
    }

    [Fact]
    public void In_a_build_for_players_it_takes_its_parent_away_at_once()
    {
        using var game = new ContainerGame();
        var label = game.Put(new Label { Text = "… FPS" }, new Vec2(200, 50));
        // The flag is static and outlives this game, so the finally block must restore it for
        // other tests.
        Device.IsDevelopmentBuild = false;
        try
        {
            label.Object.Add(new FPSCounter());
            game.Frames(2);
        }
        finally
        {
            Device.IsDevelopmentBuild = true;
        }
        Assert.False(game.canvas.Alive());
        Assert.False(label.Alive());
    }
}
