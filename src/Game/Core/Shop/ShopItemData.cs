using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class ShopItemData : Component
{
    public AnimalSpawnlData? data;
    public string ItemName => throw new NotImplementedException();
    public void MarkOwned() => throw new NotImplementedException();
}
