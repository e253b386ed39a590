using Vorpuffs.Content.Effects;
using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Templates;

/// <summary>The grown pet: a body on the sloped floor that moves in x and z (its height follows its depth), a touch
/// target for fingers, the skeleton that wears the kind's body (its shadow included), a thought bubble and a hat on
/// their bones, and a voice of its own.</summary>
public static class AnimalTemplate
{
    /// <summary>Touch colliders of pets carry this tag; the food box looks for it.</summary>
    public const string TouchTag = "AnimalTouch";

    // A puff weighs 1; the floor grips it with friction 0.8 on a 20 degree slope, where resting costs nothing (a pet at
    // rest is kinematic) and walking uphill must beat gravity's pull of 3.4 along the slope as well as the friction.
    const float Mass = 1, Radius = 0.5f, MoveForce = 16, MoveDrag = 5;

    /// <summary>How wide, in units, the decorated hat's picture is worn: the hat game draws its hat across most of
    /// the picture's width, so it covers the crown of a head.</summary>
    public const float HatSpan = 2;

    static readonly string[] icons = ["icon_milk", "icon_food", "icon_poop", "icon_growup", "icon_love", "icon_heart", "icon_happy"];
    static readonly string[] emoji =
        ["emoji_happy", "emoji_laugh", "emoji_love", "emoji_surprised", "emoji_sad", "emoji_tongue", "emoji_star", "emoji_ball", "emoji_note", "icon_heart"];

    /// <summary>The template the room makes its grown pets from. The rig is worn until the room hands the pet its
    /// kind's own skeleton.</summary>
    public static Template Build(SkeletonData? rig = null) => new("Animal", () => Make(rig ?? SmallRig.Data));

    /// <summary>The rig of a kind's skeleton family.</summary>
    public static SkeletonData RigFor(AnimalTypes kind) => AnimalData.GetUnicornTypeFromAnimalType(kind) switch
    {
        UnicornType.Small => SmallRig.Data,
        UnicornType.Tall => TallRig.Data,
        _ => FlyingRig.Data
    };

    static SceneObject Make(SkeletonData rig)
    {
        var animator = new SkeletonAnimator { Data = rig };
        var body = new Rigidbody { Mass = Mass, Drag = MoveDrag, FreezeRotation = true };
        var sphere = new SphereCollider { Radius = Radius, Center = new Vec3(0, Radius, 0), Friction = 0.6f };
        var voice = new AudioSource { Group = AudioGroup.Effects };
        var touch = new CircleCollider2D { Radius = 0.9f, Offset = new Vec2(0, 1), IsTrigger = true };
        var bubble = Bubble(out var mind);
        var hat = Node("Hat", new MeshRenderer { SortingLayer = "Pets", Order = 5 }).Scaled(HatSpan).Inactive();
        var looks = Node("Looks", animator, new SkeletonRenderer { SortingLayer = "Pets" },
            hat.With(new PetBoneAnchor { skeleton = animator, bone = "hat", followRotation = true }),
            Node("Bubble Anchor", new PetBoneAnchor { skeleton = animator, bone = "bubble" }, bubble).Scaled(0.5f),
            Node("Touch", touch).Tagged(TouchTag),
            Node("Hat Sparkles", Sparkles.Burst()).At(0, 2).Inactive().As(out var hatFx));
        var coolDown = new CoolDownTimer();
        var pet = Node("Animal", body, sphere, voice, coolDown, new AnimalAnimationsList(), looks).Tagged("Animal");
        var behaviour = new AnimalBehaviour
        {
            rb = body,
            sphereCollider = sphere,
            source = voice,
            coolDownTimer = coolDown,
            skeletonAnimation = animator,
            touchCollider = touch,
            mindBubble = mind,
            hat = hat,
            receiveHatFX = hatFx,
            moveForce = MoveForce,
            moveDrag = MoveDrag,
            defaultMass = Mass,
            lifeType = AnimalLifeTypes.Adult
        };
        pet.Add(behaviour);
        mind.animal = behaviour;
        behaviour.animList = pet.Get<AnimalAnimationsList>()!;
        return pet;
    }

    /// <summary>The thought bubble: a soft cloud with the icon in it, opening from nothing when it has something to say.</summary>
    internal static SceneObject Bubble(out MindBubble mind)
    {
        var icon = new SpriteRenderer { SortingLayer = "Pets", Order = 21 };
        var box = new BoxCollider2D { Size = new Vec2(2, 1.9f), Offset = new Vec2(0.35f, 0.35f), IsTrigger = true };
        mind = new MindBubble
        {
            icons = [.. icons.Select(Art)],
            communicateIcons = [.. emoji.Select(Art)],
            iconPlaceholder = icon,
            boxCollider2D = box,
            displayTime = 3
        };
        // The bubble's own scale swells from 0 to 2; its anchor is drawn at half size to match.
        return Node("Mind Bubble", mind, box,
            Node("Cloud", Sprite("pets/bubble/bubble", "Pets", 20)).At(0.35f, 0.35f),
            Node("Icon", icon).At(0.4f, 0.5f));
    }

    static Sprite? Art(string name) => Resources.Load<Sprite>("art/pets/bubble/" + name);
}
