namespace Vorpuffs.Engine;

/// <summary>Plays a rig's animations on numbered tracks. Tracks apply from the lowest up and each overrides only the
/// properties its animation keys, so a blink on track 1 plays over a walk on track 0. What no track keys keeps its last
/// pose: clearing a track leaves the skeleton where it was. Changing a track's animation cross-fades over the entry's
/// <see cref="TrackEntry.MixDuration"/>; on track 0, what only the old animation keyed fades back to the setup pose, and
/// on higher tracks to what lies beneath.</summary>
public sealed class AnimationState(SkeletonData data)
{
    readonly List<Track> tracks = [];
    readonly List<Happening> pending = [];
    readonly List<Happening> raising = [];
    int raisingDepth;
    readonly List<TrackEntry> chain = [];

    public SkeletonData Data { get; } = data;

    /// <summary>The cross-fade given to each new entry.</summary>
    public float DefaultMix { get; set; } = 0.15f;

    public float TimeScale { get; set; } = 1;

    /// <summary>Every event of every track's current entry.</summary>
    public event Action<TrackEntry, SkeletonEvent>? EventRaised;

    public TrackEntry? GetCurrent(int track) => track < tracks.Count ? tracks[track].current : null;

    public TrackEntry SetAnimation(int track, string animation, bool loop) => SetAnimation(track, Find(animation), loop);

    /// <summary>Plays the animation now, fading it in. The track's queue is dropped; the entry it replaces fades out and
    /// never completes.</summary>
    public TrackEntry SetAnimation(int track, SkeletonAnimation animation, bool loop)
    {
        var t = TrackAt(track);
        t.queue.Clear();
        var entry = new TrackEntry(track, animation, loop, 0, DefaultMix);
        Replace(t, entry);
        return entry;
    }

    public TrackEntry AddAnimation(int track, string animation, bool loop, float delay = 0) =>
        AddAnimation(track, Find(animation), loop, delay);

    /// <summary>Plays the animation after those already on the track: with delay 0 when the one before ends its round
    /// (the current round, if it loops), otherwise that many seconds after the one before started. On an empty track
    /// the delay counts from now.</summary>
    public TrackEntry AddAnimation(int track, SkeletonAnimation animation, bool loop, float delay = 0)
    {
        var t = TrackAt(track);
        t.current ??= Nothing(track);
        var entry = new TrackEntry(track, animation, loop, MathF.Max(0, delay), DefaultMix);
        t.queue.Add(entry);
        return entry;
    }

    /// <summary>Fades the track out to what lies beneath over the given seconds.</summary>
    public TrackEntry SetEmptyAnimation(int track, float mixDuration)
    {
        var entry = SetAnimation(track, SkeletonAnimation.Empty, false);
        entry.MixDuration = mixDuration;
        return entry;
    }

    public TrackEntry AddEmptyAnimation(int track, float mixDuration, float delay = 0)
    {
        var entry = AddAnimation(track, SkeletonAnimation.Empty, false, delay);
        entry.MixDuration = mixDuration;
        return entry;
    }

    /// <summary>Stops the track at once, queue and all. The skeleton keeps the pose the track gave it.</summary>
    public void ClearTrack(int track)
    {
        if (track >= tracks.Count) return;
        tracks[track].current = null;
        tracks[track].queue.Clear();
    }

    public void ClearTracks()
    {
        for (var i = 0; i < tracks.Count; i++) ClearTrack(i);
    }

    /// <summary>Moves every track on by the seconds given, starting queued entries and raising what happened once the
    /// tracks are consistent again, so listeners may change them.</summary>
    public void Update(float delta)
    {
        delta *= TimeScale;
        foreach (var t in tracks)
        {
            if (t.current is not { } e) continue;
            for (var x = e; x.from is { } f; x = f)
            {
                x.mixTime += delta;
                f.TrackTime += delta * f.TimeScale;
            }
            Advance(t, e, delta);
        }
        // Listeners may change the tracks, and so add happenings of their own for the next update. One may even move
        // the state on itself (to pose a cleared track at once); that inner update raises its own from a list of its own.
        var now = raisingDepth == 0 ? raising : [];
        now.Clear();
        now.AddRange(pending);
        pending.Clear();
        raisingDepth++;
        try
        {
            foreach (var h in now)
            {
                try
                {
                    if (h.happened is { } ev)
                    {
                        h.entry.RaiseEvent(ev);
                        EventRaised?.Invoke(h.entry, ev);
                    }
                    else if (h.completed) h.entry.RaiseCompleted();
                    else h.entry.RaiseStarted();
                }
                catch (Exception ex)
                {
                    Log.Exception(ex, "skeleton animation listener");
                }
            }
        }
        finally
        {
            raisingDepth--;
            now.Clear();
        }
    }

    /// <summary>Poses the skeleton's bones and slots from every track, lowest first. World transforms are left to the
    /// caller.</summary>
    public void Apply(Skeleton skeleton)
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].current is not { } e) continue;
            chain.Clear();
            for (TrackEntry? x = e; x is not null; x = x.from) chain.Insert(0, x);
            if (i == 0)
                for (var k = 0; k < chain.Count - 1; k++)
                    foreach (var tl in chain[k].Animation.TimelineList) tl.SetToSetupPose(skeleton);
            for (var k = 0; k < chain.Count; k++)
            {
                var x = chain[k];
                var weight = x.MixFraction;
                var time = x.AnimationTime;
                foreach (var tl in x.Animation.TimelineList)
                {
                    var alpha = weight;
                    // A newer entry that does not key the property takes it back as it fades in.
                    for (var n = k + 1; n < chain.Count; n++)
                        if (!chain[n].Animation.Keys(tl.Property)) alpha *= 1 - chain[n].MixFraction;
                    tl.Apply(skeleton, time, alpha, x == e);
                }
                x.applied = true;
            }
            for (var x = e; x.from is not null; x = x.from)
                if (x.MixFraction >= 1)
                {
                    x.from = null;
                    break;
                }
        }
    }

    void Advance(Track t, TrackEntry e, float delta)
    {
        if (!e.started)
        {
            e.started = true;
            pending.Add(new Happening(e, null, false));
        }
        var before = e.TrackTime;
        var now = before + delta * e.TimeScale;
        e.TrackTime = now;
        e.elapsed += delta;
        RaiseEvents(e, before, now);
        e.advanced = true;
        var end = e.AnimationEnd;
        var roundEnded = false;
        var overflow = 0f;
        if (e.Loop)
        {
            var rounds = end > 0 ? (int)MathF.Floor(now / end) - (int)MathF.Floor(before / end) : 1;
            for (var r = 0; r < rounds; r++) pending.Add(new Happening(e, null, true));
            if (rounds > 0)
            {
                e.IsComplete = roundEnded = true;
                overflow = end > 0 ? now % end : 0;
            }
        }
        else if (now >= end)
        {
            if (!e.IsComplete) pending.Add(new Happening(e, null, true));
            e.IsComplete = roundEnded = true;
            overflow = now - end;
        }
        if (t.queue.Count == 0) return;
        var next = t.queue[0];
        float? lead = null;
        if (next.Delay > 0)
        {
            if (e.elapsed >= next.Delay) lead = e.elapsed - next.Delay;
        }
        else if (roundEnded) lead = e.TimeScale > 0 ? overflow / e.TimeScale : 0;
        if (lead is not { } l) return;
        l = MathF.Min(l, delta);
        t.queue.RemoveAt(0);
        next.from = e;
        next.mixTime = l;
        t.current = next;
        Advance(t, next, l);
    }

    void RaiseEvents(TrackEntry e, float before, float now)
    {
        var events = e.Animation.EventList;
        if (events.Count == 0) return;
        // The first step includes the very start, so an event at 0 is heard.
        var first = !e.advanced;
        var end = e.AnimationEnd;
        if (!e.Loop || end <= 0)
        {
            foreach (var ev in events)
                if (ev.Time <= end && Passed(ev.Time)) Raise(ev);
            return;
        }
        for (var round = (int)MathF.Floor(before / end); round <= (int)MathF.Floor(now / end); round++)
            foreach (var ev in events)
                if (ev.Time < end && Passed(round * end + ev.Time)) Raise(ev);

        bool Passed(float at) => (at > before || (first && at >= before)) && at <= now;

        void Raise(SkeletonEvent ev) => pending.Add(new Happening(e, ev, false));
    }

    /// <summary>Makes the entry current, fading in from the one it replaces, or from nothing over what lies beneath.</summary>
    void Replace(Track t, TrackEntry entry)
    {
        // An entry that was never shown has nothing to fade from.
        entry.from = t.current is { } old ? old.applied ? old : old.from : Nothing(entry.TrackIndex);
        t.current = entry;
    }

    static TrackEntry Nothing(int track) => new(track, SkeletonAnimation.Empty, false, 0, 0) { applied = true };

    Track TrackAt(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        while (tracks.Count <= index) tracks.Add(new Track());
        return tracks[index];
    }

    SkeletonAnimation Find(string name) =>
        Data.FindAnimation(name) ?? throw new ArgumentException($"'{Data.Name}' has no animation '{name}'");

    /// <summary>An entry started, completed a round or passed an event, waiting to be told to listeners.</summary>
    readonly record struct Happening(TrackEntry entry, SkeletonEvent? happened, bool completed);

    sealed class Track
    {
        public TrackEntry? current;
        public readonly List<TrackEntry> queue = [];
    }
}
