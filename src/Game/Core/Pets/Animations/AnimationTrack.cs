namespace Vorpuffs.Game;

/// <summary>The layer an animation plays on: a higher track is laid over a lower one, so a face shows over a walk and a
/// meal over both.</summary>
public enum AnimationTrack
{
    Movement = 0,
    Emotion = 1,
    Eat = 2
}
