namespace Vorpuffs.Engine.Synthesis;

/// <summary>The shapes an oscillator makes. Saw and square are band-limited, so high notes stay clean.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise
}
