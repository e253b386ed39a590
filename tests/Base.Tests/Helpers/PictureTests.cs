/*
 * Checks the texture helpers on tiny pictures built in memory, whose results can be worked out by
 * hand. Each test makes its own textures, calls a helper and compares sizes, pixels or rectangles.
 * A helper may hand back its source instead of a new picture, so the tests dispose a result
 * separately only where a new one is expected.
 */
namespace NUVAK.Tests.Helpers;

public class PictureTests
{
    /// <summary>
    /// The caller owns the texture and must dispose it.
    /// </summary>
    static Texture Solid(int width, int height, Color color)
    {
        var t = new Texture(width, height);
        t.Fill(color);
        return t;
    }

    [Fact]
    public void Scaling_only_shrinks_and_calls_a_factor_above_one_a_mistake()
    {
        using var log = new LogCatcher();
        using var src = Solid(101, 51, Color.White);
        src.Name = "badge";

        // A factor of 1 gives back the same instance silently; 1.5 does so too but logs one error.
        // Disposing such a result would dispose the source.
        Assert.Same(src, src.Scale(1));
        Assert.Empty(log.Find(LogLevel.Error, "Error scale"));
        Assert.Same(src, src.Scale(1.5f));
        Assert.Single(log.Find(LogLevel.Error, "Error scale"));

        using var half = src.Scale(0.5f);
        // Half of 101 by 51 is 50.5 by 25.5, and both fractions are dropped. The name is carried
        // over to the new texture.
        Assert.Equal((50, 25, "badge"), (half.Width, half.Height, half.Name));
        Assert.Equal(Color.White, half.GetPixel(20, 10));
    }

    [Fact]
    public void Trimming_by_itself_cuts_exactly_the_transparent_border()
    {
        using var src = new Texture(10, 10);
        var red = new Color(1, 0, 0);
        src.SetPixel(3, 2, red);

        // The order is top, bottom, left, right, with rows counted from the bottom. For the pixel
        // at (3, 2) in a 10 by 10 picture that is 9-2=7, 2, 3 and 9-3=6.
        Assert.Equal((7, 2, 3, 6), src.GetTrimMaxValue());
        // Four times -1 asks for the measured borders; the call further down gives its own
        // amounts, leaving 10-3=7 columns and 10-2=8 rows.
        using var trimmed = src.TrimCustom(-1, -1, -1, -1);
        Assert.Equal((1, 1), (trimmed.Width, trimmed.Height));
        Assert.Equal(red, trimmed.GetPixel(0, 0));

        using var byHand = src.TrimCustom(0, 2, 3, 0);
        Assert.Equal((7, 8), (byHand.Width, byHand.Height));
        Assert.Equal(red, byHand.GetPixel(0, 0));
    }

    [Fact]
    public void A_picture_with_nothing_opaque_is_not_trimmed()
    {
        using var src = new Texture(4, 3);
        // With no opaque pixel there is no border to measure, so the margins are zero and the size
        // stays, rather than shrinking to nothing.
        Assert.Equal((0, 0, 0, 0), src.GetTrimMaxValue());
        using var trimmed = src.TrimCustom(-1, -1, -1, -1);
        Assert.Equal((4, 3), (trimmed.Width, trimmed.Height));
    }

    [Fact]
    public void An_atlas_cut_reads_rows_from_the_bottom_and_clamps_at_the_edge()
    {
        using var atlas = new Texture(4, 4);
        // Each pixel gets its own colour, so a matching colour proves which position was read.
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 4; x++)
                atlas.SetPixel(x, y, new Color(x / 4f, y / 4f, 0));

        // The cut wants columns 2, 3 and 4, but the last column of the atlas is 3, so column 3 is
        // read twice.
        using var cut = atlas.CreateTextureFromAtlas(new Rect(2, 1, 3, 2), 4, 4)!;

        Assert.Equal((3, 2), (cut.Width, cut.Height));
        Assert.Equal(atlas.GetPixel(2, 1), cut.GetPixel(0, 0));
        Assert.Equal(atlas.GetPixel(3, 2), cut.GetPixel(1, 1));
        Assert.Equal(atlas.GetPixel(3, 2), cut.GetPixel(2, 1));
        // A cut of zero width yields null, not an empty texture.
        Assert.Null(atlas.CreateTextureFromAtlas(new Rect(1, 1, 0, 2), 4, 4));
    }

    /// <summary>
    /// In the last row the box width is 0, so height alone decides: 80/100 makes the picture 160 by
    /// 80, the scale 0.5 makes it 80 by 40, and centring gives x=(0-80)/2=-40 and y=(80-40)/2=20.
    /// With rotate set, width and height change places before fitting.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 100, 100, 1, false, 0, 25, 100, 50)]
    [InlineData(100, 200, 100, 100, 1, false, 25, 0, 50, 100)]
    [InlineData(100, 200, 100, 100, 1, true, 0, 25, 100, 50)]
    [InlineData(200, 100, 0, 80, 0.5f, false, -40, 20, 80, 40)]
    public void Best_fit_centres_the_picture_in_its_box(int w, int h, float boxW, float boxH, float scale, bool rotate,
        float x, float y, float fitW, float fitH)
    {
        using var tex = new Texture(w, h);
        Assert.Equal(new Rect(x, y, fitW, fitH), tex.BestFit(boxW, boxH, scale, rotate));
    }

    [Fact]
    public void A_safe_png_reads_back_as_the_same_picture()
    {
        using var src = new Texture(2, 2);
        src.SetPixel(1, 0, new Color(0, 0, 1));
        using var back = Texture.DecodePng(src.SafeEncodePNG());
        Assert.Equal(src.GetPixels(), back.GetPixels());
    }

    [Fact]
    public void Only_textures_survive_into_a_texture_array()
    {
        using var tex = new Texture(1, 1);
        using var target = new RenderTexture(1, 1);
        // What is not a plain texture becomes null in its own slot, so indexes still match the
        // input.
        Assert.Equal([tex, null, null], new EngineObject?[] { tex, target, null }.ToTextureArray());
    }
}
