/*
 * Checks the picture taker by writing real files into a temporary folder and reading pixels back.
 * One test takes scenes, popups and strips and then picks by name, another has a scene log an
 * error in the middle of a run, and the last compares the art sheets with the packaged folders.
 * The expected pixel places are worked out from the Yard scene's camera and the strip's margins.
 */
using Vorpuffs.Content.Shots;
using Vorpuffs.Engine;

namespace Vorpuffs.Playtest.Tests;

public class ShotsTests
{
    [Fact]
    public void Scenes_popups_and_strips_are_pictured_in_their_folders_and_a_name_picks_among_them()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorpuffs-shots", Guid.NewGuid().ToString("N"));
        SceneDefinition[] scenes = [Yard.Scene()];
        // The popup's action hides the button instead of opening anything, so its picture must
        // differ from the scene's at a known place.
        var popups = new[] { new PopupShot("YardWithoutButton", "Yard", () => Objects.Find("Button")!.SetActive(false)) };
        var stage = Yard.Scene(s => s.Find("Button")!.Add(new Slider()));
        var strips = new[] { new StripShot("ButtonSlides", stage, Frames: 4, SecondsApart: 1, FrameWidth: 192, FrameHeight: 108) };
        var shots = new Shots(folder);
        shots.Scenes(scenes);
        shots.Popups(scenes, popups);
        shots.Strips(strips);
        // The filter matches part of a name whatever the case: slides finds ButtonSlides and
        // passes over Yard, so a single file is written.
        var picked = new Shots(folder, only: "slides");
        picked.Scenes(scenes);
        picked.Strips(strips);

        Assert.Equal(["scenes/Yard.png", "popups/YardWithoutButton.png", "strips/ButtonSlides.png"],
            shots.Written.Select(p => Path.GetRelativePath(folder, p).Replace('\\', '/')));
        Assert.Single(picked.Written);
        using var scene = Load(shots.Written[0]);
        using var popup = Load(shots.Written[1]);
        // The camera shows 10.8 units over 1080 pixels, so 100 pixels a unit: a button at x = -3
        // lies 300 left of the middle.
        var button = new Vec2(1920 / 2 - 300, 540);
        Assert.NotEqual(scene.GetPixel((int)button.x, (int)button.y), popup.GetPixel((int)button.x, (int)button.y));
        Assert.Equal(Yard.Sky, popup.GetPixel((int)button.x, (int)button.y));

        // The button starts at x = -3 units and slides a unit a second: in the last frame it has left its first place.
        using var strip = Load(shots.Written[2]);
        Assert.True(strip.Width > 4 * 192);
        // A margin of 8, then 192 + 8 for each earlier frame, then the frame's middle less 30,
        // since 3 units are 30 pixels at this size. Frame 0 gives 74 and frame 3 gives 674.
        int ButtonX(int frame) => 8 + frame * (192 + 8) + 192 / 2 - 30;
        // Counted back from the last row: the margin of 8 and half a frame, 62 pixels in all.
        var y = strip.Height - 8 - 108 / 2;
        Assert.NotEqual(Yard.Sky, strip.GetPixel(ButtonX(0), y));
        Assert.Equal(Yard.Sky, strip.GetPixel(ButtonX(3), y));
        // Reached when all checks have passed; after a failure the pictures stay on disk to be
        // looked at.
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_scene_that_logs_an_error_is_still_pictured_noted_and_the_rest_are_taken()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorpuffs-shots", Guid.NewGuid().ToString("N"));
        var broken = new SceneDefinition("Broken", s => s.Add(new SceneObject("Fault")).Add(new FaultOnStart()));
        // The broken scene goes first, so that the Yard picture proves the run went on after the
        // error.
        SceneDefinition[] scenes = [broken, Yard.Scene()];
        var shots = new Shots(folder);
        shots.Scenes(scenes);

        Assert.Equal(["Broken.png", "Yard.png"], shots.Written.Select(Path.GetFileName));
        var problem = Assert.Single(shots.Problems);
        Assert.StartsWith("Broken: ", problem);
        Assert.Contains("the shelf fell down", problem);
        Directory.Delete(folder, recursive: true);
    }

    sealed class FaultOnStart : Component
    {
        protected override void OnStart() => Log.Error("the shelf fell down");
    }

    [Fact]
    public void The_art_sheets_show_every_packaged_sprite()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vorpuffs-shots", Guid.NewGuid().ToString("N"));
        Content.Catalog.Register();
        var shots = new Shots(folder);
        shots.Art();
        // Paths read art/folder/name, so the second part is the folder. A sheet is expected for
        // each folder, under its name, and both lists are sorted because the order does not
        // matter.
        var folders = Resources.PathsUnder("art").Select(p => p.Split('/')[1]).Distinct(StringComparer.OrdinalIgnoreCase);
        Assert.Equal(folders.Order(), shots.Written.Select(Path.GetFileNameWithoutExtension).Order()!);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The file is read whole and closed before decoding, so an open picture does not stand in the
    /// way of deleting the folder.
    /// </summary>
    static Texture Load(string path) => Texture.DecodePng(File.ReadAllBytes(path));
}
