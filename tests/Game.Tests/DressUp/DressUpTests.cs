/*
 * Plays the dressing room from end to end: carrying a pet to the wardrobe, choosing, buying and
 * removing clothes, and going home. The helpers turn named buttons into screen positions and send
 * real pointer input, then let time pass so that animations and scene changes can finish. Results
 * are read from the room controller's selection, from the cached pet skin, from the skeleton in
 * the main room and from the stored outfit. Scene changes and restarts replace the scene's
 * objects, so tests fetch the room, pet and buttons again afterwards.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The dressing room played by tapping its buttons, entered from the room with a pet kind chosen.</summary>
public class DressUpTests
{
    /// <summary>
    /// Finds the button among those active now, so its kind must be the chosen one; Single throws
    /// if the item is absent or listed twice. The runtime is made current first because the object
    /// search is static.
    /// </summary>
    static ClothButton Item(Playtest.Playtest game, string name)
    {
        game.Runtime.MakeCurrent();
        return Objects.FindAll<ClothButton>().Single(b => b.Object.ActiveInHierarchy && b.Data?.Name == name);
    }

    /// <summary>
    /// Without a badge the tap lands on the item itself; with one, such as Buy or Ad, it lands on
    /// that child of the button instead.
    /// </summary>
    static void TapItem(Playtest.Playtest game, string name, string? badge = null)
    {
        var item = Item(game, name);
        ScrollInto(game, item.Object, "Items");
        var target = badge is null ? item.Object : item.Object.Transform.Find(badge)!.Object;
        game.Tap(game.ScreenPositionOf(target, name));
        game.Wait(0.2);
    }

    /// <summary>Holds a list's arrows until the button shows well inside the list.</summary>
    static void ScrollInto(Playtest.Playtest game, SceneObject button, string list)
    {
        var middle = game.ScreenPositionOf(list).y;
        // The limit of twenty rounds keeps a list that cannot scroll far enough from hanging the
        // test; the loop then simply ends.
        for (var i = 0; i < 20; i++)
        {
            var y = game.ScreenPositionOf(button).y;
            // Screen y grows upward, so a button more than 200 pixels below the middle needs the
            // Down arrow. With the middle at 500, a button at 250 scrolls down and one at 350 is
            // left alone.
            var arrow = y < middle - 200 ? list + "Down" : y > middle + 200 ? list + "Up" : null;
            if (arrow is null) break;
            var at = game.ScreenPositionOf(arrow);
            game.Runtime.Input.PointerMove(0, at);
            game.Runtime.Input.PointerDown(0, at);
            // The arrow acts while it is held, so six frames give a short scroll before the
            // position is measured again.
            game.Frames(6);
            game.Runtime.Input.PointerUp(0, at);
            game.Frames(1);
        }
        game.Wait(0.4);
    }

    /// <summary>Chooses a kind in the panel's column and waits for its list to grow in.</summary>
    static void ChooseKind(Playtest.Playtest game, string kind)
    {
        ScrollInto(game, game.Find(kind), "Types");
        game.Tap(kind);
        game.Wait(2);
    }

    /// <summary>
    /// Reads the cached skin of the pet kind on the first pet rig; null means that nothing is
    /// attached in that slot.
    /// </summary>
    static Sprite? Shown(string slot)
    {
        var skin = ClothSkinsCacheManager.Instance.GetAnimalDressUpSkin(InDressUp.Kind, Vorpuffs.Content.Data.ClothSlots.PetRigs()[0]);
        return skin.GetAttachment(slot, slot)?.Sprite;
    }

    /// <summary>
    /// Leaves by the Home button and fails here, rather than in a later step, if the main room has
    /// not been reached after four seconds.
    /// </summary>
    static void GoHome(Playtest.Playtest game)
    {
        game.Tap("Home");
        game.Wait(4);
        Assert.Equal("Game", game.Runtime.Scenes.Active.Name);
    }

    /// <summary>
    /// Looks at the live skeleton in the main room, not at the stored outfit, so it shows that the
    /// clothes were really put on. An empty slot gives null, but the slot itself must exist.
    /// </summary>
    static string? Worn(Playtest.Playtest game, string slot) =>
        game.Room().animals.Single(a => a.animalData.type == InDressUp.Kind).skeletonAnimation.Skeleton.FindSlot(slot)!.Attachment?.Sprite?.Name;

    /// <summary>Carries the pet there once it walks free of the others, looking at both; a pet that wriggles out of the
    /// grip is carried again, up to three times.</summary>
    static void CarryTo(Playtest.Playtest game, AnimalBehaviour pet, Vec3 target)
    {
        var room = game.Room();
        // Another pet within 1.6 units sideways could catch the drag in place of this one, so the
        // carry waits until there is none.
        bool Free() => pet.state is AnimalState.Walking or AnimalState.Waiting &&
            !room.animals.Any(a => a != pet && MathF.Abs(a.Transform.Position.x - pet.Transform.Position.x) < 1.6f);
        for (var attempt = 0; attempt < 3 && pet.state != AnimalState.InToy; attempt++)
        {
            // If the pet never gets free within 900 frames, the drag is tried anyway.
            for (var frame = 0; frame < 900 && !Free(); frame++) game.Frames();
            // Centring the camera halfway helps to keep both ends of the drag in view; the frame
            // after it runs before the screen positions are worked out.
            room.SetCameraX((pet.Transform.Position.x + target.x) / 2);
            game.Frames();
            var camera = room.gameCamera!;
            // The grip is one unit above the pet's position.
            game.Drag(camera.WorldToScreen(pet.Transform.Position + new Vec3(0, 1, 0)), camera.WorldToScreen(target), 0.6);
            game.Wait(1.5);
        }
    }

    [Fact]
    public void A_pet_dropped_in_the_wardrobe_walks_out_puts_on_a_tapped_item_and_wears_it_home_on_a_toy_and_after_a_restart()
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            // One grown pet, alone with the wardrobe and the trampoline, so no other takes its place or its finger.
            PlayerDataManager.Instance.SetAnimalLifeType(InDressUp.Kind, AnimalLifeTypes.Adult);
            World.SavePosition(InDressUp.Kind.ToString(), new Vec3(6, 0, -1.5f));
            PlayerDataManager.Instance.IsWardrobeUnlocked = true;
            // The trampoline, on the spot beside the pets.
            StoredSettings.SetInt("ItemUnlocked1", 1);
        });
        InRoom.Play(game);
        var room = game.Room();
        var wardrobe = room.wardrobeToy!;
        var pet = room.animals.Single(a => a.animalData.type == InDressUp.Kind);
        CarryTo(game, pet, wardrobe.Transform.Position + new Vec3(0, 2.5f, 0));
        // Polls for up to five seconds, as the scene change follows the drop with a delay.
        for (var i = 0; i < 20 && game.Runtime.Scenes.Active.Name != "DressUp"; i++) game.Wait(0.25);
        Assert.Equal("DressUp", game.Runtime.Scenes.Active.Name);

        // It waits inside the shut wardrobe, then walks out of the opening doors onto the rug.
        var dressing = game.DressingRoom();
        var animal = dressing.animal!.Transform;
        var inside = dressing.initialAnimalPositionPlaceholder!.Position;
        Assert.Equal(inside.x, animal.Position.x, 2);
        var doors = dressing.wardrobe!.State;
        // Stops at the first frame of the door animation, so that the next check can show the pet
        // has not moved before the doors open.
        for (var frame = 0; frame < 300 && doors.GetCurrent(0)?.Animation.Name != "idleToOpenBoth"; frame++) game.Frames();
        Assert.Equal("idleToOpenBoth", doors.GetCurrent(0)!.Animation.Name);
        Assert.Equal(inside.x, animal.Position.x, 2);
        game.Wait(4);
        Assert.True(animal.Position.x > inside.x + 3);
        Assert.Equal("idle", doors.GetCurrent(0)!.Animation.Name);

        TapItem(game, "party_hat");
        Assert.Equal("party_hat", dressing.SelectedAnimalClothes[ClothType.Hat]);
        Assert.NotNull(Shown("cloth_hat"));
        // Which reaction plays is not fixed, so the check accepts any animation from the
        // type-specific lists.
        var reactions = Vorpuffs.Content.DressUp.DressUpLooks.Animations().TypeSpecificAnimations.Values.SelectMany(r => r).Select(r => r.animation);
        Assert.Contains(dressing.animal.State.GetCurrent(0)!.Animation.Name, reactions);

        GoHome(game);
        game.Wait(1);
        Assert.Equal("party_hat", game.StoredOutfit()[ClothType.Hat]);
        // The old room and pet belonged to the scene that was left, so both are looked up anew.
        room = game.Room();
        pet = room.animals.Single(a => a.animalData.type == InDressUp.Kind);
        Assert.True(pet.Object.ActiveInHierarchy);
        Assert.Equal("art/clothes/party_hat", Worn(game, "cloth_hat"));

        // On a toy it keeps its hat.
        var toy = room.itemsDisplay!.GetDisplayItemByLevel(1)!.GetInChildren<Collideable>()!;
        CarryTo(game, pet, toy.myCollider!.Object.Transform.Position);
        Assert.Equal(AnimalState.InToy, pet.state);
        Assert.Equal("art/clothes/party_hat", Worn(game, "cloth_hat"));

        game.Restart();
        // After the restart the hat can come only from what was saved, and it must be both stored
        // and visible on the pet.
        InRoom.Play(game);
        Assert.Equal("party_hat", game.StoredOutfit()[ClothType.Hat]);
        Assert.Equal("art/clothes/party_hat", Worn(game, "cloth_hat"));
    }

    [Fact]
    public void Left_alone_the_pet_stands_between_idles_and_never_plays_the_same_idle_twice_running()
    {
        using var game = InDressUp.Open();
        var animal = game.DressingRoom().animal!;
        var played = new List<TrackEntry>();
        for (var i = 0; i < 60 * 30; i++)
        {
            game.Frames();
            // Compares track entries rather than names, so the same animation started twice in a
            // row counts as two plays.
            if (animal.State.GetCurrent(0) is { } now && (played.Count == 0 || played[^1] != now)) played.Add(now);
        }
        var names = played.Select(e => e.Animation.Name).ToList();
        Assert.True(names.Count >= 6, string.Join(", ", names));
        var fill = names.Select(n => n == "idle").ToList();
        // Neighbours must differ in being "idle" or not, which forces strict alternation: idle, A,
        // idle, B passes, and idle, A, B fails.
        for (var i = 1; i < names.Count; i++) Assert.NotEqual(fill[i - 1], fill[i]);
        var weighted = names.Where(n => n != "idle").ToList();
        // With the "idle" entries taken out, idle, A, idle, A becomes A, A and fails.
        for (var i = 1; i < weighted.Count; i++) Assert.NotEqual(weighted[i - 1], weighted[i]);
    }

    [Fact]
    public void A_dress_takes_the_place_of_a_shirt_and_pants_and_taking_everything_off_bares_the_pet()
    {
        using var game = InDressUp.Open();
        ChooseKind(game, "ShirtTankShirtSweater");
        TapItem(game, "striped_shirt");
        ChooseKind(game, "PantsSkirt");
        TapItem(game, "jeans_shorts");
        ChooseKind(game, "Dress");
        TapItem(game, "party_dress");
        var room = game.DressingRoom();
        // One key left means that both the shirt and the pants were dropped from the selection,
        // and the two null slots below show that the skin followed.
        Assert.Equal([ClothType.Dress], room.SelectedAnimalClothes.Keys);
        Assert.Null(Shown("cloth_shirt"));
        Assert.Null(Shown("cloth_pants"));
        Assert.NotNull(Shown("cloth_dress_top"));

        game.Wait(1);
        game.Tap("RemoveAll");
        Assert.Empty(room.SelectedAnimalClothes);
        Assert.Null(Shown("cloth_dress_top"));
        GoHome(game);
        // The stored outfit is read after leaving, to show that the empty selection was saved too.
        Assert.Empty(game.StoredOutfit());
    }

    [Fact]
    public void Remove_takes_off_what_the_pet_wears_of_the_chosen_kinds_even_when_it_is_not_the_first_kind()
    {
        using var game = InDressUp.Open();
        // The bow goes on first and belongs to another kind, so a removal that took the first worn
        // item would take the bow and fail below.
        ChooseKind(game, "BowClipper");
        TapItem(game, "ribbon_bow");
        ChooseKind(game, "ShirtTankShirtSweater");
        TapItem(game, "sport_tank");
        Assert.Equal("sport_tank", game.DressingRoom().SelectedAnimalClothes[ClothType.TankShirt]);
        game.Tap("RemoveCloth");
        // The chosen button covers several cloth types, and the tank top is matched by its own
        // type among them.
        Assert.Equal([ClothType.Bow], game.DressingRoom().SelectedAnimalClothes.Keys);
        Assert.Null(Shown("cloth_tankshirt"));
        Assert.True(Item(game, "sport_tank").Interactable);

        // With nothing of the chosen kinds on, the bow of another kind stays.
        game.Wait(0.5);
        game.Tap("RemoveCloth");
        Assert.Equal([ClothType.Bow], game.DressingRoom().SelectedAnimalClothes.Keys);
        Assert.NotNull(Shown("cloth_bow"));
    }

    [Fact]
    public void One_coin_short_flashes_and_offers_coins_and_with_the_price_the_item_is_bought_not_worn_and_stays_bought()
    {
        using var game = InDressUp.Open(coins: 9);
        TapItem(game, "beanie", "Buy");
        // The coin counter's colour change is the visible sign of the refusal; the popup, the lock
        // and the unchanged nine coins are checked after it.
        Assert.Equal(LerpState.Lerp, game.DressingRoom().coinsBar!.lerpColor!.lerpState);
        Assert.True(game.Find("CoinsForVideoPopup").ActiveInHierarchy);
        Assert.False(Item(game, "beanie").isUnlocked);
        Assert.Equal(9, PlayerDataManager.Instance.Coins);
        // The popup is closed directly so that it is out of the way of the next tap.
        game.Find("CoinsForVideoPopup").SetActive(false);

        // A coin arrives, as a reward brings it: the counter and the store both learn of it.
        PlayerDataManager.Instance.Coins = 10;
        game.DressingRoom().coinsBar!.SetCoins(10);
        TapItem(game, "beanie", "Buy");
        // The beanie costs exactly ten, so ten coins leave zero.
        Assert.Equal(0, PlayerDataManager.Instance.Coins);
        Assert.True(Item(game, "beanie").isUnlocked);
        Assert.False(Item(game, "beanie").btnBuy!.Object.ActiveSelf);
        // Buying and wearing are separate taps: the first only unlocks the item, and the one below
        // puts it on.
        Assert.False(game.DressingRoom().IsWearing(ClothType.Hat));
        TapItem(game, "beanie");
        Assert.Equal("beanie", game.DressingRoom().SelectedAnimalClothes[ClothType.Hat]);

        GoHome(game);
        game.Restart();
        InDressUp.ReachRoom(game);
        // Called without a coin count, Enter leaves the balance alone, so the zero below is the
        // saved one.
        InDressUp.Enter(game);
        Assert.True(Item(game, "beanie").isUnlocked);
        Assert.Equal(0, PlayerDataManager.Instance.Coins);
    }

    [Fact]
    public void A_video_item_unlocks_by_its_dress_up_key_for_this_run_only()
    {
        using var game = InDressUp.Open();
        TapItem(game, "top_hat", "Ad");
        game.Runtime.MakeCurrent();
        // Seven seconds give the video time to finish and its reward time to reach the game.
        game.Wait(7);
        game.Runtime.MakeCurrent();
        Assert.True(NVNative.Instance.IsRewardItemUnlocked("DressUp_top_hat"));
        Assert.True(Item(game, "top_hat").isUnlocked);
        TapItem(game, "top_hat");
        Assert.Equal("top_hat", game.DressingRoom().SelectedAnimalClothes[ClothType.Hat]);

        GoHome(game);
        game.Restart();
        InDressUp.ReachRoom(game);
        InDressUp.Enter(game);
        // The unlock is gone after the restart, unlike that of an item bought with coins.
        Assert.False(Item(game, "top_hat").isUnlocked);
    }

    [Fact]
    public void Each_item_is_listed_once_and_the_chefs_hats_only_once_their_kitchens_gave_them_the_master_chefs_first_and_free()
    {
        using var game = InDressUp.Open();
        var listed = game.DressingRoom().clothesPanel!.SelectedClothes.Select(i => i.Name).ToList();
        Assert.Contains("party_hat", listed);
        Assert.DoesNotContain(listed, n => n.Contains("chef"));
        // The restaurants' clothes are their own, so nothing has two buttons.
        Assert.Equal(listed.Distinct(), listed);

        GoHome(game);
        // The restaurant hat is unlocked first but must be listed second, which shows that the
        // list does not follow the order of unlocking.
        PlayerDataManager.Instance.UnlockCloth(ClothType.Hat, "restaurant_chef_hat");
        PlayerDataManager.Instance.UnlockCloth(ClothType.Hat, "master_chef_hat");
        // The room is entered again so that its panel is built with the new unlocks.
        InDressUp.Enter(game);
        listed = [.. game.DressingRoom().clothesPanel!.SelectedClothes.Select(i => i.Name).Where(n => n.Contains("chef"))];
        Assert.Equal(["master_chef_hat", "restaurant_chef_hat"], listed);
        var hat = Item(game, "master_chef_hat");
        Assert.True(hat.isUnlocked);
        Assert.False(hat.btnBuy!.Object.ActiveSelf || hat.btnAd!.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(0.3)] // still fading in
    [InlineData(1.6)] // walking out
    public void Going_back_before_the_pet_has_stepped_out_leaves_once_and_reaches_the_room(double after)
    {
        using var game = InRoom.Open(play: false);
        game.Runtime.MakeCurrent();
        PlayerDataManager.Instance.SelectedAnimalForDressUp = InDressUp.Kind;
        // Loads the scene directly, because the usual helper waits until the pet has already
        // walked out.
        game.Runtime.Scenes.Load((int)Scenes.DressUp);
        game.Wait(after);
        game.Press(Key.Escape);
        // The second press comes while the first is already leaving and must not start another
        // departure.
        game.Press(Key.Escape);
        // The pet says goodbye and the room fades out; nothing of the way in comes back.
        var room = game.DressingRoom();
        game.Frames();
        var walkedOut = false;
        for (var frame = 0; frame < 300 && game.Runtime.Scenes.Active.Name == "DressUp"; frame++)
        {
            Assert.True(room.fade!.Object.ActiveSelf);
            // Gathered over all the frames, since a walk that began and ended between two checks
            // would otherwise be missed.
            walkedOut |= room.animal!.State.GetCurrent(0)?.Animation.Name == Vorpuffs.Content.Rigs.PetAnimationNames.Walk;
            game.Frames();
        }
        Assert.False(walkedOut);
        Assert.Equal("Game", game.Runtime.Scenes.Active.Name);
    }
}
