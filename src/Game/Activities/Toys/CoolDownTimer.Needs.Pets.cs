/*
 * Throws NotImplementedException from both methods of the component, so neither returns to its
 * caller.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class CoolDownTimer : Component
{
    public void Reset() => throw new NotImplementedException();
    public bool IsCoolDownCompleteForObject(SceneObject obj) => throw new NotImplementedException();
}
