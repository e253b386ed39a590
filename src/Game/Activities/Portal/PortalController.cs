using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class PortalController : Component
{
}
public partial class PortalController
{
    public bool CheckCollision(string name) => throw new NotImplementedException();
    public void Init() => throw new NotImplementedException();
    public (float min, float max) GetMinMaxPosition() => throw new NotImplementedException();
}
