using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>An arrow beside a list: held, it scrolls the list steadily and shrinks under the finger; let go, it grows
/// back.</summary>
public sealed class ArrowScroll : Component, IPointerDownHandler, IPointerUpHandler
{
    public ScrollView? scrollRect;

    /// <summary>In the list's normalised position per second.</summary>
    public Vec2 scrollSpeed;

    public float scaleSpeed = 1;
    public float minScale = 0.75f;
    public float maxScale = 1;
    public bool scroll;

    public void OnPointerDown(PointerEvent e) => scroll = true;

    public void OnPointerUp(PointerEvent e) => scroll = false;

    protected override void OnFrame()
    {
        if (scroll && scrollRect is not null)
        {
            var p = scrollRect.NormalizedPosition + scrollSpeed * Time.Delta;
            scrollRect.NormalizedPosition = new Vec2(Maths.Clamp01(p.x), Maths.Clamp01(p.y));
        }
        var s = Maths.Clamp(Transform.LocalScale.x + (scroll ? -1 : 1) * scaleSpeed * Time.Delta, minScale, maxScale);
        Transform.LocalScale = new Vec3(s, s, s);
    }
}
