using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class ShopController : Component
{
    public NewItemNotification? badge;
    public void RefreshShop(IReadOnlyList<AnimalSpawnlData> list) => throw new NotImplementedException();
    public void CanPurchaseNewEgg() => throw new NotImplementedException();
}
