namespace Vorpuffs.Engine;

/// <summary>A named builder of a ready-made tree of objects: a pet, a toy, a popup.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;
    public SceneObject Build() => build();
    public override string ToString() => Name;
}

/// <summary>Making, keeping, finding and destroying scene objects in the running game.</summary>
public static class Objects
{
    static Runtime Rt => Runtime.Current;

    /// <summary>Builds the template into the active scene (or under a parent); it wakes inside this call.</summary>
    public static SceneObject Spawn(Template template, Transform? parent = null) => Spawn(template.Build(), parent);

    public static SceneObject Spawn(Template template, Vec3 position, Transform? parent = null)
    {
        var obj = template.Build();
        obj.Transform.LocalPosition = position;
        return Spawn(obj, parent);
    }

    /// <summary>Puts a built object into play.</summary>
    public static SceneObject Spawn(SceneObject obj, Transform? parent = null)
    {
        if (parent is not null) obj.Transform.SetParent(parent);
        else Rt.Scenes.Active.Add(obj);
        return obj;
    }

    /// <summary>Destroys at the end of this frame, or after a delay. Until then it still answers as alive.</summary>
    public static void Destroy(EngineObject? target, float delay = 0)
    {
        if (target is null || target.destroyed) return;
        Rt.Lifecycle.Destroy(target, delay);
    }

    public static void Keep(SceneObject obj) => Rt.Scenes.Keep(obj);

    /// <summary>The first object by name in the loaded and kept scenes.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var s in Rt.Scenes.AllWithKept())
            if (s.Find(name) is { } found) return found;
        return null;
    }

    /// <summary>The first active object with the tag in the loaded and kept scenes, depth first from the roots.</summary>
    public static SceneObject? FindWithTag(string tag)
    {
        foreach (var s in Rt.Scenes.AllWithKept())
            foreach (var root in s.Roots)
                if (WithTag(root, tag) is { } found) return found;
        return null;
    }

    static SceneObject? WithTag(SceneObject obj, string tag)
    {
        if (!obj.ActiveInHierarchy) return null;
        if (obj.Tag == tag) return obj;
        for (var i = 0; i < obj.Transform.ChildCount; i++)
            if (WithTag(obj.Transform.GetChild(i).Object, tag) is { } found) return found;
        return null;
    }

    /// <summary>Every live component of that type in the loaded and kept scenes.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var s in Rt.Scenes.AllWithKept())
            foreach (var root in s.Roots)
                list.AddRange(root.GetAllInChildren<T>());
        return list;
    }

    public static T? FindFirst<T>() where T : class
    {
        foreach (var s in Rt.Scenes.AllWithKept())
            foreach (var root in s.Roots)
                if (root.GetInChildren<T>() is { } found) return found;
        return null;
    }
}
