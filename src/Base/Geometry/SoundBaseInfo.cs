namespace NUVAK;

/// <summary>What a sound table says of one sound.</summary>
public sealed record SoundBaseInfo
{
    public string Key { get; init; } = "";
    public string Category { get; init; } = "";
    public string Name { get; init; } = "";
    public string PlayMode { get; init; } = "";
    public float Duration { get; init; }
    public float Delay { get; init; }
    public bool IsLoop { get; init; }
    public string MutexSoundID { get; init; } = "";
    public string MutexAndStopSoundID { get; init; } = "";
    public float Volume { get; init; }
    public int FadeInCurveId { get; init; }
    public int FadeOutCurveId { get; init; }
    public float FadeInTime { get; init; }
    public float FadeOutTime { get; init; }
    public float PitchMin { get; init; }
    public float PitchMax { get; init; }
}

/// <summary>Marks a field as naming a sorting layer, for whoever edits the data.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SortingLayerAttribute : Attribute;

/// <summary>Shows an object's sorting layer to whoever edits the scene; it does nothing while playing.</summary>
public sealed class SortingLayerExposed : Vorpuffs.Engine.Component;
