using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>Whether the pointer is over an interface element, so world objects under it leave the touch alone; and the
/// primary pointer's press, hold and release as the kit's polling pieces read them.</summary>
public static class InputTool
{
    static readonly GameStatic<object> forced = new();

    /// <summary>Set to make every asker believe the pointer is over the interface, as while a popup is up.</summary>
    public static bool isOnUI
    {
        get => forced.Value is not null;
        set => forced.Value = value ? true : null;
    }

    public static bool CheckMouseOnUI() => isOnUI || CheckMouseOnUi();

    /// <summary>The interface's own test for the first finger down, or for the mouse when no finger is.</summary>
    public static bool CheckMouseOnUi()
    {
        var runtime = Runtime.Current;
        if (!runtime.HasService<UiInput>()) return false;
        var touches = runtime.Input.Touches;
        return runtime.Service<UiInput>().IsPointerOverUi(touches.Count > 0 ? touches[0].fingerId : 0);
    }

    /// <summary>The first finger down (the mouse is finger 0), if any this frame.</summary>
    internal static Touch? Primary
    {
        get
        {
            var touches = Runtime.Current.Input.Touches;
            return touches.Count > 0 ? touches[0] : null;
        }
    }

    internal static bool PrimaryPressed => Primary is { phase: TouchPhase.Began };
    internal static bool PrimaryReleased => Primary is { IsOver: true };
    internal static bool PrimaryHeld => Primary is { IsOver: false };

    /// <summary>Where the primary pointer is, or was last.</summary>
    internal static Vec2 PointerPosition => Primary?.position ?? Runtime.Current.Input.PointerPosition;

    internal static int TouchCount => Runtime.Current.Input.TouchCount;
}
