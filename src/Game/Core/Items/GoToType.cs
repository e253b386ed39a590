namespace Vorpuffs.Game;

/// <summary>How a glide approaches its goal: eased like a spring, or a fixed share of the way each frame.</summary>
public enum GoToType
{
    SMOOTH_DAMP = 0,
    LERP = 1
}
