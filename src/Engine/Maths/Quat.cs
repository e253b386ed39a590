using System.Numerics;

namespace Vorpuffs.Engine;

/// <summary>A rotation. Sprites mostly turn about z, so <see cref="ZDegrees"/> is the common way in and out.</summary>
public readonly struct Quat : IEquatable<Quat>
{
    internal readonly Quaternion q;

    internal Quat(Quaternion q) => this.q = q;

    public static readonly Quat Identity = new(Quaternion.Identity);

    /// <summary>Euler angles in degrees, applied z, then x, then y.</summary>
    public static Quat Euler(float x, float y, float z) =>
        new(Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad));

    public static Quat AngleAxis(float degrees, Vec3 axis) =>
        new(Quaternion.CreateFromAxisAngle(axis.Normalized.ToNumerics(), degrees * Maths.Deg2Rad));

    /// <summary>The turn about z in degrees, for rotations that only turn about z.</summary>
    public float ZDegrees
    {
        get
        {
            var v = Vector3.Transform(Vector3.UnitX, q);
            return MathF.Atan2(v.Y, v.X) * Maths.Rad2Deg;
        }
    }

    public Quat Inverse => new(Quaternion.Inverse(q));

    public static Quat operator *(Quat a, Quat b) => new(Quaternion.Concatenate(b.q, a.q));
    public static Vec3 operator *(Quat a, Vec3 v) => Vec3.From(Vector3.Transform(v.ToNumerics(), a.q));
    public static bool operator ==(Quat a, Quat b) => MathF.Abs(Quaternion.Dot(a.q, b.q)) > 1 - 1e-6f;
    public static bool operator !=(Quat a, Quat b) => !(a == b);

    public static Quat Slerp(Quat a, Quat b, float t) => new(Quaternion.Slerp(a.q, b.q, Maths.Clamp01(t)));

    public bool Equals(Quat other) => this == other;
    public override bool Equals(object? obj) => obj is Quat o && this == o;
    public override int GetHashCode() => 0;
    public override string ToString() => $"({ZDegrees:0.0} deg)";
}
