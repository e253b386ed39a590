using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Content.Templates;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Rigs.PetAnimationNames;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Basketball;

/// <summary>A basketball pet: a ball of a body around the pet's middle, its skeleton drawn about that middle so it
/// spins as one in flight, and a shadow of its own on the court. The small and the tall rigs share their animation
/// names, so one list serves both.</summary>
public static class BasketballPets
{
    const float Scale = 0.62f;

    /// <summary>The drawing's feet, below the body's middle.</summary>
    const float FeetBelow = 0.62f;

    public static (SceneObject obj, BasketballAnimal pet, SceneObject shadow) Pet(int index)
    {
        var animator = new SkeletonAnimator { Data = SmallRig.Data };
        var body = new Rigidbody { Mass = 1, IsKinematic = true, UseGravity = false, AngularDrag = 0.4f };
        var sphere = new SphereCollider { Radius = BasketballCourt.PetRadius };
        var list = new BasketballAnimalAnimationList
        {
            skeleton = animator,
            IdleRef = Idle,
            IdleLeftRef = Left(IdleDirectional),
            IdleRightRef = Right(IdleDirectional),
            InAirRef = InTheAir,
            SquatRef = Squat,
            WalkLeftRef = Left(WalkDirectional),
            WalkRightRef = Right(WalkDirectional),
            HappyRef = Happy,
            SurpriseRef = Surprise,
            SadRef = Sad,
            NeutralRef = Neutral,
            NodRef = Nod,
            HeadShakeRef = HeadShake,
            RunRightRef = Right(GalopRun)
        };
        var shadow = Node("Shadow " + index, Sprite("basketball/shadow", "Room", 10)).At(0, BasketballCourt.FloorY + 0.05f, 0).Scaled(1.1f);
        var pet = new BasketballAnimal
        {
            skeleton = animator,
            animList = list,
            rb = body,
            myCollider = sphere,
            shadow = shadow,
            poofFX = RoomEffects.Poof,
            moveForce = 14
        };
        var obj = Node("Pet " + index, body, sphere, list, pet,
            Node("Looks", animator, new SkeletonRenderer { SortingLayer = "Pets", Order = index }).At(0, -FeetBelow).Scaled(Scale))
            .At(-12 - index * 2, BasketballCourt.FloorY + BasketballCourt.PetRadius, -0.019f);
        shadow.Add(new BasketballAnimalShadow { transformToFollow = obj.Transform });
        return (obj, pet, shadow);
    }

    /// <summary>A pet takes its kind's rig and skin, dressed as the room dressed it, without the rig's own floor shadow:
    /// the court draws its own.</summary>
    public static void Wear(SkeletonAnimator skeleton, AnimalTypes kind)
    {
        var rig = AnimalTemplate.RigFor(kind);
        if (skeleton.Data != rig) skeleton.Use(new Skeleton(rig));
        if (PlayerDataManager.Instance.GetAnimalClothing(kind).Count > 0)
            skeleton.Skeleton.Skin = ClothSkinsCacheManager.Instance.GetAnimalDressUpSkin(kind, rig);
        else skeleton.Skeleton.SetSkin(kind.ToString());
        skeleton.Skeleton.SetToSetupPose();
        if (skeleton.Skeleton.FindSlot("shadow") is not null) skeleton.Skeleton.SetAttachment("shadow", null);
    }
}
