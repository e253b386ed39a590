namespace Vorpuffs.Game;

/// <summary>The portal's tuning, set with the room: here, the two kinds whose growing up opens the portal box's red
/// and green locks (the egg shop marks their eggs with a key).</summary>
public sealed class PortalData
{
    public AnimalTypes unlockAfterAnimal1;
    public AnimalTypes unlockAfterAnimal2;

    public AnimalTypes UnlockAfterAnimal1 => unlockAfterAnimal1;
    public AnimalTypes UnlockAfterAnimal2 => unlockAfterAnimal2;
}
