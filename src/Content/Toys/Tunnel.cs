using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Toys;

/// <summary>The play tunnel: a soft arched tube with an open window in the middle. The pet goes in at the left end,
/// pops up in the window and comes out at the right end; only the tube's sides are drawn in front of it.</summary>
public static class Tunnel
{
    public static SceneObject Build()
    {
        var entrance = Node("Entrance").At(-2.1f, 0);
        var middle = Node("Middle").At(0, 0);
        var exit = Node("Exit").At(2.4f, 0);
        var tunnel = new ToyTunnel
        {
            toy_type = ToyType.Tunnel,
            toySnapPosition = entrance.Transform,
            midPoint = middle.Transform,
            endSnap = exit.Transform
        };
        return Node("Tunnel",
            Node("Back", Sprite("toys/ride/tunnel_back", "Room", 2)).At(0, 1.4f),
            Node("Front", Sprite("toys/ride/tunnel_front", "Foreground")).At(0, 1.4f),
            entrance, middle, exit).Seat(tunnel, new Vec2(4.6f, 2.6f), 1.4f, new Vec2(1.2f, 2), -2.1f);
    }
}
