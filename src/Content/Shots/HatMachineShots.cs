using Vorpuffs.Content.HatMachine;
using Vorpuffs.Content.Workshop;
using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Shots;

/// <summary>The hat remover in its corner of the room: waiting, and at work on a pet in a decorated hat.</summary>
static class HatMachineShots
{
    public static IEnumerable<PopupShot> Popups()
    {
        yield return InRoom("hat-machine-idle", withHat: false, _ => { }, 2);
        foreach (var (name, seconds) in new[] { ("hat-machine-working", 1.7), ("hat-machine-hat-gone", 4.6), ("hat-machine-hop-out", 6.9) })
            yield return InRoom(name, withHat: true, room =>
            {
                if (room.animals.FirstOrDefault() is { } pet) room.demaskingMachine?.PutAnimalInPod(pet);
            }, seconds);
    }

    /// <summary>The machine on its own, breathing at rest over two of its rounds, and shaking at work over one.</summary>
    public static IEnumerable<StripShot> Strips()
    {
        yield return new StripShot("hat-machine-rest", Stage(working: false), SecondsApart: 0.25f, StartAt: 0.5f);
        yield return new StripShot("hat-machine-work", Stage(working: true), SecondsApart: 0.05f, StartAt: 0.5f);
    }

    static SceneDefinition Stage(bool working) => new($"hat-machine-{(working ? "work" : "rest")}", scene =>
    {
        ToyRoom.Open(scene, cameraSize: 3.4f, cameraY: 2.6f);
        var root = ToyRoom.Place(HatMachineTemplate.Build(out var machine), 0);
        scene.Add(root);
        if (working) Tweens.Delay(0.2f, machine.BeginToyAnimation);
    });

    /// <summary>The room with the machine's gift opened and a grown pet beside it; once the room is in, the shot's own
    /// step runs and the picture is taken a little later.</summary>
    static PopupShot InRoom(string name, bool withHat, Action<World> then, double seconds) => new(name, Room.RoomScene.Name, () =>
    {
        PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.FireFox, AnimalLifeTypes.Adult);
        World.SavePosition("FireFox", new Vec3(-12, 0, -1));
        StoredSettings.SetInt("ClothesRackOwned", 1);
        if (withHat && Resources.Load<Sprite>("art/clothes/party_hat") is { } hat)
            File.WriteAllBytes(AnimalBehaviour.GetAnimalMaskPath(AnimalTypes.FireFox), hat.ToTexture(160, 160).EncodePng());
        var room = World.instance!;
        room.StartGame();
        Tweens.Delay(1.2f, () =>
        {
            room.SetCameraX(-13);
            then(room);
        });
    }, Seconds: seconds);
}
