namespace Vorpuffs.Engine;

/// <summary>A moment an animation announces, such as a footstep, with whatever numbers or text its listeners need.</summary>
public sealed record SkeletonEvent(float Time, string Name, int Int = 0, float Float = 0, string? String = null);
