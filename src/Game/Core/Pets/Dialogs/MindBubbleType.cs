namespace Vorpuffs.Game;

/// <summary>Feed and GrowUp bubbles stay until put away; AdultFeed and Communicate hide by themselves.</summary>
public enum MindBubbleType
{
    Feed = 0,
    AdultFeed = 1,
    GrowUp = 2,
    Communicate = 3
}
