namespace Vorpuffs.Engine;

/// <summary>A part of a transform a frame clip can move: local position, local scale, or the turn about z in degrees.</summary>
public enum FrameProperty
{
    X,
    Y,
    ScaleX,
    ScaleY,
    Angle
}
