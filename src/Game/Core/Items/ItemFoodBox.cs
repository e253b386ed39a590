namespace Vorpuffs.Game;

public partial class ItemFoodBox : ItemBehaviour
{
}
