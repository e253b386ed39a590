using NUVAK;
using NVUiKit;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Words;

/// <summary>Labels that show a word of the word table. The word is looked up as the label starts, in the language the
/// table speaks: the table's lookup is what the game installs for localised labels that give only a key.</summary>
public static class WordLabel
{
    /// <summary>An object at <paramref name="place"/> whose label shows the word of <paramref name="key"/>.</summary>
    public static SceneObject Of(string name, UiRect place, string key, TextStyle style, params Component[] more)
    {
        CultureText.OnGetKeyValue ??= I18N.Get;
        var label = new CultureText
        {
            Style = style,
            CatchesPointer = false,
            originalPos = place.AnchoredPosition,
            defaultLangStr = new CultureText.TextInfo { key = key }
        };
        return Node(name, [place, label, .. more]);
    }
}
