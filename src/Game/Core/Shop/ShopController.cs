using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The egg shop: one slot per pet kind, an egg with its price until that kind lives in the room, and the
/// badge on the shop button that tells the player when a new egg has become affordable.</summary>
public sealed class ShopController : Component
{
    public readonly List<ShopItemButton> shopButtons = [];
    /// <summary>The shop button's new-item badge.</summary>
    public NewItemNotification? badge;
    public PortalData? portalData;

    IReadOnlyList<AnimalSpawnlData> data = [];

    /// <summary>The kinds the slots showed last.</summary>
    public IReadOnlyList<AnimalSpawnlData> Data => data;

    protected override void OnEnabled()
    {
        for (var i = 0; i < Math.Min(data.Count, shopButtons.Count); i++) BindBuy(shopButtons[i], data[i]);
    }

    protected override void OnDisabled()
    {
        foreach (var slot in shopButtons) slot.SetBuyAction(null);
    }

    /// <summary>Lays the slots out for these kinds, in order; slots beyond the list are hidden.</summary>
    public void RefreshShop(IReadOnlyList<AnimalSpawnlData> list)
    {
        data = list;
        for (var i = 0; i < shopButtons.Count; i++)
        {
            var slot = shopButtons[i];
            if (i >= list.Count)
            {
                slot.Object.SetActive(false);
                continue;
            }
            var kind = list[i];
            BindBuy(slot, kind);
            slot.Object.SetActive(true);
            slot.SetAnimalData(kind, false, OpensALock(kind.animalType));
        }
    }

    void BindBuy(ShopItemButton slot, AnimalSpawnlData kind)
    {
        if (kind.canPurchase) slot.SetBuyAction(() => Buy(kind.animalType));
    }

    bool OpensALock(AnimalTypes kind) =>
        portalData is { } portal && (kind == portal.unlockAfterAnimal1 || kind == portal.unlockAfterAnimal2);

    /// <summary>A tap on an egg: with coins enough it is bought; short of coins the counter flashes and nothing is spent.</summary>
    public void Buy(AnimalTypes kind)
    {
        if (World.instance is not { } room) return;
        var name = kind.ToString();
        foreach (var item in room.selectedShopItems)
        {
            if (item.ItemName != name || room.AnimalExists(item.animalType) || item.owned) continue;
            if (Coins < item.price)
            {
                World.coinsBar?.CoinsNotEnough();
                room.OpenWatchAdGetCoinsPopUp();
                SoundController.instance?.PlaySound(Sounds.NotEnough);
                continue;
            }
            item.Buy();
            StoredSettings.SetInt("Shop" + item.ItemName, 1);
            return;
        }
    }

    /// <summary>Decides the shop badge: the first egg the player can afford and has not been told about, once a grown
    /// pet lives in the room, while the badge is free to show.</summary>
    public void CanPurchaseNewEgg()
    {
        if (World.instance is not { } room || badge is null) return;
        foreach (var item in room.selectedShopItems)
        {
            if (!item.canPurchase || item.owned || room.AnimalExists(item.animalType) || Coins < item.price) continue;
            if (badge.state != NotificationState.CanBeEnabled) return;
            if (room.animals.Count > 0 && item.egg is { } egg && StoredSettings.GetInt(NewItemNotification.SeenKeyPrefix + egg.Name, 0) == 0)
            {
                badge.Show(NotificationType.NewShopItem, egg, 0);
                return;
            }
        }
        badge.Hide();
    }

    static int Coins => World.coinsBar?.value ?? 0;
}
