using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The game's verbs over one skeleton's animation state: play, queue, play one of a list, clear and reset a
/// track. Each track keeps a speed that every entry started here takes, so a pet can hurry its walk and have every later
/// walk hurry too.</summary>
public sealed class SkeletonAnimationsController(SkeletonAnimator skeletonComponent)
{
    public readonly SkeletonAnimator skeletonComponent = skeletonComponent;
    public readonly Dictionary<int, SkeletonTrack> tracks = [];

    /// <summary>An entry a caller parks here to poll later; the controller itself never touches it.</summary>
    public TrackEntry? trackableEntry;

    AnimationState State => skeletonComponent.State;

    public SkeletonTrack GetTrackByIndex(int index)
    {
        if (tracks.TryGetValue(index, out var known)) return known;
        var record = new SkeletonTrack { index = index };
        record.setAnimation(State.AddEmptyAnimation(index, 0, 0));
        tracks[index] = record;
        return record;
    }

    public TrackEntry PlayAnimation(SkeletonAni ani, bool loop) => PlayAnimation(ani.RefAni, ani.Ind, loop, 0);

    /// <summary>Replaces what the track plays, dropping its queue. An end time above 0 stops (or loops) the animation
    /// there.</summary>
    public TrackEntry PlayAnimation(string refAni, int track, bool loop, float endTime)
    {
        var record = GetTrackByIndex(track);
        var entry = State.SetAnimation(track, refAni, loop);
        if (endTime > 0) entry.AnimationEnd = endTime;
        record.setAnimation(entry);
        return entry;
    }

    public void PlayRandomAnimation(IReadOnlyList<SkeletonAni> list, bool loop) => PlayAnimation(Chance.Pick(list), loop);

    public TrackEntry AddToPlaySequence(SkeletonAni ani, bool loop, float delay) => AddToPlaySequence(ani.RefAni, ani.Ind, loop, delay);

    public TrackEntry AddToPlaySequence(string refAni, int track, bool loop, float delay)
    {
        GetTrackByIndex(track);
        return State.AddAnimation(track, refAni, loop, delay);
    }

    /// <summary>Stops the track and leaves its last pose standing.</summary>
    public void ClearTrack(SkeletonTrack record)
    {
        State.ClearTrack(record.index);
        record.setAnimation(State.AddEmptyAnimation(record.index, 0, 0));
    }

    /// <summary>Stops the track and takes its pose away at once: the skeleton goes back to its setup pose and the other
    /// tracks pose it again within the same frame.</summary>
    public void ResetTrack(SkeletonTrack record)
    {
        State.ClearTrack(record.index);
        var skeleton = skeletonComponent.Skeleton;
        skeleton.SetToSetupPose();
        State.Update(Time.Delta);
        State.Apply(skeleton);
        skeleton.UpdateWorldTransforms();
        record.setAnimation(State.AddEmptyAnimation(record.index, 0, 0));
    }
}
