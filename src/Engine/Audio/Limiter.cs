namespace Vorpuffs.Engine;

/// <summary>Keeps the sum of all voices under the ceiling: the gain drops at once on a peak and recovers gently, so
/// loud moments duck smoothly instead of clipping.</summary>
sealed class Limiter(int sampleRate, float ceiling)
{
    readonly float release = 1 - MathF.Exp(-1f / (0.15f * sampleRate));
    float gain = 1;

    public float Ceiling => ceiling;

    public void Process(Span<float> interleavedStereo)
    {
        for (var i = 0; i + 1 < interleavedStereo.Length; i += 2)
        {
            var l = interleavedStereo[i];
            var r = interleavedStereo[i + 1];
            var peak = Math.Max(Math.Abs(l), Math.Abs(r));
            var wanted = peak > ceiling ? ceiling / peak : 1;
            gain = wanted < gain ? wanted : Math.Min(wanted, gain + (1 - gain) * release);
            interleavedStereo[i] = Math.Clamp(l * gain, -ceiling, ceiling);
            interleavedStereo[i + 1] = Math.Clamp(r * gain, -ceiling, ceiling);
        }
    }
}
