using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>A small machine of named states that its owner steps by calling <see cref="Update"/> each frame, with
/// named parameters of a few plain types beside it.</summary>
public sealed class LiteSM
{
    /// <summary>The name that stands for no state.</summary>
    public const string NoState = "None";

    readonly Dictionary<string, LiteState> states = [];
    readonly Dictionary<string, int> ints = [];
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, long> longs = [];
    readonly Dictionary<string, bool> bools = [];
    readonly Dictionary<string, string> texts = [];
    readonly Dictionary<string, Vec3> vectors = [];
    readonly Dictionary<string, SceneObject> objects = [];
    string? requested;

    public LiteState? CurrentState { get; private set; }

    /// <summary>While set, requests for another state are ignored.</summary>
    public bool StateLocked { get; set; }

    /// <summary>Asks for a state change, made by the next <see cref="Update"/>. Naming the current state withdraws the
    /// request; naming "None" leaves the current state at once.</summary>
    public string? NextState
    {
        get => requested;
        set
        {
            if (StateLocked) return;
            if (value == NoState)
            {
                requested = null;
                var leaving = CurrentState;
                CurrentState = null;
                leaving?.OnNotifyExit();
                return;
            }
            requested = value == CurrentState?.Name ? null : value;
        }
    }

    /// <summary>Files the state under the name; a name already filed fails.</summary>
    public LiteState Add(string name, LiteState state)
    {
        state.Name = name;
        state.Performer = this;
        states.Add(name, state);
        return state;
    }

    public LiteState Add(string name, Action<LiteState>? onEnter, Action<LiteState>? onUpdate, Action<LiteState>? onExit) =>
        Add(name, new LiteState { OnEnter = onEnter, OnUpdate = onUpdate, OnExit = onExit });

    public LiteState? GetState(string name) => states.GetValueOrDefault(name);

    public void Update(float deltaTime)
    {
        if (requested is { } name)
        {
            requested = null;
            if (!states.TryGetValue(name, out var target)) return;
            target.LastState = CurrentState?.Name ?? NoState;
            target.TickTime = 0;
            var leaving = CurrentState;
            CurrentState = target;
            leaving?.OnNotifyExit();
            target.OnNotifyEnter();
            return;
        }
        if (CurrentState is not { } current) return;
        current.TickTime += deltaTime;
        current.OnNotifyUpdate();
    }

    /// <summary>Forgets every state and the current one.</summary>
    public void Clear()
    {
        states.Clear();
        CurrentState = null;
        requested = null;
    }

    public int SetInt(string name, int value) => ints[name] = value;
    public float SetFloat(string name, float value) => floats[name] = value;
    public long SetLong(string name, long value) => longs[name] = value;
    public bool SetBool(string name, bool value) => bools[name] = value;
    public string SetString(string name, string value) => texts[name] = value;
    public Vec3 SetVector3(string name, Vec3 value) => vectors[name] = value;
    public SceneObject SetGameObject(string name, SceneObject value) => objects[name] = value;

    public int GetInt(string name, int fallback = 0) => ints.GetValueOrDefault(name, fallback);
    public float GetFloat(string name, float fallback = 0) => floats.GetValueOrDefault(name, fallback);
    public long GetLong(string name, long fallback = 0) => longs.GetValueOrDefault(name, fallback);
    public bool GetBool(string name, bool fallback = false) => bools.GetValueOrDefault(name, fallback);
    public string? GetString(string name, string? fallback = null) => texts.GetValueOrDefault(name) ?? fallback;
    public Vec3 GetVector3(string name) => GetVector3(name, Vec3.Zero);
    public Vec3 GetVector3(string name, Vec3 fallback) => vectors.GetValueOrDefault(name, fallback);
    public SceneObject? GetGameObject(string name, SceneObject? fallback = null) => objects.GetValueOrDefault(name) ?? fallback;
}
