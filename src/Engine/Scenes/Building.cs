namespace Vorpuffs.Engine;

/// <summary>Words for building trees of objects in code so that content reads as a picture of what it builds:
/// <c>Node("Horse", new SpriteRenderer { ... }, Node("Seat").At(0, 1.1f).As(out var seat))</c>.</summary>
public static class Building
{
    /// <summary>An object with the given parts: components are added, objects become children, in order.</summary>
    public static SceneObject Node(string name, params object?[] parts)
    {
        var obj = new SceneObject(name);
        foreach (var part in parts)
            switch (part)
            {
                case null: break;
                case Component c: obj.Add(c); break;
                case SceneObject child: child.Transform.SetParent(obj.Transform); break;
                case IEnumerable<SceneObject> children:
                    foreach (var child in children) child.Transform.SetParent(obj.Transform);
                    break;
                default: throw new ArgumentException($"'{part}' cannot be part of {name}");
            }
        return obj;
    }

    public static SceneObject At(this SceneObject obj, float x, float y, float z = 0)
    {
        obj.Transform.LocalPosition = new Vec3(x, y, z);
        return obj;
    }

    public static SceneObject At(this SceneObject obj, Vec3 position)
    {
        obj.Transform.LocalPosition = position;
        return obj;
    }

    public static SceneObject Scaled(this SceneObject obj, float scale)
    {
        obj.Transform.LocalScale = new Vec3(scale, scale, scale);
        return obj;
    }

    public static SceneObject Stretched(this SceneObject obj, float x, float y)
    {
        obj.Transform.LocalScale = new Vec3(x, y, 1);
        return obj;
    }

    public static SceneObject Turned(this SceneObject obj, float zDegrees)
    {
        obj.Transform.LocalAngle = zDegrees;
        return obj;
    }

    /// <summary>Turns the object about the x axis, as for a floor that slopes away from the camera.</summary>
    public static SceneObject Tilted(this SceneObject obj, float xDegrees)
    {
        obj.Transform.LocalRotation = Quat.Euler(xDegrees, 0, 0);
        return obj;
    }

    public static SceneObject OnLayer(this SceneObject obj, int layer)
    {
        obj.Layer = layer;
        return obj;
    }

    public static SceneObject Tagged(this SceneObject obj, string tag)
    {
        obj.Tag = tag;
        return obj;
    }

    public static SceneObject Inactive(this SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    /// <summary>Adds a component after the fact, for components that need the object's parts.</summary>
    public static SceneObject With(this SceneObject obj, Component component)
    {
        obj.Add(component);
        return obj;
    }

    /// <summary>Names the object for later use in the same builder.</summary>
    public static SceneObject As(this SceneObject obj, out SceneObject named)
    {
        named = obj;
        return obj;
    }

    /// <summary>A sprite from the packaged art, by path without "art/".</summary>
    public static SpriteRenderer Sprite(string art, string layer = "Default", int order = 0) =>
        new() { Sprite = Resources.Load<Sprite>("art/" + art) ?? throw new ArgumentException($"there is no art '{art}'"), SortingLayer = layer, Order = order };
}
