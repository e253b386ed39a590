using NUVAK;

namespace Vorpuffs.Game;

/// <summary>The mini-games' "watch a video to go on" after a lost round: asked from the continue popup, then polled
/// each frame through the publisher bridge's current reward key until the video's answer comes.</summary>
public static class WatchToContinue
{
    /// <summary>On a test channel the game goes on at once; without a video ready the player is told so; otherwise the
    /// video starts. True when the caller should now wait for the answer.</summary>
    public static bool Ask(string key, Action goOn)
    {
        if (Common.CHANNEL_TEST)
        {
            goOn();
            return false;
        }
        if (!Common.IsGetFreeRewardVideoReady())
        {
            GlobalMessage.Instance?.Show("");
            return false;
        }
        NVNative.Instance.ShowRewardedVideo(key, true);
        return true;
    }

    /// <summary>The video's answer, once: true when it was watched (the reward mark is taken back, so the next
    /// continue needs a new video), false when it failed, null while it has not come.</summary>
    public static bool? Answer(string key)
    {
        if (Zumilo.Instance is not { } bridge) return null;
        if (bridge.currentGetFreeKey == key)
        {
            bridge.currentGetFreeKey = "";
            NVNative.Instance.SetRewardItemUnlocked(key, false);
            return true;
        }
        if (bridge.currentGetFreeKey != bridge.getFreeFailed) return null;
        bridge.currentGetFreeKey = "";
        return false;
    }
}
