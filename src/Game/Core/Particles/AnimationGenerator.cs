using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>An empty component: it holds nothing and does nothing.</summary>
public sealed class AnimationGenerator : Component
{
}
