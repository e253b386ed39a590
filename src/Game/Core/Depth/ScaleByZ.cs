using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class ScaleByZ : Component
{
    public static int offs;
    public float scaleMultiplier = 1;
}
