using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A room toy won in a mini-game: a toy gift box waits in the stored gift list for the room to place and open,
/// the next toy's number moves on, and the mini-game level rises (or starts at 0 when it was never stored).</summary>
public static class RoomToyGift
{
    public static void Award()
    {
        var store = PlayerDataManager.Instance;
        var gifts = store.GetFromJson<GiftList>("GiftList");
        var index = StoredSettings.GetInt("ToyGiftIndex", 0);
        gifts.list.Add(new GiftData(0, 0, GiftboxType.ItemLevel, 0, (byte)index));
        store.SetAsJson("GiftList", gifts);
        StoredSettings.SetInt("ToyGiftIndex", index + 1);
        store.MinigameLevel += 1;
    }
}
