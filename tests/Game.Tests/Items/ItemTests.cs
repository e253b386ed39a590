/*
 * Plays through the room's draggable milk bottle and its speaker with simulated touches in a
 * ShopGame. A press on the bottle starts Dragging, and a release, a reset or a feeding attempt
 * turns that into Returning, which ends in None at the home position about a second later. Feeding
 * depends on the newborn's status, so HatchedNewborn places one and the tests let its greeting run
 * for a chosen time.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class ItemTests
{
    static Vec2 Centre(Component item) => item.Get<UiRect>()!.ScreenCenter;

    /// <summary>A newborn fresh out of its egg on the room's floor: it greets the player for three seconds, then asks
    /// for milk.</summary>
    static AnimalBabyBehaviour HatchedNewborn(ShopGame game, AnimalTypes kind, int id)
    {
        var record = new AnimalData();
        record.Init(kind, AnimalLifeTypes.Newborn);
        record.id = id;
        var obj = Content.Templates.BabyAnimalTemplate.Template.Build();
        obj.Transform.LocalPosition = new Vec3(-2, 0, -1);
        var newborn = obj.Get<AnimalBabyBehaviour>()!;
        // The record is set before spawning, so the newborn already has its kind and id when it
        // enters the room.
        newborn.SetAnimalData(record);
        Objects.Spawn(obj, game.Room.gameParent!.Transform);
        return newborn;
    }

    [Fact]
    public void The_milk_bottle_follows_the_finger_and_is_home_again_a_second_after_it_is_let_go()
    {
        using var game = new ShopGame();
        var bottle = game.Room.uiMilkBottle!;
        var home = Centre(bottle);
        var rest = bottle.LocalPosition;

        game.Press(home);
        Assert.Equal(ItemState.Dragging, bottle.state);
        game.MoveTo(home + new Vec2(400, 300));
        game.Frames();
        Assert.Equal(home + new Vec2(400, 300), Centre(bottle));

        game.Release(home + new Vec2(400, 300));
        game.Frames();
        Assert.Equal(ItemState.Returning, bottle.state);
        // The way home takes one second; the extra 0.05 steps past its end.
        game.Seconds(1.05f);
        Assert.Equal(ItemState.None, bottle.state);
        Assert.Equal(rest, bottle.LocalPosition);
        Assert.Equal(home, Centre(bottle));
    }

    [Fact]
    public void A_popup_sends_a_carried_bottle_home_and_a_hidden_bottle_cannot_be_picked_up()
    {
        using var game = new ShopGame();
        var bottle = game.Room.uiMilkBottle!;
        var home = Centre(bottle);
        game.Press(home);
        game.MoveTo(home + new Vec2(300, 0));
        // The finger is still down here. The reset clears the bottle's touch, so the bottle goes
        // home without waiting for the release below.
        game.Room.ResetDraggableItems();
        Assert.Equal(ItemState.Returning, bottle.state);
        Assert.Null(bottle.touch);
        game.Release(home + new Vec2(300, 0));
        game.Seconds(1.05f);

        bottle.Hide();
        game.Press(home);
        Assert.Equal(ItemState.None, bottle.state);
    }

    /// <summary>
    /// At 4 seconds the three-second greeting is over and the newborn is hungry, so it eats. At 1
    /// second it is still greeting and stays Idle, yet the bottle goes home all the same.
    /// </summary>
    [Theory]
    [InlineData(4, AnimalBabyStatus.Eat)]
    [InlineData(1, AnimalBabyStatus.Idle)]
    public void Held_still_over_a_newborn_for_half_a_second_the_bottle_feeds_it_if_hungry_and_goes_home_either_way(float age, AnimalBabyStatus after)
    {
        using var game = new ShopGame();
        var newborn = HatchedNewborn(game, AnimalTypes.FireFox, 4);
        game.Seconds(age);
        var bottle = game.Room.uiMilkBottle!;
        var over = Camera.Main!.WorldToScreen(newborn.Transform.Position + new Vec3(0, 0.8f, 0));

        game.Press(Centre(bottle));
        game.MoveTo(over);
        Assert.Same(newborn, bottle.animalBaby);
        // The finger neither moves nor lifts, so passing the half second is what ends the drag.
        game.Seconds(0.55f);

        Assert.Equal(after, newborn.status);
        Assert.NotEqual(ItemState.Dragging, bottle.state);
        Assert.Null(bottle.touch);
        game.Release(over);
        game.Seconds(1.05f);
        Assert.Equal(bottle.initialPos, bottle.LocalPosition);
    }

    [Fact]
    public void A_bottle_dropped_on_a_newborns_milk_bubble_feeds_that_newborn()
    {
        using var game = new ShopGame();
        var newborn = HatchedNewborn(game, AnimalTypes.DragonFluff, 6);
        game.Seconds(4);
        Assert.Equal(AnimalBabyStatus.Hungry, newborn.status);

        // The top of the bubble, well clear of the newborn's own tap area.
        var box = newborn.mindBubble!.boxCollider2D!;
        // Measured from the bubble collider's own offset, so the point follows the bubble if its
        // layout changes.
        var top = box.Transform.Position + new Vec3(box.Offset.x, box.Offset.y + 0.4f, 0);
        // Guards the test itself: with the newborn's touch area inside this box, feeding could
        // succeed without the bubble.
        Assert.DoesNotContain(Physics2D.OverlapBoxAll(new Vec2(top.x, top.y), new Vec2(1, 1)), c => c.Object.Tag == Content.Templates.BabyAnimalTemplate.TouchTag);
        var over = Camera.Main!.WorldToScreen(top);
        var bottle = game.Room.uiMilkBottle!;
        game.Press(Centre(bottle));
        // The bottle follows the finger a frame behind.
        game.MoveTo(over);
        game.Frames();
        Assert.Same(newborn, bottle.animalBaby);
        game.Release(over);
        game.Frames();

        Assert.Equal(AnimalBabyStatus.Eat, newborn.status);
        Assert.Equal(ItemState.Returning, bottle.state);
    }

    [Fact]
    public void The_first_showing_of_the_bottle_asks_for_attention_once_per_installation()
    {
        using var game = new ShopGame();
        var bottle = game.Room.uiMilkBottle!;
        // ShopGame has already shown the bottle once, which stored this key; the later showing
        // finds it set and stays silent, so the sound count remains 1.
        Assert.Equal(1, StoredSettings.GetInt(ItemMilkBottle.TutorialKey));
        Assert.True(bottle.animator!.Enabled);
        Assert.Equal(1, game.Heard(Sounds.BoxOpen));

        bottle.Hide();
        bottle.ShowWithDelay();
        Assert.Equal(ShowState.Show, bottle.showState);
        Assert.Equal(1, game.Heard(Sounds.BoxOpen));
    }

    [Fact]
    public void The_speaker_is_held_down_while_the_finger_stays_on_it()
    {
        using var game = new ShopGame();
        var speaker = Objects.FindFirst<ItemSpeaker>()!;
        game.Press(Centre(speaker));
        Assert.True(speaker.btn!.clicked);
        Assert.Equal(1, game.Heard(Sounds.ButtonClick));
        // The button must stay down over several frames without a new press, and only the release
        // lets it up.
        game.Frames(5);
        Assert.True(speaker.btn.clicked);
        game.Release(Centre(speaker));
        game.Frames();
        Assert.False(speaker.btn.clicked);
    }
}
