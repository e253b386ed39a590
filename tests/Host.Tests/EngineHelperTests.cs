/*
 * Checks the static helpers of NVEngineHelper: reading vectors and nested maps, converting screen
 * densities, listing and reading files, native text buffers and ray tests. Parsing, map reading
 * and text buffers are called without a game; density, file and ray tests first create a
 * HostedGame, whose screen, data folder or scene they use.
 */
using NUVAK;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Host.Tests;

public class EngineHelperTests
{
    /// <summary>
    /// Text without a comma gives zero for both parts and raises no error.
    /// </summary>
    [Theory]
    [InlineData("(1.5, -2)", 1.5f, -2f)]
    [InlineData("(3, 4)", 3f, 4f)]
    [InlineData("(3 4)", 0f, 0f)]
    public void Vector_texts_read_with_a_blank_after_each_comma(string text, float x, float y) =>
        Assert.Equal(new Vec2(x, y), NVEngineHelper.ParseVector2String(text));

    [Fact]
    public void Three_part_vectors_nested_maps_and_densities()
    {
        Assert.Equal(new Vec3(1, 2, 3), NVEngineHelper.ParseVector3String("(1.0, 2.0, 3.0)"));
        // Two parts where three are needed give the zero vector, not a partly filled one.
        Assert.Equal(Vec3.Zero, NVEngineHelper.ParseVector3String("(1.0, 2.0)"));

        var map = new Dictionary<string, object> { ["a"] = new Dictionary<string, object> { ["b"] = 7L, ["t"] = "hi", ["f"] = 2.5 } };
        Assert.Equal(7, NVEngineHelper.ReadDictIntByKeys(map, "a", "b"));
        // A missing outer key ends the walk with 0, and a number where text is wanted gives null,
        // not "7".
        Assert.Equal(0, NVEngineHelper.ReadDictIntByKeys(map, "x", "b"));
        Assert.Equal("hi", NVEngineHelper.ReadDictStringByKeys(map, "a", "t"));
        Assert.Null(NVEngineHelper.ReadDictStringByKeys(map, "a", "b"));
        Assert.Equal(2.5f, NVEngineHelper.ReadDictFloatByKeys(map, "a", "f"));

        using var game = new HostedGame();
        // Conversion goes by dpi / 160: at 320 the factor is 2, so 10 dp are 20 pixels and 10
        // pixels are 5 dp. A dpi of 0 counts as factor 1.
        game.runtime.Screen.Dpi = 320;
        Assert.Equal(20, NVEngineHelper.Dp2Pixel(10f));
        Assert.Equal(new Vec2(5, 5), NVEngineHelper.Pixel2Dp(new Vec2(10, 10)));
        game.runtime.Screen.Dpi = 0;
        Assert.Equal(10, NVEngineHelper.Dp2Pixel(10f));
    }

    [Fact]
    public void The_file_listing_gives_a_folders_files_before_its_sub_folders_and_leaves_out_meta_files()
    {
        using var game = new HostedGame();
        var root = Path.Combine(game.dataFolder, "list");
        Directory.CreateDirectory(Path.Combine(root, "b"));
        Directory.CreateDirectory(Path.Combine(root, "skip"));
        foreach (var f in new[] { "a.png", "a.png.meta", "b.meta", "b/b.txt", "skip/x.txt" }) File.WriteAllText(Path.Combine(root, f), "");
        // The skip list names a folder, and x.txt inside it disappears with it.
        Assert.Equal([Path.Combine(root, "a.png"), Path.Combine(root, "b", "b.txt")], NVEngineHelper.QueryAllFilePaths(root, false, ["skip"]));
        var withMeta = NVEngineHelper.QueryAllFilePaths(root, true);
        Assert.Contains(Path.Combine(root, "a.png.meta"), withMeta);
        // Even when meta files are wanted, b.meta stays out: its name matches the folder b, while
        // a.png.meta has a file beside it.
        Assert.DoesNotContain(Path.Combine(root, "b.meta"), withMeta);
    }

    [Fact]
    public void Text_files_are_read_from_paths_and_addresses_and_a_missing_one_reads_empty()
    {
        using var game = new HostedGame();
        var file = Path.Combine(game.dataFolder, "note.txt");
        // The accented letter takes two bytes in UTF-8, so reading it back also checks the
        // decoding.
        File.WriteAllText(file, "héllo");
        Assert.Equal("héllo", NVEngineHelper.ReadFileAllText(file));
        Assert.Equal("héllo", NVEngineHelper.ReadFileAllText("file://" + file));
        Assert.Equal("", NVEngineHelper.ReadFileAllText(file + ".missing"));
    }

    [Fact]
    public void Native_text_buffers_round_trip()
    {
        var p = NVEngineHelper.CreateAnsi("puff");
        Assert.Equal("puff", NVEngineHelper.AnsiToStr(p));
        // The buffer is native memory that the garbage collector does not free, so it is released
        // by hand, and only after the last read.
        NVEngineHelper.ReleaseAnsi(p);
    }

    [Fact]
    public void Rays_through_the_screen_tell_whether_they_meet_the_object_itself_and_show_as_lines()
    {
        using var game = new HostedGame(build: scene =>
        {
            scene.Add(Node("Main Camera", new Camera { Background = Color.Black }).Tagged("MainCamera").At(0, 0, -10));
            scene.Add(Node("Front", new BoxCollider { Size = new Vec3(2, 2, 1) }).At(0, 0, 0));
            scene.Add(Node("Back", new BoxCollider { Size = new Vec3(2, 2, 1) }, Node("Child", new BoxCollider())).At(0, 0, 5));
        });
        game.Frames(2);
        var middle = new Vec2(960, 540);
        var back = Objects.Find("Back")!;
        // Front stands between the camera and Back, so Back does not count as hit, although the
        // ray would pass through it.
        Assert.False(NVEngineHelper.IsScreenPointHitObject(middle, back, Camera.Main));
        Assert.True(NVEngineHelper.IsScreenPointHitObject(middle, back, Camera.Main, out var hit, true));
        // This call finds Back behind Front, at its near face: 5 less half of the depth 1 is 4.5.
        Assert.Equal(4.5f, hit.Point.z, 3);
        Assert.True(NVEngineHelper.IsWorldPointHitObject(new Vec3(0, 0, 0), Objects.Find("Front")!, Camera.Main));
        Assert.True(NVEngineHelper.ScreenPointRaycastClosestPoint(middle, out var nearest, Physics.AllLayers, 100));
        Assert.Equal("Front", nearest.Collider.Object.Name);
        Assert.False(NVEngineHelper.IsScreenPointHitObject(new Vec2(10, 10), back, Camera.Main, true));
        // Five ray queries were made above, and three of them leave a line behind.
        Assert.Equal(3, game.runtime.Service<DebugLines>().Count);
    }
}
