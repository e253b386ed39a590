/*
 * Settles on waking whether the button stays, and passes its clicks to the native promotion
 * action.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The promotion button that only one store channel carries.</summary>
public sealed class MoreExciting : Component
{
    protected override void OnWake()
    {
        // A null channel name fails the match too, so the button hides then.
        if (NVNative.Instance.GetChannelName() != "OPPO") Object.SetActive(false);
    }

    public void OnClicked()
    {
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        NVNative.Instance.CallAction_Void(NVNativeAction._ACTION_VOID_PLATFORM_GAME_PROMO, "");
    }
}
