using NUVAK;
using NVPromote;
using Vorpuffs.Engine;

namespace MoreGame;

/// <summary>A large, still more-games button in the player's language; while it exists the bridge knows a more-games
/// surface is on screen.</summary>
public sealed class MoreGameBigButton : Component
{
    public SceneObject? zh, en;

    protected override void OnWake() => NVNative.Instance.InvokeMoreGameEvent(true);

    protected override void OnStart()
    {
        zh?.SetActive(PromoteManager.isChinese);
        en?.SetActive(!PromoteManager.isChinese);
    }

    protected override void OnDestroyed() => NVNative.Instance.InvokeMoreGameEvent(false);
}
