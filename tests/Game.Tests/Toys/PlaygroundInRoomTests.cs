/*
 * Plays the real room through simulated fingers. The fields seed storage and open the game, and
 * the constructor then starts play and lets 1.5 s pass, so each test begins in a running room. A
 * test finds its toy, brings the camera to it, drops pets on its seats by dragging, and waits for
 * the toy's state to change before it touches the toy again. Where the view must hold still, the
 * camera's x is read before the gesture and compared after it.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The instruments, the Ferris wheel and the seesaw where they stand in the room, played through the room's own
/// touch handling and camera: a finger on a toy that is being played works the toy and leaves the view where it is.</summary>
public class PlaygroundInRoomTests : IDisposable
{
    /// <summary>The back of the room, behind every toy's walk-in, where pets wait without wandering onto one first.</summary>
    const float BehindTheToys = -3.5f;

    /// <summary>
    /// The order matters: the index gives each pet its starting x and pairs it with a seat. The
    /// wheel test seats all of them, so the wheel needs a free seat for every entry.
    /// </summary>
    static readonly AnimalTypes[] kinds = [AnimalTypes.PinkyHeart, AnimalTypes.SunnyBear, AnimalTypes.CandyFluff, AnimalTypes.FireFox];

    /// <summary>
    /// Saved data is written in the callback, while play is held back until the constructor asks
    /// for it, so the pets' ages, positions and the unlocked toys are in storage before play
    /// begins.
    /// </summary>
    readonly Playtest.Playtest game = InRoom.Open(play: false, before: () =>
    {
        foreach (var (kind, i) in kinds.Select((k, i) => (k, i)))
        {
            PlayerDataManager.Instance.SetAnimalLifeType(kind, AnimalLifeTypes.Adult);
            // The pets line up at x 0, 1, 2 and 3, so none starts on top of another.
            World.SavePosition(kind.ToString(), new Vec3(i, 0, BehindTheToys));
        }
        // The xylophone's, the drums', the wheel's and the seesaw's spots on the toy display.
        for (var spot = 13; spot <= 16; spot++) StoredSettings.SetInt(ItemsDisplay.UnlockedKey(spot), 1);
    });

    public PlaygroundInRoomTests()
    {
        InRoom.Play(game);
        game.Wait(1.5);
    }

    World Room => game.Room();

    Vec2 Screen(Vec3 world) => Room.gameCamera!.WorldToScreen(world);

    AnimalBehaviour Pet(AnimalTypes kind) => Room.animals.First(a => a.animalData.type == kind);

    T Toy<T>() where T : Component => Objects.FindFirst<T>()!;

    void LookAt(float x)
    {
        // The wait after this matters because Screen converts through the camera as it stands; a
        // point converted while the view still moves would miss its toy.
        Room.camMovement!.MoveCameraTo(x, 0.01f, null, clamp: false);
        game.Wait(0.3);
    }

    void Until(Func<bool> done, double within)
    {
        // Counts 60 frames to the second, so 3 s allows at most 180 frames, and none pass if the
        // condition already holds. The condition is read again in the assertion, so it must still
        // be true then.
        for (var i = 0; i < within * 60 && !done(); i++) game.Frames();
        game.Runtime.MakeCurrent();
        Assert.True(done(), $"still waiting after {within} s");
    }

    /// <summary>Stands the pet behind the toy and carries it over the given point.</summary>
    void DropOn(AnimalTypes kind, Vec3 at)
    {
        var pet = Pet(kind);
        // One unit to the side and at the back, at the floor's height for that depth, so the drag
        // has a real distance to cover. The finger takes hold one unit above the pet's position.
        pet.Transform.Position = new Vec3(at.x + 1, World.GetYFromZ(BehindTheToys), BehindTheToys);
        game.Frames();
        game.Drag(Screen(pet.Transform.Position + new Vec3(0, 1, 0)), Screen(at), 0.5);
        game.Wait(0.2);
    }

    [Fact]
    public void The_xylophone_in_the_room_plays_under_a_sliding_finger_without_dragging_the_view()
    {
        var xylophone = Toy<ToyXylophone>();
        LookAt(xylophone.Transform.Position.x);
        DropOn(AnimalTypes.PinkyHeart, xylophone.Transform.Position + new Vec3(0, 1, 0));
        Until(() => xylophone.state == ToyState.Equipped, within: 3);
        // Only events after this point are counted, so sounds made while the pet was getting on
        // don't add to the notes.
        var mark = game.Events.Count;
        var camera = Room.gameCamera!.Transform.Position.x;
        game.Drag(Screen(xylophone.notes[0].Transform.Position), Screen(xylophone.notes[^1].Transform.Position), 1);
        game.Runtime.MakeCurrent();
        var heard = game.Events.Skip(mark).Count(e => e.kind == "sound" && e.detail.StartsWith("xylophone_", StringComparison.Ordinal));
        // One sound per note: a finger that skips a bar gives fewer, and one that strikes a bar
        // twice gives more.
        Assert.Equal(xylophone.notes.Length, heard);
        Assert.Equal(camera, Room.gameCamera!.Transform.Position.x, 0.01f);
    }

    [Fact]
    public void The_full_wheel_in_the_room_plays_its_tune_and_a_finger_spins_it()
    {
        var wheel = Toy<ToyFerrisWheel>();
        LookAt(wheel.Transform.Position.x);
        for (var i = 0; i < kinds.Length; i++)
        {
            // Picked afresh each round. Waiting for HasAnimal below is what makes the next round
            // choose another seat.
            var seat = wheel.seats.First(s => s.animal is null);
            DropOn(kinds[i], seat.toySnapPosition!.Position + new Vec3(0, 0.5f, 0));
            Until(() => seat.HasAnimal, within: 3);
        }
        Assert.Contains(SoundController.instance!.loopingSounds, loop => loop.identifier == nameof(Sounds.ToyCarousel));
        var camera = Room.gameCamera!.Transform.Position.x;
        var hub = wheel.transformToRotate!.Position;
        // Passes beside the hub, 0.3 to its right, from 1 below to 1 above: 2 units in 0.3 s,
        // nearly 7 units a second, enough to exceed the wheel's top speed.
        game.Drag(Screen(hub + new Vec3(0.3f, -1, 0)), Screen(hub + new Vec3(0.3f, 1, 0)), 0.3);
        game.Runtime.MakeCurrent();
        Assert.True(wheel.MaxSpeedWasPassed);
        Assert.Equal(camera, Room.gameCamera!.Transform.Position.x, 0.01f);
    }

    [Fact]
    public void Two_riders_on_the_seesaw_in_the_room_toss_each_other()
    {
        var seesaw = Toy<ToySeesaw>();
        LookAt(seesaw.Transform.Position.x);
        // Zip stops at the shorter list, so the first seat gets PinkyHeart, the second SunnyBear,
        // and the remaining kinds stay on the floor.
        foreach (var (seat, kind) in seesaw.seats.Zip(kinds))
        {
            DropOn(kind, seat.toySnapPosition!.Position + new Vec3(0, 0.5f, 0));
            Until(() => seat.state == ToyState.Equipped, within: 3);
        }
        // The side has to change and then come back, which takes a toss from each rider; a single
        // tip would pass only the first wait.
        var side = seesaw.side;
        Until(() => seesaw.side != side, within: 4);
        Until(() => seesaw.side == side, within: 4);
    }

    public void Dispose() => game.Dispose();
}
