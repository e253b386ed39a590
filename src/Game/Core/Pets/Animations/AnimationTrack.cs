namespace Vorpuffs.Game;

public enum AnimationTrack
{
    Movement = 0,
    Emotion = 1,
    Eat = 2
}
