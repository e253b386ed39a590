namespace Vorpuffs.Engine;

/// <summary>Loads and unloads scenes by index or name, blocking, in the background, or added to what is there.</summary>
public sealed class SceneManager
{
    readonly Runtime runtime;
    readonly IReadOnlyList<SceneDefinition?> definitions;
    readonly List<Scene> loaded = [];
    readonly List<SceneLoad> requests = [];
    readonly List<Scene> unloadRequests = [];
    readonly List<SceneUnload> unloads = [];
    readonly HashSet<SceneLoad> asyncLoads = [];

    internal SceneManager(Runtime runtime, IReadOnlyList<SceneDefinition?> definitions)
    {
        this.runtime = runtime;
        this.definitions = definitions;
        Kept = new Scene(runtime, "Kept", -1) { Loaded = true };
    }

    /// <summary>Objects moved here with <see cref="Keep"/> outlive scene loads.</summary>
    public Scene Kept { get; }

    /// <summary>The scene that was loaded last without adding, where new objects go.</summary>
    public Scene Active { get; private set; } = null!;

    public IReadOnlyList<Scene> Loaded => loaded;
    public int Count => definitions.Count;

    public event Action<Scene>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    /// <summary>The scene's name; empty for a build index that holds no scene yet.</summary>
    public string NameOf(int index) => definitions[index]?.Name ?? "";

    public int IndexOf(string name)
    {
        for (var i = 0; i < definitions.Count; i++)
            if (string.Equals(definitions[i]?.Name, name, StringComparison.OrdinalIgnoreCase)) return i;
        return -1;
    }

    /// <summary>Replaces the loaded scenes at the end of this frame.</summary>
    public void Load(string name) => Request(Find(name), additive: false);

    public void Load(int index) => Request(Find(index), additive: false);
    public void LoadAdditive(string name) => Request(Find(name), additive: true);

    public SceneLoad LoadAsync(string name, bool additive = false) => RequestAsync(Find(name), additive);
    public SceneLoad LoadAsync(int index, bool additive = false) => RequestAsync(Find(index), additive);

    public void Unload(Scene scene)
    {
        if (!unloadRequests.Contains(scene)) unloadRequests.Add(scene);
    }

    /// <summary>Unloads the loaded scene of that name at the end of this frame. The answer is done once it has gone, or
    /// in the next frame when no scene of that name is loaded (it may have gone with a load that replaced it).</summary>
    public SceneUnload UnloadAsync(string name)
    {
        if (LoadedNamed(name) is { } scene) Unload(scene);
        var unload = new SceneUnload();
        unloads.Add(unload);
        return unload;
    }

    /// <summary>The loaded scene of that name, or nothing.</summary>
    public Scene? LoadedNamed(string name) => loaded.FirstOrDefault(s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Moves a root object to the kept scene so it survives loads.</summary>
    public void Keep(SceneObject obj)
    {
        var root = obj;
        while (root.Transform.Parent is { } p) root = p.Object;
        if (root.Scene != Kept) Kept.Add(root);
    }

    public IEnumerable<Scene> AllWithKept()
    {
        foreach (var s in loaded) yield return s;
        yield return Kept;
    }

    SceneDefinition? Find(string name)
    {
        var i = IndexOf(name);
        if (i < 0) Log.Error($"There is no scene named '{name}'");
        return i < 0 ? null : definitions[i];
    }

    SceneDefinition? Find(int index)
    {
        if (index >= 0 && index < definitions.Count && definitions[index] is { } definition) return definition;
        Log.Error($"There is no scene with index {index}");
        return null;
    }

    void Request(SceneDefinition? definition, bool additive)
    {
        if (definition is null) return;
        var load = new SceneLoad(definition, additive);
        requests.Add(load);
    }

    SceneLoad RequestAsync(SceneDefinition? definition, bool additive)
    {
        if (definition is null) return new SceneLoad(new SceneDefinition("", _ => { }), additive) { IsDone = true };
        var load = new SceneLoad(definition, additive) { Progress = 0 };
        // A background load builds at the end of this frame, so its caller sees it in progress first.
        requests.Add(load);
        asyncLoads.Add(load);
        return load;
    }

    /// <summary>Blocking load used at boot.</summary>
    internal void LoadNow(string name, bool additive)
    {
        if (Find(name) is { } def) Activate(Stage(def), additive);
    }

    internal void EndOfFrame()
    {
        foreach (var s in unloadRequests) UnloadNow(s);
        unloadRequests.Clear();
        foreach (var u in unloads) u.IsDone = true;
        unloads.Clear();
        for (var i = 0; i < requests.Count; i++)
        {
            var load = requests[i];
            if (asyncLoads.Contains(load) && load.Staged is null)
            {
                load.Staged = Stage(load.Definition);
                load.Progress = 0.9f;
                continue;
            }
            if (!load.AllowActivation) continue;
            var scene = load.Staged ?? Stage(load.Definition);
            load.Staged = scene;
            requests.RemoveAt(i--);
            asyncLoads.Remove(load);
            Activate(scene, load.Additive);
            load.Finish();
        }
    }

    Scene Stage(SceneDefinition def)
    {
        var scene = new Scene(runtime, def.Name, IndexOf(def.Name));
        try
        {
            def.Build(scene);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"building scene {def.Name}");
        }
        return scene;
    }

    void Activate(Scene scene, bool additive)
    {
        if (!additive)
            foreach (var old in loaded.ToArray()) UnloadNow(old);
        loaded.Add(scene);
        if (!additive || Active is null) Active = scene;
        scene.Loaded = true;
        foreach (var root in scene.Roots.ToArray()) runtime.Lifecycle.LiveChanged(root, wasLive: false);
        SceneLoaded?.Invoke(scene);
    }

    void UnloadNow(Scene scene)
    {
        if (!loaded.Remove(scene)) return;
        foreach (var root in scene.Roots.ToArray()) runtime.Lifecycle.DestroyNow(root);
        scene.Loaded = false;
        runtime.NotifySceneUnloaded(scene);
        SceneUnloaded?.Invoke(scene);
        if (Active == scene) Active = loaded.Count > 0 ? loaded[^1] : null!;
    }

    internal void DestroyEverything()
    {
        foreach (var s in loaded.ToArray()) UnloadNow(s);
        foreach (var root in Kept.Roots.ToArray()) runtime.Lifecycle.DestroyNow(root);
    }
}
