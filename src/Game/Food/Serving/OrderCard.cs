/*
 * Shows an order's state on a card by keeping the label of that state active. SetState switches at
 * once, while TransitionToState fades from the old label to the new one and then calls back, which
 * lets the caller chain the card's next move. Both set State straight away, so it can run ahead of
 * what is seen.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Where an order card stands: served, being served, waiting, or failed.</summary>
public enum OrderCardState
{
    Completed = 0,
    InProgress = 1,
    Pending = 2,
    Failed = 3
}

/// <summary>One card of the order strip, with a label for each state.</summary>
public sealed class OrderCard : Component
{
    public sealed class OrderLabels
    {
        public string name = "";
        public OrderCardState state;
        public UiRect? labelObject;

        public OrderCardState State => state;
        public UiRect? LabelObject => labelObject;
    }

    public List<OrderLabels> orderLabels = [];

    public UiRect ThisRect => Get<UiRect>() ?? throw new InvalidOperationException("An order card needs its rectangle");

    public OrderCardState State { get; private set; } = OrderCardState.Pending;

    public void SetState(OrderCardState state)
    {
        State = state;
        foreach (var label in orderLabels)
        {
            if (label.LabelObject is not { } o) continue;
            // Ends a fade still running on the label, which would otherwise go on changing the
            // alpha set below.
            Tweens.Kill(o.Object);
            o.Object.SetActive(label.State == state);
            SetAlpha(o, 1);
        }
    }

    /// <summary>The shown label fades out, then the new one fades in.</summary>
    public void TransitionToState(OrderCardState state, Action? onComplete)
    {
        State = state;
        var old = orderLabels.FirstOrDefault(l => l.LabelObject is { Object.ActiveSelf: true })?.LabelObject;
        var next = orderLabels.FirstOrDefault(l => l.State == state)?.LabelObject;
        if (next is not null && next != old)
        {
            next.Object.SetActive(true);
            SetAlpha(next, 0);
        }
        // Runs after the old label has faded, or at once when there is none or it is the same
        // label. Two fades of 0.8 seconds make a full change last 1.6; without a label for the new
        // state, the callback comes right after the first.
        void FadeIn()
        {
            if (old is not null && old != next) old.Object.SetActive(false);
            if (next is null)
            {
                onComplete?.Invoke();
                return;
            }
            Fade(next, 1, onComplete);
        }
        if (old is null || old == next) FadeIn();
        else Fade(old, 0, FadeIn);
    }

    static void Fade(UiRect label, float to, Action? done)
    {
        Tweens.Kill(label.Object);
        // Starts from the alpha of the label's own graphic, or 1 if it has none, and drives all
        // graphics beneath it to one shared value.
        var from = label.Get<Graphic>()?.Color.a ?? 1;
        var t = Tweens.Value(from, to, 0.8f, a => SetAlpha(label, a)).SetTarget(label.Object);
        if (done is not null) t.OnComplete(done);
    }

    static void SetAlpha(UiRect label, float alpha)
    {
        foreach (var g in label.Object.GetAllInChildren<Graphic>(includeInactive: true)) g.Color = g.Color.WithAlpha(alpha);
    }
}
