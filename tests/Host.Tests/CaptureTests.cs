/*
 * Checks screen captures by reading sizes and pixels of the pictures and bytes of the saved files.
 * NVCaptureHelper remembers the last capture, and cutting, saving and watermarking work on that,
 * so the order of calls inside a test matters. The watermark is a separate, later capture that
 * comes only after LateUpdateAppendWatermark has been driven long enough.
 */
using NUVAK;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Host.Tests;

/// <summary>Captures of a scene whose camera clears to blue, with a red card that serves as the watermark.</summary>
public class CaptureTests
{
    static readonly Color Blue = Color.Hex("#2040c0"), Red = Color.Hex("#e02020");

    static HostedGame Game() => new(build: scene =>
    {
        scene.Add(Node("Main Camera", new Camera { Background = Blue }).Tagged("MainCamera").At(0, 0, -10));
        var card = Vorpuffs.Engine.Sprite.FromSvg("card", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"400\" height=\"400\"><rect width=\"400\" height=\"400\" fill=\"#e02020\"/></svg>");
        scene.Add(Node("Watermark", Node("Picture", new Image()), new SpriteRenderer { Sprite = card }).Inactive());
    });

    /// <summary>
    /// The differences of the three colour channels are summed, and 0.03 is about 7 steps of 255 in
    /// all. Alpha is left out and has to be checked on its own.
    /// </summary>
    static void Near(Color expected, Color actual) =>
        Assert.True(MathF.Abs(expected.r - actual.r) + MathF.Abs(expected.g - actual.g) + MathF.Abs(expected.b - actual.b) < 0.03f, $"{actual} is not {expected}");

    [Fact]
    public void A_capture_has_the_size_asked_for_even_after_one_of_the_whole_screen()
    {
        using var game = Game();
        game.Frames(2);
        var whole = NVCaptureHelper.CaptureScreen(false, -1)!;
        Assert.Equal((1920, 1080), (whole.Width, whole.Height));
        Near(Blue, whole.GetPixel(5, 5));
        Assert.Equal(1, whole.GetPixel(5, 5).a);

        // Fractions are cut off and not rounded, so 64.7 gives a width of 64.
        NVCaptureHelper.SetCaptureScreenParm(false, new Vec2(64.7f, 32));
        var small = NVCaptureHelper.CaptureScreen(false, -1)!;
        Assert.Equal((64, 32), (small.Width, small.Height));
        var cut = NVCaptureHelper.ClipCaptureScreenTexture(0, 0, 10, 5, false)!;
        // The cut replaces the capture it was taken from, so later steps work on the 10 by 5
        // picture.
        Assert.Same(cut, NVCaptureHelper.GetLastScreenshotTexture2D());
        Assert.Equal((10, 5), (cut.Width, cut.Height));
    }

    [Fact]
    public void Cutting_or_watermarking_before_any_capture_is_refused()
    {
        using var game = Game();
        Assert.Null(NVCaptureHelper.ClipCaptureScreenTexture(0, 0, 4, 4, true));
        var called = false;
        NVCaptureHelper.AppendWatermarkTemplate(Objects.Find("Watermark"), _ => called = true, 0.1f, 5);
        for (var i = 0; i < 20; i++) NVCaptureHelper.LateUpdateAppendWatermark();
        Assert.False(called);
    }

    [Fact]
    public void A_capture_loaded_from_a_file_is_saved_as_that_very_file()
    {
        using var game = Game();
        var picture = new Texture(8, 8);
        picture.Fill(Red);
        var source = Path.Combine(game.dataFolder, "photo.png");
        // The extra bytes after the PNG data would be lost if the picture were encoded again, so
        // equal files prove a plain copy.
        File.WriteAllBytes(source, [.. picture.EncodePng(), .. "trailing bytes only a copy keeps"u8]);
        Assert.NotNull(NVCaptureHelper.CaptureScreenFromFile(source));
        var saved = NVCaptureHelper.SaveLastScreenshot(false)!;
        Assert.Equal(File.ReadAllBytes(source), File.ReadAllBytes(saved));

        // A file that is gone by the time of saving is a failed save, not a crash.
        Assert.Null(NVCaptureHelper.CaptureScreenFromFile(Path.Combine(game.dataFolder, "gone.png")));
        // The failed load also has to displace the photo loaded before, otherwise that one would
        // be saved here.
        Assert.Null(NVCaptureHelper.SaveLastScreenshot(false));
    }

    [Fact]
    public void The_watermark_shows_in_a_second_capture_once_the_wait_is_over_and_then_hides()
    {
        using var game = Game();
        game.Frames(2);
        NVCaptureHelper.CaptureScreen(true, -1);
        var mark = Objects.Find("Watermark")!;
        Texture? marked = null;
        var calls = 0;
        NVCaptureHelper.AppendWatermarkTemplate(mark, p => marked = p, 0.5f, 3);
        Assert.True(mark.ActiveSelf);
        // The update is driven by hand once after each frame; the limit of 60 keeps a watermark
        // that never comes from hanging the test.
        while (marked is null && calls < 60)
        {
            game.Frames(1);
            NVCaptureHelper.LateUpdateAppendWatermark();
            calls++;
        }
        // Half a second is 30 frames at 60 a second, with one or two more calls until the capture
        // is delivered.
        Assert.InRange(calls, 31, 32);
        // This is the centre of the 1920 by 1080 screen, which the card covers; the corner shows
        // that the rest of the scene is left as it was.
        Near(Red, marked!.GetPixel(960, 540));
        Near(Blue, marked.GetPixel(5, 5));
        Assert.False(mark.ActiveSelf);
        Assert.Equal(0, Camera.Main!.Depth);
    }
}
