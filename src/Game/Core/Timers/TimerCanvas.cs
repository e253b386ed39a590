using Vorpuffs.Engine;

namespace Vorpuffs.Game.Timers;

/// <summary>The countdown drawn on the screen inside the egg speed-up popup; the popup fills both parts itself.</summary>
public sealed class TimerCanvas : Component
{
    public Label? TimeLeft { get; init; }

    /// <summary>The bar's fill, which slides along x to show the share of the wait gone: empty a bar's length to the
    /// left, full at 0.</summary>
    public Transform? MaskedProgress { get; init; }
}
