using Vorpuffs.Engine;
using Vorpuffs.Game;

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
