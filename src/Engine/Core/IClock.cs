namespace Vorpuffs.Engine;

/// <summary>Where the engine reads time from. The desktop uses the system's; tests use a clock they move by hand.</summary>
public interface IClock
{
    /// <summary>Seconds of real time since the clock began; advances within a frame on a real clock.</summary>
    double RealSeconds { get; }

    DateTime UtcNow { get; }

    /// <summary>Called once per frame before the frame reads the time.</summary>
    void BeginFrame();
}

public sealed class SystemClock : IClock
{
    readonly System.Diagnostics.Stopwatch watch = System.Diagnostics.Stopwatch.StartNew();
    public double RealSeconds => watch.Elapsed.TotalSeconds;
    public DateTime UtcNow => DateTime.UtcNow;
    public void BeginFrame() { }
}

/// <summary>A clock that moves one 60th of a second per frame, and jumps when told.</summary>
public sealed class SteppedClock(DateTime startUtc) : IClock
{
    double seconds;
    TimeSpan jumped;

    public double FrameLength { get; set; } = 1.0 / 60;
    public double RealSeconds => seconds;
    public DateTime UtcNow => startUtc + TimeSpan.FromSeconds(seconds) + jumped;

    public void BeginFrame() => seconds += FrameLength;

    /// <summary>Moves the wall clock without passing frames, as when the game was closed for a while.</summary>
    public void Jump(TimeSpan span) => jumped += span;
}
