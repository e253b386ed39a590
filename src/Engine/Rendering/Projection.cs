using System.Numerics;
using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>A perspective camera's mapping from the world to the target's pixels (top-left origin, y down), on top of
/// the canvas matrix it started from.</summary>
internal sealed class Projection(Camera camera, SKMatrix baseMatrix, SKRect pixels)
{
    readonly float centreX = pixels.MidX, centreY = pixels.MidY;
    readonly float focal = camera.FocalPixels;
    readonly Quat toEye = camera.Transform.Rotation.Inverse;
    readonly Vec3 eye = camera.Transform.Position;

    public SKMatrix Base => baseMatrix;
    public float Near => camera.NearClip;

    public Vec3 ToEye(Vec3 world) => toEye * (world - eye);

    /// <summary>A point in the eye's frame to target pixels.</summary>
    public SKPoint ToPixels(Vec3 e) => new(centreX + focal * e.x / e.z, centreY - focal * e.y / e.z);

    /// <summary>The homography that takes a renderer's local plane (z = 0) to target pixels.</summary>
    public SKMatrix Plane(Matrix4x4 m)
    {
        // Eye-frame coordinates are linear in the local x and y: c = ax * x + ay * y + o.
        var ax = toEye * new Vec3(m.M11, m.M12, m.M13);
        var ay = toEye * new Vec3(m.M21, m.M22, m.M23);
        var o = ToEye(new Vec3(m.M41, m.M42, m.M43));
        // Pixels times depth: X·z = cx·z + f·x and Y·z = cy·z − f·y, with z the homogeneous weight.
        return new SKMatrix(
            centreX * ax.z + focal * ax.x, centreX * ay.z + focal * ay.x, centreX * o.z + focal * o.x,
            centreY * ax.z - focal * ax.y, centreY * ay.z - focal * ay.y, centreY * o.z - focal * o.y,
            ax.z, ay.z, o.z);
    }

    /// <summary>Whether any of the renderer is in view and none of it behind the near plane or beyond the far one.</summary>
    public bool Sees(Renderer r, Matrix4x4 m)
    {
        var b = r.LocalBounds;
        var depth = r is MeshRenderer mesh ? mesh.Mesh.Bounds : default;
        float z0 = depth.Min.z, z1 = depth.Max.z;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var i = 0; i < 8; i++)
        {
            var local = new Vec3(i % 2 == 0 ? b.x : b.xMax, i % 4 < 2 ? b.y : b.yMax, i < 4 ? z0 : z1);
            var e = ToEye(Vec3.From(Vector3.Transform(local.ToNumerics(), m)));
            if (e.z < Near || e.z > camera.FarClip) return false;
            var p = ToPixels(e);
            minX = MathF.Min(minX, p.X);
            maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxY = MathF.Max(maxY, p.Y);
        }
        return maxX >= pixels.Left && minX <= pixels.Right && maxY >= pixels.Top && minY <= pixels.Bottom;
    }
}
