namespace Vorpuffs.Engine;

/// <summary>A span of values that each new particle picks from at random, both ends included.</summary>
public readonly record struct FloatRange(float min, float max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick() => min == max ? min : Chance.Range(min, max);
}
