using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The room's matching machine as a player reaches it: its gift opened by a tap, pets dragged into its pods.</summary>
static class MachineInRoom
{
    /// <summary>Two grown pets, each with a number of its own, and nothing else yet.</summary>
    public static void TwoGrownPets()
    {
        PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Adult);
        PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.StrawberryFluff, AnimalLifeTypes.Adult);
        StoredSettings.SetInt("PinkyHeartNumber", 0);
        StoredSettings.SetInt("StrawberryFluffNumber", 1);
        StoredSettings.SetInt("AnimalId", 2);
        World.SavePosition("PinkyHeart", new Vec3(-4, 0, -1.5f));
        World.SavePosition("StrawberryFluff", new Vec3(4, 0, -1.5f));
    }

    /// <summary>Taps the machine's gift box, which the room brings once two pets are grown, and returns the machine.</summary>
    public static Machine Unwrap(Playtest.Playtest game)
    {
        game.Wait(0.5);
        game.Runtime.MakeCurrent();
        var box = Objects.FindAll<Giftbox>().Single(b => b.type == GiftboxType.MatchingMachine);
        var cam = game.Room().gameCamera!;
        game.Tap(cam.WorldToScreen(box.Transform.Position + new Vec3(0, 0.5f, 0)));
        game.Wait(1);
        return game.Room().machine ?? throw new InvalidOperationException("the gift brought no machine");
    }

    /// <summary>Picks the pet up where it stands and lets it go over the pod.</summary>
    /// <summary>A pet busy chatting or greeting cannot be carried off; the player waits for it, as the test does.</summary>
    public static void DropIn(Playtest.Playtest game, AnimalBehaviour pet, Transform pod)
    {
        for (var frames = 0; frames < 600 && !(pet.CanInteract() && pet.state is AnimalState.Walking or AnimalState.Waiting); frames++) game.Frames();
        game.Runtime.MakeCurrent();
        var cam = game.Room().gameCamera!;
        var from = cam.WorldToScreen(pet.Transform.Position + new Vec3(0, 0.9f, 0));
        var to = cam.WorldToScreen(pod.Position + new Vec3(0, 1.1f, 0));
        game.Drag(from, to, 0.5);
        game.Wait(0.3);
    }

    public static string? Playing(Machine machine) => machine.machineSkeletonObj!.State.GetCurrent(0)?.Animation.Name;
}
