using Vorpuffs.Engine;
using Vorpuffs.Game;

namespace Vorpuffs.Content.Shots;

/// <summary>The hat remover in its corner of the room: waiting, and at work on a pet in a decorated hat.</summary>
static class HatMachineShots
{
    public static IEnumerable<PopupShot> Popups()
    {
        yield return InRoom("hat-machine-idle", withHat: false, _ => { }, 2);
        foreach (var (name, seconds) in new[] { ("hat-machine-working", 2.2), ("hat-machine-hat-gone", 4.6), ("hat-machine-hop-out", 6.9) })
            yield return InRoom(name, withHat: true, room =>
            {
                if (room.animals.FirstOrDefault() is { } pet) room.demaskingMachine?.PutAnimalInPod(pet);
            }, seconds);
    }

    /// <summary>The room with the machine's gift opened and a grown pet beside it; once the room is in, the shot's own
    /// step runs and the picture is taken a little later.</summary>
    static PopupShot InRoom(string name, bool withHat, Action<World> then, double seconds) => new(name, Room.RoomScene.Name, () =>
    {
        PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.FireFox, AnimalLifeTypes.Adult);
        World.SavePosition("FireFox", new Vec3(-10, 0, -1));
        StoredSettings.SetInt("ClothesRackOwned", 1);
        if (withHat && Resources.Load<Sprite>("art/clothes/party_hat") is { } hat)
            File.WriteAllBytes(AnimalBehaviour.GetAnimalMaskPath(AnimalTypes.FireFox), hat.ToTexture(160, 160).EncodePng());
        var room = World.instance!;
        room.StartGame();
        Tweens.Delay(1.2f, () =>
        {
            room.SetCameraX(-10);
            then(room);
        });
    }, Seconds: seconds);
}
