using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One finger on the room, shared by the dispatcher and the object it was handed to. The dispatcher refreshes
/// it every frame, so the holder follows the finger and sees it lift (active turns false for one frame first).</summary>
public sealed class ZumiTouch
{
    public Touch touch;
    public Camera? camSpace;
    public Vec3 pos, screenPos, startPos;
    public float startTime;
    public bool active;
    public TouchGesture gesture;
    public float swipeDistanceThreshold = 0.2f;
    public bool swipeTested;
    public float swipeDistance;
    public Vec3 prevPos, currentPos;
    public Vec2 swipeDirection;

    public ZumiTouch(Touch touch, Camera? camera)
    {
        this.touch = touch;
        camSpace = camera;
        active = true;
        // The first refresh stops before the swipe test: startPos is still zero.
        updatePos();
        startPos = pos;
        startTime = Time.SinceStart;
    }

    /// <summary>A record for a bare screen point, with no finger behind it.</summary>
    public ZumiTouch(float screenX, float screenY, Camera? camera)
        : this(new Touch(0, TouchPhase.Began, new Vec2(screenX, screenY), Vec2.Zero, new Vec2(screenX, screenY)), camera)
    {
    }

    public TouchPhase phase => touch.phase;

    public void updatePos()
    {
        if (camSpace is null) return;
        var screen = new Vec3(touch.position.x, touch.position.y, 0);
        pos = camSpace.ScreenToWorld(touch.position);
        screenPos = currentPos = screen;
        if (startPos == Vec3.Zero) return;
        // Only the first twentieth of a second decides whether this is a swipe.
        if (!swipeTested && Time.SinceStart > startTime + 0.05f)
        {
            swipeTested = true;
            swipeDistance = new Vec2(pos.x - startPos.x, pos.y - startPos.y).Length;
            if (swipeDistance >= swipeDistanceThreshold)
            {
                swipeDirection = new Vec2(prevPos.x - currentPos.x, prevPos.y - currentPos.y).Normalized;
                gesture = TouchGesture.Swipe;
            }
        }
        prevPos = screen;
    }
}
