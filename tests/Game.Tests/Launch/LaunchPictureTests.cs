/*
 * Renders the launch screen at full size in both languages, saves each picture for a person to
 * look at and checks that its four corners are covered. The legal lines are switched on for the
 * shot and off again afterwards, because the settings asset is shared.
 */
using NUVAK;
using Vorpuffs.Content;
using Vorpuffs.Content.Data;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class LaunchPictureTests
{
    /// <summary>Draws the launch screen part-way through, in each language, to the temporary folder for a look.</summary>
    [Theory]
    [InlineData("english")]
    [InlineData("chinese")]
    public void The_launch_screen_is_filled_to_its_edges(string language)
    {
        Catalog.Register();
        var settings = Resources.Load<SettingAsset>(GameSettings.Path)!;
        settings.showNuvakGameCode = true;
        try
        {
            using var game = new LaunchGame(language);
            // Far enough in for the bar to be partly filled, and short of the three seconds at
            // which the room opens.
            game.Seconds(1.6f);
            using var shot = Snapshot.Take(game.runtime, 1920, 1080);
            Snapshot.SavePng(shot, Path.Combine(Path.GetTempPath(), "vorpuffs-shots", $"launch-{language}.png"));
            // A corner that nothing covers would show this colour, so finding it there means the
            // picture stops short of the edge.
            var camera = Color.Hex("#cfe9ff");
            foreach (var (x, y) in new[] { (0, 0), (1919, 0), (0, 1079), (1919, 1079) })
                Assert.NotEqual(camera, shot.GetPixel(x, y));
        }
        finally
        {
            settings.showNuvakGameCode = false;
        }
    }
}
