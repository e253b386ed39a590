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
    readonly List<Component> stepping = [];

    internal void Add(Component c)
    {
        if (!animated.Contains(c)) animated.Add(c);
    }

    internal void Remove(Component c) => animated.Remove(c);

    protected internal override void AnimationStep(float delta)
    {
        // Listeners may enable or disable animators while we step.
        stepping.Clear();
        stepping.AddRange(animated);
        foreach (var c in stepping)
        {
            if (!c.IsActiveAndEnabled || c is not IAnimated a) continue;
            try
            {
                a.Step(delta);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c} animation step");
            }
        }
    }
}
