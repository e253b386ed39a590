/*
 * Builds two matching stacks under one counter, one on the table and one on the plate, each with
 * TableSlots item slots and a drink, all inactive at first. The TableController receives both as
 * lists in the same slot order, so an index means the same place in each. The caller adds the
 * returned table's object to the scene and sets its manager.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Serving;

/// <summary>The counter the dish is built on: its stack slots over the food place, the drink's place beside them, and
/// the plate that carries a finished dish away, with a slot for each of the table's.</summary>
static class ServingTable
{
    public static TableController Build(string counterArt, out SceneObject plate, out Transform plateEffect)
    {
        var stack = Node("Food Place").At(-0.6f, 1.0f);
        var items = new List<SpriteRenderer>();
        for (var i = 0; i < ServingLayout.TableSlots; i++)
        {
            // Orders run from 10 to 19, so a later item draws over an earlier one, with the drink
            // at 9 behind them and the counter front at 5.
            var slot = new SpriteRenderer { SortingLayer = "Room", Order = 10 + i };
            items.Add(slot);
            Node($"Item {i}", slot).Inactive().Transform.SetParent(stack.Transform);
        }
        var drink = new SpriteRenderer { SortingLayer = "Room", Order = 9 };
        Node("Drink", drink).At(2.3f, 0.75f).Inactive().Transform.SetParent(stack.Transform);

        var plateItems = new List<SpriteRenderer>();
        var platePicture = Node("Plate Picture", Sprite("restaurants/plate", "Pets", 40)).At(0, -0.2f);
        var plateDrink = new SpriteRenderer { SortingLayer = "Pets", Order = 41 };
        plate = Node("Plate", platePicture, Node("Drink", plateDrink).At(2.3f, 0.75f).Inactive()).Inactive();
        for (var i = 0; i < ServingLayout.TableSlots; i++)
        {
            // Orders 42 to 51 keep the items above the plate at 40 and its drink at 41, and below
            // the splash at 60, which a 19th slot would reach.
            var slot = new SpriteRenderer { SortingLayer = "Pets", Order = 42 + i };
            plateItems.Add(slot);
            Node($"Item {i}", slot).Inactive().Transform.SetParent(plate.Transform);
        }
        // Both are children of the counter, so equal local positions lay the plate's slots exactly
        // over the table's.
        plate.At(stack.Transform.LocalPosition);
        var effect = Node("Dish Effect").At(-0.6f, 2.0f, -0.2f);
        plateEffect = effect.Transform;
        var pool = Node("Splashes");
        var table = new TableController
        {
            tableItems = items,
            drinkItem = drink,
            placeholderItems = plateItems,
            placeholderDrinkItem = plateDrink,
            foodPlace = stack.Transform,
            placeParticles = ServingEffects.Splash,
            particlesPoolParent = pool.Transform
        };
        Node("Counter", table, new BoxCollider2D { Size = new Vec2(6.4f, 5.2f), Offset = new Vec2(0, 1.6f) },
            Node("Front", Sprite("restaurants/" + counterArt, "Room", 5)).Scaled(0.92f),
            stack, plate, effect, pool);
        return table;
    }
}
