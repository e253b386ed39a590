using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>Sets up the shared interface root, a canvas drawn through its own camera that outlives scene loads, and
/// adds plain image buttons.</summary>
public static class UiTools
{
    static readonly GameStatic<Canvas> root = new();
    static readonly GameStatic<Camera> camera = new();

    public static Canvas? uiRoot => root.Value;
    public static Camera? uiCamera => camera.Value;

    public static Camera? UICamera() => uiCamera;

    /// <summary>Takes the root given, or makes one from the packaged template, and gives it a camera that sees only the
    /// interface layer and a scaler where it has none; what it already has is kept.</summary>
    public static void SetUI(SceneObject? uiRootObject)
    {
        if (uiRootObject is null)
        {
            Log.Warning("警告！ UI Root没找到！！！ 将会自动创建");
            if (Resources.Load<Template>(GameConfigPath.UIROOT) is not { } template)
            {
                Log.Error($"no template '{GameConfigPath.UIROOT}' to make the interface root from");
                return;
            }
            uiRootObject = Objects.Spawn(template);
        }
        var canvas = uiRootObject.Get<Canvas>() ?? uiRootObject.Add(new Canvas { Mode = CanvasMode.Camera });
        root.Value = canvas;
        var cam = uiRootObject.GetInChildren<Camera>(includeInactive: true) ?? MakeCamera(uiRootObject);
        camera.Value = cam;
        canvas.Camera = cam;
        if (uiRootObject.Get<CanvasScaler>() is null) uiRootObject.Add(new CanvasScaler { MatchHeight = 0.5f });
        // Its camera sees only the interface layer, so that is where the canvas draws.
        uiRootObject.Layer = Layers.Ui;
        var top = uiRootObject.Transform;
        while (top.Parent is not null) top = top.Parent;
        Objects.Keep(top.Object);
    }

    static Camera MakeCamera(SceneObject uiRootObject)
    {
        var o = new SceneObject("UI Camra") { Layer = Layers.Ui };
        o.Transform.SetParent(uiRootObject.Transform);
        o.Transform.LocalRotation = Quat.Identity;
        o.Transform.LocalScale = Vec3.One;
        o.Transform.LocalPosition = new Vec3(0, 0, -100);
        // The engine keeps no depth between cameras, so clearing only depth is drawing over what is there.
        return o.Add(new Camera
        {
            CullingMask = 1 << Layers.Ui,
            Depth = GameConfigPath.UICAMERADEPTH,
            Clear = CameraClear.Nothing,
            Orthographic = true,
            OrthographicSize = 5,
            NearClip = 0.1f,
            FarClip = 500
        });
    }

    /// <summary>A child of the parent named after the sprite, showing it at its own size, that runs the action when
    /// tapped.</summary>
    public static SceneObject AddButton(SceneObject parent, Sprite sprite, Action? action = null)
    {
        var o = new SceneObject(sprite.Name) { Layer = parent.Layer };
        o.Transform.SetParent(parent.Transform);
        AddSprite(o, sprite, 0);
        var button = o.Add(new Button());
        if (action is not null) button.Clicked += action;
        return o;
    }

    /// <summary>Gives the object an image of the sprite at its own size and the sprite's name. The depth is not used.</summary>
    public static Image AddSprite(SceneObject obj, Sprite sprite, int depth)
    {
        obj.Name = sprite.Name;
        var image = obj.Add(new Image { Sprite = sprite });
        image.Rect.SizeDelta = sprite.PixelSize;
        return image;
    }

    public static T? GetUIRootSrc<T>() where T : class => uiRoot.Alive() ? uiRoot.Object.Get<T>() : null;

    /// <summary>Kept for callers written against the full kit: finds nothing.</summary>
    public static T? FindInParents<T>(SceneObject go) where T : class => null;

    /// <summary>Kept for callers written against the full kit: does nothing.</summary>
    public static void Broadcast(string funcName, object? value)
    {
    }
}
