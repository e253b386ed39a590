using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Remembers, per singleton type, that its instance is being torn down, so that nothing asks for it back
/// while the game quits or after its object was destroyed.</summary>
public static class Initializer
{
    internal sealed class Table
    {
        public readonly Dictionary<Type, bool> singletonStatus = [];
    }

    static readonly GameStatic<Table> state = new();

    static Dictionary<Type, bool> singletonStatus => state.GetOrMake(static () => new Table()).singletonStatus;

    /// <summary>Forgets every mark; run once at start-up after the first scene has loaded.</summary>
    public static void InitLoader() => singletonStatus.Clear();

    public static void SetToIsDestroying<T>() => singletonStatus[typeof(T)] = true;

    /// <summary>True only while the game plays and T has been marked.</summary>
    public static bool GetSingletonStatus<T>()
    {
        if (singletonStatus.TryGetValue(typeof(T), out var destroying)) return destroying && IsPlaying;
        singletonStatus[typeof(T)] = false;
        return false;
    }

    internal static bool IsPlaying => Runtime.HasCurrent && !Runtime.Current.Stopped;
}
