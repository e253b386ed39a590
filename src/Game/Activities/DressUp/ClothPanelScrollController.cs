/*
 * Slides a list's content while an arrow is held, and can return it to the top. The arrows'
 * WhilePointerDown events are subscribed only while the component is enabled, and each call shifts
 * the content's anchored y by a distance scaled to the frame time.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A list of the clothes panel with its two arrows: holding an arrow slides the list every frame.</summary>
public sealed class ClothPanelScrollController : Component
{
    public const float ScrollSpeedMultiplier = 1000;

    public UiRect? content;
    public HoldButton? next, previous;
    public float scrollSpeed = 1;
    public ScrollView? scroll;

    public UiRect? Content => content;

    protected override void OnEnabled()
    {
        if (next is not null) next.WhilePointerDown += OnMoveDown;
        if (previous is not null) previous.WhilePointerDown += OnMoveUp;
    }

    protected override void OnDisabled()
    {
        if (next is not null) next.WhilePointerDown -= OnMoveDown;
        if (previous is not null) previous.WhilePointerDown -= OnMoveUp;
    }

    public void OnMoveUp() => Move(-CalculateScrollMoveDistance());
    public void OnMoveDown() => Move(CalculateScrollMoveDistance());

    /// <summary>
    /// Scaling by frame time keeps the speed equal at any frame rate: at scrollSpeed 1, a 0.02
    /// second frame moves 20 units.
    /// </summary>
    public float CalculateScrollMoveDistance() => scrollSpeed * Time.Delta * ScrollSpeedMultiplier;

    /// <summary>Back to the top of the list.</summary>
    public void UpdateLayout()
    {
        if (content is not null) content.AnchoredPosition = new Vec2(content.AnchoredPosition.x, 0);
    }

    /// <summary>
    /// Affects only the scroll view; the arrows move the content directly and keep working.
    /// </summary>
    public void ToggleScroll(bool on)
    {
        if (scroll is not null) scroll.Enabled = on;
    }

    void Move(float d)
    {
        if (content is not null) content.AnchoredPosition += new Vec2(0, d);
    }
}
