using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Pulses the scale of its object: a set number of swells (0 for ever), a pop in from nothing after a delay,
/// a restless random pulse, or a smooth glide to a chosen scale. Others read lerpState to see whether it runs.</summary>
public sealed class LerpScale : Component
{
    const float RandomSpread = 0.2f;

    public bool isComplete;
    public Vec3 customStartScale;
    public Vec3 customEndScale;
    public Vec3 startScale = Vec3.One;
    public Vec3 endScale;
    public float scaleIncrease = 0.05f;
    public int lerpCount = 1;
    public float pulsateSpeed = 5;
    public float defaultTimer = -0.01f;
    public float lerpDuration = 1;
    public float lerpTimer;
    public int lerpCounter;
    public LerpState lerpState = LerpState.Neutral;
    public float delayTime;
    public float customSpeed;
    public float delayTimer;

    public void StartLerp()
    {
        lerpState = LerpState.Lerp;
        lerpTimer = defaultTimer;
    }

    public void StartRandomScaleLerp()
    {
        lerpState = LerpState.RandomScale;
        lerpTimer = defaultTimer;
    }

    /// <summary>Hides the object and pops it in after the delay.</summary>
    public void StartLerp(float delay)
    {
        Transform.LocalScale = Vec3.Zero;
        delayTime = delay;
        delayTimer = 0;
        lerpTimer = defaultTimer;
        lerpState = LerpState.Delay;
    }

    /// <summary>Glides from one scale to another after the delay.</summary>
    public void StartCustomlerp(Vec3 start, Vec3 end, float delay)
    {
        delayTime = delay;
        startScale = start;
        endScale = end;
        lerpState = LerpState.CustomScale;
    }

    /// <summary>Sets up a pulse of its own; the cycle already under way carries on.</summary>
    public void StartCustomLerp(LerpState state, float speed, int count, float increase, float delay)
    {
        pulsateSpeed = speed;
        lerpState = state;
        lerpCount = count;
        scaleIncrease = increase;
        endScale = Grown(startScale);
        delayTime = delay;
        delayTimer = 0;
    }

    /// <summary>Stops; the object keeps the scale it has now.</summary>
    public void EndLerp()
    {
        lerpCounter = 0;
        lerpState = LerpState.Neutral;
        lerpTimer = defaultTimer;
    }

    protected override void OnWake()
    {
        startScale = Transform.LocalScale;
        endScale = Grown(startScale);
        EnterState();
    }

    protected override void OnEnabled() => EnterState();

    protected override void OnDisabled() => Transform.LocalScale = Vec3.One;

    void EnterState()
    {
        if (lerpState != LerpState.CustomScale) return;
        startScale = customStartScale;
        endScale = customEndScale;
        Transform.LocalScale = startScale;
    }

    protected override void OnFrame()
    {
        switch (lerpState)
        {
            case LerpState.Lerp:
                delayTimer += Time.Delta;
                if (delayTimer >= delayTime) Swell(drawNewEnd: false);
                break;
            case LerpState.Delay:
                delayTimer += Time.Delta;
                if (delayTimer >= delayTime)
                {
                    lerpState = LerpState.RandomScale;
                    lerpTimer = defaultTimer;
                }
                break;
            case LerpState.RandomScale:
                Swell(drawNewEnd: true);
                break;
            case LerpState.CustomScale:
                delayTimer += Time.Delta;
                if (delayTimer >= delayTime) Glide();
                break;
        }
    }

    void Swell(bool drawNewEnd)
    {
        lerpTimer += Time.Delta * pulsateSpeed;
        if (lerpTimer > 2 * lerpDuration)
        {
            lerpTimer = defaultTimer;
            lerpCounter++;
            if (drawNewEnd) endScale = Grown(startScale) * Chance.Range(-RandomSpread, RandomSpread);
        }
        if (lerpCount != 0 && lerpCounter >= lerpCount)
        {
            EndLerp();
            return;
        }
        Transform.LocalScale = startScale + (endScale - startScale) * Pulse.PingPong(lerpTimer);
    }

    void Glide()
    {
        var now = Transform.LocalScale;
        float vx = customSpeed, vy = customSpeed, vz = customSpeed;
        Transform.LocalScale = new Vec3(
            Maths.SmoothDamp(now.x, endScale.x, ref vx, customSpeed, Time.Delta),
            Maths.SmoothDamp(now.y, endScale.y, ref vy, customSpeed, Time.Delta),
            Maths.SmoothDamp(now.z, endScale.z, ref vz, customSpeed, Time.Delta));
        if (Transform.LocalScale == endScale) EndLerp();
    }

    Vec3 Grown(Vec3 scale) => scale + new Vec3(scaleIncrease, scaleIncrease, scaleIncrease);
}
