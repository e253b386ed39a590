using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Keeps its object upright in the world whatever its parent does.</summary>
public sealed class LockEulerAngles : Component
{
    protected override void OnFrame() => Transform.Rotation = Quat.Identity;
}
