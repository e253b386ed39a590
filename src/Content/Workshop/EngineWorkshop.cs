/*
 * Builds a demonstration scene from code: a camera, a walled room with a sloped floor, one
 * physics-driven puff, its shadow, looping music and a button list. Build runs as the scene
 * definition's callback and adds the pieces in turn, handing the puff's WorkshopPet to the list so
 * that its buttons can act on it. Room is also used by the nursery scene, so moving its walls or
 * floor changes both.
 */
using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>The engine at work in one room: a puff on the sloped floor that walks, can be picked up and thrown, casts
/// a shadow and makes sounds, beside a scrolling list of springy buttons labelled in both languages.</summary>
public static class EngineWorkshop
{
    public static readonly SceneDefinition Definition = new("EngineWorkshop", Build);

    static void Build(Scene scene)
    {
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe3f7") })
            .Tagged("MainCamera").At(-2.2f, 2.6f, -10));
        scene.Add(Room());
        var pet = Puff().At(-4, 1.5f, 0.5f);
        scene.Add(pet);
        scene.Add(Node("Puff Shadow", Sprite("pets/puff/shadow", "Room", -1)).As(out var shadow));
        var puff = pet.Get<WorkshopPet>()!;
        // The shadow is a separate scene object, not a child of the puff, so the null left by
        // Puff() must be filled in here.
        puff.shadow = shadow.Transform;
        scene.Add(Node("Music", new AudioSource { Clip = SoundBank.Get("workshop_tune"), Loop = true, Group = AudioGroup.Music, Volume = 0.5f })
            .With(new PlayOnStart()));
        scene.Add(WorkshopList.Build(puff));
    }

    /// <summary>
    /// The floor box is 1 thick, so its centre sits half a unit below the surface along the tilted
    /// normal. That keeps the top passing through y = 0 at z = 0 whatever the angle; at 0 degrees
    /// the centre would be at y = -0.5.
    /// </summary>
    internal static SceneObject Room() => Node("Room",
        Node("Wall", Sprite("workshop/wall", "Background")).At(-2, 6.2f, 30),
        Node("Window", Sprite("workshop/window", "Background", 1)).At(-4.5f, 5.2f, 29),
        Node("Shelf", Sprite("workshop/shelf", "Background", 1)).At(-9.5f, 5.2f, 29),
        Node("Plant", Sprite("workshop/plant", "Background", 2)).At(-9.3f, 6.4f, 28),
        Node("Floor", Sprite("workshop/floor", "Background", 3)).At(-2, -0.35f, 20).Stretched(1, 1.45f),
        Node("Rug", Sprite("workshop/rug", "Room", -5)).At(-4, 0.15f, 1.5f),
        Node("Floor Slope", new BoxCollider { Size = new Vec3(60, 1, 30), Friction = 0.8f })
            .At(0, -0.5f * MathF.Cos(RoomFloor.Degrees * Maths.Deg2Rad), 0.5f * MathF.Sin(RoomFloor.Degrees * Maths.Deg2Rad))
            .Tilted(-RoomFloor.Degrees),
        Wall("Left Wall", -10.5f, 0), Wall("Right Wall", 1.4f, 0), Wall("Back Wall", 0, 4.5f), Wall("Front Wall", 0, -2.2f));

    /// <summary>
    /// A non-zero x picks a side wall, thin along x; otherwise the wall is thin along z. Being 1
    /// thick, the left wall at -10.5 has its inner face at x = -10.
    /// </summary>
    static SceneObject Wall(string name, float x, float z) =>
        Node(name, new BoxCollider { Size = x != 0 ? new Vec3(1, 20, 30) : new Vec3(60, 20, 1) }).At(x, 5, z);

    static SceneObject Puff()
    {
        var animator = new SkeletonAnimator { Data = PuffRig.Data };
        var body = new Rigidbody { Mass = 1, Drag = 5, FreezeRotation = true };
        var voice = new AudioSource { Group = AudioGroup.Effects };
        // Looks is lowered by the sphere's radius, 0.5, putting its origin at the bottom of the
        // collider.
        var pet = Node("Puff",
            body, new SphereCollider { Radius = 0.5f, Friction = 0.4f }, voice,
            Node("Looks", animator, new SkeletonRenderer { SortingLayer = "Pets" }, new CircleCollider2D { Radius = 0.85f, Offset = new Vec2(0, 0.9f) },
                Node("Sparkles", Sparkles.Burst()).At(0, 1.2f)).At(0, -0.5f).Scaled(1.25f).As(out var looks));
        return pet.With(new WorkshopPet { body = body, rig = animator, looks = looks.Transform, shadow = null!, voice = voice });
    }

    /// <summary>Starts its object's audio source when the scene begins.</summary>
    sealed class PlayOnStart : Component
    {
        protected override void OnStart() => Get<AudioSource>()?.Play();
    }
}
