namespace Vorpuffs.Engine;

public enum CanvasMode
{
    /// <summary>Over every camera, in screen pixels.</summary>
    Screen,

    /// <summary>Filling a camera's view at a distance in front of it, sorted with the world's sprites.</summary>
    Camera
}
