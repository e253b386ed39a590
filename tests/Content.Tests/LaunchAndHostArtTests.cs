/*
 * Checks that the launch and host drawings load as sprites, that pictures shown over or in place
 * of each other agree in size, and that the cartoon ends on time with its figures in place.
 * Drawing registers the catalogue on each call, so no test depends on another having run first.
 * The cartoon test boots a Runtime with an empty scene, adds the cartoon to it and steps it frame
 * by frame, with a set clock and seed so that a run can be repeated.
 */
using Vorpuffs.Content.Host;
using Vorpuffs.Engine;

namespace Vorpuffs.Content.Tests;

public class LaunchAndHostArtTests
{
    public static TheoryData<string> Drawings =>
    [
        "launch/logo", "launch/backdrop", "launch/bar_frame", "launch/bar_fill",
        "launch/runner/run_0", "launch/runner/run_1", "launch/runner/run_2", "launch/runner/run_3",
        "host/panel", "host/button_yes", "host/button_no", "host/button_close", "host/countdown_ring",
        "host/icon_quit", "host/icon_link", "host/icon_parents", "host/icon_message",
        "host/cartoon/meadow", "host/cartoon/butterfly_body", "host/cartoon/butterfly_wing", "host/cartoon/grass_front",
        "host/cartoon/flower_pink", "host/cartoon/flower_yellow", "host/cartoon/flower_blue"
    ];

    static Sprite Drawing(string name)
    {
        Catalog.Register();
        // A null from Load becomes a failure that names the drawing, instead of a null reference
        // in the caller.
        return Resources.Load<Sprite>("art/" + name) ?? throw new Xunit.Sdk.XunitException($"no drawing '{name}'");
    }

    [Theory]
    [MemberData(nameof(Drawings))]
    public void Each_drawing_loads_as_a_sprite(string name)
    {
        var size = Drawing(name).PixelSize;
        Assert.True(size.x >= 1 && size.y >= 1, $"{name} is {size}");
    }

    [Fact]
    public void Drawings_that_stack_or_swap_share_one_size()
    {
        for (var i = 1; i < 4; i++)
            Assert.True(Drawing("launch/runner/run_0").PixelSize == Drawing($"launch/runner/run_{i}").PixelSize, $"run_{i} differs from run_0");
        Assert.True(Drawing("launch/bar_frame").PixelSize == Drawing("launch/bar_fill").PixelSize, "the fill does not cover its track");
        Assert.True(Drawing("host/cartoon/meadow").PixelSize == new Vec2(1920, 1080), "the meadow does not fill the screen");
    }

    [Fact]
    public void The_cartoon_plays_for_five_seconds_and_ends_with_the_butterfly_on_the_puff()
    {
        Catalog.Register();
        // The new folder name for each run keeps data saved by another run from changing this one.
        using var runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Empty", _ => { })],
            Clock = new SteppedClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)),
            Seed = 1,
            DataFolder = Path.Combine(Path.GetTempPath(), "vorpuffs-tests", Guid.NewGuid().ToString("N"))
        });
        runtime.Boot();
        var cartoon = runtime.Scenes.Active.Add(Cartoon.Build());
        var play = cartoon.Get<CartoonPlay>()!;
        var puff = cartoon.Transform.Find("Puff")!;
        // Read before the first step, since the length of the hop is measured from here.
        var start = puff.Position;

        // The 5 seconds take 300 steps of 1/60 s. After 299 of them about 4.983 s have passed and
        // the cartoon must still be playing; the next step must finish it.
        for (var frame = 0; frame < 299; frame++) runtime.Step();
        Assert.False(play.IsFinished, $"finished early, at {play.Elapsed:0.000} s");
        runtime.Step();
        Assert.True(play.IsFinished, $"still playing at {play.Elapsed:0.000} s");
        Assert.Equal(5, play.Duration);

        Assert.True(puff.Position.x - start.x > 5, $"the puff only hopped from {start.x} to {puff.Position.x}");
        var head = puff.FindDeep("head")!.Position;
        var butterfly = cartoon.Transform.Find("Butterfly")!.Position;
        // On the puff means less than half a unit to either side of the head, and above it by less
        // than 1.5 units.
        Assert.True(MathF.Abs(butterfly.x - head.x) < 0.5f && butterfly.y > head.y && butterfly.y - head.y < 1.5f,
            $"the butterfly is at {butterfly}, the head at {head}");
    }
}
