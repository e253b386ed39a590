using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The trophy on the basketball win popup: the quest star when that was the prize (which collects it), else
/// the trophy just won. Winning the last one marks every trophy collected.</summary>
public sealed class TrophyForPopUp : Component
{
    public Sprite?[] trophies = [];
    public Sprite? star;
    public Image? trophy;

    protected override void OnEnabled()
    {
        var progress = PlayerDataManager.Instance;
        if (trophy is null) return;
        if (progress.SpawnStarInBasketball)
        {
            progress.CollectedBasketballPortalStar = true;
            trophy.Sprite = star;
            return;
        }
        if (StoredSettings.GetInt("AllTrophiesCollected") == 1)
        {
            trophy.Object.SetActive(false);
            return;
        }
        var t = progress.TrophieLevel;
        if (t > 0 && t <= trophies.Length)
        {
            trophy.Object.SetActive(true);
            trophy.Sprite = trophies[t - 1];
        }
        else trophy.Object.SetActive(false);
        if (t == trophies.Length) StoredSettings.SetInt("AllTrophiesCollected", 1);
    }
}
