using Vorpuffs.Engine;

namespace Vorpuffs.Content.Rigs;

/// <summary>One feeling of the tall rig being written. It may key only the face's parts, and when finished it holds
/// every face part it left alone at rest, so a new feeling never inherits a tear, a wink or a blush from the last one
/// (the face's track has nothing beneath it to fall back to).</summary>
sealed class TallFace(SkeletonAnimation animation, float round)
{
    readonly HashSet<(string part, string what)> keyed = [];

    public SkeletonAnimation Animation => animation;

    public BoneRotateTimeline Rotate(string part) => Mark(part, "turn", () => animation.Rotate(part));
    public BoneTranslateTimeline Translate(string part) => Mark(part, "move", () => animation.Translate(part));
    public BoneScaleTimeline Scale(string part) => Mark(part, "size", () => animation.Scale(part));
    public SlotColourTimeline Colour(string part) => Mark(part, "colour", () => animation.Colour(part));
    public SlotAttachmentTimeline Attachment(string part) => Mark(part, "picture", () => animation.Attachment(part));

    T Mark<T>(string part, string what, Func<T> timeline)
    {
        if (!TallParts.Face.Contains(part)) throw new ArgumentException($"a feeling may not move '{part}', which is not part of the face");
        keyed.Add((part, what));
        return timeline();
    }

    public SkeletonAnimation Finish()
    {
        foreach (var part in TallParts.Face)
        {
            if (!keyed.Contains((part, "turn"))) animation.Rotate(part).Key(0, 0);
            if (!keyed.Contains((part, "move"))) animation.Translate(part).Key(0, 0, 0);
            if (!keyed.Contains((part, "size"))) animation.Scale(part).Key(0, 1, 1);
            if (!keyed.Contains((part, "colour"))) animation.Colour(part).Key(0, Color.White);
        }
        animation.Duration = round;
        return animation;
    }
}
