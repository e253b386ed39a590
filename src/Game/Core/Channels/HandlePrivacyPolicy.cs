/*
 * Turns the channel's language into one of two policy addresses and passes it to the native layer.
 */
using NUVAK;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Opens the privacy policy in the channel's language, inside the game.</summary>
public sealed class HandlePrivacyPolicy : Component
{
    public void ShowPrivacyPolicy()
    {
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
        var page = QBChannelUtils.GetLanguageByChannel() switch
        {
            SystemLanguage.Chinese => ChannelRows.PrivacyChinese,
            SystemLanguage.English => ChannelRows.PrivacyEnglish,
            _ => null
        };
        // Any language but Chinese or English leaves page null, so the click sounds but opens
        // nothing.
        if (page is not null) NVNative.Instance.OpenURL(page, true);
    }
}
