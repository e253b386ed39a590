namespace Vorpuffs.Game;

public partial class ItemMilkBottle : ItemBehaviour
{
    public void Hide() => throw new NotImplementedException();
    public void ShowWithDelay() => throw new NotImplementedException();
}
