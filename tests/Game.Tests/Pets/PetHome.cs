using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The pet life workshop under a playtest: three grown pets on the sloped floor with the food box.</summary>
static class PetHome
{
    public static Playtest.Playtest Open(string? dataFolder = null)
    {
        var game = Playtest.Playtest.Start("PetLifeWorkshop", dataFolder: dataFolder);
        game.Frames();
        game.Runtime.MakeCurrent();
        return game;
    }

    public static AnimalBehaviour Pet(this Playtest.Playtest game, AnimalTypes kind)
    {
        game.Runtime.MakeCurrent();
        return Objects.Find(kind.ToString())!.Get<AnimalBehaviour>()!;
    }

    /// <summary>Where a finger would touch the pet's body.</summary>
    public static Vec2 OnScreen(this Playtest.Playtest game, AnimalBehaviour pet)
    {
        game.Runtime.MakeCurrent();
        return Camera.Main!.WorldToScreen(pet.Transform.Position + new Vec3(0, 1, 0));
    }

    /// <summary>Puts the pet at rest where it stands, done with its greeting.</summary>
    public static void Settle(this AnimalBehaviour pet)
    {
        pet.affectionTimer = pet.affectionTime;
        pet.SetState(AnimalState.Waiting);
        pet.waitTime = 1000;
        pet.adultHungerTime = 1000;
        pet.trashTimer = 1000;
        pet.mindBubble?.Hide();
    }
}
