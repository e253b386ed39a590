using NUVAK;

namespace Vorpuffs.Content.Data;

/// <summary>The packaged "SettingAsset": how the shared screens behave in this game.</summary>
public static class GameSettings
{
    public const string Path = "SettingAsset";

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
