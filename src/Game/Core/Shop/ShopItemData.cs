using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>An egg on sale: the kind's shop entry, whose price is both the one the slot shows and the one buying takes,
/// and whether the player has bought it (stored as "Shop" + the kind's name, restored when the room loads).</summary>
public sealed class ShopItemData
{
    public required AnimalSpawnlData data;
    public bool owned;
    /// <summary>The slot's price tag, put away once the egg is owned.</summary>
    public Button? priceButton;

    /// <summary>The kind's member name, as the stored keys spell it.</summary>
    public string ItemName => data.name;
    public int price => data.price;
    public bool canPurchase => data.canPurchase;
    public AnimalTypes animalType => data.animalType;
    public Sprite? egg => data.egg;

    /// <summary>Bought on an earlier day of play: the slot shows no price.</summary>
    public void MarkOwned()
    {
        owned = true;
        priceButton?.Object.SetActive(false);
    }

    /// <summary>Pays for the egg and puts it in the room; the shop closes so the player sees it land.</summary>
    public void Buy()
    {
        if (owned) return;
        World.instance?.SpawnAnimal(animalType, false);
        if (data.SpawnType == SpawnType.Animal) PlayerDataManager.Instance.SetAnimalLifeType(animalType, AnimalLifeTypes.Egg);
        SoundController.instance?.PlaySound(Sounds.Buy);
        World.coinsBar?.RemoveCoins(price);
        owned = true;
        World.instance?.ShopClose();
    }

    /// <summary>The egg as a present: as buying, but free and with no stage recorded.</summary>
    public void Claim()
    {
        if (owned) return;
        World.instance?.SpawnAnimal(animalType, false);
        SoundController.instance?.PlaySound(Sounds.Buy);
        owned = true;
        World.instance?.ShopClose();
    }
}
