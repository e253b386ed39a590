using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The close button of a small popup.</summary>
public sealed class UIButtonClosePopupOnClick : Component
{
    public PopupBase? popup;

    public void Close()
    {
        popup?.Hide();
        SoundController.instance?.PlaySound(Sounds.ButtonExit, 1);
    }
}
