using Vorpuffs.Engine;

namespace Vorpuffs.Game;

public partial class ItemsDisplay : Component
{
    public static ItemsDisplay? instance => throw new NotImplementedException();
    public bool sortedMode;
    public void DisplayItems() => throw new NotImplementedException();
    public SceneObject? GetDisplayItemByLevel(int level) => throw new NotImplementedException();
    public int GetToyGiftIndexByItem(SceneObject item) => throw new NotImplementedException();
    public void SetItemOwnedByLevel(int level) => throw new NotImplementedException();
    public (float min, float max) GetMinMax() => throw new NotImplementedException();
}
