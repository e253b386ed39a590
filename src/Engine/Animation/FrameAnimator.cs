namespace Vorpuffs.Engine;

/// <summary>Plays one of its named states at a time. Each state's clip moves transforms of the object and its children
/// and sends messages to the object at its event times. A state can lead on to another as one of its rounds ends,
/// always or only while an integer parameter holds a value, so game code steers the animation by setting parameters.</summary>
public sealed class FrameAnimator : Component, IAnimated
{
    readonly Dictionary<string, FrameClip> states = [];
    readonly Dictionary<string, Transform?> targets = [];
    readonly Dictionary<string, int> integers = [];
    readonly List<(string from, string to, string? parameter, int value)> transitions = [];
    readonly Dictionary<(string path, FrameProperty property), float> blendFrom = [];
    FrameClip? clip;
    float time;
    float blendAge;
    bool stepped;

    /// <summary>Played when the animator starts, unless something was played before.</summary>
    public string? DefaultState { get; init; }

    /// <summary>Seconds over which a new state takes over from wherever the previous one left the transforms it moves,
    /// so a state started midway through another does not jump.</summary>
    public float BlendTime { get; init; }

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

    /// <summary>As a round of <paramref name="from"/> ends (a loop going round, a clip reaching its end) the animator
    /// moves on to <paramref name="to"/>: always, or, with a parameter, only while it holds the value. The first
    /// transition added that applies is taken.</summary>
    public FrameAnimator Transition(string from, string to, string? parameter = null, int value = 0)
    {
        transitions.Add((from, to, parameter, value));
        return this;
    }

    public void SetInteger(string name, int value) => integers[name] = value;

    /// <summary>The parameter's value; 0 for one never set.</summary>
    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    public bool IsInState(string name) => CurrentState == name;

    /// <summary>Moves to the state and poses its first frame. Asking for the state already playing changes nothing
    /// unless <paramref name="restart"/> is set.</summary>
    public void Play(string state, bool restart = false)
    {
        if (!states.TryGetValue(state, out var next)) throw new ArgumentException($"'{Name}' has no animator state '{state}'");
        if (state == CurrentState && !restart) return;
        blendFrom.Clear();
        if (BlendTime > 0 && clip is not null)
            foreach (var (path, property, _) in next.Curves)
                if (Target(path) is { } t) blendFrom[(path, property)] = Read(t, property);
        CurrentState = state;
        clip = next;
        time = 0;
        blendAge = 0;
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
        var left = delta * Speed;
        // Each pass plays up to the end of a round that leads on, then the next state with the time left over.
        for (var pass = 0; pass <= states.Count && clip is { } playing; pass++)
        {
            var before = time;
            var roundEnd = RoundEndAfter(playing, before);
            var next = roundEnd <= before + left ? Next() : null;
            var until = next is null ? before + left : roundEnd;
            time = until;
            blendAge += until - before;
            Pose();
            var first = !stepped;
            stepped = true;
            if (!Raise(playing, before, until, first, leavingAtEnd: next is not null) || next is null) return;
            left = before + left - roundEnd;
            Play(next, restart: true);
        }
    }

    /// <summary>When the round running at <paramref name="at"/> ends; never, for a clip that stops and has ended.</summary>
    static float RoundEndAfter(FrameClip playing, float at)
    {
        var d = playing.Duration;
        if (playing.Loop && d > 0) return (MathF.Floor(at / d) + 1) * d;
        return at < d || (at == 0 && d == 0) ? d : float.PositiveInfinity;
    }

    string? Next()
    {
        foreach (var (from, to, parameter, value) in transitions)
            if (from == CurrentState && (parameter is null || GetInteger(parameter) == value)) return to;
        return null;
    }

    /// <summary>Sends the clip's messages passed between the two times; false when a listener started another state or
    /// took the object away. A loop that is leaving does not start the round it would have begun.</summary>
    bool Raise(FrameClip playing, float before, float until, bool first, bool leavingAtEnd)
    {
        var d = playing.Duration;
        var looping = playing.Loop && d > 0;
        var lastRound = looping ? (int)MathF.Floor(until / d) : 0;
        for (var round = looping ? (int)MathF.Floor(before / d) : 0; round <= lastRound; round++)
            for (var i = 0; i < playing.Events.Count; i++)
            {
                var (at, message, argument) = playing.Events[i];
                if (looping && at >= d) continue;
                at += round * d;
                if (!(at > before || (first && at >= before)) || at > until || (leavingAtEnd && looping && at >= until)) continue;
                Object.SendMessage(message, argument);
                // A listener that changed state has started the new one; the rest of this clip is not heard.
                if (clip != playing || !Object.IsLive) return false;
            }
        return true;
    }

    void Pose()
    {
        if (clip is null) return;
        var d = clip.Duration;
        var at = clip.Loop && d > 0 ? time % d : MathF.Min(time, d);
        var blend = blendFrom.Count > 0 && blendAge < BlendTime ? Maths.SmoothStep(0, 1, blendAge / BlendTime) : 1;
        foreach (var (path, property, curve) in clip.Curves)
        {
            if (Target(path) is not { } t) continue;
            var v = curve.Evaluate(at);
            if (blend < 1 && blendFrom.TryGetValue((path, property), out var from))
                v = property == FrameProperty.Angle ? from + Maths.DeltaAngle(from, v) * blend : Maths.Lerp(from, v, blend);
            Write(t, property, v);
        }
    }

    static float Read(Transform t, FrameProperty property) => property switch
    {
        FrameProperty.X => t.LocalPosition.x,
        FrameProperty.Y => t.LocalPosition.y,
        FrameProperty.ScaleX => t.LocalScale.x,
        FrameProperty.ScaleY => t.LocalScale.y,
        _ => t.LocalAngle
    };

    static void Write(Transform t, FrameProperty property, float v)
    {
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
