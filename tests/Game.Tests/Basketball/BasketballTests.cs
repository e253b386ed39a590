/*
 * Checks the court's geometry and the cannon's aim on the running scene: which hoop places can be
 * hit, whether the dotted line matches the flight, how far the barrel leans, and whether a pet can
 * get stuck on the basket. BasketballPlayer works out angles from simulated flights and moves the
 * finger, while the tests place the basket, the barrel or a pet by hand where they need a fixed
 * case. Shots start from WaitForAim, since cannon.animal is only of use once a pet is loaded.
 */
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
        // 17 columns by 19 rows give 323 places. The extra 0.001 in the limits keeps the last row
        // even when adding 0.2 again and again drifts slightly past the end.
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
            // The slide belongs to the basket and the height to its frame, so the hoop ends up at
            // place + (x, y), the point given to Angle below.
            Game.activeBasket!.Transform.LocalPosition = new Vec3(x, 0, 0);
            Game.basketFrame!.Transform.LocalPosition = new Vec3(0, y, 0);
            game.Wait(0.5);
            var (angle, _) = player.Angle(new Vec2(place.x + x, place.y + y))!.Value;
            Assert.InRange(angle, -BasketballCannon.MaxTilt, BasketballCannon.MaxTilt);
            player.Hold(angle);
            // Fire returns when the pet scores, before the level goes up. Waiting for the rise
            // keeps the next turn from moving a basket that has not counted yet.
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
            // Depth is ignored. The path holds one point per frame, so the distance to the nearest
            // point also includes part of the gap between two frames, and the 0.15 has to cover
            // that.
            var nearest = path.Min(p => Vec2.Distance(new Vec2(p.x, p.y), new Vec2(dot.x, dot.y)));
            Assert.True(nearest < 0.15f, $"the pet passed {nearest} from the dot at {dot}");
        }
    }

    [Fact]
    public void A_finger_dragged_under_the_barrel_leans_it_no_further_than_sixty_degrees()
    {
        player.WaitForAim();
        var cannon = Game.cannon!;
        var input = game.Runtime.Input;
        var pivot = cannon.pivotRotTransform!.Position;
        var from = player.Screen(cannon.Transform.Position + new Vec3(0, 0.8f, 0));
        input.PointerMove(0, from);
        input.PointerDown(0, from);
        game.Frames();
        // Down to the right, straight down and down to the left, the barrel stops at its right-hand reach; brought back
        // over the top and round to the left, at its left-hand one.
        foreach (var (x, y, lean) in new[] { (4f, -3f, -60f), (0f, -4f, -60f), (-4f, -3f, -60f), (0f, 4f, 0f), (-4f, 1f, 60f), (-4f, -3f, 60f) })
        {
            // The order of the points matters, as the lean depends on the way there: (-4, -3) is
            // expected to give -60 when reached from the right and 60 when reached over the top.
            input.PointerMove(0, player.Screen(pivot + new Vec3(x, y, 0)));
            game.Wait(1.5);
            game.Runtime.MakeCurrent();
            var angle = Maths.DeltaAngle(0, cannon.pivotRotTransform.LocalAngle);
            Assert.True(MathF.Abs(angle - lean) < 0.5f, $"the barrel leans {angle} with the finger at ({x}, {y}) from the pivot");
        }
    }

    /// <summary>The tops of everything solid on the court that a falling pet could land on.</summary>
    static readonly (string name, Vec2 offset)[] Tops =
    [
        ("the board", BasketballCourt.BoardOffset + new Vec2(0, BasketballCourt.BoardHeight / 2)),
        ("the front of the rim", new Vec2(-BasketballCourt.RimHalfWidth, 0)),
        ("the back of the rim", new Vec2(BasketballCourt.RimHalfWidth, 0)),
        ("the gap between rim and board", new Vec2((BasketballCourt.RimHalfWidth + BasketballCourt.BoardOffset.x) / 2, 0)),
    ];

    [Fact]
    public void A_pet_dropped_on_any_top_of_the_basket_rolls_off_to_the_court()
    {
        foreach (var (name, offset) in Tops)
        {
            player.WaitForAim();
            var cannon = Game.cannon!;
            var pet = cannon.animal!;
            // Fired by code instead of by finger, leaning left, away from the basket. The pet has
            // to be in the air before it is placed, as the wait below ends as soon as its state is
            // no longer InAir.
            cannon.pivotRotTransform!.LocalAngle = 20;
            cannon.EndRemove();
            game.Frames();
            game.Runtime.MakeCurrent();
            var hoop = Game.activeBasket!.Transform.Position;
            pet.Transform.Position = new Vec3(hoop.x + offset.x, hoop.y + offset.y + BasketballCourt.PetRadius + 0.2f, pet.Transform.Position.z);
            // Without this the pet would keep the speed of the shot and not fall straight onto the
            // chosen top.
            pet.rb!.Velocity = Vec3.Zero;
            // Off the rim it may well fall in; either way it comes down on the court and is done flying.
            player.Until(() => pet.state != BasketballAnimalState.InAir, 8, $"the pet to come down from {name}");
            player.Until(() => pet.Transform.Position.y < BasketballCourt.FloorY + 1, 2, $"the pet to reach the court from {name}");
        }
    }

    [Fact]
    public void The_second_control_scheme_sweeps_the_barrel_by_itself_and_fires_where_it_points_on_a_tap()
    {
        game.Runtime.MakeCurrent();
        game.Runtime.Scenes.Load(Vorpuffs.Content.Workshop.BasketballSwingWorkshop.Name);
        game.Wait(0.5);
        player.WaitForAim();
        var cannon = Game.cannon!;
        var angles = new List<float>();
        for (var i = 0; i < 4 * 60; i++)
        {
            game.Frames();
            game.Runtime.MakeCurrent();
            angles.Add(cannon.pivotRotTransform!.LocalAngle);
        }
        // Four seconds of samples must show both ends of the sweep, about -50 and about -10
        // degrees, so the barrel stays on the right-hand side.
        Assert.InRange(angles.Min(), -50.5f, -45);
        Assert.InRange(angles.Max(), -15, -9.5f);
        var pet = cannon.animal!;
        game.Tap(player.Screen(cannon.Transform.Position + new Vec3(0, 0.8f, 0)));
        game.Runtime.MakeCurrent();
        var fired = cannon.pivotRotTransform!.LocalAngle;
        Assert.Equal(BasketballAnimalState.InAir, pet.state);
        var up = Quat.Euler(0, 0, fired) * Vec3.Up;
        // Both vectors have length 1, so 0.05 allows about 3 degrees between them.
        Assert.True(Vec3.Distance(pet.rb!.Velocity.Normalized, up) < 0.05f, $"fired along {pet.rb.Velocity} with the barrel at {fired}");
    }
}
