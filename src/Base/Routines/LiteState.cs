namespace NUVAK;

/// <summary>One named state of a <see cref="LiteSM"/>, with the handlers it calls on entry, on each update and on
/// exit.</summary>
public class LiteState
{
    public string Name { get; internal set; } = "";

    /// <summary>The state the machine was in before this one, or "None".</summary>
    public string LastState { get; internal set; } = LiteSM.NoState;

    /// <summary>Seconds spent in this state since it was entered.</summary>
    public float TickTime { get; internal set; }

    /// <summary>Updates since it was entered.</summary>
    public int LoopTimes { get; protected set; }

    public LiteSM? Performer { get; internal set; }
    public Action<LiteState>? OnEnter { get; set; }
    public Action<LiteState>? OnUpdate { get; set; }
    public Action<LiteState>? OnExit { get; set; }

    public virtual void OnNotifyUpdate()
    {
        LoopTimes++;
        OnUpdate?.Invoke(this);
    }

    public virtual void OnNotifyEnter()
    {
        LoopTimes = 0;
        OnEnter?.Invoke(this);
    }

    public virtual void OnNotifyExit() => OnExit?.Invoke(this);
}
