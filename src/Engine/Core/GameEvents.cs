namespace Vorpuffs.Engine;

/// <summary>What the game did that a player notices outside the picture: sounds started, actions asked of the host.
/// The audio mixer and the host add to it; it keeps entries only while someone records, so a long game holds none.</summary>
public sealed class GameEvents : RuntimeService
{
    readonly List<GameEvent> entries = [];

    /// <summary>Off in the shipped game; the test driver turns it on.</summary>
    public bool Recording { get; set; }

    public IReadOnlyList<GameEvent> Entries => entries;

    /// <summary>Notes one event, such as ("sound", "pets/purr") or ("host", "12 share").</summary>
    public void Add(string kind, string detail)
    {
        if (Recording) entries.Add(new GameEvent(Runtime.Time.FrameCount, kind, detail));
    }

    public void Clear() => entries.Clear();
}

/// <summary>One noted event and the frame it happened in.</summary>
public readonly record struct GameEvent(long frame, string kind, string detail)
{
    public override string ToString() => $"{frame}: {kind} {detail}";
}
