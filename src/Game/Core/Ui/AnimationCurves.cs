namespace Vorpuffs.Game;

/// <summary>The shared press curves of buttons and pops, by name.</summary>
public enum AnimationCurves
{
    Spring = 0,
    BoomBox = 1,
    CustomSpring = 2
}
