namespace Vorpuffs.Engine;

/// <summary>Turns decibels into linear gain. -80 dB and below count as silence, as volume sliders expect.</summary>
public static class Decibels
{
    public const float Silent = -80;

    public static float ToGain(float decibels) => decibels <= Silent ? 0 : MathF.Pow(10, decibels / 20);
}
