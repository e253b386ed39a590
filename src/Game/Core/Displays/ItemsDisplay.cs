using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The toy display: one spot per toy that can be won, each showing its toy once the toy's gift box has been
/// opened. Each spot's first child marks where that toy's gift box waits. The spots come in two orders: the first
/// order, and the sorted one that <see cref="sort"/> switches to; flags stored in the first order carry over.</summary>
public sealed class ItemsDisplay : Component
{
    static readonly GameStatic<ItemsDisplay> live = new();

    public static ItemsDisplay? instance => live.Value;

    /// <summary>Shows the toys in the sorted order.</summary>
    public bool sort;
    public SceneObject[] gameObjects = [];
    public SceneObject[] sortedObjects = [];

    public static string UnlockedKey(int n) => "ItemUnlocked" + n;
    public static string SortedUnlockedKey(int n) => "SortedItemUnlocked" + n;

    SceneObject[] InUse => sort ? sortedObjects : gameObjects;

    protected override void OnWake()
    {
        live.Value = this;
        HideAll();
    }

    public void HideAll()
    {
        foreach (var spot in InUse) spot.SetActive(false);
    }

    public void DisplayItems()
    {
        if (sort) DisplaySortedItems();
        else
            for (var n = 0; n < gameObjects.Length; n++)
                gameObjects[n].SetActive(IsOn(UnlockedKey(n)));
        World.instance?.TryInitClothesRack();
    }

    /// <summary>A save from before the sorted order still counts: every toy unlocked in the first order is marked on its
    /// sorted spot before the sorted flags decide what shows.</summary>
    public void DisplaySortedItems()
    {
        for (var n = 0; n < gameObjects.Length; n++)
        {
            if (!IsOn(UnlockedKey(n))) continue;
            var j = Array.IndexOf(sortedObjects, gameObjects[n]);
            if (j >= 0) StoredSettings.SetInt(SortedUnlockedKey(j), 1);
        }
        for (var j = 0; j < sortedObjects.Length; j++)
            sortedObjects[j].SetActive(IsOn(SortedUnlockedKey(j)));
    }

    public void SetItemOwnedByLevel(int level) => StoredSettings.SetInt(SortedUnlockedKey(level), 1);

    /// <summary>The spot the toy gift of this level lands on; in sorted mode a level already taken falls to the lowest
    /// free spot below it, then to the next free one above.</summary>
    public SceneObject? GetDisplayItemByLevel(int level)
    {
        if (level < 0) return null;
        if (!sort) return level < gameObjects.Length ? gameObjects[level] : null;
        if (level >= sortedObjects.Length) return null;
        if (!IsOn(SortedUnlockedKey(level))) return sortedObjects[level];
        for (var j = 0; j < level; j++)
            if (!IsOn(SortedUnlockedKey(j))) return sortedObjects[j];
        return GiveNextInLine(level);
    }

    public SceneObject? GiveNextInLine(int level)
    {
        for (var j = level + 1; j < sortedObjects.Length; j++)
            if (!IsOn(SortedUnlockedKey(j))) return sortedObjects[j];
        return null;
    }

    /// <summary>The object's index on the sorted display; the display's length when it is not there.</summary>
    public int GetToyGiftIndexByItem(SceneObject item)
    {
        var index = Array.IndexOf(sortedObjects, item);
        return index < 0 ? sortedObjects.Length : index;
    }

    public (float min, float max) GetMinMax() => ShownExtent(InUse);

    /// <summary>The smallest and largest x of the shown objects, both counted from 0, so an empty set gives (0, 0).</summary>
    internal static (float min, float max) ShownExtent(IEnumerable<SceneObject> objects)
    {
        float min = 0, max = 0;
        foreach (var obj in objects)
        {
            if (!obj.Alive() || !obj.ActiveSelf) continue;
            var x = obj.Transform.Position.x;
            min = MathF.Min(min, x);
            max = MathF.Max(max, x);
        }
        return (min, max);
    }

    /// <summary>A toy counts as unlocked only by the flag's one value, 1.</summary>
    static bool IsOn(string key) => StoredSettings.GetInt(key) == 1;
}
