/*
 * Checks that HoverFeedback raises the multiplier of its ScaleByZ while the room's dragged object
 * is over the toy's collider, and lowers it to 1 afterwards. With canHover off the multiplier
 * stays at 1.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game.Tests;

public class HoverFeedbackTests
{
    [Theory]
    [InlineData(true, 1.1f)]
    [InlineData(false, 1)]
    public void A_toy_under_a_dragged_pet_swells_by_a_tenth_and_shrinks_back_when_it_leaves(bool canHover, float swollen)
    {
        using var game = new ShopGame();
        var depth = new ScaleByZ();
        var hover = new HoverFeedback { scaleByZ = depth, canHover = canHover };
        var toy = new SceneObject("Toy");
        toy.Add(new CircleCollider2D { Radius = 0.5f });
        toy.Add(depth);
        toy.Add(hover);
        toy.Transform.Position = new Vec3(40, 0, 0);
        Objects.Spawn(toy);
        var pet = Objects.Spawn(new SceneObject("Pet"));
        // About 0.14 from the toy's centre, well inside its radius of 0.5.
        pet.Transform.Position = new Vec3(40.1f, 0.1f, 0);
        game.Room.draggingObject = pet;
        game.Room.isDraggingObject = true;

        game.Seconds(0.5f);
        Assert.Equal(swollen, depth.scaleMultiplier, 3);

        // The pet moves 5 units off while the room still counts it as dragged, so the shrinking
        // comes from leaving the toy and not from a drop.
        pet.Transform.Position = new Vec3(45, 0, 0);
        game.Seconds(0.5f);
        Assert.Equal(1, depth.scaleMultiplier, 3);
    }
}
