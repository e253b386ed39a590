using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>On the one channel that brings its own title panel, that panel replaces the logos, the health notice and
/// the text of the screen.</summary>
public sealed class ChannelControl : Component
{
    public SceneObject? panel, logo_En, logo_Zh, healthNotice, text;

    protected override void OnFrame()
    {
        if (NVNative.Instance.GetChannelName() != "HUAWEI") return;
        panel?.SetActive(true);
        logo_En?.SetActive(false);
        logo_Zh?.SetActive(false);
        healthNotice?.SetActive(false);
        text?.SetActive(false);
    }
}
