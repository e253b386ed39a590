using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class ToyBase : Component
{
}
public partial class ToyBase
{
    public bool EquipToy(AnimalBehaviour animal, bool forced) => throw new NotImplementedException();
}
