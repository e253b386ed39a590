/*
 * Keeps the playing tweens in the order they were added and advances them by scaled or unscaled
 * time. Killing only marks a tween done; the next Step drops it from the list. A Sequence removes
 * the tweens it takes, so that it alone advances them.
 */
namespace Vorpuffs.Engine;

/// <summary>Steps every playing tween once a frame, oldest first, so of two on one value the newer writes last.</summary>
sealed class TweenRunner
{
    readonly List<Tween> playing = [];
    readonly List<Tween> stepping = [];

    public void Add(Tween tween) => playing.Add(tween);
    public void Remove(Tween tween) => playing.Remove(tween);

    public void Step(float scaledDelta, float unscaledDelta)
    {
        stepping.Clear();
        // Callbacks run by Advance may add or remove tweens, which would break a loop over the
        // live list; one added now first moves next step.
        stepping.AddRange(playing);
        foreach (var t in stepping)
        {
            if (t.IsDone) continue;
            try
            {
                t.Advance(t.Unscaled ? unscaledDelta : scaledDelta);
            }
            catch (Exception e)
            {
                // A tween that throws is ended here, so the rest still step and it does not throw
                // again every frame.
                Log.Exception(e, $"tween {t.Id}");
                t.IsDone = true;
            }
        }
        playing.RemoveAll(static t => t.IsDone);
    }

    public bool IsPlaying(string id)
    {
        foreach (var t in playing)
            if (t.Id == id && t.IsPlaying) return true;
        return false;
    }

    public bool IsPlaying(EngineObject target)
    {
        foreach (var t in playing)
            if (t.Target == target && t.IsPlaying) return true;
        return false;
    }

    public int Kill(string id, bool complete)
    {
        var n = 0;
        foreach (var t in playing.ToArray())
            if (t.Id == id && !t.IsDone)
            {
                t.Kill(complete);
                n++;
            }
        return n;
    }

    public int KillTarget(EngineObject target, bool complete)
    {
        var n = 0;
        foreach (var t in playing.ToArray())
            if (t.Target == target && !t.IsDone)
            {
                t.Kill(complete);
                n++;
            }
        return n;
    }

    /// <summary>
    /// Includes tweens already done but not yet swept out by Step.
    /// </summary>
    public int Count => playing.Count;
}
