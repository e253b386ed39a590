using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class PopupsManager : Component
{
    public PopupController? ShowPopup(Popups type) => throw new NotImplementedException();
    public void HidePopup(Popups type) => throw new NotImplementedException();
    public void HideAll() => throw new NotImplementedException();
}
