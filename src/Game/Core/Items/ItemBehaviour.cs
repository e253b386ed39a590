using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class ItemBehaviour : Component, ITouchable
{
    public ItemState state;
    public virtual void OnTouch(ZumiTouch touch) => throw new NotImplementedException();
    public void CancelInteraction() => throw new NotImplementedException();
    public void SetRestPosition() => throw new NotImplementedException();
}

public enum ItemState
{
    None,
    Returning,
    Dragging,
    Hidden
}
