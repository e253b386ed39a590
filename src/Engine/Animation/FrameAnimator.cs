namespace Vorpuffs.Engine;

/// <summary>Plays one of its named states at a time. Each state's clip moves transforms of the object and its children
/// and sends messages to the object at its event times.</summary>
public sealed class FrameAnimator : Component, IAnimated
{
    readonly Dictionary<string, FrameClip> states = [];
    readonly Dictionary<string, Transform?> targets = [];
    FrameClip? clip;
    float time;
    bool stepped;

    /// <summary>Played when the animator starts, unless something was played before.</summary>
    public string? DefaultState { get; init; }

    public float Speed { get; set; } = 1;

    public string? CurrentState { get; private set; }

    /// <summary>Seconds into the current state.</summary>
    public float StateTime => time;

    /// <summary>Rounds of the current state played: 0.5 halfway through the first, 1 or more once a clip that stops has
    /// ended or a loop has gone round.</summary>
    public float NormalizedTime => clip is null ? 0 : clip.Duration > 0 ? time / clip.Duration : 1;

    public FrameAnimator State(string name, FrameClip stateClip)
    {
        states[name] = stateClip;
        return this;
    }

    public bool IsInState(string name) => CurrentState == name;

    /// <summary>Moves to the state and poses its first frame. Asking for the state already playing changes nothing
    /// unless <paramref name="restart"/> is set.</summary>
    public void Play(string state, bool restart = false)
    {
        if (!states.TryGetValue(state, out var next)) throw new ArgumentException($"'{Name}' has no animator state '{state}'");
        if (state == CurrentState && !restart) return;
        CurrentState = state;
        clip = next;
        time = 0;
        stepped = false;
        Pose();
    }

    protected override void OnEnabled() => Runtime.Current.Service<AnimationSteps>().Add(this);
    protected override void OnDisabled() => Runtime.Current.Service<AnimationSteps>().Remove(this);

    protected override void OnStart()
    {
        if (CurrentState is null && DefaultState is not null) Play(DefaultState);
    }

    void IAnimated.Step(float delta)
    {
        if (clip is not { } playing) return;
        var before = time;
        time += delta * Speed;
        Pose();
        var first = !stepped;
        stepped = true;
        var d = playing.Duration;
        var looping = playing.Loop && d > 0;
        var lastRound = looping ? (int)MathF.Floor(time / d) : 0;
        for (var round = looping ? (int)MathF.Floor(before / d) : 0; round <= lastRound; round++)
            for (var i = 0; i < playing.Events.Count; i++)
            {
                var (at, message, argument) = playing.Events[i];
                if (looping && at >= d) continue;
                at += round * d;
                if (!(at > before || (first && at >= before)) || at > time) continue;
                Object.SendMessage(message, argument);
                // A listener that changed state has started the new one; the rest of this clip is not heard.
                if (clip != playing || !Object.IsLive) return;
            }
    }

    void Pose()
    {
        if (clip is null) return;
        var d = clip.Duration;
        var at = clip.Loop && d > 0 ? time % d : MathF.Min(time, d);
        foreach (var (path, property, curve) in clip.Curves)
        {
            if (Target(path) is not { } t) continue;
            var v = curve.Evaluate(at);
            switch (property)
            {
                case FrameProperty.X:
                    t.LocalPosition = new Vec3(v, t.LocalPosition.y, t.LocalPosition.z);
                    break;
                case FrameProperty.Y:
                    t.LocalPosition = new Vec3(t.LocalPosition.x, v, t.LocalPosition.z);
                    break;
                case FrameProperty.ScaleX:
                    t.LocalScale = new Vec3(v, t.LocalScale.y, t.LocalScale.z);
                    break;
                case FrameProperty.ScaleY:
                    t.LocalScale = new Vec3(t.LocalScale.x, v, t.LocalScale.z);
                    break;
                case FrameProperty.Angle:
                    t.LocalAngle = v;
                    break;
            }
        }
    }

    Transform? Target(string path)
    {
        if (path.Length == 0) return Transform;
        if (targets.TryGetValue(path, out var t) && (t is null || t.Object.Alive())) return t;
        t = Transform.Find(path);
        if (t is null) Log.Warning($"'{Name}' animates '{path}', which it does not have");
        targets[path] = t;
        return t;
    }
}
