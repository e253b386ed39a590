using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The hopping game under a playtest, and a player who reads the rows the way a child learns to: the platform
/// the path goes on to is the one to hop to.</summary>
static class InJumper
{
    /// <summary>From the launch into the room, so the host's answers (a cartoon's reward among them) reach the game;
    /// then into a scene of the hopping game with the stored progress <paramref name="before"/> sets.</summary>
    public static Playtest.Playtest Open(Scenes scene = Scenes.Jumper, Action? before = null)
    {
        var game = Playtest.Playtest.Start();
        for (var i = 0; i < 40 && game.Runtime.Scenes.Active.Name != "Game"; i++) game.Wait(0.5);
        InRoom.Play(game);
        game.Runtime.MakeCurrent();
        before?.Invoke();
        game.Runtime.Scenes.Load((int)scene);
        WaitForRound(game, scene);
        return game;
    }

    /// <summary>Until a round of the scene has begun and its fade has cleared.</summary>
    public static void WaitForRound(Playtest.Playtest game, Scenes scene = Scenes.Jumper)
    {
        for (var i = 0; i < 300 && (game.Runtime.Scenes.Active.Name != scene.ToString() || !Controller(game).Alive() || Controller(game).fade > 0); i++)
            game.Frames();
        Assert.Equal(scene.ToString(), game.Runtime.Scenes.Active.Name);
        game.Frames();
    }

    public static JumperControllerV2 Controller(this Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        return JumperControllerV2.instance!;
    }

    public static JumperPlatformV2? PlatformAt(this JumperControllerV2 c, int column, int row) =>
        c.gridPlatforms[((row % c.gridHeight) + c.gridHeight) % c.gridHeight][column] is { } cell && cell.Object.Alive()
            ? cell.Object.Get<JumperPlatformV2>()
            : null;

    /// <summary>The side of the path's next platform: +1 right, -1 left.</summary>
    public static int PathSide(this JumperControllerV2 c)
    {
        foreach (var side in new[] { -1, 1 })
            if (c.animalX + side is >= 0 and < 7 && c.PlatformAt(c.animalX + side, c.animalY + 1) is { isCorrectPath: true }) return side;
        throw new InvalidOperationException($"no path platform above column {c.animalX} row {c.animalY}");
    }

    /// <summary>Taps a hop button and waits for the landing.</summary>
    public static void Hop(this Playtest.Playtest game, int side)
    {
        game.Tap(side > 0 ? "Right" : "Left");
        for (var i = 0; i < 60 && game.Controller().jumping; i++) game.Frames();
    }

    /// <summary>Hops along the path until the round leaves play; the number of hops made.</summary>
    public static int FollowPath(this Playtest.Playtest game, int most = 200)
    {
        var hops = 0;
        while (game.Controller().jumperState == JumperState.GAMEPLAY && hops < most)
        {
            game.Hop(game.Controller().PathSide());
            hops++;
        }
        return hops;
    }

    /// <summary>A round without a goal in which breaking platforms have joined, hopped along until the pet stands on
    /// one.</summary>
    public static Playtest.Playtest OnBreakingPlatform()
    {
        var game = Open(before: () =>
        {
            PlayerDataManager.Instance.JumperPlatforms = 1;
            PlayerDataManager.Instance.MinigameLevel = World.toyCount - 2;
        });
        var c = game.Controller();
        for (var i = 0; i < 80 && c.currentPlatform is not { isCollapsing: true }; i++) game.Hop(c.PathSide());
        Assert.True(c.currentPlatform is { isCollapsing: true });
        return game;
    }

    /// <summary>Until the end popups have had their wait.</summary>
    public static void WaitForEnd(this Playtest.Playtest game)
    {
        for (var i = 0; i < 300 && !game.Controller().isGameOverComplete; i++) game.Frames();
        game.Wait(0.6);
    }
}
