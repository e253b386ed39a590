using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Keeps the toast's panel clear of a banner along the top of the screen; with no banner showing, the panel
/// stays where it was placed.</summary>
public sealed class GlobalMessageAdapt : Component
{
    public UiRect Rect { get; private set; } = null!;
    public Vec2 anchorPos;

    protected override void OnWake()
    {
        Rect = Get<UiRect>() ?? Add<UiRect>();
        anchorPos = Rect.AnchoredPosition;
    }

    protected override void OnFrame()
    {
        var banner = Common.GetAdsRealSize().y;
        if (banner == 0 || Common.GetAdsLastPos() == Common.AdsPosition.Bottom || !Common.IsAdsReallyVisible())
        {
            Rect.AnchoredPosition = anchorPos;
            return;
        }
        var reference = GetInParent<CanvasScaler>()?.ReferenceSize.y ?? Runtime.Current.Screen.Height;
        Rect.AnchoredPosition = anchorPos - new Vec2(0, banner / Runtime.Current.Screen.Height * reference);
    }
}
