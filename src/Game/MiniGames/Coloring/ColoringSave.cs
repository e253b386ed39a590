using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Saves the open picture as a PNG the room hangs on its wall. The save camera frames the picture's canvas
/// exactly, a hundred pixels a unit, and sees only the picture's layer; it draws once, when a picture is to be kept.</summary>
public sealed class ColoringSave : Component
{
    public string imageName = "";
    public Camera? cam;
    /// <summary>Draws with the save camera's settings, just before the save camera itself would.</summary>
    public Camera? cam_copy;
    public bool shouldRender;
    public int imageWidth, imageHeight;
    public Transform? drawCanvas;
    /// <summary>Where the picture goes; the controller names it after the open picture.</summary>
    public string path = "";
    /// <summary>Hidden once the picture is saved.</summary>
    public SceneObject? uiGame;

    Action<Camera>? hook;

    protected override void OnEnabled()
    {
        hook = BeforeCamera;
        Runtime.Current.AddBeforeCameraHook(hook);
    }

    protected override void OnDisabled()
    {
        if (hook is not null) Runtime.Current.RemoveBeforeCameraHook(hook);
        hook = null;
    }

    public void CameraSetup()
    {
        if (cam is null || drawCanvas is null) return;
        cam.Target?.Dispose();
        cam.Target = new RenderTexture(imageWidth, imageHeight);
        var at = drawCanvas.Position;
        cam.Transform.Position = new Vec3(at.x, at.y, at.z - 20);
        cam.OrthographicSize = imageHeight / 100f / 2;
    }

    /// <summary>Asks for the picture to be saved this frame.</summary>
    public void Save()
    {
        shouldRender = true;
        if (cam is not null) cam.Enabled = true;
    }

    void BeforeCamera(Camera camera)
    {
        if (camera != cam || !shouldRender || cam_copy is null || cam.Target is not { } target) return;
        shouldRender = false;
        cam_copy.CopyFrom(cam);
        cam_copy.Render();
        Write(target.ReadPixels(0, 0, imageWidth, imageHeight));
        cam.Enabled = false;
        uiGame?.SetActive(false);
    }

    void Write(Texture picture)
    {
        try
        {
            AtomicFile.Replace(path, picture.EncodePng());
            Log.Info("Saved image " + imageName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The old picture stays as it was: the new one only replaces it once it is whole on the disk.
            Log.Error($"could not save image {imageName} to {path}: {e.Message}");
        }
        finally
        {
            picture.Dispose();
        }
    }

    protected override void OnDestroyed() => cam?.Target?.Dispose();
}
