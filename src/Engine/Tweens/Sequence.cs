namespace Vorpuffs.Engine;

/// <summary>Tweens played one after another (or together, when joined), with waits and calls between them. Loops play
/// it again from the top, each tween from where it first began; a sequence has no way back, so yoyo loops do the same.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float at, Tween tween)> items = [];
    readonly List<(float at, Action call)> calls = [];
    float lastStart;
    float end;
    int nextCall;

    internal Sequence() => SetEase(Ease.Linear);

    public Sequence Append(Tween tween)
    {
        Take(tween);
        lastStart = end;
        items.Add((end, tween));
        end += tween.Delay + tween.Duration;
        Duration = end;
        return this;
    }

    /// <summary>Plays with the tween appended last.</summary>
    public Sequence Join(Tween tween)
    {
        Take(tween);
        items.Add((lastStart, tween));
        end = Math.Max(end, lastStart + tween.Delay + tween.Duration);
        Duration = end;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        end += Math.Max(0, seconds);
        Duration = end;
        return this;
    }

    public Sequence AppendCallback(Action call)
    {
        calls.Add((end, call));
        return this;
    }

    static void Take(Tween tween)
    {
        tween.InSequence = true;
        Runtime.Current.TweenRunner.Remove(tween);
    }

    internal override void Advance(float dt)
    {
        if (Target is not null && !Target.Alive())
        {
            IsDone = true;
            return;
        }
        elapsed += dt;
        if (elapsed < Delay) return;
        var t = elapsed - Delay;
        foreach (var (at, tween) in items)
        {
            // Calls placed before a tween run before it moves.
            CallUntil(Math.Min(t, at));
            if (tween.IsDone || t < at) continue;
            var local = t - at - tween.elapsed;
            if (local > 0) tween.Advance(local);
        }
        CallUntil(t);
        onUpdate?.Invoke();
        if (t < Duration || !items.TrueForAll(static i => i.tween.IsDone)) return;
        if (Loops >= 0 && loopsDone + 1 >= Loops)
        {
            Complete();
            return;
        }
        loopsDone++;
        elapsed -= Duration;
        nextCall = 0;
        foreach (var (_, tween) in items) tween.Rewind();
        // The time past the end starts the next round in this same step.
        if (Duration > 0) Advance(0);
    }

    void CallUntil(float t)
    {
        while (nextCall < calls.Count && calls[nextCall].at <= t)
        {
            var call = calls[nextCall++].call;
            try
            {
                call();
            }
            catch (Exception e)
            {
                Log.Exception(e, "sequence callback");
            }
        }
    }

    /// <summary>Cut short with its completion asked for, every tween and call still to come lands at its end first.</summary>
    internal override void Complete()
    {
        foreach (var (_, tween) in items)
            if (!tween.IsDone) tween.Kill(complete: true);
        CallUntil(float.PositiveInfinity);
        base.Complete();
    }

    internal override void Rewind()
    {
        base.Rewind();
        nextCall = 0;
        foreach (var (_, tween) in items) tween.Rewind();
    }
}
