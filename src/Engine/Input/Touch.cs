namespace Vorpuffs.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled
}

/// <summary>One finger this frame, in screen pixels from the bottom-left. The mouse is finger 0.</summary>
public readonly record struct Touch(int fingerId, TouchPhase phase, Vec2 position, Vec2 delta, Vec2 startPosition)
{
    public bool IsOver => phase is TouchPhase.Ended or TouchPhase.Canceled;
}
