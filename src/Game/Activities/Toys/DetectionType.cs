namespace Vorpuffs.Game;

/// <summary>Which moment of a contact a <see cref="CollisionBase"/> remembers.</summary>
public enum DetectionType
{
    Entry = 0,
    Exit = 1,
    Stay = 2
}
