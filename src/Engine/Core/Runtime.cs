using System.Collections.Concurrent;

namespace Vorpuffs.Engine;

/// <summary>One running game: its scenes, clock, chance, services and the order of a frame.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] static Runtime? current;

    readonly Dictionary<Type, RuntimeService> services = [];
    readonly List<RuntimeService> serviceOrder = [];
    readonly ConcurrentQueue<Action> mainThreadQueue = new();
    readonly List<Action<Camera>> beforeCameraHooks = [];
    double physicsAccumulator;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Time = new FrameClock(options.Clock);
        Random = new Random(options.Seed);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        TweenRunner = new TweenRunner();
        Scenes = new SceneManager(this, options.Scenes);
        Screen = new ScreenInfo(options.ScreenWidth, options.ScreenHeight);
        if (options.SafeArea is { } safe) Screen.SafeArea = safe;
        Input = new InputState(this);
        GuiPass = new GuiPass(this);
        MakeCurrent();
    }

    /// <summary>The game running on this thread.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("no game is running on this thread");

    public static bool HasCurrent => current is not null;

    public RuntimeOptions Options { get; }
    public FrameClock Time { get; }
    public Random Random { get; }
    public SceneManager Scenes { get; }
    public ScreenInfo Screen { get; }
    public InputState Input { get; }
    public bool Quitting { get; private set; }
    public bool Stopped { get; private set; }

    /// <summary>Raised when quitting, before objects are destroyed.</summary>
    public event Action? QuitRequested;

    /// <summary>Values of <see cref="GameStatic{T}"/> fields for this game.</summary>
    internal Dictionary<object, object> Statics { get; } = [];

    internal Lifecycle Lifecycle { get; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner TweenRunner { get; }
    internal GuiPass GuiPass { get; }

    public void MakeCurrent() => current = this;

    /// <summary>The service of that type, made on first use.</summary>
    public T Service<T>() where T : RuntimeService, new()
    {
        if (services.TryGetValue(typeof(T), out var s)) return (T)s;
        var made = new T { Runtime = this };
        services[typeof(T)] = made;
        serviceOrder.Add(made);
        return made;
    }

    public bool HasService<T>() where T : RuntimeService => services.ContainsKey(typeof(T));

    /// <summary>Runs an action on the main thread at the start of the next frame: host answers, finished downloads.</summary>
    public void Post(Action action) => mainThreadQueue.Enqueue(action);

    /// <summary>Called before each camera draws.</summary>
    public void AddBeforeCameraHook(Action<Camera> hook) => beforeCameraHooks.Add(hook);

    public void RemoveBeforeCameraHook(Action<Camera> hook) => beforeCameraHooks.Remove(hook);

    internal List<Action<Camera>> BeforeCameraHooks => beforeCameraHooks;

    /// <summary>Opens the first scene. The desktop and the test driver call this once.</summary>
    public void Boot(string? sceneName = null)
    {
        MakeCurrent();
        Scenes.LoadNow(sceneName ?? Scenes.NameOf(0), additive: false);
    }

    /// <summary>One frame, in the order the game relies on.</summary>
    public void Step(IFrameDrawer? drawer = null)
    {
        if (Stopped) return;
        MakeCurrent();
        Time.BeginFrame();
        Input.BeginFrame();
        while (mainThreadQueue.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e, "main-thread call");
            }
        }
        Lifecycle.RunPendingStarts();
        // By index: a service may make another on first use.
        for (var i = 0; i < serviceOrder.Count; i++) serviceOrder[i].InputStep();
        StepPhysics();
        Lifecycle.StepFrame();
        Routines.Resume(RoutinePhase.Frame);
        TweenRunner.Step(Time.Delta, Time.UnscaledDelta);
        for (var i = 0; i < serviceOrder.Count; i++) serviceOrder[i].AnimationStep(Time.Delta);
        Lifecycle.StepLate();
        for (var i = 0; i < serviceOrder.Count; i++) serviceOrder[i].BeforeDraw();
        GuiPass.Run();
        drawer?.Draw(this);
        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.RunDestruction();
        Scenes.EndOfFrame();
        Lifecycle.RunDestruction();
        if (Quitting) Stop();
    }

    // Game time fills the accumulator, so a slower clock already means fewer steps; each step is always 0.02 s of
    // game time, or the simulation would slow by the scale twice over.
    void StepPhysics()
    {
        physicsAccumulator += Time.Delta;
        Time.InPhysicsStep = true;
        while (physicsAccumulator >= FrameClock.PhysicsStep - 1e-6)
        {
            physicsAccumulator -= FrameClock.PhysicsStep;
            Time.PhysicsStepCount++;
            Lifecycle.StepPhysics();
            // A service first asked for inside a step, as by a contact callback, joins from the next phase on.
            for (var i = 0; i < serviceOrder.Count; i++) serviceOrder[i].PhysicsStep(FrameClock.PhysicsStep);
            Routines.Resume(RoutinePhase.Physics);
        }
        Time.InPhysicsStep = false;
        Time.PhysicsFraction = Maths.Clamp01((float)(physicsAccumulator / FrameClock.PhysicsStep));
    }

    /// <summary>True while the game is in the background.</summary>
    public bool Paused { get; private set; }

    /// <summary>The game went to the background or came back: components hear it through their pause step, once per
    /// change however many places report it.</summary>
    public void SetPaused(bool paused)
    {
        if (Paused == paused) return;
        Paused = paused;
        MakeCurrent();
        Lifecycle.Broadcast(c => c.CallPause(paused), onlyPauseListeners: true);
    }

    public void SetFocused(bool focused)
    {
        MakeCurrent();
        Lifecycle.Broadcast(c => c.CallFocus(focused), onlyPauseListeners: true);
        if (!focused) Input.EndAllTouches();
    }

    /// <summary>Asks the game to stop at the end of this frame; asked between frames, at the end of the next.</summary>
    public void Quit()
    {
        if (Quitting) return;
        Quitting = true;
    }

    /// <summary>Quit callbacks, then destruction callbacks, then the services shut down.</summary>
    public void Stop()
    {
        if (Stopped) return;
        MakeCurrent();
        Quitting = true;
        Lifecycle.Quit();
        try
        {
            QuitRequested?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, "quit");
        }
        Scenes.DestroyEverything();
        foreach (var s in serviceOrder)
        {
            try
            {
                s.Shutdown();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{s.GetType().Name} shutdown");
            }
        }
        GuiPass.Dispose();
        Stopped = true;
    }

    public void Dispose()
    {
        Stop();
        if (current == this) current = null;
    }

    internal void NotifySceneUnloaded(Scene scene)
    {
        for (var i = 0; i < serviceOrder.Count; i++) serviceOrder[i].SceneUnloaded(scene);
    }
}

/// <summary>Draws a finished frame; the desktop window and the test driver's pictures implement it.</summary>
public interface IFrameDrawer
{
    void Draw(Runtime runtime);
}
