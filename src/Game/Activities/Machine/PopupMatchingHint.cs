using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class PopupMatchingHint : Component
{
    public void TryShowHint() => throw new NotImplementedException();
}
