using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The room's toy box: a chest with a face that stands on its bottom middle, so turned upside down on a pet's
/// head it hangs over it like a hat.</summary>
public static class Box
{
    public static SceneObject Build()
    {
        var body = new Rigidbody { Mass = 0.6f, FreezeRotation = true };
        var solid = new BoxCollider { Size = new Vec3(ToyBoxRig.Width, ToyBoxRig.Height, 0.9f), Center = new Vec3(0, ToyBoxRig.Height / 2, 0), Friction = 0.8f };
        var animator = new SkeletonAnimator { Data = ToyBoxRig.Data };
        return Node("Toy Box", body, solid,
            new BoxCollider2D { Size = new Vec2(ToyBoxRig.Width, ToyBoxRig.Height + 0.2f), Offset = new Vec2(0, ToyBoxRig.Height / 2) },
            new AnimationListToyBox { skeleton = animator, IdleRef = ToyBoxRig.Idle, OnAnimalRef = ToyBoxRig.OnAnimal },
            // Upside down it reaches a third of its height over the head, and draws just in front of its pet.
            new ToyBox { rb = body, toyBoxCollider = solid, offset = new Vec3(0, ToyBoxRig.Height * 0.65f, -0.05f) },
            Node("Look", animator, new SkeletonRenderer { SortingLayer = "Pets" }));
    }
}
