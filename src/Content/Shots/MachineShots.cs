using Vorpuffs.Content.Rigs;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Shots;

/// <summary>The matching machine in the room: idle under its hint bubble, at work with its pair inside, and its book of
/// pairs open. Each starts a room whose two grown pets already own the machine.</summary>
static class MachineShots
{
    public static IEnumerable<PopupShot> Popups()
    {
        yield return Shot("machine-idle", working: false, _ => { });
        yield return Shot("machine-processing", working: true, _ => { }, seconds: 1.3);
        yield return Shot("machine-pairs", working: false, w => w.gameParent!.Add(new OpenBook()), seconds: 2.5);
    }

    /// <summary>Each of the machine's five animations over one round, the egg in its window where it has one.</summary>
    public static IEnumerable<StripShot> Strips() => MachineRig.Data.Animations.Select(a =>
        new StripShot($"machine-{a.Name}", Stage(a.Name), SecondsApart: a.Duration / 8));

    static SceneDefinition Stage(string animation) => new($"Machine {animation}", scene =>
    {
        scene.Add(Node("Main Camera", new Camera { OrthographicSize = 3.2f, Background = Color.Hex("#efe3f7") }).Tagged("MainCamera").At(0, 2.6f, -10));
        var rig = new SkeletonAnimator { Data = MachineRig.Data };
        rig.State.SetAnimation(0, animation, loop: true);
        if (animation is Machine.Correct or Machine.Processing) rig.Skeleton.FindSlot(Machine.EggsSlot)!.AttachmentName = nameof(AnimalTypes.FireFox);
        scene.Add(Node("Machine", rig, new SkeletonRenderer { SortingLayer = "Room" }));
    });

    static PopupShot Shot(string name, bool working, Action<World> then, double seconds = 2.5) => new(name, Room.RoomScene.Name, () =>
    {
        var store = PlayerDataManager.Instance;
        store.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Adult);
        store.SetAnimalLifeType(AnimalTypes.FluffyDragonfly, AnimalLifeTypes.Adult);
        StoredSettings.SetInt("FluffyDragonflyNumber", 1);
        World.SavePosition("PinkyHeart", new Vec3(-4, 0, -1.5f));
        World.SavePosition("FluffyDragonfly", new Vec3(4.5f, 0, -1));
        StoredSettings.SetInt("MatchingMachineUnlocked", 1);
        StoredSettings.SetInt("MatchingMachine", 1);
        StoredSettings.SetInt("MatchingMachineActive", working ? 1 : 0);
        StoredSettings.SetInt("MatchingAnimal1", 0);
        StoredSettings.SetInt("MatchingAnimal2", 1);
        var room = World.instance!;
        // The room read the machine's flag before these settings were written.
        room.matchingMachineUnlocked = true;
        room.StartGame();
        then(room);
    }, Seconds: seconds);

    /// <summary>Opens the book of pairs as its button does, once the room has brought its machine in.</summary>
    sealed class OpenBook : Component
    {
        protected override void OnFrame()
        {
            if (World.instance is not { machine: not null, machineSchemePopup: { } popup }) return;
            popup.Init();
            popup.Show();
            Enabled = false;
        }
    }
}
