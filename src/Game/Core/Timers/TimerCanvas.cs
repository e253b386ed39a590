using Vorpuffs.Engine;

namespace Vorpuffs.Game.Timers;

/// <summary>The countdown drawn on the screen inside the egg speed-up popup; the popup fills both parts itself.</summary>
public sealed class TimerCanvas : Component
{
    public Label? TimeLeft { get; init; }

    /// <summary>Its x scale shows the fraction of the wait gone.</summary>
    public Transform? MaskedProgress { get; init; }
}
