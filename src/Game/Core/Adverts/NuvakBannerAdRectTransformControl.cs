using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Slides its element out of a banner's way on the side it is anchored to, and back once the banner goes.
/// With no banner shown the element stays where it started.</summary>
public sealed class NuvakBannerAdRectTransformControl : Component
{
    public enum AnchorType
    {
        Top = 0,
        Bottom = 1
    }

    /// <summary>Seconds a slide takes across the banner's height.</summary>
    const float SlideTime = 0.2f;

    public AnchorType m_anchorType;
    public Vec3 m_oldPos;
    public UiRect? m_rectTransform;

    protected override void OnWake()
    {
        m_rectTransform ??= Get<UiRect>();
        if (m_rectTransform is not null) m_oldPos = new Vec3(m_rectTransform.AnchoredPosition.x, m_rectTransform.AnchoredPosition.y, 0);
    }

    protected override void OnFrame()
    {
        if (m_rectTransform is null) return;
        var height = Common.GetAdsRealSize().y;
        var visible = Common.IsAdsReallyVisible();
        var at = Common.GetAdsLastPos();
        var target = m_oldPos.y;
        if (visible && m_anchorType == AnchorType.Bottom && at == Common.AdsPosition.Bottom) target += height;
        else if (visible && m_anchorType == AnchorType.Top && at == Common.AdsPosition.Top) target -= height;
        var y = m_rectTransform.AnchoredPosition.y;
        if (y == target) return;
        var step = height / SlideTime * Time.Delta;
        y = y < target ? MathF.Min(y + step, target) : MathF.Max(y - step, target);
        m_rectTransform.AnchoredPosition = new Vec2(m_oldPos.x, y);
    }
}
