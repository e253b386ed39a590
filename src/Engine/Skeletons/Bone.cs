namespace Vorpuffs.Engine;

/// <summary>A bone of one skeleton: its current local pose and, after <see cref="Skeleton.UpdateWorldTransforms"/>,
/// where it lies in the skeleton's space.</summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
        SetToSetupPose();
    }

    public BoneData Data { get; }
    public Bone? Parent { get; }
    public string Name => Data.Name;

    public float X { get; set; }
    public float Y { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public float ScaleX { get; set; }
    public float ScaleY { get; set; }

    // The bone's space in the skeleton's: a point (x, y) of the bone lies at (A x + B y + WorldX, C x + D y + WorldY).
    public float A { get; private set; }
    public float B { get; private set; }
    public float C { get; private set; }
    public float D { get; private set; }
    public float WorldX { get; private set; }
    public float WorldY { get; private set; }

    public Vec2 WorldPosition => new(WorldX, WorldY);

    /// <summary>The turn of the bone's x axis in the skeleton's space, in degrees.</summary>
    public float WorldRotation => MathF.Atan2(C, A) * Maths.Rad2Deg;

    public Vec2 LocalToWorld(Vec2 p) => new(A * p.x + B * p.y + WorldX, C * p.x + D * p.y + WorldY);

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    internal void UpdateWorldTransform()
    {
        var r = Rotation * Maths.Deg2Rad;
        var cos = MathF.Cos(r);
        var sin = MathF.Sin(r);
        float la = cos * ScaleX, lb = -sin * ScaleY, lc = sin * ScaleX, ld = cos * ScaleY;
        if (Parent is not { } p)
        {
            (A, B, C, D, WorldX, WorldY) = (la, lb, lc, ld, X, Y);
            return;
        }
        A = p.A * la + p.B * lc;
        B = p.A * lb + p.B * ld;
        C = p.C * la + p.D * lc;
        D = p.C * lb + p.D * ld;
        WorldX = p.A * X + p.B * Y + p.WorldX;
        WorldY = p.C * X + p.D * Y + p.WorldY;
    }

    public override string ToString() => Name;
}
