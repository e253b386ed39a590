using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Takes the finished hat's picture: its camera sees only the hat and its stickers, on transparency, and the
/// middle of its view (a <see cref="scaleFactor"/>th of each side) becomes the kind's hat file, replacing the old one
/// whole or not at all.</summary>
public sealed class PostcardSave : Component
{
    public bool shouldRender;
    public Camera? cam;
    public int imageWidth = 1024, imageHeight = 1024;
    public string animalID = "";
    public int scaleFactor = 4;

    protected override void OnLateFrame()
    {
        if (!shouldRender) return;
        shouldRender = false;
        if (cam?.Target is not { } target) return;
        target.Clear(Color.Clear);
        cam.Render();
        var w = imageWidth / scaleFactor;
        var h = imageHeight / scaleFactor;
        using var picture = target.ReadPixels((imageWidth - w) / 2, (imageHeight - h) / 2, w, h);
        var path = AnimalBehaviour.GetAnimalMaskPath(animalID);
        try
        {
            AtomicFile.Replace(path, picture.EncodePng());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The hat picture '{path}' could not be written, so the old one stays: {e.Message}");
        }
    }
}
