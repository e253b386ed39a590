namespace Vorpuffs.Game;

/// <summary>An animation of a rig, named, together with the track it belongs on.</summary>
public sealed class SkeletonAni
{
    public string refAni = "";
    public AnimationTrack track;

    public SkeletonAni()
    {
    }

    public SkeletonAni(string refAni, AnimationTrack track)
    {
        this.refAni = refAni;
        this.track = track;
    }

    public AnimationTrack Track => track;
    public int Ind => (int)track;
    public string RefAni => refAni;

    public override string ToString() => $"{refAni}@{track}";
}
