using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A decoration the player can move over the floor: a finger dragging up the screen moves it deeper into the
/// room, and it stays inside the room and on the floor's walkable depths.</summary>
public sealed class DecorateObject : Component, ITouchable
{
    public const float NearestZ = 0.4f, FarthestZ = 2.8f;

    public bool dragging;
    public ZumiTouch? touch;
    /// <summary>The pointer's world point at the touch, stored as (x, 0, y).</summary>
    public Vec3 startMousePos;
    public Vec3 startPos;

    public void OnTouch(ZumiTouch touch)
    {
        dragging = true;
        this.touch = touch;
        startPos = Transform.Position;
        startMousePos = PointerOnFloor(touch);
    }

    protected override void OnFrame()
    {
        if (!dragging || touch is null) return;
        var target = startPos + (PointerOnFloor(touch) - startMousePos);
        var x = Maths.Clamp(target.x, -World.roomWidthLeft, World.roomWidthRight);
        var z = Maths.Clamp(target.z, NearestZ, FarthestZ);
        Transform.Position = new Vec3(x, World.GetYFromZ(z), z);
        if (touch.touch.IsOver) dragging = false;
    }

    static Vec3 PointerOnFloor(ZumiTouch touch)
    {
        var camera = World.instance?.gameCamera ?? Camera.Main;
        var p = camera?.ScreenToWorld(touch.touch.position) ?? Vec3.Zero;
        return new Vec3(p.x, 0, p.y);
    }
}
