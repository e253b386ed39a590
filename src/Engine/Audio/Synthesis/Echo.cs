namespace Vorpuffs.Engine.Synthesis;

/// <summary>Repeats that fade and darken, as in a small hall.</summary>
public readonly record struct Echo(float Delay, float Feedback, float Mix, float Darkening = 0.35f)
{
    /// <summary>Echoes the samples in place; the repeats that would fall past the end are lost, so leave room.</summary>
    public void Apply(float[] samples, int sampleRate) => Run(samples, sampleRate, passes: 1);

    /// <summary>Echoes a loop as if it had been playing forever: the repeats from the end carry into the start.</summary>
    public void ApplyAround(float[] loop, int sampleRate) => Run(loop, sampleRate, passes: 3);

    void Run(float[] samples, int sampleRate, int passes)
    {
        var length = Math.Max(1, (int)(Delay * sampleRate));
        var line = new float[length];
        var dry = (float[])samples.Clone();
        var tone = new OnePole();
        tone.Set(Math.Max(200, 9000 * (1 - Darkening)), sampleRate);
        var feedback = Math.Clamp(Feedback, 0, 0.95f);
        var at = 0;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < dry.Length; i++)
            {
                var wet = line[at];
                line[at] = tone.Process(dry[i] + wet * feedback);
                at = (at + 1) % length;
                if (pass == passes - 1) samples[i] = dry[i] + wet * Mix;
            }
        }
    }
}
