namespace NVUiKit;

/// <summary>A widget that shows one thing in the default language (English) and another in the others.</summary>
public interface ICulturable
{
    bool IsDefaultLanguage();

    /// <summary>The settings' language in lower case, such as "english" or "chinese".</summary>
    string GetLanguageName();
}

/// <summary>The language the localised widgets go by: the packaged settings' language, English when there are none.</summary>
static class Culture
{
    public static NUVAK.Language Current => NUVAK.SettingReader.DataAsset?.Language ?? NUVAK.Language.English;

    public static bool IsDefault => Current == NUVAK.Language.English;

    public static string Name => Current.ToString().ToLowerInvariant();
}
