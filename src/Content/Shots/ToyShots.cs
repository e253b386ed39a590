using Vorpuffs.Content.Toys;
using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Shots;

/// <summary>Every toy standing empty, then in use by a small and by a tall pet: each strip starts as the pet is put on the
/// toy and follows it in, through the ride and out again.</summary>
public static class ToyShots
{
    /// <summary>A toy to picture: how it is built, how far apart the frames of its ride are, and how the ride is started
    /// (by default the pet is put on the toy as if dropped there). A start that is refused, as while the pet is still
    /// greeting the room, is tried again next frame.</summary>
    public sealed record Toy(string Name, Func<SceneObject> Build, float SecondsApart = 0.8f, Func<SceneObject, AnimalBehaviour, bool>? Start = null);

    static readonly Toy[] toys =
    [
        new("bed", Bed.Build, 1.5f, TuckIn),
        new("trampoline", Trampoline.Build, 0.5f),
        new("plane", Plane.Build),
        new("rocking-horse", RockingHorse.Build),
        new("slide", Slide.Build, 0.5f),
        new("cannon", Cannon.Build, 0.4f),
        new("ball", Ball.Build, 0.5f, Throw),
        new("tunnel", Tunnel.Build),
        new("ball-pit", BallPit.Build),
        new("owl", Owl.Build, 0.3f, Toss),
        new("box", Box.Build, 1.3f, Crown)
    ];

    /// <summary>The small and the tall pet every toy is shown with.</summary>
    static readonly AnimalTypes[] riders = [AnimalTypes.PinkyHeart, AnimalTypes.SunnyBear];

    /// <summary>A pet brought into a room greets it first; the strips start once it is free to play.</summary>
    const float GreetingSeconds = 1.5f;

    public static IEnumerable<StripShot> Strips => toys.SelectMany(Shots);

    static IEnumerable<StripShot> Shots(Toy toy)
    {
        yield return new StripShot($"toy-{toy.Name}-empty", Stage(toy, null), Frames: 4, SecondsApart: 0.5f);
        foreach (var kind in riders)
            yield return new StripShot($"toy-{toy.Name}-{(kind == riders[0] ? "small" : "tall")}", Stage(toy, kind), SecondsApart: toy.SecondsApart, StartAt: GreetingSeconds);
    }

    static SceneDefinition Stage(Toy toy, AnimalTypes? rider) => new($"toy-{toy.Name}-{rider}", scene =>
    {
        var parent = ToyRoom.Open(scene, cameraSize: 3.4f, cameraY: 2);
        var root = ToyRoom.Place(toy.Build(), 0);
        scene.Add(root);
        if (rider is not { } kind) return;
        scene.Add(Node("Residents", new WorkshopResidents
        {
            pets = [(kind, -3, -1)],
            parent = parent,
            then = () =>
            {
                if (World.instance?.animals.FirstOrDefault() is not { } pet) return;
                root.Add(new Starter { start = () => (toy.Start ?? PutOn)(root, pet) });
            }
        }));
    });

    static bool PutOn(SceneObject toy, AnimalBehaviour pet) => toy.GetInChildren<ToyBase>()?.EquipToy(pet, false) ?? true;

    static bool TuckIn(SceneObject bed, AnimalBehaviour pet)
    {
        if (bed.GetInChildren<BedBehaviour>() is not { } beds) return true;
        if (!pet.CanInteract()) return false;
        pet.InitBedSeatData(0, true, false);
        beds.BeginEquip(pet, false);
        return true;
    }

    /// <summary>A ball tossed across the floor once the pet has greeted the room, and the pet runs after it.</summary>
    static bool Throw(SceneObject ball, AnimalBehaviour pet)
    {
        if (ball.GetInChildren<ToyBall>() is not { } toy || toy.rb is null) return true;
        if (!pet.CanInteract()) return false;
        toy.interestTimer = ToyBall.InterestTime;
        toy.rb.Velocity = new Vec3(-4, 5, 0);
        return true;
    }

    /// <summary>The owl tossed up, away from the pet, once the pet has greeted the room.</summary>
    static bool Toss(SceneObject owl, AnimalBehaviour pet)
    {
        if (owl.GetInChildren<ToyOwl>()?.rb is not { } body) return true;
        if (!pet.CanInteract()) return false;
        body.Velocity = new Vec3(2.5f, 6, 0);
        return true;
    }

    /// <summary>The box jumps onto the pet's head as soon as the pet sets off walking.</summary>
    static bool Crown(SceneObject box, AnimalBehaviour pet) => box.GetInChildren<ToyBox>()?.JumpOn(pet) ?? true;

    /// <summary>Starts the ride as soon as the toy takes the pet.</summary>
    sealed class Starter : Component
    {
        public required Func<bool> start;

        protected override void OnFrame()
        {
            if (start()) Enabled = false;
        }
    }
}
