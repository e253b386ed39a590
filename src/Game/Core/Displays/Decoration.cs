using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class Decoration : Component
{
    public void Init() => throw new NotImplementedException();
}
