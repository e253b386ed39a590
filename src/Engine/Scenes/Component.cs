using System.Collections;

namespace Vorpuffs.Engine;

/// <summary>Behaviour attached to a scene object. Override only the steps you need; the engine calls nothing else.</summary>
public abstract class Component : EngineObject
{
    bool enabled = true;
    internal bool woken, started, enabledCalled;

    /// <summary>On the lifecycle's list of stepped components; it stays there, disabled, until the list is compacted.</summary>
    internal bool listed;
    internal readonly LinkedList<Routine> routines = new();

    /// <summary>The object this component is on. Set when added.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;
    public string Name => Object.Name;

    /// <summary>A disabled component keeps its state but gets no steps.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Object?.Runtime?.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled, and its object live in a loaded scene.</summary>
    public bool IsActiveAndEnabled => enabled && Object is not null && Object.IsLive && !destroyed;

    protected virtual void OnWake() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnStart() { }
    protected virtual void OnFrame() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }
    protected virtual void OnQuit() { }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>Immediate-mode controls (<see cref="Gui"/>), called once a frame for layout and drawing and again for
    /// each press, drag and release of the pointer: the mouse, or on a touch screen the first finger down.</summary>
    protected virtual void OnGui() { }

    internal void CallWake() => OnWake();
    internal void CallEnabled() => OnEnabled();
    internal void CallStart() => OnStart();
    internal void CallFrame() => OnFrame();
    internal void CallPhysicsStep() => OnPhysicsStep();
    internal void CallLateFrame() => OnLateFrame();
    internal void CallDisabled() => OnDisabled();
    internal void CallDestroyed() => OnDestroyed();
    internal void CallQuit() => OnQuit();
    internal void CallPause(bool paused) => OnPause(paused);
    internal void CallFocus(bool focused) => OnFocus(focused);
    internal void CallGui() => OnGui();

    /// <summary>This object's collider began touching another. Both sides hear it, every step it lasts (stay) and
    /// when it ends (exit).</summary>
    protected virtual void OnContactEnter(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }
    protected virtual void OnContactExit(Contact contact) { }

    /// <summary>A trigger and another collider began to overlap; both objects hear it.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnContactEnter2D(Contact2D contact) { }
    protected virtual void OnContactStay2D(Contact2D contact) { }
    protected virtual void OnContactExit2D(Contact2D contact) { }
    protected virtual void OnTriggerEnter2D(Collider2D other) { }
    protected virtual void OnTriggerStay2D(Collider2D other) { }
    protected virtual void OnTriggerExit2D(Collider2D other) { }

    internal void CallContactEnter(Contact contact) => OnContactEnter(contact);
    internal void CallContactStay(Contact contact) => OnContactStay(contact);
    internal void CallContactExit(Contact contact) => OnContactExit(contact);
    internal void CallTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void CallTriggerStay(Collider other) => OnTriggerStay(other);
    internal void CallTriggerExit(Collider other) => OnTriggerExit(other);
    internal void CallContactEnter2D(Contact2D contact) => OnContactEnter2D(contact);
    internal void CallContactStay2D(Contact2D contact) => OnContactStay2D(contact);
    internal void CallContactExit2D(Contact2D contact) => OnContactExit2D(contact);
    internal void CallTriggerEnter2D(Collider2D other) => OnTriggerEnter2D(other);
    internal void CallTriggerStay2D(Collider2D other) => OnTriggerStay2D(other);
    internal void CallTriggerExit2D(Collider2D other) => OnTriggerExit2D(other);

    /// <summary>Starts a routine owned by this component. It runs to its first wait inside this call.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        var runtime = Object?.Runtime ?? throw new InvalidOperationException("routines run on objects in a scene");
        if (!Object.IsLive)
        {
            Log.Warning($"A routine cannot start on '{Name}': it is inactive");
            return Routine.Finished;
        }
        return runtime.Routines.Start(routine, this);
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines.First is { } node) node.Value.Stop();
    }

    public T? Get<T>() where T : class => Object.Get<T>();
    public T Add<T>() where T : Component, new() => Object.Add<T>();
    public T? GetInParent<T>() where T : class => Object.GetInParent<T>();
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    public override string ToString() => $"{Object?.Name}:{GetType().Name}";
}
