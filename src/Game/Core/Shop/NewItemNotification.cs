using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class NewItemNotification : Component
{
    public NotificationState state;
    public void Show(NotificationType type, Sprite? sprite, float offsetY) => throw new NotImplementedException();
    public void Hide() => throw new NotImplementedException();
    public void HidePermanent() => throw new NotImplementedException();
}
