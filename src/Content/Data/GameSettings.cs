using NUVAK;

namespace Vorpuffs.Content.Data;

/// <summary>The packaged "SettingAsset": how the shared screens behave in this game.</summary>
public static class GameSettings
{
    public const string Path = "SettingAsset";

    /// <summary>Makes the packaged settings speak the language the game was started in, as the shared screens read it.</summary>
    public static void Speak(bool chinese)
    {
        if (Vorpuffs.Engine.Resources.Load<SettingAsset>(Path) is { } settings) settings.Language = chinese ? Language.Chinese : Language.English;
    }

    /// <summary>The legal lines stay off until the game has real approval and licence numbers to show; the asset's
    /// own lines are placeholders.</summary>
    public static SettingAsset Build() => new()
    {
        Language = Language.English,
        GameName = "Vorpuffs",
        MainAppName = "vorpuffs",
        showHealthNotice = true,
        showNuvakGameCode = false,
        IsParentControlEnable = true
    };
}
