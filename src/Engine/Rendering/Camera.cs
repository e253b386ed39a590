namespace Vorpuffs.Engine;

public enum CameraClear
{
    Colour,
    Nothing
}

/// <summary>An orthographic camera looking along +z. Cameras draw by depth, lowest first; each sees the layers in its
/// mask, in the part of the screen its viewport names, or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5.4f;

    /// <summary>The vertical angle of view, in degrees, for a camera that sees in perspective.</summary>
    public float FieldOfView { get; set; } = 60;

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

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => PixelHeight / (2 * MathF.Max(OrthographicSize, 1e-4f));

    public Rect WorldView
    {
        get
        {
            var p = Transform.Position;
            var h = OrthographicSize;
            var w = h * Aspect;
            return new Rect(p.x - w, p.y - h, 2 * w, 2 * h);
        }
    }

    /// <summary>A screen point (pixels from the bottom-left) to the world, at depth z.</summary>
    public Vec3 ScreenToWorld(Vec2 screen, float z = 0)
    {
        var view = WorldView;
        var vx = Viewport.x * TargetWidth;
        var vy = Viewport.y * TargetHeight;
        return new Vec3(view.x + (screen.x - vx) / PixelsPerUnit, view.y + (screen.y - vy) / PixelsPerUnit, z);
    }

    /// <summary>The ray through a screen point, from the camera's plane along its view.</summary>
    public (Vec3 origin, Vec3 direction) ScreenPointToRay(Vec2 screen) => (ScreenToWorld(screen, Transform.Position.z), Vec3.Forward);

    public Vec2 WorldToScreen(Vec3 world)
    {
        var view = WorldView;
        return new Vec2(Viewport.x * TargetWidth + (world.x - view.x) * PixelsPerUnit,
            Viewport.y * TargetHeight + (world.y - view.y) * PixelsPerUnit);
    }

    /// <summary>0 to 1 across the camera's own view.</summary>
    public Vec2 WorldToViewport(Vec3 world)
    {
        var view = WorldView;
        return new Vec2((world.x - view.x) / view.width, (world.y - view.y) / view.height);
    }

    public Vec3 ViewportToWorld(Vec2 v)
    {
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

    /// <summary>Takes another camera's view: its size, clearing, background, layers, viewport and target, and where
    /// it stands.</summary>
    public void CopyFrom(Camera other)
    {
        OrthographicSize = other.OrthographicSize;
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
