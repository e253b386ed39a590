using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A camera arrow at the side of the room: held, it rolls the view along at its speed (the sign says which
/// way) until the finger lifts or the room's edge stops it.</summary>
public sealed class NavBtn : Component, ITouchable
{
    /// <summary>World units a second.</summary>
    public float speed;

    public ZumiTouch? touch;

    public void OnTouch(ZumiTouch touch) => this.touch = touch;

    protected override void OnFrame()
    {
        if (touch is null) return;
        World.instance?.camMovement?.MovePosition(speed * Time.Delta);
        if (touch.phase == TouchPhase.Ended) touch = null;
    }
}
