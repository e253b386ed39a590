using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The wardrobe's doors and frame: drawn over a pet inside it, and otherwise just over the cupboard's back,
/// under every pet, so a pet walking out or passing in front is not hidden by them.</summary>
public sealed class WardrobeFront(Renderer front, Renderer back)
{
    readonly string overLayer = front.SortingLayer;
    readonly int overOrder = front.Order;

    public void DrawOverPets(bool over)
    {
        front.SortingLayer = over ? overLayer : back.SortingLayer;
        front.Order = over ? overOrder : back.Order + 1;
    }
}
