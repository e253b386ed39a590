namespace Vorpuffs.Game;

/// <summary>The rise-and-fall shared by the flashes and pulses: a factor that goes 0 → 1 → 0 as the timer runs
/// through 2, whatever the cycle's length.</summary>
public static class Pulse
{
    public static float PingPong(float t)
    {
        var r = t - 2 * MathF.Floor(t / 2);
        return 1 - MathF.Abs(r - 1);
    }
}
