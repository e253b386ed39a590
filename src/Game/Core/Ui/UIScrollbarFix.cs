using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Keeps a list where its scroll bar puts it, half a handle lower than the bar's own value.</summary>
public sealed class UIScrollbarFix : Component
{
    public ScrollView? scrollRect;
    public Scrollbar? scrollbar;

    protected override void OnFrame()
    {
        if (scrollRect is null || scrollbar is null) return;
        scrollRect.NormalizedPosition = new Vec2(0, scrollbar.Value - scrollbar.Size * 0.5f);
    }
}
