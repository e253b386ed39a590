using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>Keeps a world object at a corner, an edge's middle or the centre of the screen's safe area as a camera sees
/// it. Very long screens get a fixed inset at both ends of their long side, past any notch or rounded corner.</summary>
public sealed class GameViewAnchor : Component
{
    public enum GameViewAnchorPos
    {
        Top_Left,
        Top_Right,
        Top,
        Left,
        Right,
        Bottom,
        Bottom_Left,
        Bottom_Right,
        Center
    }

    /// <summary>Safe areas of two long phones, for trying a layout in a scene editor; the running game goes by the
    /// screen's own safe area (<c>--safe-area</c> on the desktop) and never by these.</summary>
    public enum SimDevice
    {
        None,
        iPhoneX,
        iPhoneXsMax
    }

    /// <summary>Follow the safe area across; else the whole width.</summary>
    public bool ConformX = true;

    /// <summary>Follow the safe area up and down; else the whole height.</summary>
    public bool ConformY = true;

    /// <summary>The camera whose view the object is placed in; the main camera when empty.</summary>
    public Camera? followCamera;

    public GameViewAnchorPos anchorPostion = GameViewAnchorPos.Top_Left;
    public SimDevice Sim = SimDevice.None;

    /// <summary>Portrait, then landscape, as fractions of the screen.</summary>
    public Rect[] NSA_iPhoneX = [new(0, 0.04187192f, 1, 0.9039409f), new(0.054187194f, 0.056f, 0.89162564f, 0.944f)];

    public Rect[] NSA_iPhoneXsMax = [new(0, 0.03794643f, 1, 0.9129464f), new(0.04910714f, 0.050724637f, 0.90178573f, 0.9492754f)];

    Rect _lastSafeArea;
    GameViewAnchorPos _lastAnchorPos = GameViewAnchorPos.Top_Left;
    int _lastScreenWidth, _lastScreenHeight;
    Vec3 _lastLossyScale;

    protected override void OnFrame() => Refresh();

    /// <summary>Places the object again when the area, the anchor, the screen or the object's world scale has changed.</summary>
    public void Refresh()
    {
        var area = GetSafeArea();
        var screen = Runtime.Current.Screen;
        if (area != _lastSafeArea || anchorPostion != _lastAnchorPos || screen.Width != _lastScreenWidth ||
            screen.Height != _lastScreenHeight || Transform.LossyScale != _lastLossyScale)
            ApplySafeArea(area);
    }

    /// <summary>The engine's safe area in pixels, inset by 100 pixels at both ends of a very long screen's long side.</summary>
    public Rect GetSafeArea()
    {
        var screen = Runtime.Current.Screen;
        var area = screen.SafeArea;
        if (IsIphoneXSeries())
            area = screen.Height < screen.Width
                ? area with { x = SafeInset, width = area.width - 2 * SafeInset }
                : area with { y = SafeInset, height = area.height - 2 * SafeInset };
        return area;
    }

    const float SafeInset = 100;

    /// <summary>Puts the object at the anchor's point of the area, as its camera sees it, on its parent's plane.</summary>
    public void ApplySafeArea(Rect r)
    {
        if (!followCamera.Alive()) followCamera = Camera.Main;
        var screen = Runtime.Current.Screen;
        _lastSafeArea = r;
        _lastLossyScale = Transform.LossyScale;
        _lastAnchorPos = anchorPostion;
        _lastScreenWidth = screen.Width;
        _lastScreenHeight = screen.Height;
        if (!ConformX) r = r with { x = 0, width = screen.Width };
        if (!ConformY) r = r with { y = 0, height = screen.Height };
        float left = r.x / screen.Width, bottom = r.y / screen.Height;
        float right = r.xMax / screen.Width, top = r.yMax / screen.Height;
        float midX = (left + right) / 2, midY = (bottom + top) / 2;
        var point = anchorPostion switch
        {
            GameViewAnchorPos.Top_Left => new Vec2(left, top),
            GameViewAnchorPos.Top_Right => new Vec2(right, top),
            GameViewAnchorPos.Top => new Vec2(midX, top),
            GameViewAnchorPos.Left => new Vec2(left, midY),
            GameViewAnchorPos.Right => new Vec2(right, midY),
            GameViewAnchorPos.Bottom => new Vec2(midX, bottom),
            GameViewAnchorPos.Bottom_Left => new Vec2(left, bottom),
            GameViewAnchorPos.Bottom_Right => new Vec2(right, bottom),
            GameViewAnchorPos.Center => new Vec2(midX, midY),
            _ => throw new ArgumentOutOfRangeException(nameof(anchorPostion), anchorPostion, "not an anchor of the view")
        };
        if (followCamera is { } cam)
        {
            Transform.Position = cam.ViewportToWorld(point);
            Transform.LocalPosition = Transform.LocalPosition.WithZ(0);
        }
        NUVAK.SafeAreas.LogApplied(Name, r);
    }

    /// <summary>A long screen: its long side more than 1.8277777 times its short one.</summary>
    public static bool IsIphoneXSeries() => NUVAK.SafeAreas.IsLongScreen();
}
