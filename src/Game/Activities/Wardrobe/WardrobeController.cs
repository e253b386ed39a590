using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class WardrobeController : Component
{
}
public partial class WardrobeController
{
    public (float min, float max) GetMinMaxPosition() => throw new NotImplementedException();
}
