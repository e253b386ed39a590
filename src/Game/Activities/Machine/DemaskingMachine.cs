using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class DemaskingMachine : Component
{
}
public partial class DemaskingMachine
{
    public bool IsPodOcupied() => throw new NotImplementedException();
    public void PutAnimalInPod(AnimalBehaviour animal) => throw new NotImplementedException();
}
