using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnStart() => Objects.Keep(Object);
}
