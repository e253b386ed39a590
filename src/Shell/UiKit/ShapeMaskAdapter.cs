using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>Feeds a spotlight mask with a target element's rectangle: at <see cref="scale"/> 1 the light frames the
/// target, at 0 it opens to twice the reference screen, so tweening the scale closes the light onto the target.</summary>
public sealed class ShapeMaskAdapter : Component
{
    /// <summary>Turns an element's rectangle into a canvas's own space.</summary>
    public sealed class RectangularVertexClipper
    {
        readonly Vec3[] m_WorldCorners = new Vec3[4];
        readonly Vec3[] m_CanvasCorners = new Vec3[4];

        /// <summary>From the element's bottom-left corner to its top-right one, in the canvas's local space.</summary>
        public Rect GetCanvasRect(UiRect t, Canvas c)
        {
            var corners = t.WorldCorners;
            for (var i = 0; i < 4; i++)
            {
                m_WorldCorners[i] = corners[i];
                m_CanvasCorners[i] = c.Transform.InverseTransformPoint(m_WorldCorners[i]);
            }
            var min = m_CanvasCorners[0];
            var max = m_CanvasCorners[2];
            return new Rect(min.x, min.y, max.x - min.x, max.y - min.y);
        }
    }

    const string HalfWidth = "_HalfWidth", HalfHeight = "_HalfHeight", Center = "_Center", Size = "_Size";

    public UiRect? target;

    /// <summary>1 frames the target; 0 opens the light to twice the reference screen.</summary>
    public float scale;

    /// <summary>Passed to the material as "_Size": how round the light's corners are.</summary>
    public float size = 1;

    public float width, height;
    public Vec4 center;
    public Graphic? graphic;
    public Canvas? canvas;
    public CanvasScaler? canvasScaler;
    public readonly RectangularVertexClipper vertexClipper = new();
    UiRect? own;

    protected override void OnStart()
    {
        graphic = Get<Graphic>();
        own = Get<UiRect>();
        canvas = target?.Canvas;
        canvasScaler = canvas?.Get<CanvasScaler>();
        if (graphic is not null) graphic.Material ??= new Material(Shader.ShapeMask);
    }

    protected override void OnFrame() => UpdateToTarget(scale);

    public void UpdateToTarget(float p)
    {
        if (target is null || graphic?.Material is not { } material) return;
        var r = canvas.Alive() ? vertexClipper.GetCanvasRect(target, canvas) : default;
        var reference = canvasScaler?.ReferenceSize ?? (canvas.Alive() ? canvas.Size : Vec2.Zero);
        width = r.width * p + (1 - p) * 2 * reference.x;
        height = r.height * p + (1 - p) * 2 * reference.y;
        var at = Transform.InverseTransformPoint(target.Transform.Position);
        var mine = own is not null && canvas.Alive() ? vertexClipper.GetCanvasRect(own, canvas) : default;
        center = new Vec4(at.x, at.y, mine.width, mine.height);
        material.SetFloat(HalfWidth, width / 2);
        material.SetFloat(HalfHeight, height / 2);
        material.SetVector(Center, center);
        material.SetFloat(Size, size);
    }
}
