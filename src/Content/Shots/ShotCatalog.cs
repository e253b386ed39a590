using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Shots;

/// <summary>What <c>./tool shots</c> takes pictures of besides every scene and the art: popups opened in their scene,
/// and strips of animation frames. Add an entry beside the thing it shows.</summary>
public static class ShotCatalog
{
    public static IReadOnlyList<PopupShot> Popups => [];

    /// <summary>One strip per animation of the puff, eight frames across one round.</summary>
    public static IReadOnlyList<StripShot> Strips =>
        [.. PuffRig.Data.Animations.Select(a => new StripShot($"puff-{a.Name}", PuffStage(a.Name), SecondsApart: MathF.Max(a.Duration, 0.1f) / 8))];

    static SceneDefinition PuffStage(string animation) => new($"Puff {animation}", scene =>
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.LocalPosition = new Vec3(0, 0, -10);
        cam.Add(new Camera { OrthographicSize = 2.2f, Background = Color.Hex("#efe3f7") });
        scene.Add(cam);
        var animator = new SkeletonAnimator { Data = PuffRig.Data };
        animator.State.SetAnimation(0, animation, loop: true);
        scene.Add(Node("Puff", animator, new SkeletonRenderer { SortingLayer = "Pets" }).At(0, -1.3f));
    });
}

/// <summary>A popup: the scene it opens over, and how to open it, run inside the game once the scene has settled.</summary>
public sealed record PopupShot(string Name, string Scene, Action Open);

/// <summary>An animation: a stage scene with its camera, and how many frames to take how far apart.</summary>
public sealed record StripShot(string Name, SceneDefinition Stage, int Frames = 8, float SecondsApart = 0.1f, int FrameWidth = 480,
    int FrameHeight = 270);
