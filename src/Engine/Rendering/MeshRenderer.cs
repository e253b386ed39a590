using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Draws a mesh, textured by a sprite or by its material's picture (a texture or a render texture) and
/// coloured per vertex; the way to draw warped or filled shapes. Call <see cref="MeshChanged"/> after editing the
/// mesh's arrays.</summary>
public sealed class MeshRenderer : Renderer
{
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    readonly SKPaint paint = new() { IsAntialias = true, Color = SKColors.White };
    SKPoint[] points = [], texs = [];
    SKColor[] colours = [];
    ushort[] indices = [];

    // A solid seen in perspective is projected afresh each frame into these.
    SKPoint[] projected = [];
    float[] depths = [], farness = [];
    int[] byDepth = [];
    ushort[] ordered = [];
    bool dirty = true;
    SKImage? shaderImage;
    SKShader? shader;

    // Built when the mesh or its picture changes; drawing a ready copy makes nothing.
    SKVertices? vertices;

    public Mesh Mesh { get; set; } = Mesh.Quad();
    public Sprite? Sprite { get; set; }

    /// <summary>When it has a picture, the mesh shows that instead of the sprite; its colour tints and its shader
    /// blends.</summary>
    public Material? Material { get; set; }

    public override Rect LocalBounds => Mesh.Bounds is var b ? new Rect(b.Min.x, b.Min.y, b.Size.x, b.Size.y) : default;

    public void MeshChanged() => dirty = true;

    internal override void Draw(SKCanvas canvas, DrawContext context)
    {
        var tint = context.tint * Tint * (Material?.Color ?? Color.White);
        if (tint.a <= 0 || Mesh.Triangles.Length < 3) return;
        SKImage? image = null;
        if (Material?.MainTexture is { } picture) image = picture.Image;
        else if (Sprite is not null)
        {
            var scale = Transform.LossyScale;
            image = Sprite.ImageFor(context.screenPixelsPerUnit / Sprite.PixelsPerUnit * MathF.Max(MathF.Abs(scale.x), MathF.Abs(scale.y)));
        }
        if (dirty || image != shaderImage) Rebuild(image);
        paint.ColorFilter = tint == Color.White ? null : Tinting.Filter(tint);
        paint.Shader = shader;
        paint.BlendMode = Material?.Shader.Blend ?? SKBlendMode.SrcOver;
        if (context.projection is { } projection && Mesh.Bounds.Size.z > 0)
        {
            DrawProjected(canvas, projection);
            return;
        }
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>A solid seen through a perspective camera: every corner projected on its own and the triangles laid
    /// far to near, so the near faces cover the far ones.</summary>
    void DrawProjected(SKCanvas canvas, Projection projection)
    {
        var m = Mesh;
        var world = Transform.LocalToWorld;
        var n = points.Length;
        if (projected.Length != n)
        {
            projected = new SKPoint[n];
            depths = new float[n];
        }
        var triangles = indices.Length / 3;
        if (farness.Length != triangles)
        {
            farness = new float[triangles];
            byDepth = new int[triangles];
            ordered = new ushort[indices.Length];
        }
        for (var i = 0; i < n; i++)
        {
            var e = projection.ToEye(Vec3.From(System.Numerics.Vector3.Transform(m.Vertices[i].ToNumerics(), world)));
            depths[i] = e.z;
            projected[i] = projection.ToPixels(e);
        }
        for (var t = 0; t < triangles; t++)
        {
            byDepth[t] = t;
            farness[t] = -(depths[indices[3 * t]] + depths[indices[3 * t + 1]] + depths[indices[3 * t + 2]]);
        }
        Array.Sort(farness, byDepth);
        for (var t = 0; t < triangles; t++)
            for (var k = 0; k < 3; k++)
                ordered[3 * t + k] = indices[3 * byDepth[t] + k];
        using var solid = SKVertices.CreateCopy(SKVertexMode.Triangles, projected, shader is null ? null : texs, colours, ordered);
        canvas.SetMatrix(projection.Base);
        canvas.DrawVertices(solid, SKBlendMode.Modulate, paint);
    }

    void Rebuild(SKImage? image)
    {
        var m = Mesh;
        var n = m.Vertices.Length;
        if (points.Length != n)
        {
            points = new SKPoint[n];
            texs = new SKPoint[n];
            colours = new SKColor[n];
        }
        for (var i = 0; i < n; i++)
        {
            points[i] = new SKPoint(m.Vertices[i].x, m.Vertices[i].y);
            var uv = i < m.Uvs.Length ? m.Uvs[i] : Vec2.Zero;
            texs[i] = image is null ? default : new SKPoint(uv.x * image.Width, (1 - uv.y) * image.Height);
            colours[i] = new SKColor((i < m.Colors.Length ? m.Colors[i] : Color.White).ToArgb());
        }
        if (indices.Length != m.Triangles.Length) indices = new ushort[m.Triangles.Length];
        for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)m.Triangles[i];
        if (image != shaderImage)
        {
            shader?.Dispose();
            shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
            shaderImage = image;
        }
        vertices?.Dispose();
        vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, shader is null ? null : texs, colours, indices);
        dirty = false;
    }

    protected override void OnDestroyed()
    {
        shader?.Dispose();
        vertices?.Dispose();
        paint.Dispose();
    }
}
