/*
 * Each frame ManageTouches sends newly begun touches to Begin, which picks a receiver and stores
 * one ZumiTouch in touches; Refresh then copies current finger data into the stored records.
 * Receivers hold the same record object, so they see movement and lifting without another call.
 * OnStart publishes the instance and finds the cameras that these steps convert points with.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Hands each new finger to what it touched: an interface element first, then the 2D collider under it; a
/// touch on nothing drags the room camera. Every handed-out record is refreshed each frame until its finger lifts.</summary>
public sealed class InputManager : Component
{
    static readonly GameStatic<InputManager> live = new();

    public static InputManager? instance => live.Value;

    public SceneObject? canvas;
    public GameType gameType;
    public CameraMovement? camMov;
    public Camera? gameCamera;
    public readonly List<ZumiTouch> touches = [];

    /// <summary>Lets the hat decoration scene turn its scroll on when a finger lands; set by that scene.</summary>
    public Action<Touch>? onHatDecorationTouch;

    protected override void OnStart()
    {
        live.Value = this;
        touches.Clear();
        // camMov is looked up afresh, while a gameCamera already set is kept.
        camMov = Camera.Main?.Object.Get<CameraMovement>();
        gameCamera ??= Camera.Main;
    }

    protected override void OnFrame() => ManageTouches();

    public void ManageTouches()
    {
        // An open popup in the room skips Refresh too, so held records keep their last position
        // and phase meanwhile.
        if (gameType == GameType.MainMap && World.instance is { popupActive: true }) return;
        foreach (var touch in Runtime.Current.Input.Touches)
        {
            if (touch.phase != TouchPhase.Began) continue;
            if (gameType == GameType.HatDecoration) onHatDecorationTouch?.Invoke(touch);
            Begin(touch);
        }
        Refresh();
    }

    void Begin(Touch touch)
    {
        var ui = Runtime.Current.Service<UiInput>().RaycastAll(touch.position);
        // An interface hit uses up the touch even when nothing there is touchable, so the room
        // behind doesn't react.
        if (ui.Count > 0)
        {
            var record = new ZumiTouch(touch, gameCamera);
            if (matchObject(ui[0].Object, record)) touches.Add(record);
            return;
        }
        if (raycast(touch.position, out var hit) && hit is not null)
        {
            var record = new ZumiTouch(touch, gameCamera);
            if (hit.Object.Get<Collideable>() is not null)
            {
                // Camera and object share this record, which is stored even if no touchable is
                // found, because the drag needs its refreshes.
                camMov?.BeginDragging(record);
                var all = Physics2D.OverlapPointAll(WorldPoint(touch.position));
                if (all.Length > 0 && FindTouchable(all[0].Object) is { } first) first.OnTouch(record);
                touches.Add(record);
            }
            else if (matchObject(hit.Object, record)) touches.Add(record);
            return;
        }
        if (camMov is null) return;
        var drag = new ZumiTouch(touch, gameCamera);
        camMov.BeginDragging(drag);
        touches.Add(drag);
    }

    void Refresh()
    {
        var now = Runtime.Current.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var record = touches[i];
            foreach (var touch in now)
            {
                if (touch.fingerId != record.touch.fingerId) continue;
                record.touch = touch;
                record.updatePos();
                break;
            }
            // A lifted finger's record stays one more frame with active false, then goes. Stepping
            // i back keeps the next record from being skipped: after removing index 0, the old
            // index 1 is visited at 0.
            if (!record.active) touches.RemoveAt(i--);
            else if (record.touch.IsOver) record.active = false;
        }
    }

    /// <summary>Hands the touch to the object's touchable, or its nearest touchable parent.</summary>
    public bool matchObject(SceneObject obj, ZumiTouch touch)
    {
        if (FindTouchable(obj) is not { } touchable) return false;
        touchable.OnTouch(touch);
        return true;
    }

    public bool raycast(Vec2 screen, out Collider2D? collider)
    {
        collider = Physics2D.OverlapPoint(WorldPoint(screen));
        return collider is not null;
    }

    /// <summary>
    /// Passes over colliders without a touchable until one has it; null if none does.
    /// </summary>
    public ITouchable? RaycastAll(Vec2 screen)
    {
        foreach (var hit in Physics2D.OverlapPointAll(WorldPoint(screen)))
            if (FindTouchable(hit.Object) is { } touchable) return touchable;
        return null;
    }

    Vec2 WorldPoint(Vec2 screen)
    {
        // With no camera, the point falls back to the world origin.
        var p = (gameCamera ?? Camera.Main)?.ScreenToWorld(screen) ?? Vec3.Zero;
        return new Vec2(p.x, p.y);
    }

    static ITouchable? FindTouchable(SceneObject obj)
    {
        // The search starts at the object itself and climbs, ignoring disabled touchables.
        for (var t = obj.Transform; t is not null; t = t.Parent)
            foreach (var c in t.Object.Components)
                if (c is ITouchable touchable && c.IsActiveAndEnabled) return touchable;
        return null;
    }
}
