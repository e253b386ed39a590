namespace Vorpuffs.Engine;

/// <summary>The frame's view of time: steps, totals and the wall clock, all read from one <see cref="IClock"/>.</summary>
public sealed class FrameClock(IClock clock)
{
    /// <summary>A frame never counts for more than this, so a long stall does not fling things across the room.</summary>
    public const float MaxDelta = 1f / 10;

    public const float PhysicsStep = 0.02f;

    double lastReal = double.NaN;

    public IClock Source => clock;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Scale { get; set; } = 1;

    /// <summary>Game time in seconds, advanced by scaled frame steps.</summary>
    public double SinceStart { get; private set; }

    public double UnscaledSinceStart { get; private set; }

    /// <summary>Real seconds since start-up, which advances within a frame too.</summary>
    public double RealSinceStart => clock.RealSeconds;

    public long FrameCount { get; private set; }
    public long PhysicsStepCount { get; internal set; }

    /// <summary>True while physics steps run, where <see cref="Delta"/> answers the physics step.</summary>
    public bool InPhysicsStep { get; internal set; }

    /// <summary>How much of the next physics step the game time has already reached, from 0 to 1: where a drawing
    /// that follows a body lies between the body's last two positions.</summary>
    public float PhysicsFraction { get; internal set; }

    public DateTime UtcNow => clock.UtcNow;
    public DateTime Now => clock.UtcNow.ToLocalTime();
    public long UnixSeconds => new DateTimeOffset(clock.UtcNow).ToUnixTimeSeconds();

    internal void BeginFrame()
    {
        clock.BeginFrame();
        var now = clock.RealSeconds;
        // The first frame stands for one nominal frame, so nothing starts with a frozen step.
        var step = double.IsNaN(lastReal) ? 1.0 / 60 : now - lastReal;
        lastReal = now;
        UnscaledDelta = (float)Math.Clamp(step, 0, MaxDelta);
        Delta = UnscaledDelta * Scale;
        SinceStart += Delta;
        UnscaledSinceStart += UnscaledDelta;
        FrameCount++;
    }
}
