/*
 * Checks that one toast serves the whole run and that its display time restarts with a new call.
 * WithToast builds scenes that each bring a toast of their own, so loading a second scene creates
 * a rival to the first. Time passes only through the stepped runtime, which lets frames count the
 * seconds.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class GlobalMessageTests
{
    /// <summary>
    /// Records the toasts as scenes build them, so the test can reach the rejected one, which
    /// Instance never shows.
    /// </summary>
    static Action<Scene> WithToast(List<GlobalMessage> made) => scene =>
    {
        var toast = new GlobalMessage();
        made.Add(toast);
        scene.Add(Node("Toast", toast));
    };

    [Fact]
    public void The_first_toast_stays_across_scenes_and_shows_for_three_seconds_from_its_latest_call()
    {
        var made = new List<GlobalMessage>();
        using var game = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Room", WithToast(made)), new SceneDefinition("Next", WithToast(made))],
            Clock = new SteppedClock(new DateTime(2026, 3, 3, 9, 0, 0, DateTimeKind.Utc)),
            DataFolder = LaunchGame.NewDataFolder()
        });
        game.Boot();
        game.Step();
        var first = GlobalMessage.Instance!;
        Assert.False(GlobalMessage.IsActive);

        game.Scenes.Load("Next");
        game.Step();
        Assert.Equal(2, made.Count);
        Assert.False(made[1].Alive());
        Assert.Same(first, GlobalMessage.Instance);

        first.Show("no video");
        Steps(game, 120);
        first.Show("no video");
        // At 60 frames a second three seconds are 180 frames. Here 290 have passed since the first
        // call but 170 since the second, so the toast still shows; 15 more make 185 and end it.
        Steps(game, 170);
        Assert.True(GlobalMessage.IsActive);
        Steps(game, 15);
        Assert.False(GlobalMessage.IsActive);
        Assert.Equal(0, first.visibleTimer);
    }

    [Fact]
    public void Without_a_toast_nothing_is_showing()
    {
        using var game = new CoinsGame();
        Assert.Null(GlobalMessage.Instance);
        Assert.False(GlobalMessage.IsActive);
    }

    static void Steps(Runtime game, int n)
    {
        for (var i = 0; i < n; i++) game.Step();
    }
}
