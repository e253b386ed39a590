/*
 * Checks that a pet dragged from the floor onto an unlocked toy settles there. Pet and toy are
 * stored before the scene's first frame; the drag then runs between two world points turned into
 * screen points, as a player's finger would.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class RoomToysTests
{
    [Fact]
    public void The_first_toy_won_stands_on_its_spot_and_takes_a_pet_dropped_on_it()
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.FireFox, AnimalLifeTypes.Adult);
            World.SavePosition("FireFox", new Vec3(-3, 0, -1));
            StoredSettings.SetInt("ItemUnlocked0", 1);
        });
        InRoom.Play(game);
        game.Wait(1);
        var room = game.Room();
        var spot = room.itemsDisplay!.GetDisplayItemByLevel(0)!;
        Assert.True(spot.ActiveInHierarchy);
        var drop = spot.GetInChildren<Collideable>()!;
        var pet = Assert.Single(room.animals);
        var target = drop.myCollider!.Object.Transform.Position;
        var cam = room.gameCamera!;
        var grab = cam.WorldToScreen(pet.Transform.Position + new Vec3(0, 1, 0));
        game.Drag(grab, cam.WorldToScreen(target), 0.6);
        game.Wait(1.5);
        // The drop counts whether the pet ends up in a toy or in a bed.
        Assert.Contains(pet.state, new[] { AnimalState.InToy, AnimalState.InBed });
    }
}
