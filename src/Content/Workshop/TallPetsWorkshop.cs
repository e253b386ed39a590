using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The eight tall kinds in one room, each going through every body animation with a feeling over it and a
/// meal now and then.</summary>
public static class TallPetsWorkshop
{
    public static readonly SceneDefinition Definition = new("TallPetsWorkshop", Build);

    static void Build(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 4.6f, Background = Color.Hex("#efe3f7") }).Tagged("MainCamera").At(0, 4.1f, -10));
        scene.Add(Node("Wall", Sprite("workshop/wall", "Background")).At(0, 7, 30).Scaled(1.6f));
        scene.Add(Node("Floor", Sprite("workshop/floor", "Background", 3)).At(0, 0.6f, 20).Scaled(1.6f));
        for (var i = 0; i < TallRig.Kinds.Count; i++)
        {
            var kind = TallRig.Kinds[i];
            var animator = new SkeletonAnimator { Data = TallRig.Data };
            animator.Skeleton.SetSkin(kind.ToString());
            // The back row stands deeper in the room, so it draws behind the front one.
            var back = i < 4;
            scene.Add(Node(kind.ToString(), animator, new SkeletonRenderer { SortingLayer = "Pets", Order = back ? 0 : 1 },
                    new TallPetShow { rig = animator, start = i * 3 })
                .At(-5.4f + 3.6f * (i % 4) + (back ? 0 : 1.8f) - 0.9f, back ? 4.4f : 0.3f, back ? 1 : 0));
        }
    }
}
