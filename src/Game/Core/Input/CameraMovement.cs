using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Moves the room camera sideways: by a finger's drag, by shifts others ask for (edge scrolling while
/// something is carried) and by tweened trips that refuse every other move until they end.</summary>
public sealed class CameraMovement : Component
{
    /// <summary>How near a side of the screen, in pixels, a carried thing starts pulling the view.</summary>
    public const float EdgeBand = 128;

    /// <summary>Room units a second the view moves with something held at the very edge.</summary>
    public const float EdgeScrollSpeed = 16;

    public bool dragging;
    public float last_x;
    public bool isMovingTransition;
    public ZumiTouch? touch;

    Camera Cam => Object.Get<Camera>() ?? Camera.Main!;

    public void BeginDragging(ZumiTouch touch)
    {
        if (isMovingTransition) return;
        this.touch = touch;
        dragging = true;
        last_x = touch.pos.x - Transform.Position.x;
    }

    protected override void OnFrame()
    {
        if (!dragging || isMovingTransition || touch is null) return;
        if (touch.touch.IsOver) dragging = false;
        // The touch's world point moves with the camera, so measuring against the camera follows the finger one to one.
        var p = touch.pos.x - Transform.Position.x;
        MovePosition(-(p - last_x));
        last_x = p;
    }

    /// <summary>Shifts the camera by x within the room's edges; answers the shift asked for, or 0 during a trip.</summary>
    public float MovePosition(float x)
    {
        if (isMovingTransition) return 0;
        var p = Transform.Position;
        Transform.Position = new Vec3(ClampX(p.x + x, Cam), p.y, p.z);
        return x;
    }

    /// <summary>Carrying something near a side of the screen pulls the view that way, faster the nearer the edge.</summary>
    public void ScrollAtEdge(float screenX)
    {
        var w = Runtime.Current.Screen.Width;
        if (screenX > w - EdgeBand) MovePosition((screenX - (w - EdgeBand)) / EdgeBand * Time.Delta * EdgeScrollSpeed);
        else if (screenX < EdgeBand) MovePosition((EdgeBand - screenX) / EdgeBand * Time.Delta * -EdgeScrollSpeed);
    }

    public float ClampX(float x, Camera camera)
    {
        var half = camera.OrthographicSize * camera.Aspect;
        return Maths.Clamp(x, half - World.roomWidthLeft, World.roomWidthRight - half);
    }

    /// <summary>Travels to x; time is what a trip across the whole room would take.</summary>
    public void MoveCameraTo(float x, float time, Action? onComplete, bool clamp)
    {
        if (isMovingTransition)
        {
            onComplete?.Invoke();
            return;
        }
        var target = clamp ? ClampX(x, Cam) : x;
        var span = World.instance is { } room ? Vec3.Distance(room.rightWall!.Transform.Position, room.leftWall!.Transform.Position) : 1;
        var duration = MathF.Abs(Transform.LocalPosition.x - target) / MathF.Max(span, 1e-3f) * time;
        isMovingTransition = true;
        Transform.LocalMoveXTo(target, duration).SetEase(Ease.InOutQuad).OnComplete(() =>
        {
            isMovingTransition = false;
            onComplete?.Invoke();
        });
    }
}
