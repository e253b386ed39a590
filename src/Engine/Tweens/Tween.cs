namespace Vorpuffs.Engine;

public enum LoopKind
{
    Restart,
    Yoyo
}

/// <summary>Moves a value over time. Made through <see cref="Tweens"/>; configure with the fluent setters right away,
/// as it starts on the next step.</summary>
public class Tween : IWaitable
{
    internal Action? begin;
    internal Action<float>? apply;
    internal Action? onComplete, onUpdate;
    internal float elapsed;
    internal bool begun, completing;
    internal int loopsDone;

    internal Tween() { }

    public string? Id { get; private set; }
    public float Duration { get; internal set; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public Curve? EaseCurve { get; private set; }

    /// <summary>How many rounds to play; -1 loops for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopKind LoopKind { get; private set; }
    public bool Unscaled { get; private set; }

    /// <summary>When this is gone the tween ends quietly.</summary>
    public EngineObject? Target { get; private set; }

    public bool IsDone { get; internal set; }
    public bool IsPlaying => !IsDone && !completing;
    internal bool InSequence { get; set; }

    public Tween SetId(string id)
    {
        Id = id;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        EaseCurve = null;
        return this;
    }

    public Tween SetEase(Curve curve)
    {
        EaseCurve = curve;
        return this;
    }

    public Tween SetLoops(int loops, LoopKind kind = LoopKind.Restart)
    {
        Loops = loops;
        LoopKind = kind;
        return this;
    }

    public Tween SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    public Tween SetTarget(EngineObject? target)
    {
        Target = target;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        onUpdate += action;
        return this;
    }

    /// <summary>Stops the tween where it is. Its completion does not run unless asked.</summary>
    public void Kill(bool complete = false)
    {
        if (IsDone) return;
        if (complete)
        {
            if (!begun) Begin();
            apply?.Invoke(Eased(LoopKind == LoopKind.Yoyo && Loops > 0 && Loops % 2 == 0 ? 0 : 1));
            Complete();
        }
        else IsDone = true;
    }

    internal void Begin()
    {
        begun = true;
        begin?.Invoke();
    }

    internal virtual void Complete()
    {
        completing = true;
        try
        {
            onComplete?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"tween {Id}");
        }
        IsDone = true;
        completing = false;
    }

    /// <summary>Back to its start for another round of the sequence it is in, keeping the values it first began from.</summary>
    internal virtual void Rewind()
    {
        elapsed = 0;
        loopsDone = 0;
        IsDone = false;
    }

    internal float Eased(float t) => EaseCurve is not null ? EaseCurve.Evaluate(t) : Easing.Apply(Ease, t);

    /// <summary>Advances by dt; answers the time left over when the tween finished inside this step.</summary>
    internal virtual void Advance(float dt)
    {
        if (Target is not null && !Target.Alive())
        {
            IsDone = true;
            return;
        }
        elapsed += dt;
        if (elapsed < Delay) return;
        if (!begun) Begin();
        var t = elapsed - Delay;
        if (Duration <= 0)
        {
            apply?.Invoke(Eased(1));
            onUpdate?.Invoke();
            Complete();
            return;
        }
        while (t >= Duration && (Loops < 0 || loopsDone + 1 < Loops))
        {
            t -= Duration;
            elapsed -= Duration;
            loopsDone++;
        }
        var finished = t >= Duration;
        var p = Math.Min(t / Duration, 1);
        if (LoopKind == LoopKind.Yoyo && loopsDone % 2 == 1) p = 1 - p;
        apply?.Invoke(Eased(p));
        onUpdate?.Invoke();
        if (finished) Complete();
    }
}
