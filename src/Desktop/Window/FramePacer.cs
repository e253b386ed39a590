using System.Diagnostics;
using static SDL.SDL3;

namespace Vorpuffs.Desktop.Window;

/// <summary>Holds the loop to a steady rate whatever the monitor does: with or without vsync, each frame waits for its
/// own slot on the clock. A frame that overran starts the count afresh instead of racing to catch up.</summary>
sealed class FramePacer(double framesPerSecond)
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly double period = 1.0 / framesPerSecond;
    double next;

    public void WaitForNextFrame()
    {
        next += period;
        var now = watch.Elapsed.TotalSeconds;
        var early = next - now;
        if (early < -period)
        {
            next = now;
            return;
        }
        if (early > 0) SDL_DelayPrecise((ulong)(early * 1e9));
    }
}
