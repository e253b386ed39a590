using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The part of an animated button the finger touches. It presses its parent's spring while held, and a click
/// on it is a click of the parent's button or a flip of the parent's toggle.</summary>
public sealed class UIAnimatedButtonEventTrigger : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerEnterHandler, IPointerExitHandler
{
    SceneObject? Parent => Transform.Parent?.Object;

    public void OnPointerClick(PointerEvent e)
    {
        if (Parent?.Get<Button>() is { IsInteractable: true } button) button.Click();
        if (Parent?.Get<Toggle>() is { IsInteractable: true } toggle) toggle.IsOn = !toggle.IsOn;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (Parent?.Get<UIAnimatedButton>() is { } spring) spring.clicked = true;
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (Parent?.Get<UIAnimatedButton>() is { } spring) spring.clicked = false;
    }

    public void OnPointerEnter(PointerEvent e) { }

    public void OnPointerExit(PointerEvent e) { }
}
