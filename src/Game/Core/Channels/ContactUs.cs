/*
 * Each button click logs, plays the click sound and then hands over to the native layer, which
 * shows the support address or opens the Chinese terms.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The contact and terms-of-use buttons of the Chinese stores.</summary>
public sealed class ContactUs : Component
{
    public void OnClick()
    {
        Log.Warning("ContactUsButton is clicked------------->");
        // Without a sound controller the click is silent, but the message box still opens.
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        NVNative.Instance.ShowMessageBox("客服邮箱：" + ChannelRows.SupportAddress);
    }

    public void OnTermsofUseClick()
    {
        Log.Warning("TermsofUse is clicked------------->");
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        NVNative.Instance.OpenURL(ChannelRows.TermsChinese, true);
    }
}
