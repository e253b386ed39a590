using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The new-item badge that sits on the shop button's (or the games button's) shoulder: a round bubble with a
/// star that pops up holding the icon of what is new, and pulses while it shows.</summary>
public static class NewItemBadge
{
    public static (SceneObject badge, NewItemNotification notification) Build(NotificationType type)
    {
        var icon = new Image { CatchesPointer = false, PreserveAspect = true };
        var notification = new NewItemNotification { placeholder = icon, notificationType = type };
        var badge = Node(type == NotificationType.NewShopItem ? "ShopBadge" : "GamesBadge",
            UiRect.At(new Vec2(0.5f, 1), new Vec2(-40, 70), new Vec2(180, 180)),
            Node("Bubble", UiRect.Filling(), new Image { Sprite = ItemArt.Picture("shop/badge"), CatchesPointer = false }),
            Node("Icon", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(NewItemNotification.CONST_MAX_SIZE, NewItemNotification.CONST_MAX_SIZE)), icon));
        // The pulse is a gentle, endless swell: the badge keeps calling until it rests.
        var pulse = new LerpScale { lerpCount = 0, pulsateSpeed = 3, scaleIncrease = 0.12f };
        notification.lerpScale = pulse;
        badge.Add(pulse);
        badge.Add(notification);
        return (badge, notification);
    }
}
