/*
 * Sets the host's answer about more games, spawns the button and reads whether it is shown and how
 * far it leans over one second of frames.
 */
using NUVAK;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class MoreGameButtonShakeTests
{
    [Fact]
    public void Without_more_games_from_the_host_the_button_is_hidden_and_never_turns()
    {
        using var game = new ProgressGame();
        // The answer is set before the button is spawned, so it is in place whenever the component
        // first asks.
        game.host.answers[NVNativeAction._ACTION_RETSTR_GET_MOREGAME_ENABLED] = "0";
        var button = Objects.Spawn(Node("MoreGames", new MoreGameButtonShake()));
        game.Frames(60);

        Assert.False(button.ActiveSelf);
        Assert.Equal(0, button.Transform.LocalAngle);
    }

    [Fact]
    public void With_more_games_the_button_leans_swings_four_times_and_is_upright_again_each_round()
    {
        using var game = new ProgressGame();
        game.host.answers[NVNativeAction._ACTION_RETSTR_GET_MOREGAME_ENABLED] = "1";
        var button = Objects.Spawn(Node("MoreGames", new MoreGameButtonShake()));
        var angles = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            game.Frames();
            angles.Add(button.Transform.LocalAngle);
        }

        Assert.True(button.ActiveSelf);
        Assert.InRange(angles.Max(), 7.5f, 8.01f);
        Assert.InRange(angles.Min(), -8.01f, -7.5f);
        // Counts sign changes between neighbouring frames: four swings cross upright twice each,
        // giving 8. Pairs that start at exactly 0 are skipped, so leaving the upright position is
        // not taken for a crossing.
        Assert.Equal(8, angles.Zip(angles.Skip(1)).Count(p => p.First < 0 != p.Second < 0 && p.First != 0));
        game.Frames(300);
        Assert.InRange(button.Transform.LocalAngle, -0.01f, 0.01f);
    }
}
