/*
 * Checks that a SortLayerHelperScript passes its sorting layer and order to the sprite renderers
 * below it, and when it looks for new ones.
 */
using NUVAK.Container;
using Vorpuffs.Playtest;
using static Vorpuffs.Engine.Building;

namespace NUVAK.Tests.Container;

public class SortLayerHelperScriptTests
{
    [Fact]
    public void Renderers_below_take_one_layer_and_order_and_one_added_later_keeps_its_own_until_the_layer_is_set_again()
    {
        var helper = new SortLayerHelperScript { autoSet = true, layerName = "Pets", layerValue = 4 };
        Vorpuffs.Content.Catalog.Register();
        using var game = Playtest.Start([new SceneDefinition("Sorted", scene => scene.Add(Node("Group", helper,
            Node("A", new SpriteRenderer()), Node("Hidden", new SpriteRenderer()).Inactive(), Node("B", Node("C", new SpriteRenderer())))))]);
        game.Frames(1);
        // Two, not three: the inactive child is skipped, while C counts although it is a
        // grandchild.
        Assert.Equal(2, helper.renderers.Length);
        Assert.All(helper.renderers, r => Assert.Equal(("Pets", 4), (r.SortingLayer, r.Order)));

        var late = Node("Late", new SpriteRenderer { SortingLayer = "Room", Order = 1 });
        late.Transform.SetParent(helper.Transform);
        // Setting the order reaches only the renderers already gathered, so the late one keeps its
        // own.
        helper.LayerValue = 7;
        Assert.Equal(("Room", 1), (late.Get<SpriteRenderer>()!.SortingLayer, late.Get<SpriteRenderer>()!.Order));
        Assert.Equal(7, helper.renderers[0].Order);

        // Setting the layer name gathers the renderers again, so the late one takes both the new
        // layer and the order 7 set before.
        helper.LayerName = "Foreground";
        Assert.Equal(("Foreground", 7), (late.Get<SpriteRenderer>()!.SortingLayer, late.Get<SpriteRenderer>()!.Order));
    }
}
