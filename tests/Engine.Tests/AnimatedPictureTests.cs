/*
 * Checks that a still PNG decodes to a clip of one frame, and that unreadable or empty bytes give
 * null instead of throwing.
 */
namespace Vorpuffs.Engine.Tests;

public class AnimatedPictureTests
{
    [Fact]
    public void A_still_picture_is_one_frame_and_bytes_no_codec_reads_are_none()
    {
        using var still = new Texture(4, 3);
        still.SetPixel(1, 2, Color.Hex("#ff0000"));
        using var clip = AnimatedPicture.TryDecode(still.EncodePng())!;
        Assert.Single(clip.Frames);
        Assert.Equal((4, 3), (clip.Frames[0].Width, clip.Frames[0].Height));
        // A lone frame answers for any time asked, even 5.
        Assert.Equal(Color.Hex("#ff0000"), clip.FrameAt(5).GetPixel(1, 2));

        Assert.Null(AnimatedPicture.TryDecode("not a picture"u8.ToArray()));
        Assert.Null(AnimatedPicture.TryDecode([]));
    }
}
