using Vorpuffs.Engine;

namespace Vorpuffs.Content.Room;

/// <summary>The packaged pictures of the room's interface items and of the egg shop.</summary>
static class ItemArt
{
    public static Sprite Picture(string path) =>
        Resources.Load<Sprite>("art/" + path) ?? throw new InvalidOperationException($"the picture '{path}' is missing");

    /// <summary>A widget that shows a picture at the picture's own size.</summary>
    public static Image Showing(string path, bool catchesPointer = true) => new() { Sprite = Picture(path), PreserveAspect = true, CatchesPointer = catchesPointer };

    public static UiRect Sized(Sprite picture, Vec2 anchor, Vec2 position) => UiRect.At(anchor, position, picture.PixelSize);
}
