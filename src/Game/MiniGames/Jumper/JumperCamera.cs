using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>On a 4:3 screen the hopping game's camera shows more, and its ground is lifted and stretched to fill the
/// bottom of the taller view; every other screen keeps the scene's framing.</summary>
public sealed class JumperCamera : Component
{
    public Camera? mainCam;
    public float camSize = 10, yAdjust = -1, groundScaleAdjust = 1.2f;
    public SceneObject? groundObj;

    protected override void OnWake()
    {
        if (mainCam is null || mainCam.Aspect != 1.3333334f) return;
        mainCam.OrthographicSize = camSize;
        if (groundObj is null) return;
        groundObj.Transform.Position += new Vec3(0, yAdjust, 0);
        var scale = groundObj.Transform.LocalScale;
        groundObj.Transform.LocalScale = new Vec3(scale.x, groundScaleAdjust, scale.z);
    }
}
