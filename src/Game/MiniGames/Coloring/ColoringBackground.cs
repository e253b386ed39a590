using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The scenery behind the picture, stretched to the camera's height and kept as wide as the screen.</summary>
public sealed class ColoringBackground : Component
{
    public SpriteRenderer? tex;
    public Camera? gameCam;

    protected override void OnFrame()
    {
        if (tex?.Sprite is not { } picture || gameCam is null) return;
        var height = 2 * gameCam.OrthographicSize;
        var width = height * gameCam.Aspect;
        var fitted = height * picture.PixelSize.x / picture.PixelSize.y;
        var scale = MathF.Max(fitted, width) / picture.Size.x;
        Transform.LocalScale = new Vec3(scale, height / picture.Size.y, 1);
    }
}
