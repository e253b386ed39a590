using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One track of a skeleton as the game drives it: the entry last started on it and a speed of its own that
/// every entry started through the controller takes. Queued entries are not recorded and run at speed 1.</summary>
public sealed class SkeletonTrack
{
    public TrackEntry? track;
    public int index;
    public float timeScale = 1;

    public void setAnimation(TrackEntry entry)
    {
        track = entry;
        entry.TimeScale = timeScale;
    }

    public void setTimeScale(float scale)
    {
        timeScale = scale;
        if (track is not null) track.TimeScale = scale;
    }

    /// <summary>Holds the current entry still; the track's own speed is kept for what comes next.</summary>
    public void pause()
    {
        if (track is not null) track.TimeScale = 0;
    }

    public void continueT()
    {
        if (track is not null) track.TimeScale = timeScale;
    }
}
