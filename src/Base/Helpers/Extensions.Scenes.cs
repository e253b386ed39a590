using Vorpuffs.Engine;

namespace NUVAK;

// Paths through the scene tree, components and screen rectangles.
public static partial class Extensions
{
    /// <summary>"Room/Shelf/Cup": the names from the root down, without a leading "/".</summary>
    public static string GetHierarchyPath(this SceneObject obj) => GetHierarchyPath(obj.Transform)[1..];

    /// <summary>"/Room/Shelf/Cup": the same path with a leading "/".</summary>
    public static string GetHierarchyPath(this Transform transform)
    {
        var names = new Stack<string>();
        for (var t = transform; t is not null; t = t.Parent) names.Push(t.Name);
        return "/" + string.Join("/", names);
    }

    /// <summary>Follows a path of names from a root object of the active scene; nothing at the first name not found.
    /// A leading "/" finds nothing, as no root is nameless.</summary>
    public static Transform? FindByHierarchyPath(string path)
    {
        if (path.IsEmpty()) return null;
        var parts = path.Split('/');
        var root = Runtime.Current.Scenes.Active.Roots.FirstOrDefault(r => r.Name == parts[0]);
        if (root is null) return null;
        return parts.Length == 1 ? root.Transform : root.Transform.Find(string.Join("/", parts[1..]));
    }

    /// <summary>The T on the component's object, added there when it has none.</summary>
    public static T GetOrAddComponent<T>(this Component script) where T : Component, new() => script.Get<T>() ?? script.Add<T>();

    /// <summary>The overlap of two rectangles; for rectangles that do not meet, the width or height comes out
    /// negative rather than empty.</summary>
    public static Rect IntersectionWith(this Rect rect, Rect other)
    {
        var minX = Math.Max(rect.x, other.x);
        var minY = Math.Max(rect.y, other.y);
        return new Rect(minX, minY, Math.Min(rect.xMax, other.xMax) - minX, Math.Min(rect.yMax, other.yMax) - minY);
    }
}
