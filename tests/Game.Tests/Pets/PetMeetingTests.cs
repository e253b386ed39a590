/*
 * Follows two pets from their meeting to the end of their chat. BeginCommunication takes both pets
 * and an angle and either starts an AnimalDialog or leaves them without one. The dialog then moves
 * on by Step, with a timer for the left and the right partner. Several tests set the kind of chat
 * and the timers by hand and call Step themselves, so that random draws and the clock don't decide
 * the result; the last one lets the pets walk and talk frame by frame.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class PetMeetingTests
{
    /// <summary>
    /// Brings the three pets to rest with their bubbles hidden, since a pet with a showing bubble
    /// can't start a chat.
    /// </summary>
    static (AnimalBehaviour a, AnimalBehaviour b, AnimalBehaviour c) Settled(Playtest.Playtest game)
    {
        var a = game.Pet(AnimalTypes.PinkyHeart);
        var b = game.Pet(AnimalTypes.FireFox);
        var c = game.Pet(AnimalTypes.SunnyBear);
        foreach (var pet in new[] { a, b, c }) pet.Settle();
        return (a, b, c);
    }

    [Fact]
    public void Side_by_side_pets_chat_one_in_front_of_the_other_only_pull_faces_and_a_busy_bubble_stops_both()
    {
        using var game = PetHome.Open();
        var (a, b, c) = Settled(game);
        // At 90 degrees one pet stands in front of the other, so no dialog starts and the partner
        // keeps waiting. At 20 degrees, further down, they are side by side and it does.
        a.BeginCommunication(a, b, 90);
        Assert.Null(a.dialog);
        Assert.Equal(AnimalState.Waiting, b.state);

        // The angle of 10 would allow a chat, so it is the partner's bubble alone that prevents
        // this one.
        c.mindBubble!.Show((int)MindBubbleState.Heart, 5, false);
        a.BeginCommunication(a, c, 10);
        Assert.Null(a.dialog);

        a.BeginCommunication(a, b, 20);
        Assert.Equal(AnimalDialogState.InProgress, a.dialog!.state);
        Assert.Equal((a, b), (a.dialog.animalLeft, a.dialog.animalRight));
        Assert.Equal(AnimalState.Talking, a.state);
        Assert.Equal(AnimalState.Talking, b.state);
    }

    [Fact]
    public void Pets_at_the_same_depth_step_apart_and_the_one_on_the_right_is_the_right_partner()
    {
        using var game = PetHome.Open();
        var (a, b, _) = Settled(game);
        b.Transform.Position = b.Transform.Position.WithZ(a.Transform.Position.z);
        a.BeginCommunication(a, b, 170);
        // Both had the same z; afterwards they differ by 0.04, with the first pet at the larger z.
        Assert.Equal(0.04f, a.Transform.Position.z - b.Transform.Position.z, 4);
        // At 170 degrees the first pet is the right partner, whereas at 20 degrees in the test
        // above it is the left one.
        Assert.Equal((b, a), (a.dialog!.animalLeft, a.dialog.animalRight));
    }

    [Fact]
    public void A_long_chat_alternates_turns_for_the_planned_exchanges_then_both_walk()
    {
        using var game = PetHome.Open();
        var (a, b, _) = Settled(game);
        var dialog = new AnimalDialog();
        a.dialog = dialog;
        dialog.Init(a, b, 0);
        // Whatever was drawn, from here on it is a long chat of three exchanges, the first answer given.
        dialog.dialogType = DialogType.Long;
        dialog.iterations = 3;
        dialog.iterationCount = 1;
        dialog.waitingSide = WaitingSide.Right;
        var sides = new List<WaitingSide>();
        for (var turn = 0; turn < 3; turn++)
        {
            // While the dialog waits for the right side, the left pet has its turn, so it is the
            // left timer that must run out to move the chat on, and the other way round.
            if (dialog.waitingSide == WaitingSide.Right) dialog.animalLeftTimer = 0;
            else dialog.animalRightTimer = 0;
            dialog.Step();
            sides.Add(dialog.waitingSide);
        }
        // Starting from Right, the first two steps hand over the turn, to Left and back to Right.
        // The third ends the chat, so the side stays at Right.
        Assert.Equal([WaitingSide.Left, WaitingSide.Right, WaitingSide.Right], sides);
        Assert.Equal(AnimalDialogState.Completed, dialog.state);
        Assert.Equal(AnimalState.Walking, a.state);
        Assert.Equal(AnimalState.Walking, b.state);
    }

    [Fact]
    public void In_a_short_chat_each_pet_walks_off_when_its_own_turn_ends()
    {
        using var game = PetHome.Open();
        var (a, b, _) = Settled(game);
        var dialog = new AnimalDialog();
        dialog.Init(a, b, 0);
        dialog.dialogType = DialogType.Short;
        // Only the left turn is over, so one pet must leave while the other goes on talking,
        // unlike a long chat, where both leave together.
        dialog.animalLeftTimer = 0;
        dialog.animalRightTimer = 10;
        dialog.Step();
        Assert.Equal(AnimalState.Walking, a.state);
        Assert.Equal(AnimalState.Talking, b.state);
        dialog.animalRightTimer = 0;
        dialog.Step();
        Assert.Equal(AnimalState.Walking, b.state);
        dialog.Step();
        Assert.Equal(AnimalDialogState.Completed, dialog.state);
    }

    [Fact]
    public void Picking_up_one_pet_of_a_long_chat_sends_the_other_walking()
    {
        using var game = PetHome.Open();
        var (a, b, _) = Settled(game);
        var dialog = new AnimalDialog();
        dialog.Init(a, b, 0);
        dialog.dialogType = DialogType.Long;
        // Touching the pet takes it out of the talk without telling the dialog; the next Step has
        // to notice and release the partner.
        a.OnTouch(new ZumiTouch(100, 100, Camera.Main));
        dialog.Step();
        Assert.Equal(AnimalState.Dragging, a.state);
        Assert.Equal(AnimalState.Walking, b.state);
        Assert.Equal(AnimalDialogState.Completed, dialog.state);
    }

    [Fact]
    public void A_pet_starting_a_new_chat_lets_its_old_partner_walk_first()
    {
        using var game = PetHome.Open();
        var (a, b, c) = Settled(game);
        a.BeginCommunication(a, b, 10);
        var old = a.dialog!;
        old.dialogType = DialogType.Short;
        old.animalLeftTimer = 0;
        // Leaves the old chat half finished: the left pet has walked off and its partner still has
        // 100 on its timer.
        old.animalRightTimer = 100;
        old.Step();
        Assert.Equal(AnimalState.Walking, a.state);
        Assert.Equal(AnimalState.Talking, b.state);

        a.Settle();
        // Starting the new chat must close the old one first; otherwise the old partner would be
        // left talking with nobody until its time ran out.
        a.BeginCommunication(a, c, 10);
        Assert.Equal(AnimalState.Walking, b.state);
        Assert.Equal(AnimalDialogState.Completed, old.state);
        Assert.NotSame(old, a.dialog);
        Assert.Equal(AnimalState.Talking, c.state);
    }

    [Fact]
    public void Two_pets_walking_into_each_other_side_by_side_talk_in_turns()
    {
        using var game = PetHome.Open();
        var (a, b, c) = Settled(game);
        // Moves the third pet out of the way, so that the two walkers can only meet each other.
        c.Transform.Position = new Vec3(9, c.Transform.Position.y, c.Transform.Position.z);
        var z = 0.5f;
        // The height is worked out from the depth so that the pets stand on the sloped floor; both
        // share z 0.5 and meet side by side.
        a.Transform.Position = new Vec3(-2, World.GetYFromZ(z), z);
        b.Transform.Position = new Vec3(2, World.GetYFromZ(z), z);
        game.Frames(2);
        foreach (var (pet, x) in new[] { (a, 2f), (b, -2f) })
        {
            pet.ignoreCollisionTimer = 0;
            pet.SetState(AnimalState.Walking);
            // Cleared again after the state change, so that the pets can collide from the first
            // frame whatever SetState does to this timer.
            pet.ignoreCollisionTimer = 0;
            // Each pet heads for the other's starting x, so their paths cross halfway.
            pet.destination = new Vec2(x, z);
        }
        for (var i = 0; i < 180 && a.state != AnimalState.Talking; i++) game.Frames();
        Assert.Equal(AnimalState.Talking, a.state);
        Assert.Equal(AnimalState.Talking, b.state);
        // Either pet may be the one that started the chat and holds the dialog, so both are looked
        // at.
        var dialog = a.dialog ?? b.dialog!;
        // The frame limit keeps a chat that doesn't finish from hanging the test; the check below
        // then fails.
        for (var i = 0; i < 30 * 60 && dialog.state != AnimalDialogState.Completed; i++) game.Frames();
        Assert.Equal(AnimalDialogState.Completed, dialog.state);
    }
}
