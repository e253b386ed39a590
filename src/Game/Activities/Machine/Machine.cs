using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class Machine : Component
{
}
public partial class Machine
{
    public bool isPod1Ocupied, isPod2Ocupied;
    public Timers.Timer? timer;
    public void putAnimalInPod1(AnimalBehaviour animal) => throw new NotImplementedException();
    public void putAnimalInPod2(AnimalBehaviour animal) => throw new NotImplementedException();
    public void SetMachineIdleAnim() => throw new NotImplementedException();
}

public partial class Machine
{
    public PopupMatchingHint? hint;
}
