namespace Vorpuffs.Engine;

/// <summary>Touches and keys as the frame sees them. The platform feeds raw events from any point in time; each frame
/// takes them in at its start, so a press and a release never fall in the same frame.</summary>
public sealed class InputState
{
    enum EventKind
    {
        Down,
        Move,
        Up,
        Cancel,
        KeyDown,
        KeyUp,
        Text,
        Wheel
    }

    readonly record struct RawEvent(EventKind kind, int finger, Vec2 position, Key key, string? text);

    sealed class Finger
    {
        public int id;
        public Vec2 position, previous, start;
        public TouchPhase phase;
        public bool beganThisFrame, endPending, cancelPending;
    }

    readonly Runtime runtime;
    readonly Lock gate = new();
    readonly List<RawEvent> incoming = [];
    readonly List<RawEvent> taking = [];
    readonly List<RawEvent> deferred = [];
    readonly List<Finger> fingers = [];
    readonly List<Touch> touches = [];
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> pressed = [];
    readonly HashSet<Key> released = [];
    readonly System.Text.StringBuilder typed = new();

    internal InputState(Runtime runtime) => this.runtime = runtime;

    /// <summary>The fingers this frame, in the order they went down.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public int TouchCount => touches.Count;

    /// <summary>True once the primary pointer has been anywhere, so hovering means something.</summary>
    public bool HasPointer { get; private set; }

    /// <summary>The primary pointer (finger 0, the mouse) position, kept after release.</summary>
    public Vec2 PointerPosition { get; private set; }

    public float WheelDelta { get; private set; }

    /// <summary>Off, a finger that goes down while another is held is ignored until it lifts.</summary>
    public bool MultiTouch { get; set; } = true;
    public string TypedText => typed.ToString();

    public bool IsHeld(Key key) => held.Contains(key);
    public bool WasPressed(Key key) => pressed.Contains(key);
    public bool WasReleased(Key key) => released.Contains(key);

    /// <summary>Takes a key press for whoever asked first this frame, such as a modal screen: later readers see
    /// neither the press nor the key held until it goes down again.</summary>
    public void Consume(Key key)
    {
        pressed.Remove(key);
        held.Remove(key);
    }

    /// <summary>Escape, or the back key of a touch device, went down this frame.</summary>
    public bool BackPressed => WasPressed(Key.Escape);

    // Platform side: safe from any thread.

    public void PointerDown(int finger, Vec2 screen) => Feed(new(EventKind.Down, finger, screen, Key.None, null));
    public void PointerMove(int finger, Vec2 screen) => Feed(new(EventKind.Move, finger, screen, Key.None, null));
    public void PointerUp(int finger, Vec2 screen) => Feed(new(EventKind.Up, finger, screen, Key.None, null));
    public void PointerCancel(int finger) => Feed(new(EventKind.Cancel, finger, default, Key.None, null));
    public void KeyDown(Key key) => Feed(new(EventKind.KeyDown, 0, default, key, null));
    public void KeyUp(Key key) => Feed(new(EventKind.KeyUp, 0, default, key, null));
    public void TextTyped(string text) => Feed(new(EventKind.Text, 0, default, Key.None, text));
    public void Wheel(float amount) => Feed(new(EventKind.Wheel, 0, new Vec2(0, amount), Key.None, null));

    void Feed(RawEvent e)
    {
        lock (gate) incoming.Add(e);
    }

    /// <summary>Losing focus ends every touch.</summary>
    internal void EndAllTouches()
    {
        lock (gate)
            foreach (var f in fingers)
                incoming.Add(new(EventKind.Cancel, f.id, default, Key.None, null));
        held.Clear();
    }

    internal void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        typed.Clear();
        WheelDelta = 0;
        fingers.RemoveAll(static f => f.phase is TouchPhase.Ended or TouchPhase.Canceled);
        foreach (var f in fingers)
        {
            f.beganThisFrame = false;
            f.previous = f.position;
            f.phase = TouchPhase.Stationary;
        }

        taking.Clear();
        taking.AddRange(deferred);
        deferred.Clear();
        lock (gate)
        {
            taking.AddRange(incoming);
            incoming.Clear();
        }
        foreach (var e in taking) Take(e);

        touches.Clear();
        foreach (var f in fingers)
        {
            if (f.endPending && !f.beganThisFrame) f.phase = f.cancelPending ? TouchPhase.Canceled : TouchPhase.Ended;
            touches.Add(new Touch(f.id, f.phase, f.position, f.position - f.previous, f.start));
        }
    }

    void Take(RawEvent e)
    {
        var f = FingerOf(e.finger);
        if (f is { beganThisFrame: true } && e.kind is EventKind.Down or EventKind.Move or EventKind.Up or EventKind.Cancel)
        {
            // The frame a finger goes down sees it where it went down; what it did next reaches the following frames.
            deferred.Add(e);
            return;
        }
        switch (e.kind)
        {
            case EventKind.Down:
                if (f is not null && !f.endPending) break;
                if (f is not null)
                {
                    // A new press on a finger whose release is still waiting: the release goes first, next frame.
                    deferred.Add(e);
                    break;
                }
                if (!MultiTouch && fingers.Count > 0) break;
                fingers.Add(new Finger { id = e.finger, position = e.position, previous = e.position, start = e.position, phase = TouchPhase.Began, beganThisFrame = true });
                if (e.finger == 0) PointAt(e.position);
                break;
            case EventKind.Move:
                if (e.finger == 0) PointAt(e.position);
                if (f is null || f.endPending) break;
                f.position = e.position;
                if (!f.beganThisFrame && f.position != f.previous) f.phase = TouchPhase.Moved;
                break;
            case EventKind.Up:
            case EventKind.Cancel:
                if (f is null || f.endPending) break;
                if (e.kind == EventKind.Up) f.position = e.position;
                f.endPending = true;
                f.cancelPending = e.kind == EventKind.Cancel;
                break;
            case EventKind.KeyDown:
                if (held.Add(e.key)) pressed.Add(e.key);
                break;
            case EventKind.KeyUp:
                if (held.Remove(e.key)) released.Add(e.key);
                break;
            case EventKind.Text:
                typed.Append(e.text);
                break;
            case EventKind.Wheel:
                WheelDelta += e.position.y;
                break;
        }
    }

    void PointAt(Vec2 position)
    {
        PointerPosition = position;
        HasPointer = true;
    }

    Finger? FingerOf(int id)
    {
        foreach (var f in fingers)
            if (f.id == id) return f;
        return null;
    }
}
