using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class UIAnimatedButton : Component
{
    public bool clicked;
}
