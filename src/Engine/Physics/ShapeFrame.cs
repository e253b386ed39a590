namespace Vorpuffs.Engine;

/// <summary>Places a 2D collider's outline, given in its object's own units, into the frame of the body that carries
/// it: scaled by the object's scale, turned and moved to where the object sits in that body.</summary>
readonly struct ShapeFrame(Vec2 scale, Vec2 at, float turnDegrees)
{
    readonly float cos = MathF.Cos(turnDegrees * Maths.Deg2Rad), sin = MathF.Sin(turnDegrees * Maths.Deg2Rad);

    /// <summary>The frame of the object itself.</summary>
    public static ShapeFrame Own(Vec2 scale) => new(scale, Vec2.Zero, 0);

    /// <summary>How much round things grow: by the larger of the two scales.</summary>
    public float Grow => MathF.Max(MathF.Abs(scale.x), MathF.Abs(scale.y));

    public nkast.Aether.Physics2D.Common.Vector2 Map(Vec2 local)
    {
        var x = local.x * scale.x;
        var y = local.y * scale.y;
        return new(at.x + x * cos - y * sin, at.y + x * sin + y * cos);
    }
}
