using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>What the library remembers for one run of the game. It belongs to the running game, so a new run (or a
/// second game in the same process) starts clean.</summary>
sealed class RunState<T> : RuntimeService where T : new()
{
    public T Value { get; } = new();

    public static T Current => Runtime.Current.Service<RunState<T>>().Value;
}
