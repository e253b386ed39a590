using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Sizes a hat picture by its own pixels, so a picture of any size sits on the head as the hat game drew it.</summary>
public sealed class HatScaleFix : Component
{
    /// <summary>The picture's pixels that make one unit of the hat.</summary>
    public const float PixelsPerHat = 350;

    public MeshRenderer? mRend;

    protected override void OnStart()
    {
        if (mRend?.Sprite is not { } picture) return;
        var size = picture.PixelSize;
        Transform.LocalScale = new Vec3(size.x / PixelsPerHat, size.y / PixelsPerHat, 0);
    }
}
