using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A control switched off still answers a tap, with the sound that says "not yet".</summary>
public sealed class UIClickDisabled : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent e)
    {
        if (Get<CanvasGroup>() is { Interactable: false }) SoundController.instance?.PlaySound(Sounds.NotEnough, 1);
    }
}
