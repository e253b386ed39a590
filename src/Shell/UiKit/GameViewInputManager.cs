using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>One per scene: turns a touch on 2D world objects into the named messages "OnDown", "OnMove", "OnUp",
/// "OnClick" and "OnClickNone", sent to the objects under the finger and pressed, or to one receiver.</summary>
public sealed class GameViewInputManager : Component
{
    /// <summary>What a message carries: world points of the press, the finger now and its last step, and the objects
    /// pressed and under the finger.</summary>
    public sealed class TouchEvent
    {
        public Vec3 pressPosition;
        public Vec3 position;
        public Vec3 delta;
        public SceneObject? pressObject;
        public SceneObject? pointerOnObject;
    }

    public TouchEvent? m_event;
    public bool m_isTouchDown;
    public float m_touchTimeDelta;
    public Collider2D? m_touchTarget;

    public bool isCheckOnUi = true;
    public int layerMask = Physics2D.AllLayers;
    public Camera? raycastCamera;

    /// <summary>When set, every message goes to it alone.</summary>
    public SceneObject? messageReceiver;

    /// <summary>The longest press, in seconds, that still counts as a click.</summary>
    public float clickDelta = 0.5f;

    protected override void OnStart() => raycastCamera ??= Camera.Main;

    protected override void OnFrame()
    {
        if (isCheckOnUi && InputTool.CheckMouseOnUI() || InputTool.TouchCount > 1) return;
        if (InputTool.PrimaryPressed)
        {
            m_isTouchDown = true;
            Press();
        }
        else if (m_event is not null && InputTool.PrimaryReleased)
        {
            m_isTouchDown = false;
            Release();
        }
        if (m_event is not null && InputTool.PrimaryHeld) Move();
    }

    Vec3 PointerWorld() => raycastCamera.Alive() ? raycastCamera!.ScreenToWorld(InputTool.PointerPosition) : Vec3.Zero;

    Collider2D? ColliderAt(Vec3 world) => Physics2D.OverlapPoint(new Vec2(world.x, world.y), layerMask);

    void Press()
    {
        m_touchTimeDelta = Time.RealSinceStart;
        var at = PointerWorld();
        m_event = new TouchEvent { pressPosition = at, position = at };
        m_touchTarget = ColliderAt(at);
        if (m_touchTarget is null) return;
        m_event.pressObject = m_touchTarget.Object;
        SendTouchMessage("OnDown");
    }

    void Move()
    {
        var at = PointerWorld();
        m_event!.delta = at - m_event.position;
        m_event.position = at;
        m_touchTarget = ColliderAt(at);
        m_event.pointerOnObject = m_touchTarget?.Object;
        SendTouchMessage("OnMove");
    }

    void Release()
    {
        var e = m_event!;
        e.position = PointerWorld();
        m_touchTarget = ColliderAt(e.position);
        var quick = Time.RealSinceStart - m_touchTimeDelta < clickDelta;
        if (m_touchTarget is not null)
        {
            e.pointerOnObject = m_touchTarget.Object;
            if (quick && e.pressObject == e.pointerOnObject) SendTouchMessage("OnClick");
        }
        else
        {
            if (e.pressObject is null && quick) SendTouchMessage("OnClickNone");
            e.pointerOnObject = null;
        }
        SendTouchMessage("OnUp");
        m_event = null;
        m_touchTarget = null;
        m_touchTimeDelta = 0;
    }

    /// <summary>To the receiver when there is one; else to the object under the finger and, when it is another, the one
    /// pressed.</summary>
    public void SendTouchMessage(string name)
    {
        var e = m_event;
        if (e is null) return;
        if (messageReceiver.Alive())
        {
            messageReceiver!.SendMessage(name, e);
            return;
        }
        if (e.pointerOnObject.Alive()) e.pointerOnObject!.SendMessage(name, e);
        if (e.pressObject.Alive() && e.pressObject != e.pointerOnObject) e.pressObject!.SendMessage(name, e);
    }
}
