using System.Diagnostics.CodeAnalysis;

namespace Vorpuffs.Engine;

/// <summary>Anything the engine can destroy: scene objects, components and loaded assets.</summary>
public abstract class EngineObject
{
    // Set once the end of the frame in which it was destroyed has passed. Game code asks with Alive(), the one way.
    internal bool destroyed;
    internal bool destroyQueued;
}

public static class EngineObjectExtensions
{
    /// <summary>The one way to ask whether a reference still points at something in play: false for null and for
    /// anything destroyed.</summary>
    public static bool Alive([NotNullWhen(true)] this EngineObject? o) => o is not null && !o.destroyed;
}
