using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The trophy shelf: one trophy per level won in the basketball game, in shelf order. The whole shelf joins
/// the room as soon as the first trophy is won, so later trophies appear where the player already looks.</summary>
public sealed class Trophies : Component
{
    public SceneObject[] trophies = [];
    public int trophieLevel;

    public void InitTrophies()
    {
        trophieLevel = PlayerDataManager.Instance.TrophieLevel;
        HideAll();
        DisplayShelf();
        DisplayTrophies();
    }

    public void HideAll()
    {
        foreach (var trophy in trophies) trophy.SetActive(false);
    }

    public void DisplayShelf()
    {
        if (trophieLevel > 0 && trophies.Length > 0) World.instance?.ExtendRoomWidth(trophies[^1].Transform.Position.x);
    }

    public void DisplayTrophies()
    {
        for (var i = 0; i < Math.Min(trophieLevel, trophies.Length); i++) trophies[i].SetActive(true);
    }

    public (float min, float max) GetMinMax() => ItemsDisplay.ShownExtent(trophies);
}
