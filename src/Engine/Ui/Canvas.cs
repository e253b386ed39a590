using System.Numerics;
using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Lays out and draws the tree of widgets below it, either over the screen or through a camera. A
/// <see cref="CanvasScaler"/> on the same object scales it from its reference screen.</summary>
public sealed class Canvas : Component
{
    Component? drawer;
    int overlayOrder, order;
    string sortingLayer = "Default";

    public CanvasMode Mode { get; init; } = CanvasMode.Screen;

    /// <summary>The camera a camera canvas fills; the main camera when unset.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of its camera a camera canvas stands, in world units.</summary>
    public float PlaneDistance { get; set; } = 10;

    /// <summary>Screen canvases: higher draws later, on top.</summary>
    public int OverlayOrder
    {
        get => overlayOrder;
        set
        {
            overlayOrder = value;
            PassOrders();
        }
    }

    /// <summary>Camera canvases sort with sprites by layer and order.</summary>
    public string SortingLayer
    {
        get => sortingLayer;
        set
        {
            sortingLayer = value;
            PassOrders();
        }
    }

    public int Order
    {
        get => order;
        set
        {
            order = value;
            PassOrders();
        }
    }

    /// <summary>Screen pixels per canvas pixel.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>The canvas's size in its own pixels.</summary>
    public Vec2 Size => Root.Size;

    public UiRect Root => Get<UiRect>() ?? Object.Add(new UiRect());

    internal Camera? ViewCamera => Mode == CanvasMode.Camera ? Camera.Alive() ? Camera : Engine.Camera.Main : null;

    /// <summary>Where the canvas draws in the frame: screen canvases above camera ones, then by their orders.</summary>
    internal (int, int, int) DrawRank => Mode == CanvasMode.Screen
        ? (1, OverlayOrder, 0)
        : (0, SortingLayers.IndexOf(SortingLayer), Order);

    protected override void OnWake()
    {
        _ = Root;
        drawer = Mode == CanvasMode.Screen ? Object.Add(new CanvasOverlay { canvas = this }) : Object.Add(new CanvasRenderer { canvas = this });
        PassOrders();
    }

    void PassOrders()
    {
        if (drawer is ScreenOverlay o) o.OverlayOrder = overlayOrder;
        if (drawer is Renderer r)
        {
            r.SortingLayer = sortingLayer;
            r.Order = order;
        }
    }

    protected override void OnEnabled()
    {
        if (drawer is not null) drawer.Enabled = true;
        Runtime.Current.Service<UiInput>().Add(this);
        Layout();
    }

    protected override void OnDisabled()
    {
        if (drawer is not null) drawer.Enabled = false;
        Runtime.Current.Service<UiInput>().Remove(this);
    }

    /// <summary>Sizes the canvas to its screen or camera and places every widget below it.</summary>
    public void Layout()
    {
        var cam = ViewCamera;
        var screen = Runtime.Current.Screen;
        var pixels = cam is null ? new Vec2(screen.Width, screen.Height) : new Vec2(cam.PixelWidth, cam.PixelHeight);
        ScaleFactor = Get<CanvasScaler>()?.ScaleFor(pixels) ?? 1;
        var size = pixels / ScaleFactor;
        var root = Root;
        if (cam is null)
        {
            // Canvas pixels times the scale are screen pixels: a screen canvas's world is the screen.
            root.SetRoot(new Rect(0, 0, size.x, size.y));
            Transform.LocalPosition = Vec3.Zero;
            Transform.LocalScale = new Vec3(ScaleFactor, ScaleFactor, 1);
        }
        else
        {
            root.SetRoot(new Rect(-size.x / 2, -size.y / 2, size.x, size.y));
            // Through a perspective eye the canvas fills the view at its plane's distance.
            var s = ScaleFactor / (cam.Orthographic ? cam.PixelsPerUnit : cam.PixelsPerUnitAt(PlaneDistance));
            // A camera kept inside its own canvas, as an interface root carries one, moves with it: the canvas stays
            // where it stands and the camera, placed under it, faces it.
            if (!cam.Transform.IsChildOf(Transform))
            {
                var at = cam.Transform.Position;
                var view = cam.WorldView;
                if (cam.Orthographic) Transform.Position = new Vec3(view.Center.x, view.Center.y, at.z + PlaneDistance);
                else
                {
                    // Square on to the eye, straight ahead of it.
                    Transform.Position = at + cam.Transform.Rotation * new Vec3(0, 0, PlaneDistance);
                    Transform.Rotation = cam.Transform.Rotation;
                }
            }
            Transform.LocalScale = new Vec3(s, s, 1);
        }
        // By index throughout: a foreach over the children would make an enumerator every frame.
        for (var i = 0; i < Transform.ChildCount; i++) LayoutNode(Transform.GetChild(i), root.LocalRect);
    }

    static void LayoutNode(Transform node, Rect parent)
    {
        var obj = node.Object;
        if (!obj.ActiveSelf) return;
        var rect = obj.Get<UiRect>();
        var own = parent;
        if (rect is not null)
        {
            if (obj.Get<LayoutGroup>() is { IsActiveAndEnabled: true, FitsContent: true } fit)
                fit.FitSize(rect, parent.Size);
            rect.Place(parent);
            own = rect.LocalRect;
        }
        else
        {
            var p = node.LocalPosition;
            own = new Rect(parent.x - p.x, parent.y - p.y, parent.width, parent.height);
        }
        if (obj.Get<LayoutGroup>() is { IsActiveAndEnabled: true } group) group.Arrange(own);
        for (var i = 0; i < node.ChildCount; i++) LayoutNode(node.GetChild(i), own);
        if (obj.Get<ScrollView>() is { IsActiveAndEnabled: true } scroll) scroll.LayoutRebuilt();
    }

    /// <summary>A screen point (pixels from the bottom-left) on the canvas's plane in the world.</summary>
    public Vec3 ScreenToWorld(Vec2 screen)
    {
        var cam = ViewCamera;
        return cam is null ? new Vec3(screen.x, screen.y, 0) : cam.ScreenToWorld(screen, Transform.Position.z);
    }

    public Vec2 WorldToScreen(Vec3 world)
    {
        var cam = ViewCamera;
        return cam is null ? new Vec2(world.x, world.y) : cam.WorldToScreen(world);
    }

    /// <summary>Draws the widgets onto a canvas already in this object's own space.</summary>
    internal void DrawTree(SKCanvas canvas, Color tint)
    {
        // A group on the canvas itself fades the whole canvas, as a loading screen does.
        if (Get<CanvasGroup>() is { IsActiveAndEnabled: true } group) tint *= new Color(1, 1, 1, group.Alpha);
        if (tint.a <= 0) return;
        for (var i = 0; i < Transform.ChildCount; i++) DrawNode(Transform.GetChild(i), canvas, tint);
    }

    static void DrawNode(Transform node, SKCanvas canvas, Color tint)
    {
        var obj = node.Object;
        if (!obj.ActiveSelf) return;
        if (obj.Get<CanvasGroup>() is { IsActiveAndEnabled: true } group) tint *= new Color(1, 1, 1, group.Alpha);
        if (tint.a <= 0) return;
        canvas.Save();
        var m = LocalMatrix(node);
        canvas.Concat(in m);
        var rect = obj.Get<UiRect>();
        if (rect is not null && obj.Get<Graphic>() is { IsActiveAndEnabled: true } g)
        {
            try
            {
                var material = g.Material;
                if (material is not null) canvas.Save();
                material?.Shader.Clip?.Invoke(canvas, material);
                g.DrawMesh(canvas, rect.LocalRect, tint * g.Color * (material?.Color ?? Color.White));
                if (material is not null) canvas.Restore();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"drawing {g}");
            }
        }
        if (rect is not null && obj.Get<Mask>() is { IsActiveAndEnabled: true } mask) mask.Clip(canvas, rect.LocalRect);
        for (var i = 0; i < node.ChildCount; i++) DrawNode(node.GetChild(i), canvas, tint);
        canvas.Restore();
    }

    static SKMatrix LocalMatrix(Transform t)
    {
        var m = Matrix4x4.CreateScale(t.LocalScale.ToNumerics()) * Matrix4x4.CreateFromQuaternion(t.LocalRotation.q) *
                Matrix4x4.CreateTranslation(t.LocalPosition.ToNumerics());
        return new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, 0, 0, 1);
    }

    /// <summary>Adds the graphics under a screen point that catch the pointer, top-most first.</summary>
    internal void Raycast(Vec2 screen, List<Graphic> hits)
    {
        var world = ScreenToWorld(screen);
        var start = hits.Count;
        for (var i = 0; i < Transform.ChildCount; i++) RaycastNode(Transform.GetChild(i), world, hits, blocks: true);
        // Found in drawing order, so the last found is on top.
        hits.Reverse(start, hits.Count - start);
    }

    static void RaycastNode(Transform node, Vec3 world, List<Graphic> found, bool blocks)
    {
        var obj = node.Object;
        if (!obj.ActiveSelf) return;
        if (obj.Get<CanvasGroup>() is { IsActiveAndEnabled: true } group && !group.BlocksPointer) blocks = false;
        // A widget shrunk to nothing, as one about to pop in, covers no point, and neither does anything on it.
        var scale = node.LossyScale;
        if (scale.x == 0 || scale.y == 0) return;
        var rect = obj.Get<UiRect>();
        Vec2 local = default;
        if (rect is not null)
        {
            // A widget shrunk to nothing, and all it holds, is out of reach.
            if (!node.TryInverseTransformPoint(world, out var p)) return;
            local = new Vec2(p.x, p.y);
            if (blocks && obj.Get<Graphic>() is { IsActiveAndEnabled: true, CatchesPointer: true } g && g.HitTest(local)) found.Add(g);
            // Nothing outside a mask can be touched.
            if (obj.Get<Mask>() is { IsActiveAndEnabled: true } && !rect.LocalRect.Contains(local)) return;
        }
        for (var i = 0; i < node.ChildCount; i++) RaycastNode(node.GetChild(i), world, found, blocks);
    }
}
