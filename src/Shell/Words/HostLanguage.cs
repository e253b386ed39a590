using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Lets the word table ask the host which language the store channel speaks, and its channel's name. Until a
/// host is connected the table goes by the device's language.</summary>
public static class HostLanguage
{
    public static void Join()
    {
        if (!HostConnection.Of(Runtime.Current).IsConnected) return;
        I18N.GetLanguageByChannel = static () =>
            QBChannelUtils.GetLanguageByChannel() == SystemLanguage.Chinese ? Language.Chinese : Language.English;
        I18N.GetChannelName = static () => NVNative.Instance.GetChannelName() ?? "";
    }
}
