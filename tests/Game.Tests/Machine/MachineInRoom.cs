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

    /// <summary>Carries the pet to the pod once it is free and in view, as a child waits for a pet that wandered off
    /// or stopped to chat; a pet that is not in the pod after the drop is carried again, up to three times.</summary>
    public static void DropIn(Playtest.Playtest game, AnimalBehaviour pet, Transform pod)
    {
        var cam = game.Room().gameCamera!;
        bool Ready()
        {
            var x = cam.WorldToScreen(pet.Transform.Position).x;
            return pet.CanInteract() && pet.state is AnimalState.Walking or AnimalState.Waiting && x is > 150 and < 1770;
        }
        for (var attempt = 0; attempt < 3 && pet.state != AnimalState.InPod; attempt++)
        {
            for (var frames = 0; frames < 1800 && !Ready(); frames++) game.Frames();
            game.Runtime.MakeCurrent();
            var from = cam.WorldToScreen(pet.Transform.Position + new Vec3(0, 0.9f, 0));
            var to = cam.WorldToScreen(pod.Position + new Vec3(0, 1.1f, 0));
            game.Drag(from, to, 0.5);
            game.Wait(0.3);
            // A new egg lies in front of the pods; a pick that lands on it opens its speed-up card, which is shut again.
            if (game.Find("EggSpeedUpPopup").ActiveInHierarchy)
            {
                game.Tap("EggSpeedUpPopup/Card/Close");
                game.Wait(0.6);
            }
        }
    }

    public static string? Playing(Machine machine) => machine.machineSkeletonObj!.State.GetCurrent(0)?.Animation.Name;
}
