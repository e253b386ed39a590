namespace Vorpuffs.Engine;

/// <summary>Converts between decibels and linear gain. -80 dB and below count as silence, as volume sliders expect.</summary>
public static class Decibels
{
    public const float Silent = -80;

    public static float ToGain(float decibels) => decibels <= Silent ? 0 : MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => gain <= 0.0001f ? Silent : Math.Max(Silent, 20 * MathF.Log10(gain));
}
