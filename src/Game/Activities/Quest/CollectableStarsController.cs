using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The star quest the portal's first prize begins: stars around the room and in the games, and a locked egg
/// that opens when the last is found.</summary>
public sealed class CollectableStarsController : Component
{
    /// <summary>Begins the quest: the locked egg comes and shoots its stars out.</summary>
    public void SpawnStars() => throw new NotImplementedException();

    /// <summary>Brings back a quest under way as the room starts.</summary>
    public void Init() => throw new NotImplementedException();

    /// <summary>The span of the room that the stars still waiting need.</summary>
    public (float min, float max) GetMinMaxStars() => throw new NotImplementedException();
}
