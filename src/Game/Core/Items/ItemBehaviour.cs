using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class ItemBehaviour : Component, ITouchable
{
    public virtual void OnTouch(ZumiTouch touch) => throw new NotImplementedException();
    public void CancelInteraction() => throw new NotImplementedException();
    public void SetRestPosition() => throw new NotImplementedException();
}
