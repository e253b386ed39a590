/*
 * Keeps a shop item's data in writable fields, mirrored by get-only properties; a concrete
 * subclass must supply its SpawnType.
 */
namespace Vorpuffs.Game;

/// <summary>One thing the shop sells.</summary>
public abstract class ItemSpawnData
{
    public string name = "";
    public int price;
    public bool canPurchase;
    public bool owned;

    public string Name => name;
    public int Price => price;
    public bool CanPurchase => canPurchase;
    public bool Owned => owned;
    public abstract SpawnType SpawnType { get; }
}
