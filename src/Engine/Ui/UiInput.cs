namespace Vorpuffs.Engine;

/// <summary>Routes touches to widgets. Each frame it finds the top-most graphic under every finger; the nearest handler
/// up the tree gets each event, the release goes to the object pressed (and to the one dragged), and a drag that begins cancels the click. A
/// touch that lands on a widget belongs to the interface until it ends, so game code asks here before its own hit tests.</summary>
public sealed class UiInput : RuntimeService
{
    /// <summary>How far a finger moves, in screen pixels, before a press becomes a drag; screens of other pixel
    /// densities may set their own.</summary>
    public float DragThreshold { get; set; } = 12;

    sealed class Press
    {
        public required PointerEvent e;
        public SceneObject? downHandler, clickHandler, dragHandler;
        public bool onUi, clickable = true;
    }

    readonly List<Canvas> canvases = [];
    readonly List<Canvas> topFirst = [];
    readonly Dictionary<int, Press> presses = [];
    readonly List<Graphic> hits = [];
    readonly List<int> ended = [];
    readonly Dictionary<int, SceneObject> hovered = [];
    readonly List<int> unhovered = [];

    /// <summary>The widget last pressed; a text field takes keys while it is selected.</summary>
    public SceneObject? Selected { get; set; }

    internal void Add(Canvas c)
    {
        if (!canvases.Contains(c)) canvases.Add(c);
    }

    internal void Remove(Canvas c) => canvases.Remove(c);

    /// <summary>Whether the finger's touch belongs to the interface: it went down on a widget, or it is over one now. For
    /// the mouse with no button held this is whether it hovers a widget.</summary>
    /// <remarks>Game code may ask every frame: it makes nothing.</remarks>
    public bool IsPointerOverUi(int fingerId)
    {
        if (presses.TryGetValue(fingerId, out var press)) return press.onUi || TopAt(press.e.Position) is not null;
        var touches = Runtime.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].fingerId == fingerId) return TopAt(touches[i].position) is not null;
        return fingerId == 0 && TopAt(Runtime.Input.PointerPosition) is not null;
    }

    /// <summary>The graphics that catch the pointer at a screen point, top-most first.</summary>
    public List<Graphic> RaycastAll(Vec2 screen)
    {
        var list = new List<Graphic>();
        Raycast(screen, list);
        return list;
    }

    void Raycast(Vec2 screen, List<Graphic> into)
    {
        // Top-most canvas first; of two at the same rank, the one added first, as they draw.
        topFirst.Clear();
        foreach (var c in canvases)
        {
            if (!c.IsActiveAndEnabled) continue;
            var at = topFirst.Count;
            while (at > 0 && topFirst[at - 1].DrawRank.CompareTo(c.DrawRank) < 0) at--;
            topFirst.Insert(at, c);
        }
        foreach (var c in topFirst) c.Raycast(screen, into);
    }

    Graphic? TopAt(Vec2 screen)
    {
        hits.Clear();
        Raycast(screen, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    protected internal override void InputStep()
    {
        LayOutCanvases();
        var touches = Runtime.Input.Touches;
        for (var i = 0; i < touches.Count; i++) Route(touches[i]);
        foreach (var id in ended) presses.Remove(id);
        ended.Clear();
        Hover(touches);
        if (Runtime.Input.WheelDelta != 0) Wheel(Runtime.Input.WheelDelta);
    }

    /// <summary>The mouse hovers wherever it is once it has moved; a finger hovers only while it is down.</summary>
    void Hover(IReadOnlyList<Touch> touches)
    {
        if (Runtime.Input.HasPointer) HoverAt(0, Runtime.Input.PointerPosition);
        for (var i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.fingerId == 0) continue;
            if (t.IsOver) unhovered.Add(t.fingerId);
            else HoverAt(t.fingerId, t.position);
        }
        foreach (var finger in unhovered) Leave(finger, hovered.GetValueOrDefault(finger), null);
        unhovered.Clear();
    }

    void HoverAt(int finger, Vec2 at)
    {
        var now = NearestHover(TopAt(at)?.Object);
        var before = hovered.GetValueOrDefault(finger);
        if (now == before) return;
        Leave(finger, before, now);
        if (now is null) return;
        hovered[finger] = now;
        Send<IPointerEnterHandler>(now, new PointerEvent { FingerId = finger, Position = at, PressPosition = at }, static (h, e) => h.OnPointerEnter(e));
    }

    void Leave(int finger, SceneObject? left, SceneObject? next)
    {
        if (left is null) return;
        if (next is null) hovered.Remove(finger);
        var at = Runtime.Input.PointerPosition;
        Send<IPointerExitHandler>(left, new PointerEvent { FingerId = finger, Position = at, PressPosition = at }, static (h, e) => h.OnPointerExit(e));
    }

    internal static SceneObject? NearestHover(SceneObject? from)
    {
        // By index: asked every frame, it must make nothing.
        for (var t = from?.Transform; t is not null; t = t.Parent)
        {
            var components = t.Object.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IPointerEnterHandler or IPointerExitHandler && components[i].IsActiveAndEnabled) return t.Object;
        }
        return null;
    }

    protected internal override void BeforeDraw() => LayOutCanvases();

    // By index, with no copy, so a steady frame makes nothing; laying out adds and removes no canvas.
    void LayOutCanvases()
    {
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].IsActiveAndEnabled) canvases[i].Layout();
    }

    void Route(Touch touch)
    {
        if (touch.phase == TouchPhase.Began || !presses.TryGetValue(touch.fingerId, out var press))
        {
            if (touch.phase != TouchPhase.Began) return;
            press = Begin(touch);
            if (touch.IsOver) End(press, touch);
            return;
        }
        press.e.Delta = touch.delta;
        press.e.Position = touch.position;
        if (touch.IsOver)
        {
            End(press, touch);
            return;
        }
        // The handler is the one that hears drags when the drag begins, so a list switched on under a resting finger
        // still scrolls.
        if (!press.e.Dragging && Vec2.Distance(touch.position, press.e.PressPosition) >= DragThreshold &&
            (press.dragHandler = Nearest<IDragHandler>(press.e.PressedGraphic)) is not null)
        {
            press.e.Dragging = true;
            // Whatever scrolls takes the touch from the widget the finger started on.
            press.clickable = false;
            Send<IBeginDragHandler>(press.dragHandler, press.e, static (h, e) => h.OnBeginDrag(e));
        }
        if (press.e.Dragging && touch.delta != Vec2.Zero)
            Send<IDragHandler>(press.dragHandler, press.e, static (h, e) => h.OnDrag(e));
    }

    Press Begin(Touch touch)
    {
        var top = TopAt(touch.position);
        var press = new Press
        {
            e = new PointerEvent { FingerId = touch.fingerId, Position = touch.position, PressPosition = touch.position, PressedGraphic = top },
            onUi = top is not null,
            downHandler = Nearest<IPointerDownHandler>(top),
            clickHandler = Nearest<IPointerClickHandler>(top)
        };
        press.e.Pressed = press.downHandler ?? press.clickHandler;
        presses[touch.fingerId] = press;
        Selected = press.e.Pressed;
        Send<IPointerDownHandler>(press.downHandler, press.e, static (h, e) => h.OnPointerDown(e));
        return press;
    }

    void End(Press press, Touch touch)
    {
        press.e.Position = touch.position;
        Send<IPointerUpHandler>(press.e.Pressed, press.e, static (h, e) => h.OnPointerUp(e));
        // What the finger was dragging hears the release too, when it is not what took the press.
        if (press.e.Dragging && press.dragHandler != press.e.Pressed)
            Send<IPointerUpHandler>(press.dragHandler, press.e, static (h, e) => h.OnPointerUp(e));
        if (touch.phase == TouchPhase.Ended && press.clickable && press.clickHandler is not null &&
            Nearest<IPointerClickHandler>(TopAt(touch.position)) == press.clickHandler)
            Send<IPointerClickHandler>(press.clickHandler, press.e, static (h, e) => h.OnPointerClick(e));
        if (press.e.Dragging) Send<IEndDragHandler>(press.dragHandler, press.e, static (h, e) => h.OnEndDrag(e));
        press.e.Dragging = false;
        ended.Add(touch.fingerId);
    }

    void Wheel(float amount)
    {
        var at = Runtime.Input.PointerPosition;
        var e = new PointerEvent { FingerId = 0, Position = at, PressPosition = at, ScrollDelta = amount };
        for (var o = Nearest<IScrollHandler>(TopAt(at)); o is not null; o = Nearest<IScrollHandler>(o.Transform.Parent?.Object))
        {
            Send<IScrollHandler>(o, e, static (h, ev) => h.OnScroll(ev));
            if (e.Used) break;
        }
    }

    /// <summary>The nearest object up the tree from the graphic with an enabled component that hears this event.</summary>
    static SceneObject? Nearest<T>(Graphic? from) where T : class => Nearest<T>(from?.Object);

    internal static SceneObject? Nearest<T>(SceneObject? from) where T : class
    {
        for (var t = from?.Transform; t is not null; t = t.Parent)
            foreach (var c in t.Object.Components)
                if (c is T && c.IsActiveAndEnabled) return t.Object;
        return null;
    }

    internal static void Send<T>(SceneObject? target, PointerEvent e, Action<T, PointerEvent> call) where T : class
    {
        if (!target.Alive() || !target!.ActiveInHierarchy) return;
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T handler || !c.IsActiveAndEnabled) continue;
            try
            {
                call(handler, e);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"{typeof(T).Name} on {c}");
            }
        }
    }

    protected internal override void SceneUnloaded(Scene scene)
    {
        canvases.RemoveAll(c => c.Object.Scene == scene || !c.Alive());
        if (Selected is { } s && (s.Scene == scene || !s.Alive())) Selected = null;
    }
}
