namespace Vorpuffs.Engine;

/// <summary>Drawing at once into render textures, as a brush or an eraser does: a target made active for a while (the
/// one before comes back after), a drawing space that can be switched to the target's pixels counted from the top, and
/// pictures drawn through materials. Each thread has its own target and spaces.</summary>
public static class ImmediateDraw
{
    [ThreadStatic] static RenderTexture? active;
    [ThreadStatic] static Stack<RenderTexture?>? targets;
    [ThreadStatic] static bool topDown;
    [ThreadStatic] static Stack<bool>? spaces;

    /// <summary>What <see cref="DrawTexture"/> draws into, or nothing.</summary>
    public static RenderTexture? Active => active;

    /// <summary>Whether drawing rectangles count from the target's top: after <see cref="LoadPixelMatrix"/>.</summary>
    public static bool CountsFromTop => topDown;

    public static void PushTarget(RenderTexture target)
    {
        (targets ??= new()).Push(active);
        active = target;
    }

    /// <summary>Makes the target that was active before the last push active again.</summary>
    public static void PopTarget() => active = targets is { Count: > 0 } ? targets.Pop() : null;

    /// <summary>Keeps the drawing space, to be brought back by <see cref="PopMatrix"/>.</summary>
    public static void PushMatrix() => (spaces ??= new()).Push(topDown);

    public static void PopMatrix() => topDown = spaces is { Count: > 0 } && spaces.Pop();

    /// <summary>Rectangles are then the active target's pixels: 0 to its width from the left, 0 at its top to its
    /// height at its bottom. Otherwise they are pixels from the bottom-left, as everywhere else in the game.</summary>
    public static void LoadPixelMatrix() => topDown = true;

    /// <summary>Draws a picture into the rectangle of the active target, blended by the material's shader and tinted by
    /// its colour.</summary>
    public static void DrawTexture(Rect rect, Picture picture, Material? material = null)
    {
        var target = active ?? throw new InvalidOperationException("No render texture is active to draw into.");
        if (topDown) rect = new Rect(rect.x, target.Height - rect.y - rect.height, rect.width, rect.height);
        target.DrawTexture(rect, picture, material);
    }
}
