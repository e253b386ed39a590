namespace Vorpuffs.Engine;

/// <summary>What a timeline keys: one property of one bone or slot. A track overrides exactly the properties its
/// animation keys and leaves the rest to the tracks below.</summary>
readonly record struct KeyedProperty(KeyedKind kind, int target);

enum KeyedKind
{
    BoneRotation,
    BoneTranslation,
    BoneScale,
    SlotAttachment,
    SlotColour
}

/// <summary>Keys of one property over an animation's time.</summary>
public abstract class Timeline
{
    internal abstract KeyedProperty Property { get; }

    /// <summary>The time of the last key.</summary>
    public abstract float Duration { get; }

    /// <summary>Moves the property from its current value towards the keyed value at the time by alpha (0 to 1).
    /// <paramref name="incoming"/> is true for the entry a track is changing to, false for those it mixes out.</summary>
    internal abstract void Apply(Skeleton skeleton, float time, float alpha, bool incoming);

    internal abstract void SetToSetupPose(Skeleton skeleton);

    /// <summary>Blends an angle by the short way round, so a mix never spins a bone the long way.</summary>
    protected static float BlendAngle(float from, float to, float alpha) =>
        alpha >= 1 ? to : from + Maths.DeltaAngle(from, to) * alpha;

    protected static float Blend(float from, float to, float alpha) => alpha >= 1 ? to : from + (to - from) * alpha;
}
