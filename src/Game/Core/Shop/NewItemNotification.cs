using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class NewItemNotification : Component
{
    public void Hide() => throw new NotImplementedException();
    public void HidePermanent() => throw new NotImplementedException();
}
