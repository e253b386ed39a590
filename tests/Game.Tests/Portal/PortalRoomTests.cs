/*
 * Plays the portal and its box in the real room and checks what shows, what sounds and what is
 * stored. Each test writes its starting progress in the before callback with play off, then calls
 * InRoom.Play, so the room starts from that progress. From there it moves the game on with waits,
 * frames and taps, and reads the result from the room's controllers, from the shared
 * PlayerDataManager and from the sounds in game.Events. Tests in which a pet's growing opens a
 * lock share GrowUp.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The portal and its box in the real room, each started from the progress a player would have by then.</summary>
public class PortalRoomTests
{
    [Fact]
    public void Back_from_a_portal_game_the_portal_closes_for_good_neither_floating_nor_humming_and_shows_its_countdown()
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Adult);
            PlayerDataManager.Instance.PortalState = PortalStates.SpawnEgg;
            // What the portal game leaves for the room when it ends.
            PlayerDataManager.Instance.ClosePortal = true;
        });
        InRoom.Play(game);
        var portal = game.Room().portalController!;
        var gate = portal.gate!.Transform;
        // Gives the closing time to finish, so the samples below describe the portal at rest.
        game.Wait(1.5);
        var heights = new List<float>();
        // Twelve readings a quarter second apart cover three seconds. A single reading could catch
        // a floating gate just as it passed its closed height.
        for (var i = 0; i < 12; i++)
        {
            game.Wait(0.25);
            heights.Add(gate.LocalPosition.y);
        }
        Assert.All(heights, y => Assert.Equal(portal.closedY, y, 3));
        Assert.Equal(portal.doorClosedX, portal.doorRight!.Transform.LocalPosition.x, 3);
        Assert.Equal(portal.closedGates, portal.gates!.Sprite);
        // The sound controller is reached through a static, so this game's runtime is made current
        // before it is read.
        game.Runtime.MakeCurrent();
        // A looping entry may outlive its source, so Alive is asked before IsPlaying. Entries that
        // are stopped may stay in the list; what counts is that none still plays.
        Assert.DoesNotContain(SoundController.instance!.loopingSounds, l => l.src.Alive() && l.src.IsPlaying);
        Assert.True(portal.timer!.Showing);
        Assert.True(portal.adButton!.Object.ActiveInHierarchy);
        Assert.True(portal.isWaitingForPortal);
        // The request to close is used up, so the next start of the room would not find it set.
        Assert.False(PlayerDataManager.Instance.ClosePortal);
    }

    /// <summary>
    /// The stored count goes up only with a short wait. From 0 the wait is 60 seconds and 1 is
    /// stored, from 1 it is 60 and 2 is stored; from 2 on it is 600 and the number stays as it was,
    /// so 5 remains 5.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 1)]
    [InlineData(1, 60, 2)]
    [InlineData(2, 600, 2)]
    [InlineData(5, 600, 5)]
    public void The_first_two_closings_are_short_waits_and_every_later_one_the_long_wait(int closedBefore, int seconds, int closedAfter)
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Adult);
            PlayerDataManager.Instance.PortalState = PortalStates.SpawnEgg;
            PlayerDataManager.Instance.PortalClosedTimes = closedBefore;
            PlayerDataManager.Instance.ClosePortal = true;
        });
        InRoom.Play(game);
        var timer = game.Room().portalController!.timer!;
        // Measures the whole length given to the timer, not what is left of it, so the time spent
        // getting into the room does not matter.
        Assert.Equal(seconds, (timer.TargetTime - timer.StartTime).TotalSeconds, 3);
        Assert.Equal(closedAfter, game.Stored("PortalClosedTimes"));
    }

    [Fact]
    public void A_tapped_box_with_a_lock_shut_hops_and_shows_its_key_for_three_seconds_a_second_tap_not_making_it_longer()
    {
        using var game = InRoom.Open(play: false, before: () => PlayerDataManager.Instance.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Adult));
        InRoom.Play(game);
        var room = game.Room();
        var box = room.portalController!.portalBox!;
        Assert.True(box.Object.ActiveSelf);
        // The tap goes to a point on the screen, so the camera is first brought over the box.
        room.SetCameraX(box.Transform.Position.x);
        game.Wait(0.2);
        var badge = box.newItemNotification!;
        var foot = box.Transform.Position.y;
        // Worked out anew at each call, because the box moves; the point lies 1.2 above its foot.
        Vec2 At() => room.gameCamera!.WorldToScreen(box.Transform.Position + new Vec3(0, 1.2f, 0));

        // Waits up to four seconds for an animation already running to end, so that the tap meets
        // a box at rest.
        for (var i = 0; i < 40 && box.playingAnimation; i++) game.Wait(0.1);
        game.Tap(At());
        game.Wait(0.3);
        Assert.True(box.Transform.Position.y > foot + 0.3f, "the box hops");
        Assert.Equal(NotificationState.Enabled, badge.state);
        // The second tap comes about 2.1 seconds after the first, and the check after it at about
        // 3.3. A badge whose three seconds began again with the second tap would still be showing
        // then.
        game.Wait(1.8);
        game.Tap(At());
        game.Wait(1.2);
        Assert.NotEqual(NotificationState.Enabled, badge.state);
        game.Wait(1);
        Assert.Equal(foot, box.Transform.Position.y, 3);
    }

    [Fact]
    public void Two_key_pets_grown_one_right_after_the_other_both_open_their_locks_and_both_are_free_to_play_again()
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            var progress = PlayerDataManager.Instance;
            progress.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Adult);
            // Both key pets fed enough and asking to grow, a little apart in the middle of the room.
            foreach (var (kind, id, x) in new[] { (AnimalTypes.StrawberryFluff, 1, -2f), (AnimalTypes.DragonFluff, 2, 2f) })
            {
                progress.SetAnimalLifeType(kind, AnimalLifeTypes.Newborn);
                // The kind's Number key gives the pet an id, and the baby's other keys end in that
                // id: StrawberryFluff gets 1, so its stage is under babyType1 and its state under
                // babyState1.
                StoredSettings.SetInt(kind + "Number", id);
                StoredSettings.SetString("babyType" + id, nameof(AnimalLifeTypes.Newborn));
                StoredSettings.SetInt("babyState" + id, (int)AnimalBabyState.CanGrow);
                World.SavePosition(kind.ToString(), new Vec3(x, 0, -2));
            }
        });
        InRoom.Play(game);
        var room = game.Room();
        var box = room.portalController!.portalBox!;
        Assert.True(box.Object.ActiveSelf);

        GrowUp(game, AnimalTypes.StrawberryFluff);
        for (var i = 0; i < 100 && !box.keyPopup!.ActiveSelf; i++) game.Wait(0.1);
        // The red lock is springing open when the green lock's pet grows up.
        game.Wait(1.3);
        // Makes sure the first lock's popup is still up, as the test is about the second pet
        // growing during that opening.
        Assert.True(box.keyPopup!.ActiveSelf);
        GrowUp(game, AnimalTypes.DragonFluff);
        // Allows up to twenty seconds for both openings to play out.
        for (var i = 0; i < 40 && box.playingAnimation; i++) game.Wait(0.5);

        Assert.True(box.IsBothUnlocked());
        Assert.False(box.playingAnimation);
        Assert.False(box.isIdleAnimationEnabled);
        // A pet whose opening was cut short by the other's could be left disabled or without its
        // collider, so both are checked on each pet in the room.
        Assert.All(room.animals, pet =>
        {
            Assert.True(pet.Enabled, $"{pet.animalData.type} lives on");
            Assert.True(pet.sphereCollider!.Enabled, $"{pet.animalData.type} has its body back");
        });
        Assert.False(box.keyPopup.ActiveSelf);
    }

    [Fact]
    public void A_key_pet_grown_up_as_the_box_finishes_a_shake_opens_its_lock_with_the_box_still_and_silent()
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            var progress = PlayerDataManager.Instance;
            progress.SetAnimalLifeType(AnimalTypes.PinkyHeart, AnimalLifeTypes.Adult);
            progress.SetAnimalLifeType(AnimalTypes.StrawberryFluff, AnimalLifeTypes.Newborn);
            StoredSettings.SetInt("StrawberryFluffNumber", 1);
            StoredSettings.SetString("babyType1", nameof(AnimalLifeTypes.Newborn));
            StoredSettings.SetInt("babyState1", (int)AnimalBabyState.CanGrow);
            World.SavePosition(nameof(AnimalTypes.StrawberryFluff), new Vec3(-2, 0, -2));
        });
        InRoom.Play(game);
        var room = game.Room();
        var box = room.portalController!.portalBox!;
        // The locks' part of a shake ends before the box's own: the pet grows up in between.
        for (var i = 0; i < 600 && !box.playingAnimation; i++) game.Frames();
        for (var i = 0; i < 600 && box.playingAnimation; i++) game.Frames();
        // Counted before the growing, since the box may have rattled earlier; only a rise after
        // this point would be wrong.
        var rattles = Rattles(game);
        GrowUp(game, AnimalTypes.StrawberryFluff);
        var pet = room.animals.Single(a => a.animalData.type == AnimalTypes.StrawberryFluff);

        for (var i = 0; i < 150 && !pet.Enabled; i++)
        {
            // Checked at each step until the pet is enabled again: playingAnimation must hold
            // throughout, or another shake could start in the middle of the opening.
            Assert.True(box.playingAnimation, "nothing else plays while the lock opens");
            game.Wait(0.1);
        }
        Assert.True(pet.Enabled);
        Assert.True(box.isFirstUnlocked);
        Assert.Equal(rattles, Rattles(game));
    }

    static int Rattles(Playtest.Playtest game) => game.Events.Count(e => e.kind == "sound" && e.detail.Contains(nameof(Sounds.BoxRattle)));

    [Fact]
    public void A_box_tapped_open_and_tapped_again_and_again_as_it_drops_onto_its_spot_opens_the_portal_once()
    {
        using var game = InRoom.Open(play: false, before: () =>
        {
            // With these three grown the box starts with both locks open, so the first tap sets it
            // off.
            foreach (var kind in new[] { AnimalTypes.PinkyHeart, AnimalTypes.StrawberryFluff, AnimalTypes.DragonFluff })
                PlayerDataManager.Instance.SetAnimalLifeType(kind, AnimalLifeTypes.Adult);
        });
        InRoom.Play(game);
        var room = game.Room();
        var box = room.portalController!.portalBox!;
        Assert.True(box.IsBothUnlocked());
        room.SetCameraX(box.Transform.Position.x);
        game.Wait(0.5);
        Vec2 At() => room.gameCamera!.WorldToScreen(box.Transform.Position + new Vec3(0, 1.2f, 0));

        game.Tap(At());
        // A child keeps tapping wherever the box is as it flies up and comes down on the portal's spot.
        for (var i = 0; i < 80 && box.Object.ActiveSelf; i++) game.Tap(At());
        game.Wait(2);

        Assert.False(box.Object.ActiveSelf);
        Assert.Equal(PortalStates.SpawnEgg, (PortalStates)game.Stored("Portal"));
        // Each opening plays its sounds, so exactly one up and one down show that the further taps
        // started nothing.
        Assert.Single(game.Events, e => e.kind == "sound" && e.detail.Contains(nameof(Sounds.PortalBoxUp)));
        Assert.Single(game.Events, e => e.kind == "sound" && e.detail.Contains(nameof(Sounds.PortalBoxDown)));
    }

    /// <summary>Taps a newborn that asks to grow until it has grown.</summary>
    static void GrowUp(Playtest.Playtest game, AnimalTypes kind)
    {
        var room = game.Room();
        // The list can hold babies that are already destroyed, so Alive comes first. Single then
        // fails the test if the kind is missing or there twice.
        var baby = room.babyAnimals.Single(b => b.Alive() && b.animalData.type == kind);
        room.SetCameraX(baby.Transform.Position.x);
        game.Wait(0.2);
        game.Tap(room.gameCamera!.WorldToScreen(baby.Transform.Position + new Vec3(0, 0.6f, 0)));
        game.Wait(0.1);
        // Fails here if the tap missed, rather than later in a caller waiting for a lock to open.
        Assert.Equal(AnimalLifeTypes.Adult, PlayerDataManager.Instance.GetAnimalLifeType(kind));
    }
}
