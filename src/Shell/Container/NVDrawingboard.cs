using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>A surface to scratch or paint on: the object's mesh shows a render texture of its own, a touch on its mesh
/// collider stamps the brush into that texture where the finger met the mesh, and a grid of tiles remembers which parts
/// were touched, so a caller can tell when enough of it is done.</summary>
public sealed class NVDrawingboard : Component
{
    /// <summary>The packaged plain picture that clears draw with, and the brush when none is given.</summary>
    public const string NoneTexturePath = "Textures/none_texture";

    RenderTexture? mRenderTexture;
    Picture? mNoneTexture;
    Material mPaintMat = new(Shader.DrawTexture);
    bool[] mFillSign = [];
    int mCurFillCount;
    int tilesPerSide;
    Vec2 mTileLocationSize;

    /// <summary>Stamps keep inside a circle around the middle instead of a square.</summary>
    public bool IsCircleLimit;

    /// <summary>The circle's radius in texture coordinates.</summary>
    public float CircleLimitRadius = 1;

    /// <summary>The share of the width and height that may be painted, centred.</summary>
    public Vec2 LimitRange = new(0.9f, 0.9f);

    /// <summary>Steps of a line between two screen points, and the pixel spacing of stamps along a line in the
    /// texture.</summary>
    public int Linegap = 8;

    public int TextureWith = 256;
    public int TextureHeigth = 256;

    public Picture? PaintBrush;

    /// <summary>Tiles along each side of the counting grid.</summary>
    public int FillTileNum = 10;

    /// <summary>Stamps wrap around the edges, for pictures that tile.</summary>
    public bool IsSeamless;

    public string PaintShader = Shader.DrawTexture.Name;
    public Color ClearColor = new(1, 1, 1, 0);

    public RenderTexture? Texture => mRenderTexture;
    public int FilledTiles => mCurFillCount;

    protected override void OnWake()
    {
        mNoneTexture = Resources.Load<Picture>(NoneTexturePath);
        if (mNoneTexture is null) Log.Error($"The drawing board on {Object.Name} found no '{NoneTexturePath}'");
        PaintBrush ??= mNoneTexture;
        mRenderTexture = new RenderTexture(TextureWith, TextureHeigth);
        if (Get<MeshRenderer>() is { } renderer) (renderer.Material ??= new Material(Shader.Default)).MainTexture = mRenderTexture;
        tilesPerSide = Math.Max(1, FillTileNum);
        mFillSign = new bool[tilesPerSide * tilesPerSide];
        mTileLocationSize = new Vec2(1f / tilesPerSide, 1f / tilesPerSide);
        SetPaintBrushShader(PaintShader);
    }

    protected override void OnStart() => Clear();

    protected override void OnDestroyed()
    {
        // The mesh may outlive the board; it must not go on drawing a released picture.
        if (Get<MeshRenderer>()?.Material is { } shown && shown.MainTexture == mRenderTexture) shown.MainTexture = null;
        mRenderTexture?.Dispose();
        mRenderTexture = null;
        mNoneTexture = null;
        PaintBrush = null;
    }

    public void SetPaintBrushShader(string name) =>
        mPaintMat = new Material(Shader.Find(name) ?? throw new ArgumentException($"There is no shader '{name}'", nameof(name)));

    /// <summary>Wipes the picture to the clear colour and forgets every touched tile.</summary>
    public void Clear()
    {
        if (mRenderTexture is not null) ClearTexture(mRenderTexture, ClearColor);
        Array.Fill(mFillSign, false);
        mCurFillCount = 0;
    }

    public void ClearTexture(RenderTexture target, Color color)
    {
        if (mNoneTexture is null) return;
        ImmediateDraw.PushTarget(target);
        ImmediateDraw.PushMatrix();
        ImmediateDraw.LoadPixelMatrix();
        ImmediateDraw.DrawTexture(new Rect(0, 0, target.Width, target.Height), mNoneTexture, new Material(Shader.CoverDest) { Color = color });
        ImmediateDraw.PopMatrix();
        ImmediateDraw.PopTarget();
    }

    /// <summary>Whether at least that share of the tiles has been touched.</summary>
    public bool IsFinishDraw(float passingRate) => passingRate <= mCurFillCount / (float)mFillSign.Length;

    /// <summary>Stamps where a ray from the main camera through the screen point meets the board.</summary>
    public bool DrawPoint(Vec2 screen, Color colour, Vec2 scale) =>
        Camera.Main is { } camera && DrawPoint(camera.ScreenPointToRay(screen), colour, scale);

    public bool DrawPoint((Vec3 origin, Vec3 direction) ray, Color colour, Vec2 scale)
    {
        var stamped = false;
        foreach (var hit in Physics.RaycastAll(ray.origin, ray.direction))
        {
            if (hit.Collider is not MeshCollider { Convex: false } mesh || mesh.Object != Object) continue;
            var uv = Limit(hit.TextureCoord);
            Stamp(uv, colour, scale);
            Touch(uv);
            stamped = true;
        }
        return stamped;
    }

    Vec2 Limit(Vec2 uv)
    {
        if (IsCircleLimit)
        {
            var centre = new Vec2(0.5f, 0.5f);
            var off = uv - centre;
            return off.Length > CircleLimitRadius ? centre + off / off.Length * CircleLimitRadius : uv;
        }
        var mx = (1 - LimitRange.x) / 2;
        var my = (1 - LimitRange.y) / 2;
        // A range under 0.02 leaves the lower bound above the upper one: the stamp then sits just past the middle.
        return new Vec2(Maths.Clamp(uv.x, mx + 0.01f, 0.99f - mx), Maths.Clamp(uv.y, my + 0.01f, 0.99f - my));
    }

    void Stamp(Vec2 uv, Color colour, Vec2 scale)
    {
        if (mRenderTexture is null || PaintBrush is null) return;
        float w = TextureWith, h = TextureHeigth;
        var at = new Vec2(uv.x * w, (1 - uv.y) * h);
        if (!IsSeamless)
        {
            RenderToTexture(mRenderTexture, PaintBrush, at, colour, scale);
            return;
        }
        for (var j = 0; j < 3; j++)
            for (var k = 0; k < 3; k++)
                RenderToTexture(mRenderTexture, PaintBrush, at + new Vec2((j - 1) * w, (k - 1) * h), colour, scale);
    }

    void Touch(Vec2 uv)
    {
        var n = tilesPerSide;
        var column = Math.Clamp((int)MathF.Floor(uv.x / mTileLocationSize.x), 0, n - 1);
        var row = Math.Clamp((int)MathF.Floor(uv.y / mTileLocationSize.y), 0, n - 1);
        var index = column + n * row;
        if (mFillSign[index]) return;
        mFillSign[index] = true;
        mCurFillCount++;
    }

    /// <summary>Draws a line between two screen points as <see cref="Linegap"/> steps, both ends included. A gap of 0
    /// stamps the start only; below 0 nothing is drawn.</summary>
    public void DrawLine(Vec2 start, Vec2 end, Color colour, Vec2 scale)
    {
        if (Linegap < 0) return;
        if (Linegap == 0)
        {
            DrawPoint(start, colour, scale);
            return;
        }
        var step = (end - start) / Linegap;
        for (var k = 0; k <= Linegap; k++) DrawPoint(start + step * k, colour, scale);
    }

    /// <summary>One stamp centred on a pixel of the target, counted from its top-left, sized by the scale.</summary>
    public void RenderToTexture(RenderTexture target, Picture stamp, Vec2 pixel, Color colour, Vec2 scale)
    {
        mPaintMat.Color = colour;
        Begin(target);
        StampAt(stamp, pixel, scale);
        End();
    }

    /// <summary>Stamps every <see cref="Linegap"/> pixels along a segment of the target, from its start. A gap of 0
    /// stamps the start only; below 0 nothing is drawn.</summary>
    public void RenderToTexture(RenderTexture target, Picture stamp, Vec2 startPixel, Vec2 endPixel, Color colour, Vec2 scale)
    {
        if (Linegap < 0) return;
        mPaintMat.Color = colour;
        Begin(target);
        var length = (endPixel - startPixel).Length;
        if (Linegap == 0 || length == 0) StampAt(stamp, startPixel, scale);
        else
        {
            var along = (endPixel - startPixel) / length;
            for (float d = 0; d <= length; d += Linegap) StampAt(stamp, startPixel + along * d, scale);
        }
        End();
    }

    static void Begin(RenderTexture target)
    {
        ImmediateDraw.PushTarget(target);
        ImmediateDraw.PushMatrix();
        ImmediateDraw.LoadPixelMatrix();
    }

    static void End()
    {
        ImmediateDraw.PopMatrix();
        ImmediateDraw.PopTarget();
    }

    void StampAt(Picture stamp, Vec2 pixel, Vec2 scale)
    {
        var size = new Vec2(scale.x * stamp.Width, scale.y * stamp.Height);
        ImmediateDraw.DrawTexture(new Rect(pixel.x - size.x / 2, pixel.y - size.y / 2, size.x, size.y), stamp, mPaintMat);
    }
}
