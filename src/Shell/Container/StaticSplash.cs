using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>A still launch picture in front of everything while the caller loads, faded away on request. It is drawn
/// on a quad seen by a camera of its own that draws after all others, and it outlives scene loads until hidden. The
/// picture is "Default-Landscape.png" or "Default-Portrait.png" in a folder of the packaged data.</summary>
public sealed class StaticSplash : Component
{
    const float FadeDelay = 0.15f;
    const float FadeSeconds = 0.3f;
    const double PackagedReadLimitSeconds = 3;

    sealed class Held
    {
        public StaticSplash? last;
        public string path = "";
    }

    static readonly GameStatic<Held> held = new();
    static Held Now => held.GetOrMake(static () => new Held());

    /// <summary>The splash on screen, or none.</summary>
    public static StaticSplash? sLastStaticSplash
    {
        get => Now.last;
        set => Now.last = value;
    }

    /// <summary>The folder of the pictures, below the packaged data folder.</summary>
    public static string sLastSplashPath
    {
        get => Now.path;
        set => Now.path = value;
    }

    public SceneObject? mSplashQuad;
    Material? material;

    public static void Show(string folder)
    {
        if (sLastStaticSplash is not null)
        {
            Log.Error("仅能存在一个静态Splash!");
            return;
        }
        sLastSplashPath = folder;
        var obj = Objects.Spawn(new SceneObject("__StaticSplash__"));
        sLastStaticSplash = obj.Add(new StaticSplash());
    }

    public static void Hide()
    {
        if (sLastStaticSplash is not { } splash)
        {
            Log.Error("需要先调用StaticSplash.Show");
            return;
        }
        splash.Fadeout();
        sLastStaticSplash = null;
    }

    protected override void OnWake()
    {
        Objects.Keep(Object);
        Transform.Position = new Vec3(1000, 1000, 1000);
        var camera = Object.Add(new Camera { Clear = CameraClear.Nothing, Depth = 99 });
        // Seen one unit ahead, the view is twice the corner of the view from its middle.
        var corner = Transform.InverseTransformPoint(camera.ViewportToWorld(Vec2.One));
        var view = new Vec2(2 * corner.x, 2 * corner.y);

        material = new Material(Shader.Find("NVShader/Color") ?? Shader.Default) { MainTexture = LoadSplashTexture() };
        var mesh = new Mesh
        {
            Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)]
        };
        mSplashQuad = new SceneObject("__splashQuad");
        mSplashQuad.Add(new MeshRenderer { Mesh = mesh, Material = material });
        mSplashQuad.Transform.SetParent(Transform);
        mSplashQuad.Transform.LocalPosition = new Vec3(0, 0, 1);
        if (material.MainTexture is { } picture)
        {
            // Covers the whole view; what is left over is cut off.
            var scale = MathF.Max(view.y / picture.Height, view.x / picture.Width);
            mSplashQuad.Transform.LocalScale = new Vec3(picture.Width * scale, picture.Height * scale, 0);
        }
        else mSplashQuad.Transform.LocalScale = new Vec3(view.x, view.y, 1);
    }

    /// <summary>The picture for the screen's way round, or none when it cannot be read.</summary>
    public static Texture? LoadSplashTexture()
    {
        var screen = Runtime.Current.Screen;
        var name = screen.Width > screen.Height ? "Default-Landscape" : "Default-Portrait";
        var path = Path.Combine(Platform.STREAMING_ASSETS_PATH, sLastSplashPath + "/" + name + ".png");
        if (path.Contains("://", StringComparison.Ordinal))
        {
            var request = WebRequest.Get(path);
            return request.WaitUntilDone(TimeSpan.FromSeconds(PackagedReadLimitSeconds)) && request.Error is null
                ? Texture.TryDecodePng(request.Bytes)
                : null;
        }
        return File.Exists(path) ? Texture.TryDecodePng(File.ReadAllBytes(path)) : null;
    }

    /// <summary>Fades the picture out after a moment, then lets go of it and of the splash.</summary>
    public void Fadeout()
    {
        if (material is not { } m) return;
        Tweens.Value(() => m.Color.a, a => m.Color = new Color(m.Color.r, m.Color.g, m.Color.b, a), 0, FadeSeconds, Maths.LerpUnclamped)
            .SetDelay(FadeDelay)
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(() =>
            {
                if (m.MainTexture is Texture picture) picture.Dispose();
                Objects.Destroy(Object);
            });
    }
}
