using Vorpuffs.Engine;

namespace Vorpuffs.Content.Workshop;

/// <summary>Shows the engine at work: a pet on the sloped floor beside a list of buttons.</summary>
public static class EngineWorkshop
{
    public static readonly SceneDefinition Definition = new("EngineWorkshop", Build);

    static void Build(Scene scene)
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.LocalPosition = new Vec3(0, 0, -10);
        cam.Add(new Camera { OrthographicSize = 5.4f, Background = Color.Hex("#efe3f7") });
        scene.Add(cam);
    }
}
