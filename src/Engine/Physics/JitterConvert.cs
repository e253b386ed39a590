using Jitter2.LinearMath;

namespace Vorpuffs.Engine;

/// <summary>Moves vectors and turns between our maths and the 3D physics library's.</summary>
static class JitterConvert
{
    public static JVector ToJ(this Vec3 v) => new(v.x, v.y, v.z);
    public static Vec3 ToVec3(this JVector v) => new(v.X, v.Y, v.Z);
    public static JQuaternion ToJ(this Quat q) => new(q.q.X, q.q.Y, q.q.Z, q.q.W);
    public static Quat ToQuat(this JQuaternion q) => new(new System.Numerics.Quaternion(q.X, q.Y, q.Z, q.W));
}
