/*
 * Spawns trash and gift boxes into the room and keeps one record per object in listTrash or
 * listGifts, writing the whole list out after each change. A record is shared between the list and
 * the spawned object's component, so TidyTrash and OpenGift can later remove exactly that entry.
 * Clothes rack and wardrobe boxes are offered by their TryInit methods through CreateGift, and
 * OpenGift sets the stored flags that those methods read next time.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

// Trash the pets leave and the gift boxes that bring the room's rewards; both lists are kept in the stored settings.
public sealed partial class World
{
    /// <summary>
    /// Only a query: AddTrash and CreateCoinInstance add without consulting it, so a caller that
    /// respects the limit asks first.
    /// </summary>
    public bool CanAddTrash => listTrash.list.Count < maxTrash;

    public void SaveTrash() => PlayerDataManager.Instance.SetAsJson("TrashList", listTrash);

    public void SaveGifts() => PlayerDataManager.Instance.SetAsJson("GiftList", listGifts);

    /// <summary>A coin on the floor, left by the hat remover.</summary>
    public SceneObject? CreateCoinInstance(Vec3 pos)
    {
        // CoinTrash is an index into the templates, so the array must be longer than it; otherwise
        // nothing is spawned or recorded.
        if (trashTemplates.Length <= CoinTrash) return null;
        var obj = Objects.Spawn(trashTemplates[CoinTrash], pos, Parent);
        var placed = obj.Transform.Position;
        // x and z are read back from the spawned object, but y stays the height asked for, whereas
        // AddTrash reads back all three.
        var record = new TrashData { x = placed.x, z = placed.z, y = pos.y, type = CoinTrash, coinAmount = 1, go = obj };
        if (obj.Get<TrashBehaviour>() is { } trash) trash.trashData = record;
        listTrash.list.Add(record);
        SaveTrash();
        return obj;
    }

    /// <summary>Adds a piece of trash a pet left at a floor point; kinds index the trash templates.</summary>
    public void AddTrash(int kind, Vec3 position, byte coinAmount = 1)
    {
        // An unknown kind is ignored, leaving the list and the stored copy as they were.
        if (kind < 0 || kind >= trashTemplates.Length) return;
        var obj = Objects.Spawn(trashTemplates[kind], position, Parent);
        var placed = obj.Transform.Position;
        var record = new TrashData { x = placed.x, z = placed.z, y = placed.y, type = (byte)kind, coinAmount = coinAmount, go = obj };
        if (obj.Get<TrashBehaviour>() is { } trash) trash.trashData = record;
        listTrash.list.Add(record);
        SaveTrash();
    }

    /// <summary>
    /// Except for ItemLevel, a custom position supplies only x; y and z come from the type. A
    /// clothes rack box asked for at x = 3 lands at (3, 0.5459509, 1.5).
    /// </summary>
    public void CreateGift(GiftboxType type, bool isCustomPos, Vec3 customPos)
    {
        var x = isCustomPos ? customPos.x : CameraX;
        var idx = StoredSettings.GetInt("ToyGiftIndex", 0);
        float y = 0, z = 0;
        byte coins = 0;
        switch (type)
        {
            case GiftboxType.Coins:
                StoredSettings.SetInt("CoinGiftActive", 1);
                coins = 10;
                // Eggs sit where the camera starts; the box keeps out of their way.
                if (babyAnimals.Count > 0) x = 8;
                z = -0.5f;
                y = -0.18198362f;
                break;
            case GiftboxType.ItemLevel:
                // ToyGiftIndex is one ahead of the level: 3 looks up level 2. Without such a spot,
                // or a child in it to mark the place, no box appears.
                if (itemsDisplay?.GetDisplayItemByLevel(idx - 1) is not { } spot || spot.Transform.ChildCount == 0) return;
                var place = spot.Transform.GetChild(0).Position;
                (x, y, z) = (place.x, place.y, place.z);
                ExtendRoom();
                // The + 1 cancels the − 1 applied when the record is built, so a sorted display
                // stores the spot's own index.
                if (itemsDisplay.sort) idx = itemsDisplay.GetToyGiftIndexByItem(spot) + 1;
                break;
            default:
                z = 1.5f;
                y = 0.5459509f;
                break;
        }
        if (giftBoxTemplate is null) return;
        var obj = Objects.Spawn(giftBoxTemplate, new Vec3(x, y, z), Parent);
        // Before any toy was given idx − 1 is −1, kept as 255: a level no spot has, so a box that is not a toy
        // never lands on the first toy's spot when the room loads it.
        var record = new GiftData(x, z, type, coins, unchecked((byte)(idx - 1)))
        {
            // This points at the display object the gift stands for, not at the box;
            // InitClothesRackGift uses it to aim the camera.
            go = type switch
            {
                GiftboxType.ClothesRack => demaskingMachine?.Object,
                GiftboxType.Wardrobe => wardrobeToy?.Object,
                _ => null
            }
        };
        listGifts.list.Add(record);
        SaveGifts();
        if (obj.Get<Giftbox>() is { } box)
        {
            box.type = type;
            box.giftData = record;
            box.giftCoinsAmount = 10;
        }
        SoundController.instance?.PlaySound(Sounds.GiftAppear);
        ExtendRoom();
    }

    public void TryInitClothesRack()
    {
        // Hidden first, so the rack stays out of sight unless it is owned; a living pet with a hat
        // only triggers the gift.
        ClothesRack?.SetActive(false);
        if (StoredSettings.GetInt("ClothesRackOwned", 0) == 1)
        {
            ClothesRack?.SetActive(true);
            return;
        }
        if (animals.Any(a => a.Alive() && a.DoesHatExist())) InitClothesRackGift();
    }

    public void InitClothesRackGift()
    {
        // The flag makes this offer happen once, and the rack needs a child because its position
        // is read below.
        if (StoredSettings.GetInt("ClothesRackUnlocked", 0) != 0 || ClothesRack is not { Transform.ChildCount: > 0 }) return;
        StoredSettings.SetInt("ClothesRackUnlocked", 1);
        CreateGift(GiftboxType.ClothesRack, true, ClothesRack.Transform.GetChild(0).Position);
        var gift = listGifts.list.FirstOrDefault(g => (GiftboxType)g.type == GiftboxType.ClothesRack);
        if (gift?.go is { } go && go.Alive()) SetCameraX(go.Transform.Position.x);
    }

    public void TryInitWardrobeGift()
    {
        if (wardrobeToy is null) return;
        if (PlayerDataManager.Instance.IsWardrobeUnlocked)
        {
            wardrobeToy.Object.SetActive(true);
            return;
        }
        // A wardrobe box still waiting in the list blocks a second one when this is called again.
        if (listGifts.list.Any(g => (GiftboxType)g.type == GiftboxType.Wardrobe)) return;
        // The comparison is strict: with a threshold of 3, the fourth pet brings the box.
        if (animals.Count > spawnWardrobeAfterAnimals) CreateGift(GiftboxType.Wardrobe, true, wardrobeToy.Transform.Position);
    }

    /// <summary>Opening a box: what it brings comes into the room and the box is gone for good.</summary>
    internal void OpenGift(Giftbox box)
    {
        switch (box.type)
        {
            case GiftboxType.Coins:
                StoredSettings.SetInt("CoinGiftActive", 0);
                ShowPopup(Popups.BonusCoins);
                break;
            case GiftboxType.ItemLevel when box.giftData is { } gift:
                // CreateGift numbered the gift by the same sort flag, so both must agree on what
                // giftIndex means.
                if (itemsDisplay is { sort: true }) itemsDisplay.SetItemOwnedByLevel(gift.giftIndex);
                else StoredSettings.SetInt("ItemUnlocked" + gift.giftIndex, 1);
                itemsDisplay?.DisplayItems();
                break;
            case GiftboxType.MatchingMachine:
                StoredSettings.SetInt("MatchingMachine", 1);
                PlaceMatchingMachine(null);
                break;
            case GiftboxType.ClothesRack:
                StoredSettings.SetInt("ClothesRackOwned", 1);
                ClothesRack?.SetActive(true);
                break;
            case GiftboxType.Wardrobe:
                // Set before the call below, which then takes its unlocked branch and shows the
                // wardrobe instead of weighing up another box.
                PlayerDataManager.Instance.IsWardrobeUnlocked = true;
                TryInitWardrobeGift();
                break;
        }
        if (box.giftData is not null) listGifts.list.Remove(box.giftData);
        SaveGifts();
        SoundController.instance?.PlaySound(Sounds.BoxOpen);
        if (starExplodeTemplate is not null)
        {
            // Read before the box is destroyed; a box without children uses its own position.
            var at = box.Transform.ChildCount > 0 ? box.Transform.GetChild(0).Position : box.Transform.Position;
            Objects.Spawn(starExplodeTemplate, at);
        }
        Objects.Destroy(box.Object);
        box.giftData = null;
        ExtendRoom();
    }

    /// <summary>The machine at a stored place, or where its template puts it when it is new.</summary>
    void PlaceMatchingMachine(Vec3? position)
    {
        if (matchingMachineTemplate is null) return;
        var obj = position is { } at ? Objects.Spawn(matchingMachineTemplate, at, Parent) : Objects.Spawn(matchingMachineTemplate, Parent);
        machine = obj.Get<Machine>();
        obj.Add(new Saveable { key = "MatchingMachine" });
    }

    /// <summary>Tidying a piece of trash pays its coins.</summary>
    internal void TidyTrash(TrashBehaviour trash)
    {
        var record = trash.trashData;
        var at = trash.Transform.Position;
        // Trash without a record pays nothing and leaves the list alone, yet it still sounds and
        // disappears.
        if (record is not null) coinsBar?.AddCoins(record.coinAmount, at);
        // A missing record has no type, so it falls to the wet sound.
        SoundController.instance?.PlaySound(record?.type is 1 or 6 ? Sounds.PickUpPaperTrash : Sounds.PickUpWetTrash);
        if (record is not null) listTrash.list.Remove(record);
        SaveTrash();
        if (poofFX is not null) Objects.Spawn(poofFX, at);
        Objects.Destroy(trash.Object);
    }
}
