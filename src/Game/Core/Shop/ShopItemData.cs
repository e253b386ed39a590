using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class ShopItemData : Component
{
    public AnimalSpawnlData? data;
    public void MarkOwned() => throw new NotImplementedException();
}
