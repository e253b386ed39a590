using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class BannerLogic : Component
{
    public static void ShowBanner(BannerPosition position, bool show) => throw new NotImplementedException();
}

public enum BannerPosition
{
    Top,
    Bottom
}
