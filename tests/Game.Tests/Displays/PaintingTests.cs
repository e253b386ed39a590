/*
 * Checks how a picture frame loads its saved picture file by index. The file has to be on disk
 * before InitPainting runs, since that call decides at once whether the frame keeps its place. A
 * frame that fails is only marked there, and its object is gone after the next frame.
 */
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Game.Tests;

public class PaintingTests
{
    static void Save(int index, byte[] file)
    {
        Directory.CreateDirectory(Runtime.Current.Options.DataFolder);
        File.WriteAllBytes(Painting.PicturePath(index), file);
    }

    static Painting Frame(int index, out MeshRenderer picture)
    {
        picture = new MeshRenderer();
        var painting = new Painting { rend = picture, pictureIndex = index, scale = 1 };
        Objects.Spawn(Node($"Frame {index}", Node("Picture", picture)).With(painting));
        return painting;
    }

    /// <summary>
    /// Null writes no file at all, while the other two rows write a file that holds no readable
    /// picture.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new byte[0])]
    public void A_frame_whose_picture_is_missing_or_cannot_be_decoded_leaves_the_room(byte[]? file)
    {
        using var game = new MotionGame();
        if (file is not null) Save(2, file);
        var frame = Frame(2, out _);

        frame.InitPainting();

        Assert.True(frame.willDestroy);
        game.Frames();
        Assert.False(frame.Object.Alive());
    }

    [Fact]
    public void A_picture_is_shown_at_its_size_in_pixels_times_the_frame_scale()
    {
        using var game = new MotionGame();
        Save(0, new Texture(512, 256).EncodePng());
        var frame = Frame(0, out var picture);

        frame.InitPainting();
        game.Frames();

        Assert.False(frame.willDestroy);
        Assert.True(frame.Object.Alive());
        // At scale 1 a hundred pixels make one unit, so 512 by 256 becomes 5.12 by 2.56.
        Assert.Equal(new Vec3(5.12f, 2.56f, 1), picture.Transform.LocalScale);
        Assert.Equal(new Vec2(512, 256), picture.Sprite!.PixelSize);
    }
}
