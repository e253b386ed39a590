namespace Vorpuffs.Game;

/// <summary>Which reaction a pet shows when it puts an item on.</summary>
public enum ClothStyleType
{
    Boy = 0,
    Girl = 1,
    Neutral = 2
}
