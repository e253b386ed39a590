using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The food box on the room's interface: an apple and a cookie in a pink box, dragged onto hungry pets.</summary>
public static class FoodBox
{
    public static (SceneObject obj, ItemFoodBox box) Build(Vec2 anchor, Vec2 position)
    {
        var picture = ItemArt.Picture("items/food_box");
        var image = new Image { Sprite = picture, PreserveAspect = true };
        var box = new ItemFoodBox { img = image };
        return (Node("FoodBox", UiRect.At(anchor, position, picture.PixelSize), image, box), box);
    }
}
