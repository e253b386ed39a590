using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>The two-language word table of the shared screens. Every shown text comes from it by key. The language is
/// the one the store channel calls for, asked of the host once per run, never a choice of the player.</summary>
public static class I18N
{
    const string WordsPath = "words";

    sealed class Table
    {
        public readonly Dictionary<string, WordPair> mWordDic = [];
        public readonly Dictionary<string, keyValuePair> _promoteGamesDic = [];
        public Language mCurrentLang;
        public Language? mTargetLang;
        public bool started;
        public Func<Language>? languageByChannel;
        public Func<string>? channelName;
    }

    static readonly GameStatic<Table> state = new();

    static Table Hooks => state.GetOrMake(static () => new Table());

    static Table State
    {
        get
        {
            var table = Hooks;
            if (!table.started)
            {
                table.started = true;
                table.mCurrentLang = AskLanguage(table);
                AddDataToDic(table, WordsPath);
            }
            return table;
        }
    }

    /// <summary>The host's answer to "which language does this channel speak?"; while no host has set it, the device's
    /// own language decides (Chinese for a Chinese system, English for any other).</summary>
    public static Func<Language>? GetLanguageByChannel
    {
        get => Hooks.languageByChannel;
        set => Hooks.languageByChannel = value;
    }

    /// <summary>The host's distribution-channel name, asked anew on every use; no promoted games while unset.</summary>
    public static Func<string>? GetChannelName
    {
        get => Hooks.channelName;
        set => Hooks.channelName = value;
    }

    static Language AskLanguage(Table table) =>
        table.languageByChannel?.Invoke() ?? (Device.SystemLanguage.TwoLetterISOLanguageName == "zh" ? Language.Chinese : Language.English);

    /// <summary>The language to show, asked of the host the first time and kept for the run.</summary>
    public static Language targetLang
    {
        get
        {
            var table = State;
            table.mTargetLang ??= AskLanguage(table);
            return table.mTargetLang.Value;
        }
    }

    public static bool isChinese => targetLang == Language.Chinese;

    /// <summary>Shows another language from now on. The game never changes language during a run; the workshop scenes
    /// do, to show a screen in both.</summary>
    public static void ShowLanguage(Language language) => State.mTargetLang = language;

    /// <summary>The key's text in the language shown; empty (and logged) for a key the table does not hold.</summary>
    public static string Get(string key)
    {
        var table = State;
        if (table.mCurrentLang != targetLang)
        {
            table.mCurrentLang = targetLang;
            AddDataToDic(table, WordsPath);
        }
        if (table.mWordDic.TryGetValue(key, out var pair)) return isChinese ? pair.zh : pair.en;
        Log.Error("No text for :" + key);
        return "";
    }

    /// <summary>The faces labels are set in, the same for both languages. The maker's packaged bold and plain faces
    /// are the system's rounded and Chinese faces here, so nothing is shipped.</summary>
    public static FontSet Font(bool isBold)
    {
        var table = State;
        var language = AskLanguage(table);
        if (language != table.mCurrentLang)
        {
            table.mCurrentLang = language;
            AddDataToDic(table, WordsPath);
        }
        _ = targetLang;
        return Fonts.For(isBold);
    }

    /// <summary>The promoted games of the settings asset by lower-cased key, gathered on first use.</summary>
    public static Dictionary<string, keyValuePair> mPromoteGamesDic
    {
        get
        {
            var games = State._promoteGamesDic;
            if (games.Count == 0 && SettingReader.DataAsset?.PromoteGames is { } promoted)
                foreach (var game in promoted)
                    games[game.key.ToLowerInvariant()] = game;
            return games;
        }
    }

    /// <summary>A random game promoted on the current channel: one whose key holds the channel's name.</summary>
    public static keyValuePair? GetRandomPromoteGame()
    {
        if (GetChannelName?.Invoke() is not { } channel) return null;
        channel = channel.ToLowerInvariant();
        var games = mPromoteGamesDic;
        var keys = games.Keys.Where(k => k.Contains(channel, StringComparison.Ordinal)).ToList();
        return keys.Count == 0 ? null : games[keys[Chance.Range(0, keys.Count)]];
    }

    /// <summary>Loads the packaged "words" text into the table.</summary>
    public static void AddDataToDic() => AddDataToDic(State, WordsPath);

    /// <summary>Loads another packaged word text; its keys replace those already held and nothing is removed.</summary>
    public static void AddDataToDic(string resPath) => AddDataToDic(State, resPath);

    static void AddDataToDic(Table table, string resPath)
    {
        if (Resources.Load<TextAsset>(resPath) is not { } words)
        {
            Log.Error("No word table at " + resPath);
            return;
        }
        foreach (var pair in WordLines.Parse(words.Text)) table.mWordDic[pair.key] = pair;
    }
}
