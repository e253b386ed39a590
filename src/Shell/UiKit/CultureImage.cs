using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>An image with one picture for the default language and one for any other: a sign with words drawn in.</summary>
public sealed class CultureImage : Image, ICulturable
{
    public Sprite? defaultLangSprite;
    public Sprite? otherLangSprite;

    public bool IsDefaultLanguage() => Culture.IsDefault;

    public string GetLanguageName() => Culture.Name;

    protected override void OnStart()
    {
        base.OnStart();
        OnLanguageSwitched();
    }

    public void OnLanguageSwitched() => Sprite = IsDefaultLanguage() ? defaultLangSprite : otherLangSprite;
}
