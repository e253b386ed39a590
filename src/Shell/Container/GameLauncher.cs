using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>Marks the scene object the container launches from; it has no behaviour of its own.</summary>
public sealed class GameLauncher : Component;
