namespace Vorpuffs.Engine.Tests;

/// <summary>Collects the log messages that mention a given text (a test's own data folder), so tests running side
/// by side do not see each other's.</summary>
sealed class LogCapture : IDisposable
{
    readonly string mentioning;
    readonly List<(LogLevel level, string text)> seen = [];

    public LogCapture(string mentioning)
    {
        this.mentioning = mentioning;
        Log.Message += OnMessage;
    }

    public IReadOnlyList<(LogLevel level, string text)> Seen
    {
        get
        {
            lock (seen) return [.. seen];
        }
    }

    public int Count(LogLevel level) => Seen.Count(m => m.level == level);

    void OnMessage(LogLevel level, string text, string stack)
    {
        if (!text.Contains(mentioning, StringComparison.Ordinal)) return;
        lock (seen) seen.Add((level, text));
    }

    public void Dispose() => Log.Message -= OnMessage;
}
