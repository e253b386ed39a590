/*
 * Follows a pet through the machine that takes off hats: refusal without a hat, a full run that
 * leaves a coin, and runs broken off by a toy gift or by closing the game. MachineOpened stores
 * two pets and a hat picture, enters the room and opens the gift that reveals the machine.
 * DropOnPod then carries a pet there by dragging, and the tests compare pet, machine, pickups and
 * the picture file at set moments. The waits are tuned to the machine's timing, so changing that
 * timing means changing them.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class HatMachineTests
{
    const AnimalTypes Hatted = AnimalTypes.FireFox, Bare = AnimalTypes.PinkyHeart;

    /// <summary>Two grown pets by the hat remover's corner, one wearing a hat from the hat game, and optionally a toy
    /// gift a mini-game left; the player has opened the gift that brought the machine.</summary>
    static Playtest.Playtest MachineOpened(bool toyGift = false)
    {
        var game = InRoom.Open(play: false, before: () =>
        {
            PlayerDataManager.Instance.SetAnimalLifeType(Hatted, AnimalLifeTypes.Adult);
            PlayerDataManager.Instance.SetAnimalLifeType(Bare, AnimalLifeTypes.Adult);
            // Saved positions put both pets at known places when the room loads.
            World.SavePosition(Hatted.ToString(), new Vec3(-12, 0, -1.5f));
            World.SavePosition(Bare.ToString(), new Vec3(-4, 0, -1.5f));
            var picture = new Texture(8, 8);
            picture.Fill(Color.Hex("#8fd3ff"));
            // A picture at this path is what makes the pet wear a hat; the machine deletes the
            // file when it finishes.
            File.WriteAllBytes(AnimalBehaviour.GetAnimalMaskPath(Hatted), picture.EncodePng());
            if (!toyGift) return;
            var gifts = new GiftList();
            gifts.list.Add(new GiftData(0, 0, GiftboxType.ItemLevel, 0, 0));
            PlayerDataManager.Instance.SetAsJson("GiftList", gifts);
            StoredSettings.SetInt("ToyGiftIndex", 1);
        });
        InRoom.Play(game);
        game.Wait(0.5);
        var room = game.Room();
        var gift = Assert.Single(room.listGifts.list, g => g.type == (byte)GiftboxType.ClothesRack);
        Assert.False(room.demaskingMachine!.Object.ActiveInHierarchy);
        TapBox(game, gift);
        Assert.True(room.demaskingMachine.Object.ActiveInHierarchy);
        Assert.Equal(1, game.Stored("ClothesRackOwned"));
        return game;
    }

    static void TapBox(Playtest.Playtest game, GiftData gift)
    {
        var room = game.Room();
        // The gift must be on screen before its position is turned into a tap, and a frame has to
        // pass for the camera move to count.
        room.SetCameraX(gift.go!.Transform.Position.x);
        game.Frames();
        game.Tap(room.gameCamera!.WorldToScreen(gift.go.Transform.Position + new Vec3(0, 0.85f, 0)));
        game.Wait(0.2);
    }

    static AnimalBehaviour Pet(Playtest.Playtest game, AnimalTypes kind) => game.Room().animals.Single(a => a.animalData.type == kind);

    /// <summary>Waits, as a player would, until the pet is out and about, then picks it up and lets it go over the
    /// machine's pod.</summary>
    static void DropOnPod(Playtest.Playtest game, AnimalBehaviour pet)
    {
        var room = game.Room();
        var cam = room.gameCamera!;
        room.SetCameraX(room.demaskingMachine!.Transform.Position.x + 3);
        game.Wait(0.6);
        // Picking up waits for one of these two states. The limit of 900 rounds prevents an
        // endless wait; once it is reached the drag goes ahead anyway.
        for (var frame = 0; frame < 900 && pet.state is not (AnimalState.Walking or AnimalState.Waiting); frame++) game.Frames();
        var pod = room.demaskingMachine.GetPodPos();
        // Both ends are computed after the camera has settled and the pet is ready, since either
        // one moving would make the screen points stale.
        game.Drag(cam.WorldToScreen(pet.Transform.Position + new Vec3(0, 1, 0)), cam.WorldToScreen(pod + new Vec3(0, 1.2f, 0)), 0.6);
        game.Frames(2);
    }

    [Fact]
    public void A_pet_with_a_hat_comes_out_bare_leaving_a_coin_and_a_bare_pet_is_refused()
    {
        using var game = MachineOpened();
        var room = game.Room();
        var machine = room.demaskingMachine!;

        var bare = Pet(game, Bare);
        DropOnPod(game, bare);
        // Landing within 1.5 of the pod shows that the drop was on target, so the pet was refused
        // for its bare head and not because the drag missed.
        Assert.InRange(bare.Transform.Position.x - machine.GetPodPos().x, -1.5f, 1.5f);
        Assert.NotEqual(AnimalState.InPod, bare.state);
        Assert.False(machine.IsPodOcupied());
        game.Wait(2);

        var pet = Pet(game, Hatted);
        Assert.True(pet.hat!.ActiveSelf);
        DropOnPod(game, pet);
        Assert.Equal(AnimalState.InPod, pet.state);
        Assert.True(machine.working);
        Assert.False(pet.touchCollider!.Enabled);
        // The hat is handed over at once: the machine shows its own while the pet's is hidden.
        Assert.True(machine.hat!.Object.ActiveSelf);
        Assert.False(pet.hat.ActiveSelf);
        // Pickups of this type may already lie in the room. Skipping that many later singles out
        // the new coin, provided new ones are added at the end.
        var coinsBefore = room.listTrash.list.Count(t => t.type == 3);

        // Just past the end of the work: the picture is gone and the coin is listed but still
        // hidden, while the pet remains in the pod.
        game.Wait(3.1);
        Assert.False(machine.working);
        Assert.False(File.Exists(AnimalBehaviour.GetAnimalMaskPath(Hatted)));
        Assert.False(machine.hat.Object.ActiveSelf);
        var coin = Assert.Single(room.listTrash.list.Where(t => t.type == 3).Skip(coinsBefore));
        Assert.False(coin.go!.ActiveSelf);
        Assert.Equal(AnimalState.InPod, pet.state);

        // By now the pet has been let out and can be touched again, and the coin has become
        // visible.
        game.Wait(4);
        Assert.True(coin.go.ActiveSelf);
        Assert.False(machine.IsPodOcupied());
        Assert.True(pet.touchCollider.Enabled);
        Assert.NotEqual(AnimalState.InPod, pet.state);
        Assert.False(pet.hat.ActiveSelf);
        // Saved with the room's pickups; the file on disk follows at the next flush, so the store is asked.
        game.Runtime.MakeCurrent();
        Assert.Contains("\"type\":3", Engine.StoredSettings.GetString("TrashList", ""));

        game.Wait(2);
        // The same pet is refused this time, because its hat is gone.
        DropOnPod(game, pet);
        Assert.NotEqual(AnimalState.InPod, pet.state);
    }

    [Fact]
    public void A_toy_gift_opened_while_a_hat_comes_off_lets_the_pet_out_with_its_hat()
    {
        using var game = MachineOpened(toyGift: true);
        var room = game.Room();
        var machine = room.demaskingMachine!;
        var pet = Pet(game, Hatted);
        DropOnPod(game, pet);
        Assert.Equal(AnimalState.InPod, pet.state);
        // One second in, the work is still running, so the gift below interrupts it.
        game.Wait(1);

        TapBox(game, Assert.Single(room.listGifts.list, g => g.type == (byte)GiftboxType.ItemLevel));
        Assert.True(machine.Object.ActiveInHierarchy);
        // Breaking off has to undo all that the drop changed: pod freed, work stopped, touch and
        // physics back on the pet, and the hat returned from the machine to its head.
        Assert.False(machine.IsPodOcupied());
        Assert.False(machine.working);
        Assert.NotEqual(AnimalState.InPod, pet.state);
        Assert.True(pet.touchCollider!.Enabled);
        Assert.False(pet.rb!.IsKinematic);
        Assert.True(pet.hat!.ActiveSelf);
        Assert.False(machine.hat!.Object.ActiveSelf);
        // The picture is deleted only when the work completes, so an interrupted run costs the
        // player nothing.
        Assert.True(File.Exists(AnimalBehaviour.GetAnimalMaskPath(Hatted)));
        // The pod's collider and the idle animation must be back as well, or the next drop could
        // not be taken.
        Assert.True(machine.podSnap!.Object.Get<Collider2D>()!.Enabled);
        Assert.Equal("idle", machine.animList!.TrackMovement.track!.Animation.Name);

        // The machine takes the pet again; closing the game mid-way leaves the hat on and the pet free in the room.
        game.Wait(2);
        DropOnPod(game, pet);
        Assert.Equal(AnimalState.InPod, pet.state);
        game.Wait(1);
        game.Restart();
        InRoom.Play(game);
        Assert.True(File.Exists(AnimalBehaviour.GetAnimalMaskPath(Hatted)));
        // Looked up again because the restart built a new room; the earlier reference belongs to
        // the closed one.
        pet = Pet(game, Hatted);
        Assert.NotEqual(AnimalState.InPod, pet.state);
        Assert.True(pet.hat!.ActiveSelf);
        Assert.False(game.Room().demaskingMachine!.IsPodOcupied());
    }
}
