/*
 * Checks rides on bare toys, each just an object with a seat and a ToyBase, without going through
 * touch. Ride puts a pet on with EquipToy and waits until it is seated; the tests then let time
 * run out or drop a 2D body on a ground, and follow the toy from Equipped through Removing to
 * Empty. Ride times are chosen so that only the cause being tested can end a ride.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>How rides end besides their own time: a 2D ground under a rider, and the cool-down a short ride leaves.</summary>
public class RideEndTests : IDisposable
{
    readonly Playtest.Playtest game = PetHome.Open();
    readonly AnimalBehaviour pet, other;

    public RideEndTests()
    {
        pet = game.Pet(AnimalTypes.FireFox);
        other = game.Pet(AnimalTypes.PinkyHeart);
        pet.Settle();
        other.Settle();
    }

    /// <summary>
    /// The seat is a child of the toy, so its local height of 1.5 puts it at (x, 1.5, 0) in the
    /// room.
    /// </summary>
    static ToyBase Toy(ToyType kind, float x, float timeInToy = 5)
    {
        var toy = new SceneObject(kind.ToString());
        toy.Transform.Position = new Vec3(x, 0, 0);
        var seat = new SceneObject("Seat");
        seat.Transform.SetParent(toy.Transform);
        seat.Transform.LocalPosition = new Vec3(0, 1.5f, 0);
        Objects.Spawn(toy);
        return toy.Add(new ToyBase { toy_type = kind, toySnapPosition = seat.Transform, timeInToy = timeInToy });
    }

    void Until(Func<bool> done, double within)
    {
        for (var i = 0; i < within * 60 && !done(); i++) game.Frames();
        game.Runtime.MakeCurrent();
        Assert.True(done(), $"still waiting after {within} s");
    }

    static void Ground(float y)
    {
        var ground = Objects.Spawn(new SceneObject("Ground"));
        ground.Transform.Position = new Vec3(0, y, 0);
        // The box is 30 wide and 0.4 high around the given height, so Ground(0.3f) has its top at
        // 0.5 and reaches well past the toys on both sides.
        ground.Add(new BoxCollider2D { Size = new Vec2(30, 0.4f) });
        ground.Add(new Ground2D());
    }

    void Ride(AnimalBehaviour rider, ToyBase toy)
    {
        // The pet is put in the getting-up state first, as after a drop, and EquipToy must accept
        // it at once; the hop to the seat then takes some frames.
        rider.SetState(AnimalState.GetBackUp);
        Assert.True(toy.EquipToy(rider, false));
        Until(() => toy.state == ToyState.Equipped, within: 2);
    }

    [Fact]
    public void A_rider_whose_2D_body_comes_down_on_the_ground_hops_off_right_where_it_touched()
    {
        // With 100 s to ride, time can't end it within the 2 s waited below, so Removing has to
        // come from the ground.
        var toy = Toy(ToyType.Skate, 2, timeInToy: 100);
        Ride(pet, toy);
        Assert.Same(toy, pet.activeToy);
        Ground(0.3f);
        pet.Toggle2DPhysics(true, false);
        Until(() => toy.state == ToyState.Removing, within: 2);

        // It hops from where its body touched down to just beside that spot on the floor.
        var landed = toy.startPos;
        Assert.InRange(landed.y, 0, 1.5f);
        // The hop's end is worked out from its start: 0.25 to the right, same depth, at the
        // floor's height for that depth.
        Assert.Equal(new Vec3(landed.x + 0.25f, World.GetYFromZ(landed.z), landed.z), toy.beginPos);
        Until(() => toy.state == ToyState.Empty, within: 2);
        Assert.Equal(AnimalState.Walking, pet.state);
    }

    [Fact]
    public void A_pet_that_rode_earlier_touching_the_ground_leaves_the_next_rider_in_its_seat()
    {
        var toy = Toy(ToyType.Skate, 2, timeInToy: 0.5f);
        Ride(pet, toy);
        Until(() => toy.state == ToyState.Empty, within: 3);
        // Lengthened only once the first pet is off, so the second ride can't end by time during
        // the wait below.
        toy.timeInToy = 100;
        Ride(other, toy);

        // Placed just under the first rider, so that pet's body lands and not the seated one's.
        Ground(pet.Transform.Position.y - 0.6f);
        pet.Toggle2DPhysics(true, false);
        // A full second is let pass, since the thing to prove is that nothing happens to the
        // seated pet.
        game.Wait(1);
        game.Runtime.MakeCurrent();
        Assert.Equal(ToyState.Equipped, toy.state);
        Assert.Same(other, toy.animal);
    }

    [Fact]
    public void After_a_short_ride_the_pet_is_refused_only_for_what_is_left_of_the_cool_down_begun_when_it_got_on()
    {
        var slide = Toy(ToyType.Slide, 2, timeInToy: 1);
        Ride(pet, slide);
        Until(() => slide.state == ToyState.Empty, within: 3);
        pet.Settle();
        // Another object of the same kind is refused too, so the cool-down belongs to the kind of
        // toy and not to the one ridden.
        var secondSlide = Toy(ToyType.Slide, -3);
        Assert.False(secondSlide.EquipToy(pet, false));

        // The count runs on from the start of the ride: well before a fresh 2.5 s the pet may slide again.
        game.Wait(0.9);
        game.Runtime.MakeCurrent();
        // Only 0.9 s have been waited since the refusal. Had the 2.5 s begun when the ride ended,
        // about 1.6 s would still be left and this would fail.
        Assert.True(secondSlide.EquipToy(pet, false));
    }

    public void Dispose() => game.Dispose();
}
