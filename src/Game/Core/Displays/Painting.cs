using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class Painting : Component
{
    public bool willDestroy;
    public void InitPainting() => throw new NotImplementedException();
}
