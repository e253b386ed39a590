using Vorpuffs.Content.Data;
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.MatchingMachine;

/// <summary>The bubble over the matching machine: parent, plus, parent, equals, the pet they make, on a white cloud
/// with its tail pointing at the pod.</summary>
public static class HintBubble
{
    const string Layer = "Pets";
    const int Order = 50;

    /// <summary>The shop's pictures, at half their size.</summary>
    const float PictureScale = 0.5f;

    public static (SceneObject, PopupMatchingHint) Build()
    {
        var display = new MatchingHintObject
        {
            animal1 = Picture(),
            animal2 = Picture(),
            result = Picture()
        };
        var hint = new PopupMatchingHint { hintObject = display, hintData = MatchingTable.Hints() };
        var bubble = Node("Bubble", Sprite("machine/bubble", Layer, Order),
            Node("Parent 1", display.animal1).At(-1.62f, 0.02f).Scaled(PictureScale),
            Node("Plus", Sprite("machine/plus", Layer, Order + 1)).At(-0.8f, -0.05f),
            Node("Parent 2", display.animal2).At(0, 0.02f).Scaled(PictureScale),
            Node("Equals", Sprite("machine/equals", Layer, Order + 1)).At(0.8f, -0.05f),
            Node("Result", display.result).At(1.62f, 0.02f).Scaled(PictureScale)).At(0, 0.08f).Scaled(0.8f);
        return (Node("Hint", hint, display, bubble), hint);
    }

    static SpriteRenderer Picture() => new() { SortingLayer = Layer, Order = Order + 1 };
}
