using Vorpuffs.Engine;

namespace Vorpuffs.Game.Hints;

/// <summary>The room's referee of hints: one plays at a time, only while its egg or box is in view, and hints of one
/// kind take turns instead of firing together.</summary>
public sealed class HintManager : Component
{
    static readonly GameStatic<HintManager> instance = new();

    readonly List<Hint> eggHints = [];
    readonly List<Hint> giftHints = [];
    float showTimer;

    public static HintManager? Instance => instance.Value;

    public HintManState State { get; private set; }

    /// <summary>Seconds one granted hint keeps the others quiet.</summary>
    public float ShowTime { get; set; } = 4;

    public IReadOnlyList<Hint> EggHints => eggHints;
    public IReadOnlyList<Hint> GiftHints => giftHints;

    protected override void OnWake()
    {
        instance.Value = this;
        State = HintManState.None;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this) instance.Value = null;
    }

    protected override void OnFrame()
    {
        if (State != HintManState.Show) return;
        showTimer += Time.Delta;
        if (showTimer < ShowTime) return;
        showTimer = 0;
        State = HintManState.None;
    }

    public static void ManageHint(Hint hint)
    {
        var list = Instance?.ListOf(hint.Type);
        if (list is not null && !list.Contains(hint)) list.Add(hint);
    }

    public static void RemoveHint(Hint hint) => Instance?.ListOf(hint.Type)?.Remove(hint);

    /// <summary>Grants the turn, and starts the quiet time, unless a hint is playing or this one's object is out of view.</summary>
    public static bool CanShowHint(Hint hint)
    {
        if (Instance is not { } manager || manager.State == HintManState.Show) return false;
        var target = hint.Transform.Parent ?? hint.Transform;
        if (!World.ObjIsInCameraArea(target.Object)) return false;
        manager.State = HintManState.Show;
        return true;
    }

    public static void ResetEggHintTimers() => Instance?.ResetTimers(Instance.eggHints);
    public static void ResetGiftHintTimers() => Instance?.ResetTimers(Instance.giftHints);

    List<Hint>? ListOf(HintType type) => type switch
    {
        HintType.HintTapEgg => eggHints,
        HintType.HintTapGift => giftHints,
        _ => null
    };

    void ResetTimers(List<Hint> hints)
    {
        foreach (var hint in hints)
            if (hint.Alive()) hint.ResetRepeatTimer();
    }
}
