using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A sticker stuck on the hat. It follows the finger that holds it; let go wholly off the hat, it is thrown
/// away.</summary>
public sealed class PostcardStamp : Component, ITouchable
{
    public enum State
    {
        NONE = 0,
        DRAG = 1
    }

    public State state;
    public Vec3 touchOffset;
    public ZumiTouch? touch;
    public float forceZ;
    public OutlineCollider2D? polygonCollider2D;

    public void OnTouch(ZumiTouch t)
    {
        state = State.DRAG;
        touch = t;
        var p = Transform.Position;
        touchOffset = new Vec3(p.x - t.pos.x, p.y - t.pos.y, 0);
        PostcardController.instance?.SortStamps(this);
    }

    protected override void OnFrame()
    {
        if (touch is null) return;
        Transform.Position = new Vec3(touch.pos.x + touchOffset.x, touch.pos.y + touchOffset.y, forceZ);
        if (touch.active && !touch.touch.IsOver) return;
        touch = null;
        state = State.NONE;
        if (!IsOnHat()) PostcardController.instance?.Discard(this);
    }

    public bool IsOnHat() => polygonCollider2D is not null && PostcardController.instance is { } game && game.OverlapDisplayHat(polygonCollider2D);
}
