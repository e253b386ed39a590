using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>A graphic drawn as a mesh of triangles over its picture. The mesh is built in <see cref="OnPopulateMesh"/>
/// whenever it is marked dirty or the rectangle changes, so a widget that wants another shape (round corners, a
/// margin, mirrored halves) overrides that one step and keeps everything else.</summary>
public abstract class MeshGraphic : Graphic
{
    static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    readonly UiMesh mesh = new();
    readonly SKPaint paint = new() { IsAntialias = true, Color = SKColors.White };
    bool dirty = true;
    Rect builtFor;

    // What the last drawing made, kept while neither the mesh, the picture nor the tint change.
    SKVertices? vertices;
    (int version, int width, int height, Color tint) verticesFor;
    int version;
    SKImage? shaderImage;
    SKShader? shader;

    /// <summary>Drawing nothing, while still taking touches: for widgets hidden without being switched off.</summary>
    public bool Culled { get; set; }

    /// <summary>Asks for the mesh to be built again before it is next drawn or tested.</summary>
    public void SetVerticesDirty() => dirty = true;

    /// <summary>Stores a changed value and asks for the mesh to be built again.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetVerticesDirty();
    }

    /// <summary>The mesh for the widget's current rectangle, built now when it is stale.</summary>
    public UiMesh Mesh
    {
        get
        {
            var rect = Rect.LocalRect;
            if (dirty || rect != builtFor)
            {
                mesh.Clear();
                OnPopulateMesh(mesh, rect);
                builtFor = rect;
                dirty = false;
                version++;
            }
            return mesh;
        }
    }

    /// <summary>Fills the empty mesh for the rectangle, in the widget's units.</summary>
    protected abstract void OnPopulateMesh(UiMesh mesh, Rect rect);

    /// <summary>The picture the texture coordinates point into, at the density it is drawn; none, as for a mesh that
    /// brings no picture, draws the vertex colours alone.</summary>
    private protected virtual SKImage? MeshImage(float screenPixelsPerUnit) => null;

    /// <summary>Limits what the mesh may cover, for fills that show part of a picture.</summary>
    private protected virtual void Clip(SKCanvas canvas, Rect rect) { }

    protected internal sealed override void DrawMesh(SKCanvas canvas, Rect rect, Color tint)
    {
        if (Culled || tint.a <= 0 || rect.width <= 0 || rect.height <= 0) return;
        var built = Mesh;
        if (built.Triangles.Count == 0) return;
        var image = MeshImage(DeviceScale(canvas));
        var key = (version, image?.Width ?? 0, image?.Height ?? 0, tint);
        if (vertices is null || verticesFor != key)
        {
            vertices?.Dispose();
            vertices = Build(built, image, tint);
            verticesFor = key;
        }
        paint.Shader = ShaderFor(image);
        canvas.Save();
        Clip(canvas, rect);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    static SKVertices Build(UiMesh mesh, SKImage? image, Color tint)
    {
        var count = mesh.VertexCount;
        var positions = new SKPoint[count];
        var texs = new SKPoint[count];
        var colors = new SKColor[count];
        float w = image?.Width ?? 1, h = image?.Height ?? 1;
        for (var i = 0; i < count; i++)
        {
            positions[i] = new SKPoint(mesh.Positions[i].x, mesh.Positions[i].y);
            // Pictures are stored top row first.
            texs[i] = new SKPoint(mesh.Uvs[i].x * w, (1 - mesh.Uvs[i].y) * h);
            colors[i] = new SKColor((mesh.Colors[i] * tint).ToArgb());
        }
        var indices = new ushort[mesh.Triangles.Count];
        for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)mesh.Triangles[i];
        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, image is null ? null : texs, colors, indices);
    }

    SKShader? ShaderFor(SKImage? image)
    {
        if (image == shaderImage) return shader;
        shader?.Dispose();
        shaderImage = image;
        shader = image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling);
        return shader;
    }

    /// <summary>How many screen pixels one unit of the canvas takes.</summary>
    static float DeviceScale(SKCanvas canvas)
    {
        var m = canvas.TotalMatrix;
        return MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
    }

    protected override void OnDestroyed()
    {
        vertices?.Dispose();
        shader?.Dispose();
        paint.Dispose();
    }
}
