namespace Vorpuffs.Engine;

/// <summary>The running game's clock, for code that has no runtime at hand.</summary>
public static class Time
{
    static FrameClock Clock => Runtime.Current.Time;

    /// <summary>Seconds this frame stands for; inside physics steps, the physics step.</summary>
    public static float Delta => Clock.InPhysicsStep ? FrameClock.PhysicsStep : Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static float PhysicsStep => FrameClock.PhysicsStep;
    public static float PhysicsFraction => Clock.PhysicsFraction;
    public static float SinceStart => (float)Clock.SinceStart;
    public static float UnscaledSinceStart => (float)Clock.UnscaledSinceStart;
    public static float RealSinceStart => (float)Clock.RealSinceStart;
    public static long FrameCount => Clock.FrameCount;
    public static DateTime Now => Clock.Now;
    public static DateTime UtcNow => Clock.UtcNow;
    public static long UnixSeconds => Clock.UnixSeconds;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }
}
