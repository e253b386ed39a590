/*
 * Immutable 3D vector used for positions, directions and box corners. Operators and helpers build
 * new values, and the tolerant == underlies both Equals overloads. Bounds grows its boxes through
 * Min and Max, while Quat rotates vectors by passing through ToNumerics and From.
 */
using System.Globalization;

namespace Vorpuffs.Engine;

/// <summary>A 3D vector, y up. Equality allows 1e-5 of difference.</summary>
public readonly struct Vec3 : IEquatable<Vec3>
{
    public readonly float x, y, z;

    /// <summary>
    /// z defaults to 0, so two numbers are enough for a point in the sprite plane.
    /// </summary>
    public Vec3(float x, float y, float z = 0)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    public static readonly Vec3 Zero = new(0, 0, 0);
    public static readonly Vec3 One = new(1, 1, 1);
    public static readonly Vec3 Up = new(0, 1, 0);
    public static readonly Vec3 Down = new(0, -1, 0);
    public static readonly Vec3 Right = new(1, 0, 0);
    public static readonly Vec3 Left = new(-1, 0, 0);
    public static readonly Vec3 Forward = new(0, 0, 1);

    public float Length => MathF.Sqrt(x * x + y * y + z * z);
    public float LengthSquared => x * x + y * y + z * z;
    /// <summary>
    /// Too short a vector has no dependable direction and gives Zero; Quat.AngleAxis takes its axis
    /// through here.
    /// </summary>
    public Vec3 Normalized => Length > 1e-5f ? this / Length : Zero;
    public Vec2 XY => new(x, y);

    public Vec3 WithX(float v) => new(v, y, z);
    public Vec3 WithY(float v) => new(x, v, z);
    public Vec3 WithZ(float v) => new(x, y, v);

    /// <summary>
    /// Works per component, so the result can be neither input: (1, 5, 0) and (3, 2, 0) give (1, 2,
    /// 0).
    /// </summary>
    public static Vec3 Min(Vec3 a, Vec3 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Min(a.z, b.z));
    public static Vec3 Max(Vec3 a, Vec3 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y), MathF.Max(a.z, b.z));

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vec3 operator -(Vec3 a) => new(-a.x, -a.y, -a.z);
    public static Vec3 operator *(Vec3 a, float s) => new(a.x * s, a.y * s, a.z * s);
    public static Vec3 operator *(float s, Vec3 a) => new(a.x * s, a.y * s, a.z * s);
    public static Vec3 operator /(Vec3 a, float s) => new(a.x / s, a.y / s, a.z / s);
    /// <summary>
    /// The squared tolerance: vectors less than 1e-5 apart are equal.
    /// </summary>
    public static bool operator ==(Vec3 a, Vec3 b) => (a - b).LengthSquared < 1e-10f;
    public static bool operator !=(Vec3 a, Vec3 b) => !(a == b);
    /// <summary>
    /// Explicit because z is lost; the way from Vec2 to Vec3 loses nothing and is implicit.
    /// </summary>
    public static explicit operator Vec2(Vec3 v) => new(v.x, v.y);

    public static Vec3 Scale(Vec3 a, Vec3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);
    public static float Dot(Vec3 a, Vec3 b) => a.x * b.x + a.y * b.y + a.z * b.z;
    /// <summary>
    /// Perpendicular to both inputs, and swapping them flips its sign: Right cross Up is Forward,
    /// Up cross Right is (0, 0, -1).
    /// </summary>
    public static Vec3 Cross(Vec3 a, Vec3 b) => new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);
    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => a + (b - a) * Maths.Clamp01(t);
    public static Vec3 LerpUnclamped(Vec3 a, Vec3 b, float t) => a + (b - a) * t;
    public static Vec3 MoveTowards(Vec3 current, Vec3 target, float maxDelta)
    {
        var d = target - current;
        var len = d.Length;
        // Returning the target itself avoids overshoot, and the tiny-length test avoids dividing
        // by zero when already there. Otherwise d / len is the unit direction: from Zero towards
        // (10, 0, 0) by 3 gives (3, 0, 0).
        return len <= maxDelta || len < 1e-6f ? target : current + d / len * maxDelta;
    }

    internal System.Numerics.Vector3 ToNumerics() => new(x, y, z);
    internal static Vec3 From(System.Numerics.Vector3 v) => new(v.X, v.Y, v.Z);

    public bool Equals(Vec3 other) => this == other;
    public override bool Equals(object? obj) => obj is Vec3 v && this == v;
    public override int GetHashCode() => HashCode.Combine(MathF.Round(x, 4), MathF.Round(y, 4), MathF.Round(z, 4));
    /// <summary>
    /// Rounded to two decimals for reading, so vectors that print alike may still be unequal.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({x:0.00}, {y:0.00}, {z:0.00})");
}
