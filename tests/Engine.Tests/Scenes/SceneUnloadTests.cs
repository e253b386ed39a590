/*
 * Checks that UnloadAsync removes an additively loaded scene and its objects when the frame runs,
 * not at the call, and that the base scene stays active.
 */
namespace Vorpuffs.Engine.Tests.Scenes;

public class SceneUnloadTests
{
    [Fact]
    public void An_unload_by_name_takes_the_added_scene_away_at_the_end_of_the_frame_and_one_of_a_scene_not_there_is_done_too()
    {
        using var game = new TestGame(new SceneDefinition("Base", s => s.Add(new SceneObject("Floor"))),
            new SceneDefinition("Over", s => s.Add(new SceneObject("Cloud"))));
        game.runtime.Scenes.LoadAdditive("Over");
        game.Frames();
        Assert.Equal(["Base", "Over"], game.runtime.Scenes.Loaded.Select(s => s.Name));

        // The lower-case name still finds "Over", so the lookup ignores case.
        var unload = game.runtime.Scenes.UnloadAsync("over");
        Assert.False(unload.IsDone);
        game.Frames();
        Assert.True(unload.IsDone);
        Assert.Equal(["Base"], game.runtime.Scenes.Loaded.Select(s => s.Name));
        Assert.Null(Objects.Find("Cloud"));

        // The scene is already gone, yet the operation must finish, or a caller waiting on it
        // would hang.
        var absent = game.runtime.Scenes.UnloadAsync("Over");
        game.Frames();
        Assert.True(absent.IsDone);
        Assert.Equal("Base", game.runtime.Scenes.Active.Name);
    }
}
