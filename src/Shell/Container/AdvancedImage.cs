using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>A sprite image with more ways to draw and to be touched: mirrored halves or quarters, a frame of chosen
/// shares of each side, the sprite's own outline as its mesh, hidden drawing that still takes touches, and a touch
/// area widened by a scale, bounded by a 2D collider or by the sprite's outline.</summary>
public class AdvancedImage : Image
{
    public bool m_Visible = true;
    public bool m_EnabledPopulateMesh = true;
    public bool m_IsUseSpriteMesh;
    public bool m_HorizontalMirror;
    public bool m_VerticalMirror;

    /// <summary>Shares of the width and height drawn as a frame: x left, y bottom, z right, w top.</summary>
    public Vec4 m_FillBorders;

    public Collider2D? hitArea;
    public bool useSpriteHitArea;
    public Vec2 hitScale = new(1, 1);

    public bool visible
    {
        get => m_Visible;
        set
        {
            if (m_Visible == value) return;
            m_Visible = value;
            SetVerticesDirty();
            UpdateVisible();
        }
    }

    public bool enabledPopulateMesh
    {
        get => m_EnabledPopulateMesh;
        set => Set(ref m_EnabledPopulateMesh, value);
    }

    public bool IsUseSpriteMesh
    {
        get => m_IsUseSpriteMesh;
        set => Set(ref m_IsUseSpriteMesh, value);
    }

    public bool horizontalMirror
    {
        get => m_HorizontalMirror;
        set => Set(ref m_HorizontalMirror, value);
    }

    public bool verticalMirror
    {
        get => m_VerticalMirror;
        set => Set(ref m_VerticalMirror, value);
    }

    public Vec4 fillBorders
    {
        get => m_FillBorders;
        set => Set(ref m_FillBorders, value);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateVisible();
    }

    /// <summary>Stops drawing while hidden; touches still land.</summary>
    public virtual void UpdateVisible() => Culled = !m_Visible;

    bool Mirrored => m_HorizontalMirror || m_VerticalMirror;

    protected override void OnPopulateMesh(UiMesh mesh, Rect rect)
    {
        if (!m_EnabledPopulateMesh) return;
        if (Sprite is null)
        {
            base.OnPopulateMesh(mesh, rect);
            return;
        }
        if (Kind == ImageKind.Sliced)
        {
            if (Borders == default) mesh.AddQuad(rect, new Rect(0, 0, 1, 1));
            else if (Mirrored) MirrorOf(mesh, rect, part => AddSliced(mesh, part, FillCenter));
            else AddSliced(mesh, rect, FillCenter);
            return;
        }
        var dest = DrawingRect(rect);
        if (m_IsUseSpriteMesh) AddSpriteMesh(mesh, dest);
        else if (!FillCenter) AddFrame(mesh, dest);
        else if (Mirrored) MirrorOf(mesh, dest, part => mesh.AddQuad(part, new Rect(0, 0, 1, 1)));
        else mesh.AddQuad(dest, new Rect(0, 0, 1, 1));
    }

    /// <summary>Builds the picture into the first half (or quarter) of the rectangle, then reflects it into the others,
    /// so the sprite runs back from the middle to the outer edge.</summary>
    void MirrorOf(UiMesh mesh, Rect rect, Action<Rect> build)
    {
        var part = new Rect(rect.x, rect.y, m_HorizontalMirror ? rect.width / 2 : rect.width, m_VerticalMirror ? rect.height / 2 : rect.height);
        build(part);
        var mid = rect.Center;
        if (m_HorizontalMirror) Reflect(mesh, p => new Vec2(2 * mid.x - p.x, p.y));
        if (m_VerticalMirror) Reflect(mesh, p => new Vec2(p.x, 2 * mid.y - p.y));
    }

    static void Reflect(UiMesh mesh, Func<Vec2, Vec2> across)
    {
        int vertices = mesh.VertexCount, triangles = mesh.Triangles.Count;
        for (var i = 0; i < vertices; i++) mesh.AddVertex(across(mesh.Positions[i]), mesh.Uvs[i], mesh.Colors[i]);
        // Reflection turns the winding round; keep it the same as the original's.
        for (var i = 0; i < triangles; i += 3)
            mesh.AddTriangle(mesh.Triangles[i] + vertices, mesh.Triangles[i + 2] + vertices, mesh.Triangles[i + 1] + vertices);
    }

    /// <summary>The strips between the rectangle and the rectangle inset by the shares; left and right run the full
    /// height and own the corners.</summary>
    void AddFrame(UiMesh mesh, Rect r)
    {
        var s = m_FillBorders;
        float l = s.x, b = s.y, rt = s.z, t = s.w;
        void Strip(float u0, float v0, float u1, float v1) =>
            mesh.AddQuad(new Rect(r.x + u0 * r.width, r.y + v0 * r.height, (u1 - u0) * r.width, (v1 - v0) * r.height),
                new Rect(u0, v0, u1 - u0, v1 - v0));
        if (l > 0) Strip(0, 0, l, 1);
        if (rt > 0) Strip(1 - rt, 0, 1, 1);
        if (b > 0) Strip(l, 0, 1 - rt, b);
        if (t > 0) Strip(l, 1 - t, 1 - rt, 1);
    }

    void AddSpriteMesh(UiMesh mesh, Rect dest)
    {
        var sprite = Sprite!;
        if (sprite.MeshVertices is not { } vertices || sprite.MeshTriangles is not { } triangles)
        {
            mesh.AddQuad(dest, new Rect(0, 0, 1, 1));
            return;
        }
        var size = sprite.PixelSize;
        foreach (var v in vertices)
        {
            var uv = new Vec2(v.x / size.x, v.y / size.y);
            mesh.AddVertex(new Vec2(dest.x + uv.x * dest.width, dest.y + uv.y * dest.height), uv);
        }
        for (var i = 0; i + 2 < triangles.Count; i += 3) mesh.AddTriangle(triangles[i], triangles[i + 1], triangles[i + 2]);
    }

    public override void SetNativeSize()
    {
        base.SetNativeSize();
        SetVerticesDirty();
    }

    public override bool HitTest(Vec2 local) => IsRaycastLocationValid(local);

    /// <summary>Whether a touch at this point of the widget lands on it.</summary>
    public virtual bool IsRaycastLocationValid(Vec2 local)
    {
        var scaled = hitScale != new Vec2(1, 1);
        if (!useSpriteHitArea && hitArea is null && !scaled) return base.HitTest(local);
        var world = Transform.TransformPoint(new Vec3(local.x, local.y, 0));
        if (scaled)
        {
            var position = Transform.Position;
            world = new Vec3(position.x + (world.x - position.x) / hitScale.x, position.y + (world.y - position.y) / hitScale.y, world.z);
        }
        var point = Transform.InverseTransformPoint(world);
        var inLocal = new Vec2(point.x, point.y);
        if (useSpriteHitArea && IsRaycastSprite(inLocal)) return true;
        if (hitArea is not null && hitArea.OverlapPoint(new Vec2(world.x, world.y))) return true;
        return !useSpriteHitArea && hitArea is null && Rect.LocalRect.Contains(inLocal);
    }

    /// <summary>Whether a point in the widget's space lies inside one of the sprite outline's triangles.</summary>
    public bool IsRaycastSprite(Vec2 local)
    {
        if (Sprite is null) return false;
        var outline = new UiMesh();
        AddSpriteMesh(outline, DrawingRect(Rect.LocalRect));
        return outline.Contains(local);
    }
}
