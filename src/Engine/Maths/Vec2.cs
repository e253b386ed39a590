/*
 * Immutable 2D vector whose operators and helpers return new values. Comparisons all go through
 * the tolerant ==, and it widens to Vec3 implicitly with z = 0, so 2D positions can be passed
 * wherever 3D ones are expected.
 */
using System.Globalization;

namespace Vorpuffs.Engine;

/// <summary>A 2D vector. Equality allows 1e-5 of difference so positions that came through arithmetic still match.</summary>
public readonly struct Vec2 : IEquatable<Vec2>
{
    public readonly float x, y;

    public Vec2(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public static readonly Vec2 Zero = new(0, 0);
    public static readonly Vec2 One = new(1, 1);
    public static readonly Vec2 Up = new(0, 1);
    public static readonly Vec2 Right = new(1, 0);

    public float Length => MathF.Sqrt(x * x + y * y);
    public float LengthSquared => x * x + y * y;
    /// <summary>
    /// Vectors of length 1e-5 or less give Zero, which avoids dividing by nothing; callers must not
    /// count on a unit result.
    /// </summary>
    public Vec2 Normalized => Length > 1e-5f ? this / Length : Zero;

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.x + b.x, a.y + b.y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.x - b.x, a.y - b.y);
    public static Vec2 operator -(Vec2 a) => new(-a.x, -a.y);
    public static Vec2 operator *(Vec2 a, float s) => new(a.x * s, a.y * s);
    public static Vec2 operator *(float s, Vec2 a) => new(a.x * s, a.y * s);
    /// <summary>
    /// Multiplies component by component; Dot gives the scalar product.
    /// </summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.x * b.x, a.y * b.y);
    public static Vec2 operator /(Vec2 a, float s) => new(a.x / s, a.y / s);
    /// <summary>
    /// Compares squared distance with the squared tolerance, 1e-5 times 1e-5, which saves a square
    /// root.
    /// </summary>
    public static bool operator ==(Vec2 a, Vec2 b) => (a - b).LengthSquared < 1e-10f;
    public static bool operator !=(Vec2 a, Vec2 b) => !(a == b);
    public static implicit operator Vec3(Vec2 v) => new(v.x, v.y, 0);

    public static float Dot(Vec2 a, Vec2 b) => a.x * b.x + a.y * b.y;
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    /// <summary>
    /// Holds t to 0 to 1, so the result stays between the ends; LerpUnclamped carries on past them.
    /// </summary>
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => a + (b - a) * Maths.Clamp01(t);
    public static Vec2 LerpUnclamped(Vec2 a, Vec2 b, float t) => a + (b - a) * t;

    public bool Equals(Vec2 other) => this == other;
    public override bool Equals(object? obj) => obj is Vec2 v && this == v;
    public override int GetHashCode() => HashCode.Combine(MathF.Round(x, 4), MathF.Round(y, 4));
    /// <summary>
    /// Invariant culture keeps the decimal point whatever the system's language.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({x:0.00}, {y:0.00})");
}
