using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Draws room objects smaller the further back they stand: a quarter smaller for every 10 units of depth,
/// times a multiplier that the hover swell of toys and beds drives.</summary>
public sealed class ScaleByZ : Component
{
    /// <summary>The next tiny depth offset handed out; the room sets it back to 0 when its scene starts.</summary>
    public static int offs;

    public bool ignoreScaleByZ;
    public float scaleMultiplier = 1;
    /// <summary>Nudges the object a hair along its forward axis when it starts, so objects at one depth draw in the order
    /// in which they started.</summary>
    public bool incrementOffset;

    public static float ScaleAtZ(float z) => 1 + z / -10 * 0.25f;

    protected override void OnWake() => Scale();

    protected override void OnStart()
    {
        if (!incrementOffset) return;
        Transform.LocalPosition += Transform.TransformDirection(Vec3.Forward) * (offs * 0.0001f);
        offs++;
    }

    protected override void OnFrame() => Scale();

    public void Scale()
    {
        var m = scaleMultiplier;
        var s = ignoreScaleByZ ? m : m * ScaleAtZ(Transform.Position.z);
        Transform.LocalScale = new Vec3(s, s, s);
    }
}
