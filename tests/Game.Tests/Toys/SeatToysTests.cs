using Vorpuffs.Content.Toys;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>Every seat toy played through one story: a pet is picked up and dropped on it, rides on its seat, comes out
/// and walks on. None may keep it, hide it, leave it hanging in the air or leave a loop sounding.</summary>
public class SeatToysTests
{
    /// <summary>A seat toy to play: how it is built, which of its seats the pet is dropped on (by default its only one),
    /// what the player does once the ride has begun (the cannon must be fired; most rides end by themselves), and how
    /// long the longest ride may take when it is not the seat's ride time.</summary>
    public sealed record SeatToy(string Name, Func<SceneObject> Build, Action<Playtest.Playtest, ToyBase, AnimalBehaviour>? During = null,
        Func<SceneObject, ToyBase>? Seat = null, float? RideSeconds = null);

    static readonly SeatToy[] toys =
    [
        new("trampoline", Trampoline.Build),
        new("plane", Plane.Build),
        new("rocking horse", RockingHorse.Build),
        new("slide", Slide.Build),
        new("cannon", Cannon.Build, Fire),
        new("tunnel", Tunnel.Build),
        new("ball pit", BallPit.Build),
        new("ferris wheel", FerrisWheel.Build, Seat: toy => toy.GetAllInChildren<ToyBase>().MinBy(s => s.Transform.Position.y)!),
        // Alone on the seesaw, a pet on the left seat leaves in its time; one on the right waits for a partner or a swipe.
        new("seesaw left", Seesaw.Build, Seat: toy => toy.Get<ToySeesaw>()!.seats[0]),
        new("seesaw right", Seesaw.Build, SwipeOff, toy => toy.Get<ToySeesaw>()!.seats[1]),
        new("xylophone", Xylophone.Build),
        new("drums", Drums.Build),
        // A dropped rider rolls five rounds of the board's own animation, not a ride time.
        new("skateboard", Skateboard.Build, RideSeconds: 25),
        new("treadmill", Treadmill.Build),
        new("microphone", Microphone.Build),
        new("swing", Swing.Build)
    ];

    /// <summary>Every toy with a small and with a tall rider.</summary>
    public static TheoryData<string, AnimalTypes> Rides
    {
        get
        {
            var rides = new TheoryData<string, AnimalTypes>();
            foreach (var toy in toys)
                foreach (var rider in new[] { AnimalTypes.FireFox, AnimalTypes.SunnyBear }) rides.Add(toy.Name, rider);
            return rides;
        }
    }

    /// <summary>Where the toy stands: clear of the rider, with the other pets sent to the far end.</summary>
    const float ToyX = 4, ToyZ = 0.5f;

    static Vec2 Screen(Playtest.Playtest game, Vec3 world)
    {
        game.Runtime.MakeCurrent();
        return Camera.Main!.WorldToScreen(world);
    }

    static void Until(Playtest.Playtest game, Func<bool> done, double within, string what)
    {
        for (var i = 0; i < within * 60 && !done(); i++) game.Frames();
        game.Runtime.MakeCurrent();
        Assert.True(done(), $"{what}: still waiting after {within} s");
    }

    static bool Free(AnimalBehaviour pet) =>
        pet.state is not (AnimalState.InToy or AnimalState.MidAir or AnimalState.GetBackUp or AnimalState.PhysicsTakeOver or AnimalState.Dragging);

    [Theory]
    [MemberData(nameof(Rides))]
    public void A_pet_dropped_on_the_toy_rides_on_its_seat_comes_out_and_walks_on_in_sight_on_the_floor_and_in_quiet(string name, AnimalTypes rider)
    {
        var row = toys.Single(t => t.Name == name);
        using var game = PetHome.Open();
        var pet = game.Pet(rider);
        pet.Transform.Position = new Vec3(0, World.GetYFromZ(ToyZ), ToyZ);
        var others = new[] { AnimalTypes.PinkyHeart, AnimalTypes.FireFox, AnimalTypes.SunnyBear }.Where(k => k != rider);
        foreach (var (kind, x) in others.Zip([-8f, -6f]))
        {
            var other = game.Pet(kind);
            other.Settle();
            other.Transform.Position = new Vec3(x, World.GetYFromZ(-2), -2);
        }
        pet.Settle();
        var built = Objects.Spawn(row.Build().At(ToyX, World.GetYFromZ(ToyZ), ToyZ));
        game.Wait(0.5);
        game.Runtime.MakeCurrent();
        var size = pet.Transform.LossyScale.x;
        var toy = row.Seat?.Invoke(built) ?? built.GetInChildren<ToyBase>()!;

        // Picked up by its middle and let go over the seat's drop target.
        var drop = toy.dropCollider!;
        var target = drop.Transform.TransformPoint(new Vec3(drop.Offset.x, drop.Offset.y, 0));
        game.Drag(game.OnScreen(pet), Screen(game, target), 0.5);
        Until(game, () => toy.state == ToyState.Equipped, within: 3, $"{name} takes the pet");
        Assert.Same(pet, toy.animal);
        Assert.Equal(AnimalState.InToy, pet.state);
        // On the seat, or over it for the toys that toss their rider up.
        var (riding, seat) = (pet.Transform.Position, toy.toySnapPosition!.Position);
        Assert.True(MathF.Abs(riding.x - seat.x) < 0.5f && MathF.Abs(riding.z - seat.z) < 0.5f && riding.y - seat.y is > -0.5f and < 2.5f,
            $"the pet rides at {riding}, the seat is at {seat}");
        InView(game, pet);

        row.During?.Invoke(game, toy, pet);
        Until(game, () => Free(pet), within: (row.RideSeconds ?? toy.timeInToy) + 8, $"the {name} lets the pet go");
        Assert.NotSame(pet, toy.animal);

        // It walks on, and does not go straight back in.
        game.Wait(0.5);
        game.Runtime.MakeCurrent();
        Assert.True(Free(pet), $"the pet is {pet.state} again");
        pet.Settle();
        game.Wait(0.3);
        game.Runtime.MakeCurrent();
        var at = pet.Transform.Position;
        Assert.InRange(at.y - World.GetYFromZ(at.z), -0.3f, 0.3f);
        Assert.InRange(at.x, -World.roomWidthLeft, World.roomWidthRight);
        Assert.Equal(Quat.Identity, pet.Transform.GetChild(0).LocalRotation);
        Assert.True(pet.skeletonAnimation.Object.ActiveInHierarchy && pet.skeletonAnimation.Object.Get<SkeletonRenderer>()!.Enabled,
            "the pet is not drawn");
        Assert.Equal(size, pet.Transform.LossyScale.x, 0.05f);
        InView(game, pet);
        var loops = SoundController.instance!.loopingSounds.Where(e => e.src.Alive() && e.src.IsPlaying).Select(e => e.identifier);
        Assert.Empty(loops);
    }

    static void InView(Playtest.Playtest game, AnimalBehaviour pet)
    {
        var screen = Screen(game, pet.Transform.Position + new Vec3(0, 1, 0));
        Assert.True(screen.x is > 0 and < 1920 && screen.y is > 0 and < 1080, $"the pet is out of sight at {screen}");
    }

    /// <summary>Aims the loaded cannon up and back with a drag from its wheels and lets go, which fires it.</summary>
    static void Fire(Playtest.Playtest game, ToyBase toy, AnimalBehaviour pet)
    {
        var cannon = (ToyCannon)toy;
        Until(game, () => cannon.cannonState == CannonStates.Ready, within: 2, "the cannon is loaded");
        var wheels = cannon.Transform.Position + new Vec3(0.8f, 0.4f, 0);
        game.Drag(Screen(game, wheels), Screen(game, wheels + new Vec3(-6, 6, 0)), 0.8);
    }

    /// <summary>A quick flick across the riding pet.</summary>
    static void SwipeOff(Playtest.Playtest game, ToyBase toy, AnimalBehaviour pet)
    {
        game.Wait(1);
        var from = game.OnScreen(pet);
        game.Drag(from, from + new Vec2(200, 0), 0.1);
    }
}
