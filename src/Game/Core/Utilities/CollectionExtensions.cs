using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Random picks and lazy joins over the game's lists.</summary>
public static class CollectionExtensions
{
    /// <summary>An element chosen uniformly; the type's default (0, none, the zero vector) when the list is empty.</summary>
    public static T? GetRandomItemFromList<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[Chance.Range(0, list.Count)];

    /// <summary>The sequence, then the dictionary's list for each key in the keys' order, skipping keys it lacks. Read as
    /// it is walked, so later changes to the lists show.</summary>
    public static IEnumerable<T> AppendItemsFromDictionary<TKey, T>(this IEnumerable<T> items, IReadOnlyDictionary<TKey, IReadOnlyList<T>> lists,
        IReadOnlyList<TKey> keys)
    {
        foreach (var item in items) yield return item;
        foreach (var key in keys)
        {
            if (!lists.TryGetValue(key, out var list)) continue;
            foreach (var item in list) yield return item;
        }
    }
}
