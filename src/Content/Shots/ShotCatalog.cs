using Vorpuffs.Engine;

namespace Vorpuffs.Content.Shots;

/// <summary>What <c>./tool shots</c> takes pictures of besides every scene and the art: popups opened in their scene,
/// and strips of animation frames. Add an entry beside the thing it shows.</summary>
public static class ShotCatalog
{
    public static IReadOnlyList<PopupShot> Popups => [];

    public static IReadOnlyList<StripShot> Strips => [];
}

/// <summary>A popup: the scene it opens over, and how to open it, run inside the game once the scene has settled.</summary>
public sealed record PopupShot(string Name, string Scene, Action Open);

/// <summary>An animation: a stage scene with its camera, and how many frames to take how far apart.</summary>
public sealed record StripShot(string Name, SceneDefinition Stage, int Frames = 8, float SecondsApart = 0.1f, int FrameWidth = 480,
    int FrameHeight = 270);
