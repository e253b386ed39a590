using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The hints popup of the star quest: one button shows a star in the room, the other starts a mini-game that
/// still holds one. The quest hides a button once nothing is left behind it.</summary>
public sealed class StarHintsPopupController : PopupController
{
    public Button? miniGameHintsButton, mapHintsButton;

    public StarHintsPopupController() => popupType = Popups.StarHints;

    public event Action? OnMiniGameHintClick
    {
        add { if (miniGameHintsButton is not null) miniGameHintsButton.Clicked += value; }
        remove { if (miniGameHintsButton is not null) miniGameHintsButton.Clicked -= value; }
    }

    public event Action? OnMapHintClick
    {
        add { if (mapHintsButton is not null) mapHintsButton.Clicked += value; }
        remove { if (mapHintsButton is not null) mapHintsButton.Clicked -= value; }
    }

    public void ToggleMiniGamesButton(bool show) => miniGameHintsButton?.Object.SetActive(show);

    public void ToggleMapButton(bool show) => mapHintsButton?.Object.SetActive(show);
}
