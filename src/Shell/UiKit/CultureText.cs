using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>A label holding its text, faces and a nudge of its position for the default language and for others. An
/// entry without text of its own shows the word its key looks up, when the game has installed a lookup.</summary>
public sealed class CultureText : Label, ICulturable
{
    /// <summary>What the label shows in one language.</summary>
    public sealed class TextInfo
    {
        /// <summary>The lower-cased language name this entry is for, such as "chinese".</summary>
        public string langKey = "";

        /// <summary>Looked up when <see cref="text"/> is empty.</summary>
        public string key = "";

        public string text = "";
        public FontSet? font;

        /// <summary>Added to <see cref="originalPos"/>.</summary>
        public Vec2 offset;
    }

    sealed class Hooks
    {
        public Func<string, string>? keyValue;
        public Func<FontSet>? defaultFont, otherFont;
    }

    static readonly GameStatic<Hooks> hooks = new();
    static Hooks Installed => hooks.GetOrMake(static () => new Hooks());

    public TextInfo defaultLangStr = new();
    public TextInfo[] otherLangStrs = [];

    /// <summary>The label's anchored position without any language's nudge.</summary>
    public Vec2 originalPos;

    /// <summary>The word of a key, for entries that give only a key; none is installed unless the game installs one.</summary>
    public static Func<string, string>? OnGetKeyValue
    {
        get => Installed.keyValue;
        set => Installed.keyValue = value;
    }

    public static Func<FontSet>? OnDefaultLangFontLoad
    {
        get => Installed.defaultFont;
        set => Installed.defaultFont = value;
    }

    public static Func<FontSet>? OnOtherLangFontLoad
    {
        get => Installed.otherFont;
        set => Installed.otherFont = value;
    }

    public bool IsDefaultLanguage() => Culture.IsDefault;

    public string GetLanguageName() => Culture.Name;

    protected override void OnStart()
    {
        Rect.AnchoredPosition = originalPos;
        base.OnStart();
        OnLanguageSwitched();
    }

    public void OnLanguageSwitched()
    {
        var language = GetLanguageName();
        var entry = Array.Find(otherLangStrs, e => e.langKey == language);
        if (IsDefaultLanguage() || entry is null) SetData(defaultLangStr, OnDefaultLangFontLoad);
        else SetData(entry, OnOtherLangFontLoad);
    }

    public void SetData(TextInfo entry, Func<FontSet>? fontProvider)
    {
        Rect.AnchoredPosition = originalPos + entry.offset;
        Text = entry.text.Length > 0 ? entry.text : OnGetKeyValue?.Invoke(entry.key) ?? "";
        Style = Style with { Font = entry.font ?? fontProvider?.Invoke() };
    }
}
