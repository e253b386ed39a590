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
    /// greeting the room, is tried again next frame. A toy for more than one rider brings the others along, each started
    /// the same way after the pet being shown; a tall toy widens the view, which keeps the floor where it is.</summary>
    public sealed record Toy(string Name, Func<SceneObject> Build, float SecondsApart = 0.8f, Func<SceneObject, AnimalBehaviour, bool>? Start = null,
        AnimalTypes[]? Others = null, float View = 3.4f);

    static readonly Toy[] toys =
    [
        new("bed", Bed.Build, 1.5f, TuckIn),
        new("trampoline", Trampoline.Build, 0.5f),
        new("plane", Plane.Build, Start: Dropped),
        new("rocking-horse", RockingHorse.Build),
        new("slide", Slide.Build, 0.5f),
        new("cannon", Cannon.Build, 0.4f),
        new("ball", Ball.Build, 0.5f, Throw),
        new("tunnel", Tunnel.Build),
        new("ball-pit", BallPit.Build),
        new("ferris-wheel", FerrisWheel.Build, 0.8f, RideTheWheel, View: 4.2f),
        new("seesaw", Seesaw.Build, 0.5f, SitOnFreeSeat, [AnimalTypes.CandyFluff], 3.9f),
        new("xylophone", Xylophone.Build, 1.5f, PlayAlong),
        new("drums", Drums.Build, 1.5f, PlayAlong),
        new("skateboard", Skateboard.Build, 0.6f),
        new("treadmill", Treadmill.Build, 0.9f, RunFlatOut),
        new("microphone", Microphone.Build),
        new("swing", Swing.Build, 0.6f),
        new("owl", Owl.Build, 0.3f, Toss),
        new("box", Box.Build, 1.3f, Crown),
        new("wardrobe", Wardrobe.Build, 0.3f, Dropped, View: 4.4f)
    ];

    /// <summary>The small and the tall pet every toy is shown with.</summary>
    static readonly AnimalTypes[] riders = [AnimalTypes.PinkyHeart, AnimalTypes.SunnyBear];

    /// <summary>A pet brought into a room greets it first; the strips start once it is free to play.</summary>
    const float GreetingSeconds = 1.5f;

    public static IEnumerable<StripShot> Strips => toys.SelectMany(Shots).Concat(WardrobeMoves);

    /// <summary>Each of the wardrobe's door moves on its own, eight frames across its first 1.2 s at most: the long
    /// closing rests shut after that.</summary>
    static IEnumerable<StripShot> WardrobeMoves => WardrobeRig.Data.Animations.Select(a =>
        new StripShot($"toy-wardrobe-rig-{a.Name}", new SceneDefinition($"wardrobe-{a.Name}", scene =>
        {
            ToyRoom.Open(scene, cameraSize: 3, cameraY: 1.8f);
            var animator = new SkeletonAnimator { Data = WardrobeRig.Data };
            animator.State.SetAnimation(0, a.Name, loop: true);
            scene.Add(ToyRoom.Place(Node("Wardrobe", animator, new SkeletonRenderer { SortingLayer = "Room" }), 0));
        }), SecondsApart: MathF.Min(a.Duration, 1.2f) / 8));

    static IEnumerable<StripShot> Shots(Toy toy)
    {
        yield return new StripShot($"toy-{toy.Name}-empty", Stage(toy, null), Frames: 4, SecondsApart: 0.5f);
        foreach (var kind in riders)
            yield return new StripShot($"toy-{toy.Name}-{(kind == riders[0] ? "small" : "tall")}", Stage(toy, kind), SecondsApart: toy.SecondsApart, StartAt: GreetingSeconds);
    }

    static SceneDefinition Stage(Toy toy, AnimalTypes? rider) => new($"toy-{toy.Name}-{rider}", scene =>
    {
        var parent = ToyRoom.Open(scene, cameraSize: toy.View, cameraY: toy.View - 1.4f);
        var root = ToyRoom.Place(toy.Build(), 0);
        scene.Add(root);
        if (rider is not { } kind) return;
        scene.Add(Node("Residents", new WorkshopResidents
        {
            pets = [(kind, -3, -1), .. (toy.Others ?? []).Select((other, i) => (other, 3 + i * 1.5f, -1f))],
            parent = parent,
            then = () =>
            {
                foreach (var pet in World.instance?.animals ?? [])
                    root.Add(new Starter { start = () => (toy.Start ?? PutOn)(root, pet) });
            }
        }));
    });

    static bool PutOn(SceneObject toy, AnimalBehaviour pet) => toy.GetInChildren<ToyBase>()?.EquipToy(pet, false) ?? true;

    /// <summary>Put on as a pet let go over the toy is: getting back up, so a plane takes off at once.</summary>
    static bool Dropped(SceneObject toy, AnimalBehaviour pet)
    {
        if (!pet.CanInteract()) return false;
        pet.SetState(AnimalState.GetBackUp);
        return PutOn(toy, pet);
    }

    static bool TuckIn(SceneObject bed, AnimalBehaviour pet)
    {
        if (bed.GetInChildren<BedBehaviour>() is not { } beds) return true;
        if (!pet.CanInteract()) return false;
        pet.InitBedSeatData(0, true, false);
        beds.BeginEquip(pet, false);
        return true;
    }

    /// <summary>Into the lowest gondola; once the pet sits, the wheel is given a good spin.</summary>
    static bool RideTheWheel(SceneObject toy, AnimalBehaviour pet)
    {
        if (toy.Get<ToyFerrisWheel>() is not { } wheel) return true;
        if (wheel.seats.FirstOrDefault(s => s.animal == pet) is not { } seat)
        {
            wheel.seats.MinBy(s => s.Transform.Position.y)?.EquipToy(pet, false);
            return false;
        }
        if (seat.state != ToyState.Equipped) return false;
        wheel.dragDistance = 150;
        return true;
    }

    /// <summary>Onto whichever seat is still free.</summary>
    static bool SitOnFreeSeat(SceneObject toy, AnimalBehaviour pet) => toy.GetAllInChildren<ToyBase>().Any(seat => seat.EquipToy(pet, false));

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

    /// <summary>Puts the pet on the instrument, then a finger slides across its notes while the look-alike plays.</summary>
    static bool PlayAlong(SceneObject instrument, AnimalBehaviour pet)
    {
        if (!PutOn(instrument, pet)) return false;
        instrument.Add(new Finger());
        return true;
    }

    /// <summary>A finger that presses the first note once the pet plays, then slides to a new note every few frames
    /// and lifts, so the strip shows notes struck and the look-alike turning to them.</summary>
    sealed class Finger : Component
    {
        const float Step = 0.45f;
        ZumiTouch? touch;
        float timer;
        int note;

        protected override void OnFrame()
        {
            if (Get<ToyXylophone>() is not { state: ToyState.Equipped } toy || Camera.Main is not { } camera) return;
            timer += Time.Delta;
            if (timer < Step) return;
            timer = 0;
            var order = new[] { 0, 2, 4, toy.notes.Length - 1, 1, 3 };
            if (note >= order.Length)
            {
                if (touch is not null) touch.active = false;
                Enabled = false;
                return;
            }
            var at = camera.WorldToScreen(toy.notes[order[note++] % toy.notes.Length].Transform.Position);
            if (touch is null)
            {
                touch = new ZumiTouch(at.x, at.y, camera);
                toy.OnTouch(touch);
            }
            else touch.touch = touch.touch with { phase = TouchPhase.Moved, position = at };
        }
    }

    /// <summary>The pet is dropped on the treadmill, which is then tapped up a step at a time to top speed, where it
    /// smokes, and once more, which throws the pet off.</summary>
    static bool RunFlatOut(SceneObject toy, AnimalBehaviour pet)
    {
        if (toy.GetInChildren<ToyTreadmill>() is not { } treadmill) return true;
        if (!PutOn(toy, pet)) return false;
        toy.Add(new Tapper { treadmill = treadmill });
        return true;
    }

    /// <summary>Taps a running treadmill a little faster than once a second.</summary>
    sealed class Tapper : Component
    {
        public required ToyTreadmill treadmill;
        float wait = 0.8f;

        protected override void OnFrame()
        {
            if (treadmill.state != ToyState.Equipped) return;
            wait -= Time.Delta;
            if (wait > 0) return;
            wait = 0.8f;
            treadmill.OnTouch(new ZumiTouch(0, 0, Camera.Main));
        }
    }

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
