using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class Trophies : Component
{
    public SceneObject[] trophies = [];
    public void InitTrophies() => throw new NotImplementedException();
    public (float min, float max) GetMinMax() => throw new NotImplementedException();
}
