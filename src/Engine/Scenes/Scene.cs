namespace Vorpuffs.Engine;

/// <summary>A loaded scene: its root objects. The kept scene holds objects that outlive scene loads.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(Runtime runtime, string name, int buildIndex)
    {
        Runtime = runtime;
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }
    public int BuildIndex { get; }
    public bool Loaded { get; internal set; }
    public IReadOnlyList<SceneObject> Roots => roots;
    internal Runtime Runtime { get; }

    /// <summary>Puts a built object into the scene at its root; a loaded scene wakes it inside this call.</summary>
    public SceneObject Add(SceneObject obj)
    {
        if (obj.Transform.Parent is not null) obj.Transform.SetParent(null);
        if (obj.Scene == this) return obj;
        var wasLive = obj.IsLive;
        obj.Scene?.RemoveRoot(obj);
        obj.SetScene(this);
        roots.Add(obj);
        Runtime.Lifecycle.LiveChanged(obj, wasLive);
        return obj;
    }

    /// <summary>Every object of the scene with the name, searched from the roots, breadth first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var r in roots)
            if (r.Name == name) return r;
        foreach (var r in roots)
            if (r.Transform.FindDeep(name) is { } t) return t.Object;
        return null;
    }

    internal void AddRoot(SceneObject obj)
    {
        obj.SetScene(this);
        roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);
    internal int IndexOfRoot(SceneObject obj) => roots.IndexOf(obj);

    public override string ToString() => Name;
}
