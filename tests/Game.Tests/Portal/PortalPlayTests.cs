/*
 * Plays one long story from an empty data folder: grow the first pet, buy and grow the two pets
 * that hold the keys, open the box, send a pet through the portal, lose, wait and reopen it with a
 * cartoon. The steps build on each other and on the saved data, so they cannot be reordered.
 * ReachRoom, Buy and GrowUp perform the player's repeated actions, and Where turns a place in the
 * room into a screen point to tap. After a restart or scene load the room and portal objects are
 * new and have to be fetched again.
 */
using Vorpuffs.Desktop.Host;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>The portal earned and used the way a player does it: growing the pets, tapping, dragging and watching.</summary>
public class PortalPlayTests
{
    [Fact]
    public void The_box_comes_with_the_first_adult_opens_lock_by_lock_becomes_the_portal_and_the_portal_reopens_after_its_wait()
    {
        var folder = LaunchGame.NewDataFolder();
        using var game = Playtest.Playtest.Start(dataFolder: folder, host: new HostSettings("GOOGLE_PLAY", Chinese: false, PlaysVideos: true, folder));
        ReachRoom(game);
        // Coins for the two eggs whose pets hold the keys, from the developer's panel; everything else is played.
        game.Wait(1);
        game.Tap("DebugPass");
        game.Type("puffpuff");
        game.Press(Key.Enter);
        game.Tap("DeveloperPanel/Card/Tools/Gold/Button");
        game.Tap("DeveloperPanel/Card/Close");
        InRoom.Play(game);
        var room = game.Room();
        var portal = room.portalController!;
        var box = portal.portalBox!;
        Assert.False(box.Object.ActiveSelf);

        GrowUp(game, AnimalTypes.PinkyHeart);
        Assert.True(box.Object.ActiveSelf);
        Assert.False(box.isFirstUnlocked || box.isSecondUnlocked);
        Assert.Contains(game.Events, e => e.kind == "sound" && e.detail.Contains(nameof(Sounds.GiftAppear)));
        var roomRight = World.roomWidthRight;
        // The box reaches about 1.5 to each side of its position, so its right edge must lie
        // within the room's width.
        Assert.True(box.Transform.Position.x + 1.5f < roomRight, "the box stands inside the room it did not widen");

        // The first animal opens the red lock and the second the green one. After the first round
        // the pair is (true, false), after the second (true, true).
        foreach (var (kind, red) in new[] { (portal.portalData.unlockAfterAnimal1, true), (portal.portalData.unlockAfterAnimal2, false) })
        {
            Buy(game, kind);
            GrowUp(game, kind);
            var pet = room.animals.Single(a => a.animalData.type == kind);
            var lockAt = (red ? box.redLockParticles : box.greenLockParticles)!.Transform.Position;
            game.Wait(0.5);
            // The pet's own behaviour is switched off while the box leads it to the lock, and must
            // be on again once the animation has ended.
            Assert.False(pet.Enabled);
            // Waits at most 600 frames for the key to show. The pet's place is measured at that
            // moment, because it stands at the lock then.
            for (var i = 0; i < 200 && !box.keyPopup!.ActiveSelf; i++) game.Frames(3);
            // The goal is 2 to the left of the lock and 1.8 nearer in z. The height is not taken
            // from the lock but worked out from z, as for anything standing on the floor.
            var goal = lockAt - new Vec3(2, 0, 1.8f);
            Assert.InRange(Vec3.Distance(pet.Transform.Position, new Vec3(goal.x, World.GetYFromZ(goal.z), goal.z)), 0, 0.05f);
            for (var i = 0; i < 20 && box.playingAnimation; i++) game.Wait(0.5);
            Assert.True(pet.Enabled);
            Assert.Equal((true, !red), (box.isFirstUnlocked, box.isSecondUnlocked));
        }
        Assert.True(box.IsBothUnlocked());
        Assert.False(box.isIdleAnimationEnabled);

        game.Wait(1);
        game.Tap(Where(game, box.Object, 1.2f));
        game.Wait(5);
        Assert.False(box.Object.ActiveSelf);
        Assert.Equal(PortalStates.SpawnEgg, (PortalStates)game.Stored("Portal"));
        Assert.True(portal.portal!.ActiveInHierarchy);

        // A grown pet dropped on the open portal leaves for the portal game.
        var traveller = room.animals.Single(a => a.animalData.type == portal.portalData.unlockAfterAnimal2);
        // Wherever its walk took it, the player waits until no other pet stands over it, and looks at it and the
        // portal together before picking it up.
        for (var i = 0; i < 900 && room.animals.Any(a => a != traveller && MathF.Abs(a.Transform.Position.x - traveller.Transform.Position.x) < 1.6f); i++)
            game.Frames();
        // Both ends of the drag must be on the screen, so the camera is put halfway between pet
        // and portal.
        room.SetCameraX((traveller.Transform.Position.x + portal.portal!.Transform.Position.x) / 2);
        game.Frames();
        game.Drag(Where(game, traveller.Object, 1), Where(game, portal.portal!, 1.6f), 0.6);
        game.Wait(1.5);
        // The traveller is the pet of the second lock, and its kind is what the portal game has to
        // receive.
        Assert.Equal(AnimalTypes.DragonFluff, PlayerDataManager.Instance.SelectedAnimalForJumper);
        Assert.Equal(Vec3.Zero, traveller.Transform.LocalScale);
        Assert.Equal(nameof(Scenes.JumperPortal), game.Runtime.Scenes.Active.Name);

        // The portal game would end by asking the room to close the portal, having lost; the room starts again.
        game.Runtime.MakeCurrent();
        // These two flags are how the portal game reports back. They are set before the room
        // loads, because the starting room acts on them.
        PlayerDataManager.Instance.ClosePortal = true;
        PlayerDataManager.Instance.WonPortal = false;
        game.Runtime.Scenes.Load((int)Scenes.Game);
        game.Frames(2);
        InRoom.Play(game);
        portal = game.Room().portalController!;
        game.Wait(3);
        Assert.Equal(portal.sadFace, portal.monitor!.Sprite);
        Assert.True(portal.timer!.Showing);
        Assert.Equal(1, game.Stored("PortalClosedTimes"));
        Assert.False(portal.CheckCollision(portal.portal!.Name));

        // The end of the wait is compared across the restart, so it has to be a stored moment and
        // not a length that starts again.
        var end = portal.timer.TargetTime;
        game.Restart(after: TimeSpan.FromSeconds(20));
        ReachRoom(game);
        InRoom.Play(game);
        portal = game.Room().portalController!;
        game.Wait(3);
        Assert.True(portal.isWaitingForPortal);
        Assert.Equal(end, portal.timer!.TargetTime);
        // The first wait is a minute, and 20 seconds pass while the game is off, so at most 40 may
        // be left. A countdown that started over would show nearly 60.
        Assert.InRange(RemainingSeconds(game, portal), 1, 60 - 20);

        // The timer can only be tapped where the camera shows it, so the portal is brought into
        // view first.
        game.Room().SetCameraX(portal.portal!.Transform.Position.x);
        game.Wait(0.2);
        game.Tap(Where(game, portal.timer!.Object, 0.1f));
        game.Wait(1);
        Assert.True(game.Find("PortalPopup").ActiveSelf);
        Assert.Matches("^00:[0-3][0-9]$", game.Find("PortalPopup/Card/Time Left").Get<Label>()!.Text);
        game.Tap("PortalPopup/Card/Watch");
        // Gives the cartoon up to 15 seconds, and the popup closes by itself once it has been
        // watched through.
        for (var i = 0; i < 30 && game.Find("PortalPopup").ActiveSelf; i++) game.Wait(0.5);
        Assert.False(game.Find("PortalPopup").ActiveSelf);
        game.Wait(0.5);
        Assert.False(portal.isWaitingForPortal);
        Assert.True(portal.CheckCollision(portal.portal.Name));

        // A second restart shows that the reopened portal was saved and does not go back to
        // waiting.
        game.Restart();
        ReachRoom(game);
        InRoom.Play(game);
        Assert.True(game.Room().portalController!.CheckCollision(PortalDoorway(game)));
    }

    /// <summary>From the launch to the room's menu, the way the game opens.</summary>
    static void ReachRoom(Playtest.Playtest game)
    {
        // The loop gives up after 600 frames, so a launch that hangs fails at a later step instead
        // of blocking the run.
        for (var i = 0; i < 600 && game.Runtime.Scenes.Active.Name != "Game"; i++) game.Frames();
        game.Frames(2);
    }

    static string PortalDoorway(Playtest.Playtest game) => game.Room().portalController!.portal!.Name;

    static double RemainingSeconds(Playtest.Playtest game, PortalController portal)
    {
        // Time.Now is the game's clock, which the tests move, so this game has to be current
        // before it is read.
        game.Runtime.MakeCurrent();
        return (portal.timer!.TargetTime - Time.Now).TotalSeconds;
    }

    /// <summary>The screen point a little above an object's foot, as the room's camera shows it.</summary>
    static Vec2 Where(Playtest.Playtest game, SceneObject obj, float up)
    {
        var room = game.Room();
        // The point depends on where the camera stands now. Compute it after moving the camera and
        // just before the tap.
        return room.gameCamera!.WorldToScreen(obj.Transform.Position + new Vec3(0, up, 0));
    }

    /// <summary>
    /// Needs the play mode and enough coins. The shop slot is named after the kind, and the egg
    /// must be among the room's babies a second later.
    /// </summary>
    static void Buy(Playtest.Playtest game, AnimalTypes kind)
    {
        game.Tap("ShopButton");
        game.Wait(1);
        game.Tap($"ShopPopup/Panel/Slots/{kind}/Egg");
        game.Wait(1);
        Assert.Contains(game.Room().babyAnimals, b => b.animalData.type == kind);
    }

    /// <summary>Waits out the egg, taps it open, gives the newborn its bottle and taps it until it has grown.</summary>
    static void GrowUp(Playtest.Playtest game, AnimalTypes kind)
    {
        var room = game.Room();
        var baby = room.babyAnimals.Single(b => b.animalData.type == kind);
        game.Runtime.MakeCurrent();
        // The clock is moved five seconds past the end of the countdown instead of waiting it out.
        // An egg with no timer, or one already due, is left as it is.
        if (baby.timer is { } wait && wait.TargetTime > Time.Now) game.MoveClock(wait.TargetTime - Time.Now + TimeSpan.FromSeconds(5));
        game.Wait(1);
        room.SetCameraX(baby.Transform.Position.x);
        game.Wait(0.2);
        for (var i = 0; i < 3; i++)
        {
            game.Tap(Where(game, baby.Object, 0.6f));
            game.Wait(0.8);
        }
        game.Wait(5);
        Assert.Equal(AnimalLifeTypes.Newborn, PlayerDataManager.Instance.GetAnimalLifeType(kind));
        var bottle = room.uiMilkBottle!;
        // The bottle is found by its place on the screen and the newborn through the camera, so
        // the drag goes from the interface into the room.
        game.Drag(game.ScreenPositionOf(bottle.Object.Name), Where(game, baby.Object, 0.6f), 1);
        game.Wait(2);
        for (var i = 0; i < 40 && PlayerDataManager.Instance.GetAnimalLifeType(kind) != AnimalLifeTypes.Adult; i++)
        {
            // The baby object can be gone before the stored stage reads Adult, so it is tapped
            // only while it is alive and the loop goes on watching the stored stage.
            if (baby.Alive()) game.Tap(Where(game, baby.Object, 0.6f));
            game.Wait(1);
        }
        // The loop also ends after 40 tries, so the stage is checked once more to tell a grown pet
        // from a timeout.
        Assert.Equal(AnimalLifeTypes.Adult, PlayerDataManager.Instance.GetAnimalLifeType(kind));
    }
}
