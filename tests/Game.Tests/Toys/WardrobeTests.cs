using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class WardrobeTests
{
    /// <summary>Three grown pets, one more than the room asks before it gives the wardrobe, out in the middle of the
    /// room, well away from the wardrobe's corner.</summary>
    static readonly AnimalTypes[] pets = [AnimalTypes.PinkyHeart, AnimalTypes.SunnyBear, AnimalTypes.FireFox];

    static Vec2 Screen(Playtest.Playtest game, Vec3 at) => game.Room().gameCamera!.WorldToScreen(at);

    [Fact]
    public void The_wardrobe_comes_in_its_gift_and_a_pet_dropped_in_it_leaves_for_the_dressing_room()
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            for (var i = 0; i < pets.Length; i++)
            {
                PlayerDataManager.Instance.SetAnimalLifeType(pets[i], AnimalLifeTypes.Adult);
                World.SavePosition(pets[i].ToString(), new Vec3(6 + 2.5f * i, 0, -1.5f));
            }
        });
        InRoom.Play(game);
        var room = game.Room();
        var wardrobe = room.wardrobeToy!;
        Assert.False(wardrobe.Object.ActiveInHierarchy);
        var gift = Assert.Single(room.listGifts.list, g => g.type == (byte)GiftboxType.Wardrobe);
        Assert.Equal(wardrobe.Transform.Position.x, gift.x);

        room.SetCameraX(gift.x + 2);
        game.Frames();
        // The box waits in front of the wardrobe's place, on the floor.
        game.Tap(Screen(game, new Vec3(gift.x, World.GetYFromZ(gift.z) + 0.85f, gift.z)));
        game.Wait(0.2);
        Assert.True(wardrobe.Object.ActiveInHierarchy);
        Assert.DoesNotContain(room.listGifts.list, g => g.type == (byte)GiftboxType.Wardrobe);
        Assert.True(PlayerDataManager.Instance.IsWardrobeUnlocked);
        Assert.Equal("idle", wardrobe.skeletonAnimation!.State.GetCurrent(0)!.Animation.Name);

        var pet = room.animals.Single(a => a.animalData.type == AnimalTypes.PinkyHeart);
        // Pets walking past in front are drawn over the doors; the one inside, under them.
        var petLayer = SortingLayers.IndexOf(pet.skeletonAnimation.Object.Get<SkeletonRenderer>()!.SortingLayer);
        Assert.True(SortingLayers.IndexOf(wardrobe.front!.SortingLayer) < petLayer);
        for (var frame = 0; frame < 900 && pet.state is not (AnimalState.Walking or AnimalState.Waiting); frame++) game.Frames();
        // Both the pet and the wardrobe in view.
        room.SetCameraX((pet.Transform.Position.x + wardrobe.Transform.Position.x) / 2);
        game.Frames();
        game.Drag(Screen(game, pet.Transform.Position + new Vec3(0, 1, 0)), Screen(game, wardrobe.Transform.Position + new Vec3(0, 2.5f, 0)), 0.6);
        game.Wait(0.2);
        // The doors open for it, and until they have shut again the room takes no touch and the view stays put.
        Assert.Equal(AnimalState.InToy, pet.state);
        Assert.Equal("idleToOpen", wardrobe.skeletonAnimation.State.GetCurrent(0)!.Animation.Name);
        Assert.True(SortingLayers.IndexOf(wardrobe.front.SortingLayer) > petLayer);
        Assert.False(InputManager.instance!.Enabled);
        Assert.False(room.camMovement!.Enabled);

        for (var frame = 0; frame < 240 && room.playScene != (int)Scenes.DressUp; frame++) game.Frames();
        Assert.Equal((int)Scenes.DressUp, room.playScene);
        Assert.Equal(AnimalTypes.PinkyHeart, PlayerDataManager.Instance.SelectedAnimalForDressUp);
        Assert.False(pet.Object.ActiveSelf);
        Assert.True(InputManager.instance.Enabled);

        // The room fades out into the dressing room.
        game.Wait(2);
        Assert.Equal("DressUp", game.Runtime.Scenes.Active.Name);
    }
}
