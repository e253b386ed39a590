namespace Vorpuffs.Engine;

/// <summary>Keeps the sum of all voices under the ceiling without clicks. The gain leans down within a millisecond
/// of a loud moment, until peaks sit at the knee, and recovers over a sixth of a second; while it leans, a soft curve
/// rounds off whatever still reaches above the knee, so the output never passes the ceiling and never bends sharply.</summary>
sealed class Limiter(int sampleRate, float ceiling)
{
    readonly float attack = 1 - MathF.Exp(-1f / (0.0003f * sampleRate));
    readonly float release = 1 - MathF.Exp(-1f / (0.15f * sampleRate));
    readonly float knee = ceiling * 0.8f;
    float gain = 1;

    public void Process(Span<float> interleavedStereo)
    {
        for (var i = 0; i + 1 < interleavedStereo.Length; i += 2)
        {
            var l = interleavedStereo[i];
            var r = interleavedStereo[i + 1];
            var peak = Math.Max(Math.Abs(l), Math.Abs(r));
            var wanted = peak > knee ? knee / peak : 1;
            gain += (wanted - gain) * (wanted < gain ? attack : release);
            interleavedStereo[i] = Soft(l * gain);
            interleavedStereo[i + 1] = Soft(r * gain);
        }
    }

    // Straight up to the knee, then bending smoothly toward the ceiling, which it never reaches.
    float Soft(float x)
    {
        var size = Math.Abs(x);
        if (size <= knee) return x;
        var room = ceiling - knee;
        return MathF.CopySign(knee + room * MathF.Tanh((size - knee) / room), x);
    }
}
