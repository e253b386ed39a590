using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The room's popups, each under its type. One type shows at a time: showing a type hides every other.</summary>
public sealed class PopupsManager : Component
{
    /// <summary>One registered popup; a type may have several.</summary>
    public sealed record PopupKeyValue(string name, Popups popupType, PopupController popup);

    public readonly List<PopupKeyValue> popups = [];

    /// <summary>Shows every popup of the type and hides the rest; answers the last of the type, or none.</summary>
    public PopupController? ShowPopup(Popups type)
    {
        PopupController? shown = null;
        foreach (var row in popups)
        {
            var mine = row.popupType == type;
            row.popup.Object.SetActive(mine);
            if (mine) shown = row.popup;
        }
        return shown;
    }

    /// <summary>The first popup of the type. The room registers every type it asks for.</summary>
    public PopupController GetPopup(Popups type) =>
        popups.FirstOrDefault(r => r.popupType == type)?.popup ?? throw new InvalidOperationException($"no popup of type {type} is registered");

    /// <summary>Hides the popups of one type and leaves the others as they are.</summary>
    public void HidePopup(Popups type)
    {
        foreach (var row in popups)
            if (row.popupType == type) row.popup.Object.SetActive(false);
    }

    public void HideAll()
    {
        foreach (var row in popups) row.popup.Object.SetActive(false);
    }
}
