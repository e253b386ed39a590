using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class AnimalBehaviour : Component, ITouchable
{
    public AnimalData animalData = new();
    public bool forceInit;
    public AnimalLifeTypes lifeType = AnimalLifeTypes.Adult;
    public AnimalTypes initAs;
    public void OnTouch(ZumiTouch touch) => throw new NotImplementedException();
    public void InitStart() => throw new NotImplementedException();
    public bool CanInteract() => throw new NotImplementedException();
    public void InitBedSeatData(int seat, bool showTimer, bool enterOnCollision) => throw new NotImplementedException();
    public bool DoesHatExist() => throw new NotImplementedException();
    public void ShowHatReceiveFX() => throw new NotImplementedException();
    public void CreateTrash(bool forcePoop, bool forceCoin) => throw new NotImplementedException();
}

public partial class AnimalBehaviour
{
    /// <summary>The 2D collider a finger picks the pet up by.</summary>
    public Collider2D? touchCollider;
}
