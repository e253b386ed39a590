namespace Vorpuffs.Game;

// What a newborn needs of the grown pet it becomes.
public partial class AnimalBehaviour
{
    public void Init(AnimalData data) => throw new NotImplementedException();
}
