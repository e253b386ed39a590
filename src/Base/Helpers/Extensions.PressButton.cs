using NUVAK.MODULE;
using Vorpuffs.Engine;

namespace NUVAK;

// The press button every shared screen makes its buttons with, and what the player can see of a widget.
public static partial class Extensions
{
    /// <summary>Shared by every press button, so that one button's click waits until no other is animating: a
    /// child tapping two buttons at once gets neither, rather than two screens opening over each other.</summary>
    public const string ButtonTweenId = "common_button_rotate";

    /// <summary>Makes the object a press button: it shrinks while pressed (when <paramref name="doScale"/>), springs
    /// back on release, and the handler runs once the spring has settled, about 0.2 s after the release. Replaces the
    /// object's earlier press and release handlers.</summary>
    public static void OnUpClick(this SceneObject go, Action<SceneObject, PointerEvent> onClick, bool doScale)
    {
        EventTriggerListener.Get(go).SetCommonClick(
            (pressed, _) =>
            {
                if (doScale) pressed.Transform.ScaleTo(0.8f, 0.1f).SetEase(Ease.InBack).SetId(ButtonTweenId);
            },
            (released, e) => released.Transform.ScaleTo(1f, 0.1f).SetEase(Ease.OutBack).SetDelay(0.1f).SetId(ButtonTweenId)
                .OnComplete(() =>
                {
                    if (!Tweens.IsPlaying(ButtonTweenId)) onClick(released, e);
                }));
    }

    /// <summary>How many of the widget's four corners are on the screen (a corner on the right or top edge is off
    /// it). A widget on a camera canvas is seen through the given camera.</summary>
    public static int CountCornersVisibleFrom(this UiRect rectTransform, Camera camera)
    {
        var screen = new Rect(0, 0, Runtime.Current.Screen.Width, Runtime.Current.Screen.Height);
        var corners = rectTransform.Canvas is { Mode: CanvasMode.Camera }
            ? rectTransform.WorldCorners.Select(camera.WorldToScreen)
            : rectTransform.ScreenCorners;
        return corners.Count(p => p.x >= screen.x && p.x < screen.xMax && p.y >= screen.y && p.y < screen.yMax);
    }

    public static bool IsFullyVisibleFrom(this UiRect rectTransform, Camera camera) => rectTransform.CountCornersVisibleFrom(camera) == 4;

    public static bool IsVisibleFrom(this UiRect rectTransform, Camera camera) => rectTransform.CountCornersVisibleFrom(camera) > 0;
}
