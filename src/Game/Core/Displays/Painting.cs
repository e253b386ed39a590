using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A picture frame on the wall showing a picture the colouring game saved. A frame with no picture to show
/// leaves the room; one with a picture widens the room to include it.</summary>
public sealed class Painting : Component
{
    public MeshRenderer? rend;
    public int pictureIndex;
    /// <summary>World units per 100 picture pixels.</summary>
    public float scale = 1;
    /// <summary>Set while a frame without a picture is on its way out, so the room's width no longer counts it.</summary>
    public bool willDestroy;

    public static string PicturePath(int index) => Path.Combine(Runtime.Current.Options.DataFolder, "Picture" + index + ".png");

    public void InitPainting()
    {
        willDestroy = false;
        var path = PicturePath(pictureIndex);
        // A picture that cannot be read or decoded is no picture: the frame goes, as for a missing file.
        var picture = File.Exists(path) ? Read(path) : null;
        if (picture is null)
        {
            willDestroy = true;
            Objects.Destroy(Object);
            return;
        }
        World.instance?.ExtendRoomWidth(Transform.Position.x);
        if (rend is null) return;
        rend.Sprite = Sprite.FromTexture(picture, "Picture" + pictureIndex);
        rend.Transform.LocalScale = new Vec3(scale * picture.Width / 100f, scale * picture.Height / 100f, 1);
    }

    static Texture? Read(string path)
    {
        try
        {
            return Texture.TryDecodePng(File.ReadAllBytes(path));
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
