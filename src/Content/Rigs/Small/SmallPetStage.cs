using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Rigs;

/// <summary>Small pets standing on a plain floor, for looking at: a camera, a floor, and a pet per kind wearing its skin,
/// posed by the animations given for each track.</summary>
public static class SmallPetStage
{
    static readonly Color Wall = Color.Hex("#efe3f7");

    public static void Camera(Scene scene, float halfHeight, float y)
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.LocalPosition = new Vec3(0, y, -10);
        cam.Add(new Camera { OrthographicSize = halfHeight, Background = Wall });
        scene.Add(cam);
    }

    /// <summary>A pet of the kind at the spot, wearing the outfits given over its own skin, playing an animation per track
    /// (null leaves a track empty).</summary>
    public static SkeletonAnimator Pet(Scene scene, SmallKind kind, float x, float y, int order, string?[] tracks, params string[] outfits)
    {
        var animator = Animator(kind, tracks, outfits);
        scene.Add(Node(kind.Name, animator, new SkeletonRenderer { SortingLayer = "Pets", Order = order }).At(x, y));
        return animator;
    }

    /// <summary>The skeleton of such a pet, for an object of the caller's own.</summary>
    public static SkeletonAnimator Animator(SmallKind kind, string?[] tracks, params string[] outfits)
    {
        var animator = new SkeletonAnimator { Data = SmallRig.Data };
        var skin = SmallRig.Data.FindSkin(kind.Name)!.Copy(kind.Name);
        foreach (var outfit in outfits) skin.AddSkin(SmallRig.Data.FindSkin(outfit)!);
        animator.Skeleton.Skin = skin;
        for (var track = 0; track < tracks.Length; track++)
            if (tracks[track] is { } animation) animator.State.SetAnimation(track, animation, loop: true);
        return animator;
    }
}
