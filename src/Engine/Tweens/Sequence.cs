namespace Vorpuffs.Engine;

/// <summary>Tweens played one after another (or together, when joined), with waits and calls between them.</summary>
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
            if (tween.IsDone || t < at) continue;
            var local = t - at - tween.elapsed;
            if (local > 0) tween.Advance(local);
        }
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
        onUpdate?.Invoke();
        if (t >= Duration && items.TrueForAll(static i => i.tween.IsDone)) Complete();
    }
}
