namespace Vorpuffs.Engine;

/// <summary>A per-game service made on first use (physics worlds, skeletons, audio...). It joins the frame at the
/// phases it overrides.</summary>
public abstract class RuntimeService
{
    public Runtime Runtime { get; internal set; } = null!;

    /// <summary>Once per frame after input is taken in and pending starts run, before physics: pointer routing.</summary>
    protected internal virtual void InputStep() { }

    /// <summary>After the components' physics steps, once per 0.02 s.</summary>
    protected internal virtual void PhysicsStep(float step) { }

    /// <summary>With the tweens, once per frame.</summary>
    protected internal virtual void AnimationStep(float delta) { }

    /// <summary>After the late steps, before drawing.</summary>
    protected internal virtual void BeforeDraw() { }

    /// <summary>When a scene is unloaded, to drop what belonged to it.</summary>
    protected internal virtual void SceneUnloaded(Scene scene) { }

    /// <summary>When the game stops.</summary>
    protected internal virtual void Shutdown() { }
}
