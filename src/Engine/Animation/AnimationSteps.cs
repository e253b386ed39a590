namespace Vorpuffs.Engine;

/// <summary>Something posed once a frame with the tweens: skeletons and frame animators.</summary>
interface IAnimated
{
    void Step(float delta);
}

/// <summary>Steps every enabled skeleton and frame animator once a frame, with the tweens, in the order they were enabled.</summary>
public sealed class AnimationSteps : RuntimeService
{
    readonly List<Component> animated = [];

    internal void Add(Component c)
    {
        if (!animated.Contains(c)) animated.Add(c);
    }

    internal void Remove(Component c) => animated.Remove(c);

    protected internal override void AnimationStep(float delta)
    {
        // Listeners may enable or disable animators while we step.
        foreach (var c in animated.ToArray())
            if (c.IsActiveAndEnabled && c is IAnimated a)
                Lifecycle.Guard(c, () => a.Step(delta), "animation step");
    }
}
