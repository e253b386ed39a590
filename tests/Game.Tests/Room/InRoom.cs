using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The real room scene under a playtest, with the questions room tests keep asking of it.</summary>
static class InRoom
{
    /// <summary>The room's menu on a fresh or given data folder; with <paramref name="play"/> the player has pressed
    /// play and the fade into the room is over.</summary>
    public static Playtest.Playtest Open(bool play = true, string? dataFolder = null, Action? before = null)
    {
        var game = Playtest.Playtest.Start("Game", dataFolder: dataFolder);
        if (before is not null)
        {
            game.Runtime.MakeCurrent();
            before();
        }
        game.Frames();
        if (play) Play(game);
        return game;
    }

    public static void Play(Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        World.instance!.StartGame();
        game.Wait(1.1);
    }

    public static World Room(this Playtest.Playtest game)
    {
        game.Runtime.MakeCurrent();
        return World.instance!;
    }

    public static float CameraX(this Playtest.Playtest game) => game.Room().gameCamera!.Transform.Position.x;

    public static int Stored(this Playtest.Playtest game, string key, int fallback = 0)
    {
        game.Runtime.MakeCurrent();
        return StoredSettings.GetInt(key, fallback);
    }
}
