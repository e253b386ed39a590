using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>Shows the engine at work: a pet on the sloped floor beside a list of buttons.</summary>
public static class EngineWorkshop
{
    public static readonly SceneDefinition Definition = new("EngineWorkshop", Build);

    static void Build(Scene scene)
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.LocalPosition = new Vec3(0, 0, -10);
        cam.Add(new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe3f7") });
        scene.Add(cam);
        scene.Add(Puff());
    }

    /// <summary>A puff breathing, with a blink every few seconds: the blink loops over a round longer than itself.</summary>
    static SceneObject Puff()
    {
        var animator = new SkeletonAnimator { Data = PuffRig.Data };
        animator.State.SetAnimation(0, PuffRig.Idle, loop: true);
        animator.State.SetAnimation(PuffRig.FaceTrack, PuffRig.Blink, loop: true).AnimationEnd = 3.2f;
        return Node("Puff", animator, new SkeletonRenderer { SortingLayer = "Pets" }).At(0, -2.5f).Scaled(1.5f);
    }
}
