using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Makes and opens parental gates.</summary>
public static class ParentControlManager
{
    public const string LandscapeTemplate = "ParentControlL";
    public const string PortraitTemplate = "ParentControlP";

    /// <summary>Opens a gate on the canvas (the scene's first when none is given), growing out of the origin when one
    /// is given; the handler hears true after a right entry and nothing when the gate is closed.</summary>
    public static ParentControlScript? Show(bool isLandscape, Action<bool>? handler, Canvas? canvas = null, Transform? origin = null)
    {
        canvas ??= Objects.FindFirst<Canvas>();
        var path = isLandscape ? LandscapeTemplate : PortraitTemplate;
        if (Resources.Load<Template>(path) is not { } template)
        {
            Log.Error($"There is no gate template '{path}'");
            return null;
        }
        var obj = template.Build();
        var gate = obj.Get<ParentControlScript>()!;
        obj.Transform.LocalScale = Vec3.One;
        obj.Transform.LocalPosition = Vec3.Zero;
        Objects.Spawn(obj, canvas?.Transform);
        gate.mOrigin = origin;
        gate.OnValidated = handler;
        gate.StartRoutine(gate.Open(origin, 0.5f, null));
        return gate;
    }
}
