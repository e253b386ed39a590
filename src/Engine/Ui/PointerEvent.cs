namespace Vorpuffs.Engine;

/// <summary>One finger's press as the widgets hear it, from going down to coming up. Positions are screen pixels from
/// the bottom-left.</summary>
public sealed record PointerEvent
{
    public int FingerId { get; init; }
    public Vec2 Position { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vec2 Delta { get; internal set; }

    public Vec2 PressPosition { get; init; }

    /// <summary>The object that took the press; it hears the release wherever that falls.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The graphic under the finger when it went down.</summary>
    public Graphic? PressedGraphic { get; init; }

    public bool Dragging { get; internal set; }

    /// <summary>Wheel steps, positive away from the player.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>Set by a handler that acted on the event. A wheel step no scroll view uses goes on up the tree.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void ClearUse() => Used = false;
}
