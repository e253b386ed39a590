using System.Diagnostics;

namespace NVAssetBundle;

/// <summary>The manager's frame clock: notes when each frame began, so work can stop once the frame's budget is spent.</summary>
public sealed class Updater
{
    static readonly Stopwatch sinceStartup = Stopwatch.StartNew();

    public double RealTimeAtFrameStartSinceStartup { get; private set; }

    /// <summary>More than 16 ms of this frame have gone.</summary>
    public bool Busy => sinceStartup.Elapsed.TotalSeconds - RealTimeAtFrameStartSinceStartup > 0.016;

    public void Update()
    {
        RealTimeAtFrameStartSinceStartup = sinceStartup.Elapsed.TotalSeconds;
        BaseDownloader.UpdateAll();
    }
}
