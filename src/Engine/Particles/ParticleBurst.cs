namespace Vorpuffs.Engine;

/// <summary>A number of particles let out at once, this many seconds into each round of emission.</summary>
public readonly record struct ParticleBurst(float time, int count);
