using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>What the xylophone and the drums share: the look-alike that plays them, standing where the pet would, and
/// the notes, each a picture that swells when it sounds. The instrument's drop target sits on a child of its own so
/// that it can be put away while a pet plays; a second, plain touch area then takes the fingers.</summary>
static class Instrument
{
    /// <summary>The look-alike turns and swings a paw at a note on either side, and brings both down on one in front.</summary>
    static readonly string[] hits =
        [PetAnimationNames.Left(PetAnimationNames.WaveDirectional), PetAnimationNames.PlayCenter, PetAnimationNames.Right(PetAnimationNames.WaveDirectional)];

    /// <summary>How far down the arm from the shoulder a paw holds its beater.</summary>
    const float PawReach = 0.42f;

    /// <summary>One note: its picture in front of the player, its own sound, and a touch box the size of the picture
    /// (or the one given).</summary>
    public static SceneObject Note(string name, string art, int order, string sound, Vec2 at, Vec2 size, Vec2? touch = null)
    {
        var note = new InstrumentNote { clipNote = SoundBank.Get(sound) };
        var box = new BoxCollider2D { Size = touch ?? size, IsTrigger = true };
        var pulse = new LerpScale { scaleIncrease = 0.12f, pulsateSpeed = 9, lerpCount = 1 };
        note.myCollider = box;
        note.lerpScale = pulse;
        return Node(name, Sprite(art, "Foreground", order), box, pulse, note).At(at.x, at.y);
    }

    /// <summary>Fits the instrument out as a seat toy played by a look-alike standing at <paramref name="seat"/> with
    /// the beaters in its paws. The beaters <paramref name="resting"/> on the empty instrument go with the drop target,
    /// so they are away while the look-alike holds them.</summary>
    public static SceneObject Assemble(SceneObject root, ToyXylophone toy, Vec2 seat, SceneObject[] notes, Vec2 size,
        SceneObject resting, (string left, string right) beaters)
    {
        var fake = LookAlike(toy, beaters, out var hat);
        var seatPoint = Node("Seat").At(seat.x, seat.y);
        var drop = new BoxCollider2D { Size = size, Offset = new Vec2(0, size.y / 2) };
        var collideable = new Collideable { toy = toy, myCollider = drop };
        toy.toySnapPosition = seatPoint.Transform;
        toy.fakeAnimal = fake.Get<FakeAnimal>();
        toy.notes = [.. notes.Select(n => n.Get<InstrumentNote>()!)];
        toy.collideable = collideable;
        toy.dropCollider = drop;
        toy.hat = hat;
        toy.freezeRotation = true;
        SceneObject[] parts =
        [
            .. notes,
            seatPoint,
            fake.At(seat.x, seat.y),
            Node("Drop", drop, collideable, resting),
            // Takes the fingers while a pet plays: the drop target is away then, and a touch on it would drag the view.
            Node("Touch", new BoxCollider2D { Size = size + new Vec2(0.2f, 0.4f), Offset = new Vec2(0, size.y / 2 + 0.2f), IsTrigger = true }),
            Node("Walk In", new BoxCollider { IsTrigger = true, Size = new Vec3(size.x - 0.4f, 2, 2.5f) }, new CollisionDetector { toy = toy }).At(0, 1)
        ];
        foreach (var part in parts) part.Transform.SetParent(root.Transform);
        root.Add(new HoverFeedback());
        root.Add(new ScaleByZ());
        root.Add(toy);
        return root;
    }

    /// <summary>The player: a pet's skeleton in the pet layer, dressed as the rider when it steps up, with the rider's
    /// decorated hat on its head bone and a touch area over its head for the swipe that sends it off.</summary>
    static SceneObject LookAlike(ToyXylophone toy, (string left, string right) beaters, out SceneObject hat)
    {
        var animator = new SkeletonAnimator { Data = SmallRig.Data };
        var head = new CircleCollider2D { Radius = 0.7f, Offset = new Vec2(0, 2), IsTrigger = true };
        hat = Node("Hat", new MeshRenderer { SortingLayer = "Pets", Order = 5 },
            new PetBoneAnchor { skeleton = animator, bone = "hat", followRotation = true }).Scaled(Templates.AnimalTemplate.HatSpan).Inactive();
        var fake = new FakeAnimal
        {
            myCollider = head,
            skeletonObj = animator,
            toy = toy,
            animsRef = hits,
            idleAnimsRef = [PetAnimationNames.Idle]
        };
        return Node("Player", animator, new SkeletonRenderer { SortingLayer = "Pets" }, head, fake, hat,
            Beater("Left Beater", "arm_left", beaters.left), Beater("Right Beater", "arm_right", beaters.right));

        // Gripped at the paw, the handle's top, so it swings with the arm.
        SceneObject Beater(string name, string arm, string art) => Node(name,
            new PetBoneAnchor { skeleton = animator, bone = arm, followRotation = true },
            Node("Beater", Sprite(art, "Pets", 6)).At(0, -PawReach - 0.3f));
    }
}
