/*
 * Fills a button in one call, where each argument left null, empty or zero leaves that part as it
 * was.
 */
using Vorpuffs.Engine;

namespace NUVAK.CommonUI;

/// <summary>A button with an icon and a word of the word table beside it.</summary>
public sealed class IconTextButton : Component
{
    public Label? btnName;
    public Image? icon;

    public void Set(Sprite? iconSprite, string i18nKey, Action? action, float fontSize)
    {
        if (iconSprite is not null && icon is not null) icon.Sprite = iconSprite;
        if (!string.IsNullOrEmpty(i18nKey) && btnName is not null)
        {
            btnName.Text = I18N.Get(i18nKey);
            var style = btnName.Style with { Font = I18N.Font(true), Bold = true };
            // MaxSize moves along with Size; a fontSize of 0 keeps both as the label's style
            // already had them.
            if (fontSize != 0) style = style with { Size = fontSize, MaxSize = fontSize };
            btnName.Style = style;
        }
        if (action is not null) Object.OnUpClick((_, _) => action(), true);
    }
}
