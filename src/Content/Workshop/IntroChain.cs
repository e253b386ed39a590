using Vorpuffs.Engine;

namespace Vorpuffs.Content.Workshop;

/// <summary>Moves an intro's animator on to the state its clip names at its end.</summary>
public sealed class IntroChain : Component
{
    public required FrameAnimator animator;

    void NextState(string state) => animator.Play(state);
}
