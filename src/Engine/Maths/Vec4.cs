namespace Vorpuffs.Engine;

/// <summary>Four numbers, as materials take them.</summary>
public readonly record struct Vec4(float x, float y, float z, float w);
