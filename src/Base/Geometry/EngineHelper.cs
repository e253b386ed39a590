using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>The toolbox for scene objects and plane geometry: finding and making objects, angles, segments,
/// polygons, bounds, a soft clamp, table trigonometry, a quick square root and hues. Angles are in degrees.</summary>
public static partial class EngineHelper
{
    /// <summary>sin of each whole degree, to five places.</summary>
    static readonly float[] s_sin_values = [.. Enumerable.Range(0, 360).Select(i => MathF.Round(MathF.Sin(i * MathF.PI / 180), 5))];

    public static SceneObject? FindObjectByName(SceneObject? parent, string? name)
    {
        if (parent is null || string.IsNullOrEmpty(name)) return null;
        foreach (var child in parent.Transform.Children)
            if (child.Object.Name == name) return child.Object;
        return null;
    }

    /// <summary>Every child is tried before any grandchild, then each child's own tree in turn.</summary>
    public static SceneObject? FindObjectByNameInAllChildren(SceneObject? parent, string? name)
    {
        if (parent is null) return null;
        if (FindObjectByName(parent, name) is { } near) return near;
        foreach (var child in parent.Transform.Children)
            if (FindObjectByNameInAllChildren(child.Object, name) is { } deep) return deep;
        return null;
    }

    public static T? FindComponent<T>(SceneObject? go, string? name) where T : class =>
        FindObjectByNameInAllChildren(go, name)?.Get<T>();

    /// <summary>A copy of the packaged template, in the scene; nothing when the path holds no template.</summary>
    public static SceneObject? InstantiateTemplate(string path) =>
        Resources.Load<Template>(path) is { } template ? Objects.Spawn(template) : null;

    /// <summary>A copy made under the parent, keeping the template's own placement.</summary>
    public static SceneObject? InstantiateTemplate(string path, SceneObject? parent) =>
        Resources.Load<Template>(path) is { } template ? Objects.Spawn(template, parent?.Transform) : null;

    /// <summary>A copy under the parent, at the world position and rotation.</summary>
    public static SceneObject? InstantiateTemplate(string path, Vec3 pos, Quat rotation, SceneObject? parent)
    {
        if (InstantiateTemplate(path, parent) is not { } made) return null;
        made.Transform.Position = pos;
        made.Transform.Rotation = rotation;
        return made;
    }

    public static SceneObject? InstantiateDump(string path, SceneObject? parent) => InstantiateTemplate(path, parent);

    /// <summary>Puts the child under the parent with no offset, turn or scale of its own.</summary>
    public static SceneObject AddChild(SceneObject parent, SceneObject child, bool layerFollowParent)
    {
        if (layerFollowParent) child.Layer = parent.Layer;
        child.Transform.SetParent(parent.Transform);
        child.Transform.LocalScale = Vec3.One;
        child.Transform.LocalRotation = Quat.Identity;
        child.Transform.LocalPosition = Vec3.Zero;
        return child;
    }

    /// <summary>The mask of the named layers; a name no layer bears sets bit 31.</summary>
    public static int CalcLayer(params string[] layers)
    {
        var mask = 0;
        foreach (var name in layers) mask |= 1 << (Layers.NameToLayer(name) & 31);
        return mask;
    }

    /// <summary>Moves every object that draws, on the object and its active descendants, to the layer.</summary>
    public static void SetAllRenderersLayer(SceneObject go, string layerName)
    {
        var layer = Layers.NameToLayer(layerName);
        Walk(go, o => { if (o.Get<Renderer>() is not null) o.Layer = layer; }, activeOnly: true);
    }

    static void Walk(SceneObject go, Action<SceneObject> visit, bool activeOnly)
    {
        visit(go);
        foreach (var child in go.Transform.Children)
            if (!activeOnly || child.Object.ActiveInHierarchy) Walk(child.Object, visit, activeOnly);
    }

    /// <summary>The signed angle from one direction to the other: positive turning anticlockwise, −180 for
    /// opposites.</summary>
    public static float CalcIncludedAngle(Vec2 from, Vec2 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared * to.LengthSquared);
        var angle = lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vec2.Dot(from, to) / lengths, -1, 1)) * 180 / MathF.PI;
        return from.x * to.y - from.y * to.x > 0 ? angle : -angle;
    }

    /// <summary>The same on the floor: the x and z of each.</summary>
    public static float CalcIncludedAngle(Vec3 from, Vec3 to) => CalcIncludedAngle(new Vec2(from.x, from.z), new Vec2(to.x, to.z));

    /// <summary>Whether the point's foot on the segment falls inside it; the nearest point of the segment and the
    /// distance to it come back either way.</summary>
    public static bool ClosestPointOnLine(Vec2 linePt1, Vec2 linePt2, Vec2 point, out Vec2 retPoint, out float d)
    {
        var angle = CalcIncludedAngle(new Vec2(1, 0), linePt2 - linePt1) * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(angle);
        Vec2 ToLocal(Vec2 p)
        {
            var r = p - linePt1;
            return new Vec2(r.x * cos + r.y * sin, -r.x * sin + r.y * cos);
        }
        var q = ToLocal(point);
        var e = ToLocal(linePt2);
        if (q.x > 0 == q.x > e.x)
        {
            float toStart = q.Length, toEnd = (q - e).Length;
            d = MathF.Min(toStart, toEnd);
            retPoint = toStart < toEnd ? linePt1 : linePt2;
            return false;
        }
        d = MathF.Abs(q.y);
        retPoint = linePt1 + new Vec2(q.x * cos, q.x * sin);
        return true;
    }

    /// <summary>Inside by the even-odd rule.</summary>
    public static bool IsPointInPoly(Vec2 testPoint, Vec2[] poly)
    {
        var inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            if (poly[i].y > testPoint.y == poly[j].y > testPoint.y) continue;
            var x = poly[i].x + (testPoint.y - poly[i].y) * (poly[j].x - poly[i].x) / (poly[j].y - poly[i].y);
            if (testPoint.x > x) inside = !inside;
        }
        return inside;
    }

    /// <summary>Zero when the point lies on the line through start and end; the sign tells the side.</summary>
    public static float IsPointOnLine(Vec2 p, Vec2 start, Vec2 end) =>
        (start.x - p.x) * (end.y - p.y) - (start.y - p.y) * (end.x - p.x);

    /// <summary>Where the two endless lines cross; parallel lines give no finite point, so callers test first.</summary>
    public static Vec2 CalcLineIntersection(Vec2 p1, Vec2 p2, Vec2 p3, Vec2 p4)
    {
        Vec2 d1 = p2 - p1, d2 = p4 - p3;
        float a = d1.y * d2.x, b = d1.x * d2.y;
        var x = (d1.x * (p3.y - p1.y) * d2.x + p1.x * a - p3.x * b) / (a - b);
        var y = (d1.y * (p3.x - p1.x) * d2.y + p1.y * d1.x * d2.y - d1.y * p3.y * d2.x) / (b - a);
        return new Vec2(x, y);
    }

    sealed class Vector2Node
    {
        public Vec2 point;
        public Vector2Node next = null!;
    }

    /// <summary>One pass round the ring that drops each point making a sliver (twice its triangle's area below the
    /// threshold) with its neighbours.</summary>
    public static void OptimizePolygon(Vec2[] inpoints, out Vec2[] outpoints, float optimization)
    {
        var head = new Vector2Node { point = inpoints[0] };
        var last = head;
        foreach (var p in inpoints.Skip(1)) last = last.next = new Vector2Node { point = p };
        last.next = head;
        var cur = head;
        do
        {
            var mid = cur.next;
            var nxt = mid.next;
            if (MathF.Abs(IsPointOnLine(mid.point, cur.point, nxt.point)) < optimization)
            {
                cur.next = nxt;
                if (mid == head) break;
            }
            else cur = mid;
        } while (cur != head);
        var result = new List<Vec2>();
        var n = cur;
        do
        {
            result.Add(n.point);
            n = n.next;
        } while (n != cur);
        outpoints = [.. result];
    }

    /// <summary>Clamps softly: a value past a bound is let through by at most |bufferFactor| of the range, reaching
    /// that as the overshoot grows to damping times the range.</summary>
    public static float Clamp(float value, float min, float max, float bufferFactor, float damping)
    {
        var c = Math.Clamp(value, Math.Min(min, max), Math.Max(min, max));
        var a = MathF.Abs(value - c);
        if (a <= 0.001f) return c;
        var range = MathF.Abs(max - min);
        var excess = MathF.Abs(bufferFactor) * range * MathF.Sin(MathF.Min(1, a / range / damping) * MathF.PI / 2);
        return value - c > 0 ? c + excess : c - excess;
    }

    /// <summary>sin of the whole degrees, from a table.</summary>
    public static float HighPerformanceSin(float angle)
    {
        var i = (int)angle % 360;
        return i >= 0 ? s_sin_values[i] : -s_sin_values[-i];
    }

    public static float HighPerformanceCos(float angle) => HighPerformanceSin(angle + 90);

    /// <summary>A quick square root, good to a few tenths of a percent.</summary>
    public static float Sqrt(float number)
    {
        if (number == 0) return 0;
        var y = BitConverter.Int32BitsToSingle(0x5F375A86 - (BitConverter.SingleToInt32Bits(number) >> 1));
        y *= 1.5f - 0.5f * number * y * y;
        return y * number;
    }

    /// <summary>The fully saturated, full-value colour of the hue; a negative hue counts as its size.</summary>
    public static Color Hue2RGB(int hue, float alpha)
    {
        var h = Math.Abs(hue) % 360;
        var s = h / 60;
        var f = (h - 60 * s) / 60f;
        var c = 1 - f;
        return s switch
        {
            0 => new Color(1, f, 0, alpha),
            1 => new Color(c, 1, 0, alpha),
            2 => new Color(0, 1, f, alpha),
            3 => new Color(0, c, 1, alpha),
            4 => new Color(f, 0, 1, alpha),
            _ => new Color(1, 0, c, alpha)
        };
    }

    public static float RGB2Hue(Color color)
    {
        var max = MathF.Max(color.r, MathF.Max(color.g, color.b));
        var min = MathF.Min(color.r, MathF.Min(color.g, color.b));
        var diff = max - min;
        if (max == color.r)
            return color.g >= color.b ? (diff == 0 ? 0 : 60 * (color.g - color.b) / diff) : 60 * (color.g - color.b) / diff + 360;
        if (max == color.g) return 60 * (color.b - color.r) / diff + 120;
        return 60 * (color.r - color.g) / diff + 240;
    }
}
