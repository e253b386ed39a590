/*
 * Sets the object's scale on each frame by lerpState. Lerp and RandomScale share Swell, which
 * swings between startScale and endScale and counts cycles; CustomScale uses Glide; the two curve
 * states use CurveFrame, which advances animationTime and applies the curve through curveStep.
 * OnWake takes the object's scale as startScale and derives endScale, and EnterState prepares the
 * glide and curve states again on enabling. The public start methods set fields for OnFrame to act
 * on, and the states that wait share one delayTimer.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Pulses the scale of its object: a set number of swells (0 for ever), a pop in from nothing after a delay,
/// a restless random pulse, a smooth glide to a chosen scale, or one of the shared curves laid over the object's scale,
/// once or over and over. Others read lerpState to see whether it runs.</summary>
public sealed class LerpScale : Component
{
    const float RandomSpread = 0.2f;

    /// <summary>
    /// Keeps onComplete to one call per run, because a finished ScaleToCurve stays in its state
    /// with animationTime at 1. EnterState clears it for the next run.
    /// </summary>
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

    /// <summary>Raised once when a single run of the curve reaches its end.</summary>
    public Action? onComplete;

    /// <summary>The object carrying the shared curves.</summary>
    public SceneObject? animationCurveTemplate;

    public AnimationCurves curve;
    public Curve? selectedCurve;
    public float animationSpeed = 2;
    public float amplitude = 1;
    public float animationTime;
    readonly CurveStep curveStep = new();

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
        // Grown reads scaleIncrease, so the new increase has to be stored first. A startScale of 1
        // with an increase of 0.05 gives an endScale of 1.05 on each axis.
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
        // Comes after the two scales are taken from the object, so that CustomScale and
        // ScaleToCurve can replace them with their own.
        EnterState(waking: true);
    }

    /// <summary>
    /// Enabling the object again starts a glide or curve over. The other states have no case in
    /// EnterState and go on from their present timers.
    /// </summary>
    protected override void OnEnabled() => EnterState(waking: false);

    protected override void OnDisabled() => Transform.LocalScale = Vec3.One;

    void EnterState(bool waking)
    {
        switch (lerpState)
        {
            case LerpState.CustomScale:
                startScale = customStartScale;
                endScale = customEndScale;
                Transform.LocalScale = startScale;
                break;
            case LerpState.LoopToCurve:
                selectedCurve = animationCurveTemplate?.Get<AnimationCurvesTable>()?.GetCurveByType(curve);
                // Read on waking only, since by a later enable OnDisabled has set the object's
                // scale to One.
                if (waking) startScale = Transform.LocalScale;
                delayTimer = 0;
                StartCurve();
                break;
            case LerpState.ScaleToCurve:
                selectedCurve = animationCurveTemplate?.Get<AnimationCurvesTable>()?.GetCurveByType(curve);
                // The curve grows the object from nothing.
                startScale = Vec3.Zero;
                Transform.LocalScale = Vec3.Zero;
                delayTimer = 0;
                isComplete = false;
                StartCurve();
                break;
        }
    }

    void StartCurve()
    {
        animationTime = 0;
        curveStep.Reset();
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
                    // The wait leads into RandomScale, not Lerp: StartLerp(2) holds the object at
                    // zero for two seconds, then swells it from startScale until lerpCount cycles
                    // are done.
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
            case LerpState.ScaleToCurve:
                delayTimer += Time.Delta;
                if (delayTimer < delayTime) break;
                CurveFrame();
                if (animationTime >= 1 && onComplete is not null && !isComplete)
                {
                    // Set before the call, so a handler that enables the object again for a new
                    // run does not have its cleared flag overwritten.
                    isComplete = true;
                    onComplete();
                }
                break;
            case LerpState.LoopToCurve:
                delayTimer += Time.Delta;
                if (delayTimer < delayTime) break;
                CurveFrame();
                // The clamp in CurveFrame lets the curve's end value at exactly 1 be applied
                // before the time wraps to 0.
                if (animationTime >= 1) animationTime = 0;
                break;
        }
    }

    void CurveFrame()
    {
        // Without a curve the time stands still at 0, so the scale is left alone and ScaleToCurve
        // does not raise onComplete.
        if (selectedCurve is null) return;
        // An animationSpeed of 2 runs the whole curve in half a second.
        animationTime = Maths.Clamp01(animationTime + Time.Delta * animationSpeed);
        curveStep.Apply(Transform, selectedCurve.Evaluate(animationTime) * amplitude);
    }

    void Swell(bool drawNewEnd)
    {
        lerpTimer += Time.Delta * pulsateSpeed;
        if (lerpTimer > 2 * lerpDuration)
        {
            lerpTimer = defaultTimer;
            lerpCounter++;
            // Drawn only as a cycle ends, so one swell keeps the same target throughout; the first
            // swell uses the endScale already set.
            if (drawNewEnd) endScale = Grown(startScale) * Chance.Range(-RandomSpread, RandomSpread);
        }
        if (lerpCount != 0 && lerpCounter >= lerpCount)
        {
            EndLerp();
            return;
        }
        // Worked out from startScale rather than from the present scale, so repeated swells do not
        // add up to a drift.
        Transform.LocalScale = startScale + (endScale - startScale) * Pulse.PingPong(lerpTimer);
    }

    /// <summary>
    /// Moves each axis on from the scale the object has now toward endScale, and ends the run once
    /// they are equal.
    /// </summary>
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
