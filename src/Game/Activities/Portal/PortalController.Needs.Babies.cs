namespace Vorpuffs.Game;

// What a newborn that grows up needs of the portal.
public partial class PortalController
{
    public void TrySpawnPortalBox(AnimalBehaviour animal) => throw new NotImplementedException();
}
