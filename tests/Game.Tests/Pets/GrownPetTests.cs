/*
 * Plays grown and baby pets in the workshop through walking, throwing, carrying, feeding, growing,
 * greeting and wearing hats. Most tests open the room, call Settle so that the pet's own timers
 * don't interfere, then set the one timer or state under test and drive the rest by pointer input
 * and waiting. Settle has to come first, since it overwrites the state, the wait time and the
 * adult hunger time. States, positions and stored settings are read back to judge the result.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class GrownPetTests
{
    [Fact]
    public void A_resting_pet_stays_where_it_is_and_a_walking_one_moves_in_x_and_z()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.FireFox);
        pet.Settle();
        var rest = pet.Transform.Position;
        game.Wait(3);
        Assert.Equal(rest, game.Pet(AnimalTypes.FireFox).Transform.Position);

        game.Runtime.MakeCurrent();
        // Settle left a wait of 1000, which would keep the pet standing for the whole test; half a
        // second lets it set off again and again in the 15 seconds sampled below.
        pet.waitTime = 0.5f;
        var xs = new List<float>();
        var zs = new List<float>();
        for (var i = 0; i < 15 * 10; i++)
        {
            game.Wait(0.1);
            var p = pet.Transform.Position;
            xs.Add(p.x);
            zs.Add(p.z);
            // A waiting pet must have no speed left in its body, or it would slide while standing.
            if (pet.state == AnimalState.Waiting) Assert.Equal(Vec3.Zero, pet.rb!.Velocity);
        }
        Assert.True(xs.Max() - xs.Min() > 1, $"x from {xs.Min()} to {xs.Max()}");
        Assert.True(zs.Max() - zs.Min() > 0.3f, $"z from {zs.Min()} to {zs.Max()}");
    }

    /// <summary>
    /// 1100 pixels in 0.15 seconds is over 7000 a second and meets the cap of 12. 150 pixels in 0.6
    /// seconds is 250 a second and stays below it; the expected 0 there only selects the range
    /// check.
    /// </summary>
    [Theory]
    [InlineData(1100, 0.15, 12)]
    [InlineData(150, 0.6, 0)]
    public void A_pet_is_thrown_at_the_hands_speed_up_to_twelve_and_lands_and_walks_on(float pixels, double seconds, float expected)
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.FireFox);
        pet.Settle();
        var from = game.OnScreen(pet);
        game.Drag(from, from + new Vec2(pixels, pixels / 3), seconds);
        game.Runtime.MakeCurrent();
        var speed = pet.rb!.Velocity.Length;
        if (expected > 0) Assert.Equal(expected, speed, 1);
        else Assert.InRange(speed, 0.01f, 11);
        Assert.Equal(InteractionTypes.Drop, pet.interact_type);
        game.Wait(4);
        Assert.Contains(pet.state, new[] { AnimalState.Walking, AnimalState.Waiting });
        // The floor slopes, so the height to land on depends on the pet's depth: y is compared
        // with the floor height at its z, not with a fixed number.
        Assert.InRange(pet.Transform.Position.y - World.GetYFromZ(pet.Transform.Position.z), -0.2f, 0.3f);
    }

    [Fact]
    public void Carrying_a_pet_near_the_right_edge_scrolls_the_view_right()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.SunnyBear);
        pet.Settle();
        var cam = Camera.Main!;
        var before = cam.Transform.Position.x;
        var from = game.OnScreen(pet);
        game.Runtime.Input.PointerMove(0, from);
        game.Runtime.Input.PointerDown(0, from);
        game.Frames();
        // 64 pixels inside the right edge of a 1920 wide screen. The pointer then stays still, so
        // the view must scroll because of where the pet is held, not because the hand moves.
        game.Runtime.Input.PointerMove(0, new Vec2(1920 - 64, from.y));
        game.Wait(0.5);
        Assert.True(cam.Transform.Position.x > before + 1, $"{before} -> {cam.Transform.Position.x}");
        game.Runtime.Input.PointerUp(0, new Vec2(1920 - 64, from.y));
        game.Frames();
    }

    [Fact]
    public void A_hungry_pet_eats_from_the_food_box_and_poops_after_its_third_meal()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.PinkyHeart);
        var room = World.instance!;
        for (var meal = 1; meal <= 3; meal++)
        {
            game.Runtime.MakeCurrent();
            pet.Settle();
            // The long wait keeps the pet from walking off, and setting the hunger time and its
            // timer to the same value makes hunger due at once. Both must follow Settle, which
            // puts the hunger time at 1000.
            pet.waitTime = 1000;
            pet.adultHungerTime = pet.adultHungerTimer = 5;
            game.Frames(2);
            Assert.Equal(AnimalState.WaitingForFood, pet.state);
            Assert.True(pet.mindBubble!.IsShowing());
            // Taken before the meal, so that any trash the meal leaves shows as a difference.
            var trash = room.listTrash.list.Count;
            game.Drag(PetLifeWorkshopRest, game.OnScreen(pet), 0.4);
            Assert.Equal(AnimalState.Eating, pet.state);
            // Waits at most 15 seconds in quarter steps; if the pet is still eating by then, the
            // checks below fail instead of the loop hanging.
            for (var i = 0; i < 60 && pet.state == AnimalState.Eating; i++) game.Wait(0.25);
            // Meals one and two only raise the counter. The third sets it back to 0 and leaves a
            // new piece at the end of the trash list, 1.05 further in z than the pet.
            if (meal < 3)
            {
                Assert.Equal(meal, pet.trashFeedTimes);
                Assert.Equal(trash, room.listTrash.list.Count);
                continue;
            }
            Assert.Equal(AnimalState.Pooping, pet.state);
            Assert.Equal(0, pet.trashFeedTimes);
            var poop = room.listTrash.list[^1];
            Assert.Equal(0, poop.type);
            Assert.Equal(pet.Transform.Position.z + 1.05f, poop.z, 1);
        }
    }

    static Vec2 PetLifeWorkshopRest => Content.Workshop.PetLifeWorkshop.FoodBoxRest;

    [Fact]
    public void Food_dropped_on_a_pet_that_cannot_eat_is_not_eaten_and_the_box_goes_home()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.PinkyHeart);
        pet.Settle();
        // A talking pet refuses food, so the drop must leave its state alone and send the box
        // back.
        pet.SetState(AnimalState.Talking);
        var box = Objects.FindFirst<ItemFoodBox>()!;
        game.Drag(PetLifeWorkshopRest, game.OnScreen(pet), 0.4);
        Assert.Equal(AnimalState.Talking, pet.state);
        Assert.Equal(ItemState.Returning, box.state);
        // The box needs time to travel: it is Returning right after the drop, and must be exactly
        // at its rest place with state None 1.1 seconds later.
        game.Wait(1.1);
        Assert.Equal(ItemState.None, box.state);
        Assert.Equal(new Vec3(PetLifeWorkshopRest.x, PetLifeWorkshopRest.y, 0), box.LocalPosition);
    }

    [Fact]
    public void Holding_the_food_box_over_a_walking_pet_makes_it_stop_and_look()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.FireFox);
        pet.Settle();
        var over = game.OnScreen(pet);
        game.Runtime.Input.PointerMove(0, PetLifeWorkshopRest);
        game.Runtime.Input.PointerDown(0, PetLifeWorkshopRest);
        game.Frames();
        game.Runtime.MakeCurrent();
        // The pet is set walking only after the box has been picked up, so that it doesn't leave
        // the spot the pointer is about to move to.
        pet.SetState(AnimalState.Walking);
        // The destination holds x and z, not x and y: four units along x at the same depth.
        pet.destination = new Vec2(pet.Transform.Position.x + 4, pet.Transform.Position.z);
        game.Runtime.Input.PointerMove(0, over);
        game.Frames(2);
        Assert.Equal(AnimalState.StopForFood, pet.state);
        game.Runtime.Input.PointerUp(0, over);
        game.Frames();
        Assert.Equal(AnimalState.Eating, pet.state);
    }

    [Fact]
    public void A_baby_that_ate_three_times_asks_to_grow_and_a_tap_grows_it_to_an_adult_once()
    {
        using var game = PetHome.Open();
        var pet = game.Pet(AnimalTypes.FireFox);
        pet.Settle();
        pet.lifeType = AnimalLifeTypes.Baby;
        pet.babyHungerTime = 1000;
        pet.babyScale = -20;
        pet.ScaleBy(-20);
        // Two meals are already counted, so passing through Eating once makes the third. The long
        // baby hunger time keeps a new request for food from getting in the way.
        pet.babyFeedCounter = 2;
        pet.SetState(AnimalState.Eating);
        pet.SetState(AnimalState.Walking);
        Assert.True(pet.mindBubble!.CanGrowUp());
        Assert.Equal(3, StoredSettings.GetInt("babyFeedCounter" + pet.animalData.id, 0));
        pet.SetState(AnimalState.Waiting);
        pet.waitTime = 1000;
        game.Wait(0.5);
        game.Tap(game.OnScreen(pet));
        Assert.True(pet.canGrow);
        // Growing takes time: after one second the scale is still between 0.85 and 0.97, and after
        // 2.2 seconds it is 1 and the pet counts as adult, in the stored player data too.
        game.Wait(1);
        Assert.InRange(pet.Transform.LocalScale.x, 0.85f, 0.97f);
        game.Wait(1.2);
        Assert.Equal(AnimalLifeTypes.Adult, pet.lifeType);
        Assert.False(pet.canGrow);
        Assert.Equal(1, pet.Transform.LocalScale.x, 3);
        Assert.Equal(AnimalLifeTypes.Adult, PlayerDataManager.Instance.GetAnimalLifeType(AnimalTypes.FireFox));
        Assert.Equal(1, StoredSettings.GetInt("GamesUnlocked", 0));
    }

    [Fact]
    public void A_pet_wears_the_skeleton_built_for_its_own_kind()
    {
        using var game = PetHome.Open();
        var room = World.instance!;
        // Kinds are numbered from 1 and the array from 0, so the skeleton of a kind sits at its
        // number less one. The pet must use that very object, not a copy.
        room.skeletons = [.. Enumerable.Range(1, 19).Select(kind => new Skeleton(Content.Templates.AnimalTemplate.RigFor((AnimalTypes)kind)))];
        var pet = game.Pet(AnimalTypes.FireFox);
        var data = new AnimalData();
        data.Init(AnimalTypes.NatureFluffyelf, AnimalLifeTypes.Adult);
        pet.Init(data);
        Assert.Same(room.skeletons[(int)AnimalTypes.NatureFluffyelf - 1], pet.skeletonAnimation.Skeleton);
        Assert.Equal("NatureFluffyelf", pet.skeletonAnimation.Skeleton.Skin?.Name);
    }

    [Fact]
    public void A_pet_greets_once_under_the_key_with_the_blank_after_animalId()
    {
        var folder = Path.Combine(Path.GetTempPath(), "pets-greet-" + Guid.NewGuid().ToString("N"));
        // The first game must be closed before the second opens the same folder; the second then
        // finds the stored greeting and skips it.
        using (var game = PetHome.Open(folder))
        {
            Assert.Equal(AnimalState.ShowAffection, game.Pet(AnimalTypes.FireFox).state);
            Assert.Equal(1, StoredSettings.GetInt("animalId 4_first_time_appear", 0));
        }
        using var again = PetHome.Open(folder);
        Assert.NotEqual(AnimalState.ShowAffection, again.Pet(AnimalTypes.FireFox).state);
    }

    [Fact]
    public void A_hat_picture_that_does_not_decode_means_no_hat_and_a_real_one_is_worn()
    {
        using var game = PetHome.Open();
        var path = AnimalBehaviour.GetAnimalMaskPath(AnimalTypes.SunnyBear);
        // Too few bytes to make a picture, so loading must return false with a null hat and not
        // throw.
        File.WriteAllBytes(path, [0x89, 0x50, 0x4e, 0x47, 1, 2, 3]);
        Assert.False(AnimalBehaviour.TryLoadMask(AnimalTypes.SunnyBear, null, out var broken));
        Assert.Null(broken);

        var picture = new Texture(8, 8);
        picture.Fill(Color.Hex("#ff8fb8"));
        File.WriteAllBytes(path, picture.EncodePng());
        Assert.True(AnimalBehaviour.TryLoadMask(AnimalTypes.SunnyBear, null, out var hat));
        Assert.Equal(new Vec2(8, 8), hat!.PixelSize);

        AnimalBehaviour.ClearMask(AnimalTypes.SunnyBear);
        Assert.False(File.Exists(path));
        // The file is already gone here; clearing again must pass quietly.
        AnimalBehaviour.ClearMask(AnimalTypes.SunnyBear);
    }
}
