/*
 * Each test opens its own PetHome, takes one or two pets from it, lets them settle, calls an
 * operation on a pet directly and then reads back its state, body, collider, bubble or the room's
 * trash list. Effects that show at once are asserted straight after the call. Those that need
 * time, such as a component leaving its object or a delayed action, are checked after frames or
 * seconds have been run. The room is reached through World.instance, so limits and templates
 * changed there belong to the setup of that test.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>What toys, machines, scene events and the 2D mode ask of a pet.</summary>
public class PetOperationsTests
{
    /// <summary>
    /// Each switch swaps the pet's own body fields at once, while the old component is looked up on
    /// the scene object only after frames have run. The radius must survive both directions, or the
    /// pet would change size in the room.
    /// </summary>
    [Fact]
    public void The_2D_mode_swaps_the_body_for_a_flat_one_with_the_chosen_grip_and_back()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.FireFox);
        pet.Settle();
        pet.Toggle2DPhysics(true, true);
        Assert.Null(pet.rb);
        Assert.NotNull(pet.rb2d);
        Assert.Equal(pet.colliderRadius, pet.myCollider2D!.Radius);
        // The second argument picked the slide material, so the friction is compared with that
        // one.
        Assert.Equal(pet.pMat2DSlide.Friction, pet.myCollider2D.Friction);
        game.Frames();
        Assert.Null(pet.Object.Get<Rigidbody>());

        game.Runtime.MakeCurrent();
        // Nothing turns the flat mode off by hand here: entering the walking state alone brings
        // the solid body back.
        pet.SetState(AnimalState.Walking);
        Assert.False(pet.physics2D);
        Assert.NotNull(pet.rb);
        Assert.Equal(pet.colliderRadius, pet.sphereCollider!.Radius);
        game.Frames();
        Assert.Null(pet.Object.Get<Rigidbody2D>());
        Assert.NotNull(pet.Object.Get<Rigidbody>());
    }

    [Fact]
    public void A_pet_in_the_flat_mode_still_climbs_into_a_toy()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.FireFox);
        pet.Settle();
        pet.Toggle2DPhysics(true, false);
        var ride = new ToyBase();
        new SceneObject("Ride").Add(ride);
        pet.UseToy(ride);
        Assert.Equal(AnimalState.InToy, pet.state);
        Assert.Same(ride, pet.toy);
    }

    [Fact]
    public void A_pod_holds_the_pet_still_as_a_trigger_until_it_is_let_out()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.SunnyBear);
        pet.Settle();
        // The bubble is opened for five seconds first, so finding it hidden later proves that
        // PutInside closed it and not that its time ran out.
        pet.mindBubble!.Show((int)MindBubbleState.Heart, 5, false);
        pet.PutInside(new Vec3(1, 2, 0));
        Assert.Equal(AnimalState.InPod, pet.state);
        Assert.False(pet.mindBubble.IsShowing());
        Assert.True(pet.rb!.IsKinematic);
        Assert.True(pet.sphereCollider!.IsTrigger);
        Assert.False(pet.IsMachineWorking());
        // There is no separate call to let the pet out. Leaving the pod state is what turns the
        // collider from a trigger back into a solid one.
        pet.SetState(AnimalState.Walking);
        Assert.False(pet.sphereCollider.IsTrigger);
    }

    [Fact]
    public void A_pet_refuses_a_second_bed_for_a_while_and_puts_its_bubble_away_either_way()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.FireFox);
        pet.Settle();
        var bed = new SceneObject("Bed").With(new BedBehaviour());
        var otherBed = new SceneObject("Other Bed").With(new BedBehaviour());
        // The cool-down is started for one bed, yet the refusal below is for the other one, so it
        // covers beds the pet has not used.
        pet.coolDownTimer!.StartTimer(bed);
        pet.mindBubble!.Show((int)MindBubbleState.Heart, 5, false);
        Assert.False(pet.CanInteract());
        Assert.False(pet.CanUseObject(otherBed));
        Assert.False(pet.mindBubble.IsShowing());
        // CanInteract was false while the bubble showed and is true once the refusal has put it
        // away, although the cool-down still holds. Asking CanUseObject therefore has a side
        // effect, and the order of these asserts matters.
        Assert.True(pet.CanInteract());

        // Picked up and put down again: the cool-down is forgotten.
        game.Tap(game.OnScreen(pet));
        Assert.Equal(AnimalState.GetBackUp, pet.state);
        Assert.True(pet.CanUseObject(otherBed));
    }

    [Fact]
    public void Operations_for_scene_events_walk_talk_wait_and_answer_with_a_face()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.PinkyHeart);
        var other = game.Pet(AnimalTypes.FireFox);
        pet.Settle();
        other.Settle();
        pet.SetWalkstate();
        Assert.Equal(AnimalState.Walking, pet.state);
        pet.InteractWithOtherAnimal(other);
        Assert.Equal(AnimalState.Talking, pet.state);

        var ran = false;
        // The action is due at 0.5 seconds: it must not have run at 0.3 and must have run by 0.6.
        // The null action falls due within the first wait and has to pass without an exception.
        pet.DelayAction(0.5f, () => ran = true);
        pet.DelayAction(0.1f, null);
        game.Wait(0.3);
        Assert.False(ran);
        game.Wait(0.3);
        Assert.True(ran);

        game.Runtime.MakeCurrent();
        // The face appears on the pet passed in, not on the one that makes the call. Its animation
        // plays on track 1 and is one out of that pet's own list of emotions.
        pet.CommunicateEmoji(other);
        Assert.True(other.mindBubble!.IsShowing());
        Assert.Equal(MindBubbleType.Communicate, other.mindBubble.bubleType);
        Assert.Contains(other.skeletonAnimation.State.GetCurrent(1)!.Animation.Name,
            other.animList.ActionCommunicationEmotions.Select(a => a.RefAni));

        var before = pet.animController;
        // The controller is replaced by a new object, so a reference kept from before this call no
        // longer belongs to the pet.
        pet.InitAnimations();
        Assert.NotSame(before, pet.animController);
        pet.PlaySound(Sounds.AnimalHappy);
        Assert.True(pet.source!.IsPlaying);
    }

    [Fact]
    public void Trash_waits_while_the_room_is_full_but_a_poop_is_made_anyway_one_unit_further_back()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.PinkyHeart);
        var room = World.instance!;
        pet.Settle();
        // A limit of zero makes the room count as full with no trash in it, so the first request
        // adds nothing to the list.
        room.maxTrash = 0;
        pet.CreateTrash(false, false);
        Assert.Empty(room.listTrash.list);

        pet.CreateTrash(true, false);
        Assert.Equal(AnimalState.Pooping, pet.state);
        var poop = Assert.Single(room.listTrash.list);
        // The list has its entry as soon as CreateTrash returns, 1.05 behind the pet in z. The
        // object is looked for after 1.2 seconds, and the pet is expected to walk again after 2.2.
        Assert.Equal(pet.Transform.Position.z + 1.05f, poop.z, 3);
        game.Wait(1.2);
        Assert.Single(Objects.FindAll<TrashBehaviour>());
        game.Wait(1);
        Assert.Equal(AnimalState.Walking, pet.state);
    }

    [Fact]
    public void Random_trash_never_draws_the_coin()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.PinkyHeart);
        var room = World.instance!;
        // Six copies of one template give each index from 0 to 5 something to spawn, so a missing
        // type can only come from the draw.
        room.trashTemplates = [.. Enumerable.Repeat(room.trashTemplates[0], 6)];
        for (var i = 0; i < 200; i++)
        {
            pet.Settle();
            pet.CreateTrash(false, false);
        }
        // Distinct keeps the order of first appearance, which is random here, so the types are
        // sorted before comparing. Only 3 may be missing from 0 to 5.
        Assert.Equal([0, 1, 2, 4, 5], room.listTrash.list.Select(t => (int)t.type).Distinct().Order());
    }
}
