using Vorpuffs.Engine;
using Vorpuffs.Game.Hints;

namespace Vorpuffs.Content.Effects;

/// <summary>The nudge that shows a young player what to tap: now and then, when the room's hints allow it, the egg or
/// gift box squashes, hops and waggles once. Hints start switched on, so every egg and box asks from the moment it
/// appears.</summary>
public static class TapHint
{
    public const string Clip = "Hint";

    /// <summary>Gives the child that moves its hint and the animator the hint plays; restY is the height at which that
    /// child rests on its owner, where the nudge starts and ends.</summary>
    public static SceneObject Hinting(this SceneObject moving, HintType type, float restY = 0)
    {
        var animator = new FrameAnimator().State(Clip, Nudge(restY));
        return moving.With(animator).With(new Hint { Animator = animator, AnimationClip = Clip, State = HintState.Enable, Type = type });
    }

    /// <summary>Just over a second: down into a squash, up in a stretch and a little hop, then a waggle that settles
    /// back at rest, so the clip can hold its last frame without leaving the owner askew.</summary>
    static FrameClip Nudge(float y) => new FrameClip()
        .Key("", FrameProperty.ScaleX, (0, 1), (0.1f, 1.14f), (0.26f, 0.92f), (0.42f, 1.04f), (0.55f, 1))
        .Key("", FrameProperty.ScaleY, (0, 1), (0.1f, 0.86f), (0.26f, 1.1f), (0.42f, 0.97f), (0.55f, 1))
        .Key("", FrameProperty.Y, (0, y), (0.1f, y), (0.28f, y + 0.3f), (0.45f, y), (0.55f, y))
        .Key("", FrameProperty.Angle, (0, 0), (0.55f, 0), (0.66f, 9), (0.8f, -8), (0.94f, 5), (1.08f, -2), (1.2f, 0));
}
