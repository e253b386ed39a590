using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class BedBehaviour : Component
{
}
public partial class BedBehaviour
{
    public int SeatCount => throw new NotImplementedException();
    public bool IsSeatEmpty(int seat) => throw new NotImplementedException();
    public void BeginEquip(AnimalBehaviour animal, bool forced) => throw new NotImplementedException();
}
