using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The looks of one games list entry: unlocked it shows its pet and play button; locked it shows an egg, and
/// a tap on it shakes, flashes and answers with the not-enough sound.</summary>
public sealed class GameListGame : Component
{
    public CanvasGroup? animal, animalEgg, play, background, inactiveClickHandler;
    public LerpScale? inactiveScaleFeedback;
    public LerpColor? inactiveColorFeedback;

    public void Enable() => Show(unlocked: true);
    public void Disable() => Show(unlocked: false);

    public void OnClickInactive()
    {
        inactiveScaleFeedback?.StartLerp();
        inactiveColorFeedback?.StartLerp();
        SoundController.instance?.PlaySound(Sounds.NotEnough);
    }

    void Show(bool unlocked)
    {
        Switch(animal, unlocked, unlocked);
        Switch(play, unlocked, unlocked);
        Switch(background, unlocked, true);
        Switch(animalEgg, false, !unlocked);
        Switch(inactiveClickHandler, !unlocked, !unlocked);
    }

    static void Switch(CanvasGroup? group, bool interactable, bool shown)
    {
        if (group is null) return;
        group.Interactable = interactable;
        group.Object.SetActive(shown);
    }
}
