using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class RoomActivitiesTests : IDisposable
{
    readonly RoomGame game = new();

    static T Placed<T>(T component, float x) where T : Component
    {
        var obj = new SceneObject(typeof(T).Name);
        obj.Transform.Position = new Vec3(x, 0, 0);
        Objects.Spawn(obj);
        return obj.Add(component);
    }

    [Fact]
    public void A_shown_wardrobe_widens_the_room_a_unit_each_side_and_a_hidden_one_not_at_all()
    {
        var wardrobe = Placed(new WardrobeController(), 7);
        Assert.Equal((6f, 8f), wardrobe.GetMinMaxPosition());
        wardrobe.Object.SetActive(false);
        Assert.Equal((0f, 0f), wardrobe.GetMinMaxPosition());
    }

    [Fact]
    public void A_pet_goes_through_the_portal_only_while_it_is_earned_and_not_cooling_down()
    {
        var gate = Objects.Spawn(new SceneObject("PortalGate"));
        gate.Transform.Position = new Vec3(-50, 0, 0);
        var portal = Placed(new PortalController { portal = gate }, -50);
        Assert.False(portal.CheckCollision("PortalGate"));
        Assert.Equal((0f, 0f), portal.GetMinMaxPosition());

        PlayerDataManager.Instance.PortalState = PortalStates.SpawnEgg;
        Assert.True(portal.CheckCollision("PortalGate"));
        Assert.False(portal.CheckCollision("Slide"));
        Assert.Equal((-50f, -50f), portal.GetMinMaxPosition());

        PlayerDataManager.Instance.PortalCooldownTime = Time.Now.AddMinutes(1);
        Assert.False(portal.CheckCollision("PortalGate"));
    }

    [Fact]
    public void The_first_closings_of_the_portal_are_short_and_the_later_ones_long()
    {
        var portal = Placed(new PortalController { portalData = new PortalData { TimesInitialPortalCooldown = 3, InitialPortalCooldownTime = 60, PortalCooldownTime = 600 } }, 0);
        Assert.Equal([60, 60, 600, 600], Enumerable.Range(0, 4).Select(_ => portal.UpdateAndGetPortalCooldownTime()));
        Assert.Equal(2, PlayerDataManager.Instance.PortalClosedTimes);
    }

    [Fact]
    public void A_pair_makes_the_same_egg_whichever_pod_each_parent_sits_in_and_the_first_fitting_row_wins()
    {
        var scheme = Placed(new MatchingScheme
        {
            combinations =
            [
                new(AnimalTypes.FireFox, AnimalTypes.PinkyHeart, AnimalTypes.DragonFluff),
                new(AnimalTypes.SunnyBear, AnimalTypes.DragonFluff, AnimalTypes.PinkyHeart),
                new(AnimalTypes.FluffyDeer, AnimalTypes.PinkyHeart, AnimalTypes.CandyFluff)
            ]
        }, 0);
        Assert.Equal(AnimalTypes.FireFox, scheme.TryMatch(AnimalTypes.PinkyHeart, AnimalTypes.DragonFluff));
        Assert.Equal(AnimalTypes.FireFox, scheme.TryMatch(AnimalTypes.DragonFluff, AnimalTypes.PinkyHeart));
        Assert.Equal(AnimalTypes.FluffyDeer, scheme.TryMatch(AnimalTypes.CandyFluff, AnimalTypes.PinkyHeart));
        Assert.Equal(AnimalTypes.None, scheme.TryMatch(AnimalTypes.CandyFluff, AnimalTypes.DragonFluff));
    }

    public void Dispose() => game.Dispose();
}
