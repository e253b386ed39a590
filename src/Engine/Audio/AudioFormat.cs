namespace Vorpuffs.Engine;

/// <summary>What the mixer hands the device: interleaved float frames at this rate and channel count.</summary>
public readonly record struct AudioFormat(int SampleRate, int Channels);
