/*
 * Watches the first touch of each frame and steps through a configured list of screen spots, one
 * step for each tap that lands near the expected spot. Progress lives in currentInx, which Check
 * and Passed change and OnFrame tests; a wrong tap sends it back to the start. Once the last spot
 * is passed, the next frame flips the state, rewinds and raises the event.
 */
using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>An invisible switch for developers: tapping a sequence of screen corners and edge middles in order flips
/// its state and tells its owner. Nothing is drawn and nothing is stored.</summary>
public sealed class RuntimeDebug : Component
{
    /// <summary>The radius of each spot, as a share of the screen's width.</summary>
    public float areaRatio = 0.2f;

    public CommandPosEnum[]? CommandPositions;
    public event Action<bool>? OnEnableStateChanged;
    /// <summary>
    /// Index of the spot expected next. The last right tap takes it to the sequence length, where
    /// it stays until the following frame.
    /// </summary>
    public int currentInx;
    public bool IsSomethingEnabled;

    public static RuntimeDebug CreateRuntimeCommand(string cmdName, CommandPosEnum[] cmds, Action<bool>? onEnableStateChanged)
    {
        var host = new SceneObject(cmdName);
        var debug = new RuntimeDebug { CommandPositions = cmds };
        host.Add(debug);
        debug.OnEnableStateChanged += onEnableStateChanged;
        Objects.Spawn(host);
        return debug;
    }

    /// <summary>Adds one more listener.</summary>
    public void SetOnEnableStateChangedCallback(Action<bool> callback) => OnEnableStateChanged += callback;

    int areaInPixel => (int)(areaRatio * Screen.Width);
    static ScreenInfo Screen => Runtime.Current.Screen;

    protected override void OnStart() => Objects.Keep(Object);

    protected override void OnFrame()
    {
        if (CommandPositions is not { Length: > 0 } sequence) return;
        // Must come before the touch check, which indexes the sequence with currentInx.
        if (currentInx >= sequence.Length)
        {
            IsSomethingEnabled = !IsSomethingEnabled;
            currentInx = 0;
            OnEnableStateChanged?.Invoke(IsSomethingEnabled);
            Log.Warning("Succeed: " + Object.Name + "enabled " + (IsSomethingEnabled ? "True" : "False"));
        }
        var touches = Runtime.Current.Input.Touches;
        if (touches.Count > 0 && touches[0].phase == TouchPhase.Began) Check(sequence, touches[0].position);
    }

    void Check(CommandPosEnum[] sequence, Vec2 tap)
    {
        if (Hits(tap, sequence[currentInx]))
        {
            Passed(sequence[currentInx]);
            return;
        }
        if (currentInx >= 2) Log.Info("failed: " + sequence[currentInx] + "    <----" + currentInx);
        currentInx = 0;
        // The failed tap may itself open the sequence: with LeftTop, Top, Right expected, tapping
        // LeftTop twice leaves progress at 1, not 0.
        if (Hits(tap, sequence[0])) Passed(sequence[0]);
    }

    void Passed(CommandPosEnum position)
    {
        Log.Info("Passed: " + Object.Name + "     " + position + "    <----" + currentInx);
        currentInx++;
    }

    /// <summary>
    /// Spots can overlap: at 1600 by 900 the radius is 320 while LeftTop and Left lie 450 apart, so
    /// one tap may suit either.
    /// </summary>
    bool Hits(Vec2 tap, CommandPosEnum position) =>
        Spot(position) is { } spot && (tap - spot).Length <= areaInPixel;

    /// <summary>
    /// y runs from 0 at the bottom up to the height. An unlisted value gives null, which no tap
    /// hits.
    /// </summary>
    static Vec2? Spot(CommandPosEnum position)
    {
        float w = Screen.Width, h = Screen.Height;
        return position switch
        {
            CommandPosEnum.LeftTop => new Vec2(0, h),
            CommandPosEnum.Top => new Vec2(w / 2, h),
            CommandPosEnum.RightTop => new Vec2(w, h),
            CommandPosEnum.Right => new Vec2(w, h / 2),
            CommandPosEnum.RightBottom => new Vec2(w, 0),
            CommandPosEnum.Bottom => new Vec2(w / 2, 0),
            CommandPosEnum.LeftBottom => new Vec2(0, 0),
            CommandPosEnum.Left => new Vec2(0, h / 2),
            _ => null
        };
    }
}
