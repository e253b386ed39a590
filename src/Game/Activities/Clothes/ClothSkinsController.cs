using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class ClothSkinsController : Component
{
}
public partial class ClothSkinsController
{
    public void InitializeAnimalSkins() => throw new NotImplementedException();
}
