using Vorpuffs.Engine;

namespace Vorpuffs.Playtest;

/// <summary>Finds where on the screen an object is drawn: a widget's centre on its canvas; otherwise the middle of what
/// it draws, or its position when it draws nothing itself, through the topmost camera on the screen that sees its layer.</summary>
static class ScreenLocator
{
    public static Vec2? Locate(Runtime runtime, SceneObject obj)
    {
        if (obj.Get<UiRect>() is { } widget) return widget.ScreenCenter;
        var world = obj.Get<Renderer>() is { } r ? obj.Transform.TransformPoint(r.LocalBounds.Center) : obj.Transform.Position;
        Camera? best = null;
        foreach (var cam in runtime.Service<RenderList>().Cameras)
        {
            if (cam.Target is not null || !cam.Sees(obj.Layer) || !Shows(cam, world)) continue;
            if (best is null || cam.Depth >= best.Depth) best = cam;
        }
        return best?.WorldToScreen(world);
    }

    static bool Shows(Camera cam, Vec3 world)
    {
        var v = cam.WorldToViewport(world);
        return v.x is >= 0 and <= 1 && v.y is >= 0 and <= 1;
    }
}
