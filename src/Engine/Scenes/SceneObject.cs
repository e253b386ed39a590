namespace Vorpuffs.Engine;

/// <summary>A thing in a scene: a name, a transform, components and children. Built detached, it wakes when it joins a
/// live scene.</summary>
public sealed class SceneObject : EngineObject
{
    readonly List<Component> components = [];
    bool activeSelf = true;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>Render and physics layer, 0 to 31; cameras and queries filter by it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public Scene? Scene { get; private set; }
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeSelf && (Transform.Parent?.Object.ActiveInHierarchy ?? true);

    /// <summary>In a loaded scene, active, and not destroyed: its components receive steps.</summary>
    internal bool IsLive => Scene is { Loaded: true } && ActiveInHierarchy && !destroyed;

    internal Runtime? Runtime => Scene?.Runtime;

    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null) throw new InvalidOperationException("a component belongs to one object");
        component.Object = this;
        components.Add(component);
        if (IsLive) Runtime!.Lifecycle.Activate(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component is not null;
    }

    public List<T> GetAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        return list;
    }

    /// <summary>The component on this object or the nearest ancestor.</summary>
    public T? GetInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.Object.Get<T>() is { } found) return found;
        return null;
    }

    /// <summary>The first component on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (Get<T>() is { } own) return own;
        foreach (var c in Transform.Children)
            if (c.Object.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;

        static void Collect(SceneObject o, List<T> list, bool includeInactive)
        {
            if (!includeInactive && !o.ActiveInHierarchy) return;
            foreach (var c in o.components)
                if (c is T t && !c.destroyed) list.Add(t);
            foreach (var child in o.Transform.Children) Collect(child.Object, list, includeInactive);
        }
    }

    /// <summary>Turns the object on or off. Turning on wakes and enables inside this call; turning off disables at
    /// once and ends its routines.</summary>
    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        var wasLive = IsLive;
        activeSelf = active;
        Runtime?.Lifecycle.LiveChanged(this, wasLive);
    }

    /// <summary>Calls the method of that name on every component that has one, as host messages and animation
    /// events do. Returns whether anything answered.</summary>
    public bool SendMessage(string method, object? argument = null) => Messages.Send(this, method, argument);

    /// <summary>Sends the message to this object and everything below it.</summary>
    public void BroadcastMessage(string method, object? argument = null)
    {
        SendMessage(method, argument);
        foreach (var c in Transform.Children.ToArray()) c.Object.BroadcastMessage(method, argument);
    }

    public bool CompareTag(string tag) => Tag == tag;

    internal void RemoveComponent(Component c) => components.Remove(c);

    internal void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var c in Transform.Children) c.Object.SetScene(scene);
    }

    internal void AfterMove(bool wasLive) => (Scene?.Runtime ?? Runtime)?.Lifecycle.LiveChanged(this, wasLive);

    public override string ToString() => Name;
}
