using Vorpuffs.Content.Basketball;
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

/// <summary>Basketball played through its real cannon with a finger.</summary>
public sealed class BasketballTests : BasketballTest
{
    /// <summary>Every place a level can put the hoop: each height and every slide and swing in between.</summary>
    static IEnumerable<Vec2> Places()
    {
        var place = BasketballCourt.BasketPlace;
        for (var x = -4f; x <= 0.001f; x += 0.25f)
            for (var y = -2.6f; y <= 1.001f; y += 0.2f)
                yield return new Vec2(place.x + x, place.y + y);
    }

    [Fact]
    public void Every_basket_place_can_be_made_within_the_cannons_sixty_degrees()
    {
        player.WaitForAim();
        var unreachable = Places().Where(p => player.Angle(p) is null).ToList();
        Assert.True(unreachable.Count == 0, "no angle reaches " + string.Join(", ", unreachable));

        // The corners of that range, shot for real, with the first trophy won already so that four baskets fit in a game.
        StoredSettings.SetInt("trophie3owned", 1);
        var place = BasketballCourt.BasketPlace;
        foreach (var (x, y) in new[] { (-4f, 1f), (0f, 1f), (-4f, -2.6f), (0f, -2.6f) })
        {
            player.WaitForAim();
            Game.activeBasket!.Transform.LocalPosition = new Vec3(x, 0, 0);
            Game.basketFrame!.Transform.LocalPosition = new Vec3(0, y, 0);
            game.Wait(0.5);
            var (angle, _) = player.Angle(new Vec2(place.x + x, place.y + y))!.Value;
            Assert.InRange(angle, -BasketballCannon.MaxTilt, BasketballCannon.MaxTilt);
            player.Hold(angle);
            var level = Game.currentLevel;
            Assert.True(player.Fire(), $"the shot at {angle} missed the hoop at ({x}, {y})");
            player.Until(() => Game.currentLevel > level, 8, "the basket to count");
        }
        player.Until(() => Game.state == BasketballGameState.Win, 2, "the trophy");
    }

    [Fact]
    public void The_dots_lie_on_the_flight_the_pet_then_takes()
    {
        player.WaitForAim();
        player.Hold(-30);
        game.Runtime.MakeCurrent();
        var cannon = Game.cannon!;
        var dots = cannon.trajectoryPoints.Skip(2).Select(d => d.Transform.Position).ToArray();
        Assert.Equal(18, dots.Length);
        var pet = cannon.animal!;
        player.Release();
        var path = new List<Vec3>();
        for (var i = 0; i < 80; i++)
        {
            game.Frames();
            game.Runtime.MakeCurrent();
            path.Add(pet.Transform.Position);
        }
        foreach (var dot in dots)
        {
            var nearest = path.Min(p => Vec2.Distance(new Vec2(p.x, p.y), new Vec2(dot.x, dot.y)));
            Assert.True(nearest < 0.15f, $"the pet passed {nearest} from the dot at {dot}");
        }
    }
}
