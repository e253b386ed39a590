using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The skateboard and treadmill workshop under a playtest, with its small and tall pet settled, and the moves a
/// player makes there.</summary>
sealed class SkateTreadmillPlay : TwoPetWorkshopTest
{
    public SkateTreadmillPlay() : base("SkateTreadmillWorkshop") { }

    public void Drop(AnimalBehaviour pet, ToyBase toy) =>
        game.Drag(game.OnScreen(pet), Screen(toy.toySnapPosition!.Position + new Vec3(0, 0.8f, 0)), 0.5);

    /// <summary>Stands the pet, walking, where it bumps into the toy's walk-in box.</summary>
    public void WalkInto(AnimalBehaviour pet, ToyBase toy)
    {
        game.Runtime.MakeCurrent();
        var seat = toy.toySnapPosition!.Position;
        pet.Transform.Position = new Vec3(seat.x, World.GetYFromZ(toy.Transform.Position.z), toy.Transform.Position.z);
        pet.SetState(AnimalState.Walking);
    }

    public void Swipe(AnimalBehaviour pet)
    {
        var at = game.OnScreen(pet);
        game.Drag(at, at + new Vec2(400, 0), 0.15);
    }

    /// <summary>The pet is back on its feet on the floor, free of the toy, and walks on.</summary>
    public void WalksOn(AnimalBehaviour pet, ToyBase toy)
    {
        Until(() => toy.state == ToyState.Empty && pet.state is AnimalState.Walking or AnimalState.Waiting, within: 8);
        var at = pet.Transform.Position;
        Assert.InRange(at.y - World.GetYFromZ(at.z), -0.3f, 0.3f);
        Assert.Equal(Vec3.Zero, pet.Transform.GetChild(0).LocalPosition);
        Assert.Null(toy.animal);
    }

    /// <summary>Loops of this sound still playing.</summary>
    public int Loops(Sounds id)
    {
        game.Runtime.MakeCurrent();
        return SoundController.instance!.loopingSounds.Count(l => l.identifier == id.ToString() && l.src.Alive() && l.src.IsPlaying);
    }
}
