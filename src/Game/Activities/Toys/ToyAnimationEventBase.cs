using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>What a toy's own animation calls back into: sits on the animated object and passes the animation's events
/// on to its toy.</summary>
public class ToyAnimationEventBase : Component
{
}
