using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The quest's locked egg: it shows how many stars are still missing, now and then thinks of a star in its
/// bubble, and a tap on it asks for hints.</summary>
public sealed class LockedEggController : Component, ITouchable
{
    public TextRenderer? starsLabel;
    public MindBubble? mindBubble;
    public SceneObject? appearFx, spawnStarsFx;
    public Routine? hideTimer;
    public Action? OnTouched;

    protected override void OnStart()
    {
        mindBubble?.SetParrentTouchable(this);
        StartRoutine(Daydream());
    }

    /// <summary>Every 4 to 12 s the egg thinks of a star, for as long as it is in the room.</summary>
    IEnumerator Daydream()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(4f, 12f));
            TryShowBubble();
        }
    }

    void TryShowBubble()
    {
        if (hideTimer is not null || mindBubble is null) return;
        mindBubble.Show(0, 0, false);
        hideTimer = StartRoutine(HideBubble(mindBubble));
    }

    IEnumerator HideBubble(MindBubble bubble)
    {
        yield return Wait.Seconds(2);
        bubble.Hide();
        hideTimer = null;
    }

    public void SetStars(int count)
    {
        if (starsLabel is not null) starsLabel.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ShowAppearEffects()
    {
        appearFx?.SetActive(true);
        SoundController.instance?.PlaySound(Sounds.AnimalEggAppear);
    }

    public void ShowSpawnStarsEffects() => spawnStarsFx?.SetActive(true);

    public void OnTouch(ZumiTouch touch)
    {
        OnTouched?.Invoke();
        TryShowBubble();
    }
}
