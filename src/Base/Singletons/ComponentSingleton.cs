using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>A component that exists once per type for the whole run. The first read of <see cref="Instance"/> finds it
/// in the loaded scenes or makes it under the object "Boot", which survives scene loads. Once the instance has been
/// destroyed, or the game is quitting, <see cref="Instance"/> answers nothing for the rest of the run: a manager that
/// other objects reach for during teardown must not come back to life.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    sealed class Held
    {
        public T? instance;
        public SceneObject? parent;
    }

    static readonly GameStatic<Held> held = new();

    static Held State => held.GetOrMake(static () => new Held());

    /// <summary>The live instance; one whose component was destroyed counts as none.</summary>
    static T? mInstance => State.instance.Alive() ? State.instance : null;

    public static T? Instance
    {
        get
        {
            if (mInstance is { } held) return held;
            if (Initializer.GetSingletonStatus<T>()) return null;
            var state = State;
            if (!state.parent.Alive()) state.parent = Objects.Find("Boot") ?? Objects.Spawn(new SceneObject("Boot"));
            if (Objects.FindFirst<T>() is { } placed) state.instance = placed;
            else
            {
                var made = new SceneObject(typeof(T).Name);
                made.Add(new T());
                // The newcomer wakes, becomes the instance and runs Init here, before it is placed under "Boot".
                Objects.Spawn(made);
                made.Transform.SetParent(state.parent!.Transform);
            }
            if (Initializer.IsPlaying) Objects.Keep(state.parent!);
            return mInstance;
        }
    }

    /// <summary>Does nothing; reading <c>Instance.Startup()</c> makes the singleton exist before it is first needed.</summary>
    public void Startup() { }

    /// <summary>The singleton's own start-up work; runs once on every creation, also on a duplicate about to go.</summary>
    protected virtual void Init() { }

    /// <summary>The singleton's own clean-up when the held instance is destroyed.</summary>
    protected virtual void Dispose() { }

    protected override void OnWake()
    {
        var state = State;
        if (mInstance is null) state.instance = (T)this;
        foreach (var other in Objects.FindAll<T>())
        {
            if (other == state.instance) continue;
            var children = Transform.Parent?.ChildCount ?? 0;
            Log.Warning($"Destroy unused instances of {typeof(T).Name}   Boot has/have {children} child(ren)");
            var otherParent = other.Transform.Parent;
            Objects.Destroy(otherParent is { ChildCount: 1 } ? otherParent.Object : other.Object);
        }
        if (Initializer.IsPlaying && Transform.Parent is { } parent) Objects.Keep(parent.Object);
        Init();
    }

    /// <summary>A singleton that overrides this does its own clean-up first and then calls this one.</summary>
    protected override void OnDestroyed()
    {
        var state = State;
        if (state.instance != this) return;
        Initializer.SetToIsDestroying<T>();
        Dispose();
        state.instance = null;
    }

    protected override void OnQuit()
    {
        if (State.instance == this) Initializer.SetToIsDestroying<T>();
    }
}
