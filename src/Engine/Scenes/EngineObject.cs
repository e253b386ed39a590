namespace Vorpuffs.Engine;

/// <summary>Anything the engine can destroy: scene objects, components and loaded assets.</summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool destroyQueued;

    /// <summary>True once the end of the frame in which it was destroyed has passed.</summary>
    public bool IsDestroyed => destroyed;
}

public static class EngineObjectExtensions
{
    /// <summary>The one way to ask whether a reference still points at something in play: false for null and for
    /// anything destroyed.</summary>
    public static bool Alive(this EngineObject? o) => o is not null && !o.destroyed;
}
