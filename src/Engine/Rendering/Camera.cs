namespace Vorpuffs.Engine;

public enum CameraClear
{
    Colour,
    Nothing
}

/// <summary>A camera looking along +z, orthographic unless told otherwise. Cameras draw by depth, lowest first; each
/// sees the layers in its mask, in the part of the screen its viewport names, or into a texture.</summary>
/// <remarks>An orthographic camera ignores its rotation. A perspective one looks along its own forward from its eye,
/// so nearer things look bigger and 3D meshes show their sides.</remarks>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5.4f;

    public bool Orthographic { get; set; } = true;

    /// <summary>The perspective view's height as an angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>A perspective camera sees nothing nearer than this to its eye.</summary>
    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    public float Depth { get; set; }
    public CameraClear Clear { get; set; } = CameraClear.Colour;
    public Color Background { get; set; } = Color.Hex("#2a2240");

    /// <summary>One bit per layer; all by default.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>The part of the screen drawn into, 0 to 1 from the bottom-left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>When set, the camera draws into this texture instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The camera tagged "MainCamera", else the first enabled one.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var c in Runtime.Current.Service<RenderList>().Cameras)
            {
                if (c.Object.Tag == "MainCamera") return c;
                first ??= c;
            }
            return first;
        }
    }

    int TargetWidth => Target?.Width ?? Runtime.Current.Screen.Width;
    int TargetHeight => Target?.Height ?? Runtime.Current.Screen.Height;

    public float PixelWidth => Viewport.width * TargetWidth;
    public float PixelHeight => Viewport.height * TargetHeight;
    public float Aspect => PixelHeight <= 0 ? 1 : PixelWidth / PixelHeight;

    /// <summary>Screen pixels per world unit; for a perspective camera, at the distance of the world's z = 0 plane.</summary>
    public float PixelsPerUnit => Orthographic ? PixelHeight / (2 * MathF.Max(OrthographicSize, 1e-4f)) : PixelsPerUnitAt(MathF.Abs(Transform.Position.z));

    /// <summary>Screen pixels per world unit for something that far in front of a perspective eye.</summary>
    public float PixelsPerUnitAt(float distance) => FocalPixels / MathF.Max(distance, 1e-4f);

    /// <summary>How far the perspective eye stands from a screen of this camera's pixels that it sees at true size.</summary>
    internal float FocalPixels => PixelHeight / 2 / MathF.Tan(Maths.Clamp(FieldOfView, 1e-3f, 179) * Maths.Deg2Rad / 2);

    Vec2 PixelCentre => new(Viewport.x * TargetWidth + PixelWidth / 2, Viewport.y * TargetHeight + PixelHeight / 2);

    /// <summary>A world point in the perspective eye's own frame: x right, y up, z ahead.</summary>
    internal Vec3 ToEye(Vec3 world) => Transform.Rotation.Inverse * (world - Transform.Position);

    /// <summary>What an orthographic camera sees; for a perspective one, what it sees of the world's z = 0 plane
    /// straight ahead.</summary>
    public Rect WorldView
    {
        get
        {
            if (!Orthographic)
            {
                var half = PixelHeight / 2 / PixelsPerUnit;
                var at = Transform.Position;
                return new Rect(at.x - half * Aspect, at.y - half, 2 * half * Aspect, 2 * half);
            }
            var p = Transform.Position;
            var h = OrthographicSize;
            var w = h * Aspect;
            return new Rect(p.x - w, p.y - h, 2 * w, 2 * h);
        }
    }

    /// <summary>A screen point (pixels from the bottom-left) to the world, at depth z; for a perspective camera, where
    /// the ray through that point crosses the plane at z (its eye's plane when the ray runs along it).</summary>
    public Vec3 ScreenToWorld(Vec2 screen, float z = 0)
    {
        if (!Orthographic)
        {
            var (eye, dir) = ScreenPointToRay(screen);
            return MathF.Abs(dir.z) < 1e-6f ? eye.WithZ(z) : eye + dir * ((z - eye.z) / dir.z);
        }
        var view = WorldView;
        var vx = Viewport.x * TargetWidth;
        var vy = Viewport.y * TargetHeight;
        return new Vec3(view.x + (screen.x - vx) / PixelsPerUnit, view.y + (screen.y - vy) / PixelsPerUnit, z);
    }

    /// <summary>The ray through a screen point: orthographic, from the camera's plane along its view; perspective, from
    /// the eye through the point, of unit length.</summary>
    public (Vec3 origin, Vec3 direction) ScreenPointToRay(Vec2 screen)
    {
        if (Orthographic) return (ScreenToWorld(screen, Transform.Position.z), Vec3.Forward);
        var c = screen - PixelCentre;
        var f = FocalPixels;
        return (Transform.Position, (Transform.Rotation * new Vec3(c.x / f, c.y / f, 1)).Normalized);
    }

    /// <summary>A world point to the screen; a perspective camera gives the point it would be seen at, also for one behind
    /// its eye, which it does not draw.</summary>
    public Vec2 WorldToScreen(Vec3 world)
    {
        if (!Orthographic)
        {
            var e = ToEye(world);
            var f = FocalPixels / (MathF.Abs(e.z) < 1e-6f ? 1e-6f : e.z);
            return PixelCentre + new Vec2(e.x * f, e.y * f);
        }
        var view = WorldView;
        return new Vec2(Viewport.x * TargetWidth + (world.x - view.x) * PixelsPerUnit,
            Viewport.y * TargetHeight + (world.y - view.y) * PixelsPerUnit);
    }

    /// <summary>0 to 1 across the camera's own view.</summary>
    public Vec2 WorldToViewport(Vec3 world)
    {
        if (!Orthographic)
        {
            var s = WorldToScreen(world) - PixelCentre;
            return new Vec2(0.5f + s.x / MathF.Max(PixelWidth, 1e-4f), 0.5f + s.y / MathF.Max(PixelHeight, 1e-4f));
        }
        var view = WorldView;
        return new Vec2((world.x - view.x) / view.width, (world.y - view.y) / view.height);
    }

    /// <summary>A viewport point on the camera's plane; for a perspective camera, on the world's z = 0 plane.</summary>
    public Vec3 ViewportToWorld(Vec2 v)
    {
        if (!Orthographic)
            return ScreenToWorld(new Vec2(Viewport.x * TargetWidth + v.x * PixelWidth, Viewport.y * TargetHeight + v.y * PixelHeight));
        var view = WorldView;
        return new Vec3(view.x + v.x * view.width, view.y + v.y * view.height, Transform.Position.z);
    }

    public bool Sees(int layer) => (CullingMask & 1 << layer) != 0;

    /// <summary>Draws into <see cref="Target"/> now, whether or not the camera is enabled: a disabled camera with a
    /// target draws only when asked, for a photo or a saved picture. A camera without a target draws nothing.</summary>
    public void Render()
    {
        if (Target is null) return;
        var runtime = Runtime.Current;
        runtime.Service<RenderList>().OnDemand.DrawInto(runtime, this, Target);
    }

    /// <summary>Takes another camera's view: its size or field of view, clearing, background, layers, viewport and target, and where
    /// it stands.</summary>
    public void CopyFrom(Camera other)
    {
        OrthographicSize = other.OrthographicSize;
        Orthographic = other.Orthographic;
        FieldOfView = other.FieldOfView;
        NearClip = other.NearClip;
        FarClip = other.FarClip;
        Clear = other.Clear;
        Background = other.Background;
        CullingMask = other.CullingMask;
        Viewport = other.Viewport;
        Target = other.Target;
        Transform.Position = other.Transform.Position;
        Transform.Rotation = other.Transform.Rotation;
    }

    protected override void OnEnabled() => Runtime.Current.Service<RenderList>().Add(this);
    protected override void OnDisabled() => Runtime.Current.Service<RenderList>().Remove(this);
}
