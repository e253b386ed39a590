/*
 * Builds the overlay that announces something new on the food map and returns its node with the
 * controller that drives it. The images and the label are made first, handed to the
 * InfoPopupController, and then placed in the tree, so the controller changes the very objects on
 * screen. The node comes back inactive and belongs to the caller, which has to add it to a canvas.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.FoodMap;

/// <summary>The food map's announcement: the new building, recipe or master chef's toque over turning golden rays,
/// under a ribbon caption among twinkling stars, on a dimmed street. A tap or a few seconds close it.</summary>
static class FoodMapPopup
{
    public static (SceneObject node, InfoPopupController popup) Build()
    {
        var fader = new Image { Color = Color.Black.WithAlpha(0) };
        var rays = new Image { Sprite = Art("foodmap/rays"), CatchesPointer = false };
        var picture = new Image { PreserveAspect = true, CatchesPointer = false };
        var message = Text(72, Color.White);
        var caption = new Image { PreserveAspect = true, CatchesPointer = false };
        var stars = new List<Image>();
        // Each entry is x, y and side length, measured from the middle of the caption.
        var starPlaces = new[] { (-420f, 40f, 90f), (410f, 60f, 80f), (-330f, -110f, 60f), (350f, -100f, 66f) };
        // ToList runs the projection here, once. It fills stars as a side effect, so a lazy
        // sequence would leave that list empty until enumerated and add more stars on each further
        // pass.
        var twinkles = starPlaces.Select((p, i) =>
        {
            var star = new Image { Sprite = Art("effects/star"), PreserveAspect = true, CatchesPointer = false };
            stars.Add(star);
            return Node("Star" + i, At(0.5f, 0.5f, p.Item1, p.Item2, p.Item3, p.Item3), star);
        }).ToList();
        var container = Node("Caption", At(0.5f, 0.5f, 0, 260, 760, 260), Node("Picture", At(0.5f, 0.5f, 0, 0, 720, 240), caption), twinkles);
        // One rectangle used twice, as the controller's rect and as the Body node's own, so
        // changes through the controller move the picture, rays and captions together.
        var body = UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(1000, 1000));
        // The burst has 16 bits; those with i % 4 == 3, namely 3, 7, 11 and 15, are hearts and the
        // other twelve are stars.
        var popup = new InfoPopupController
        {
            rect = body,
            message = message,
            image = picture,
            fader = fader,
            rays = rays,
            stars = stars,
            messageImage = caption,
            messageImageContainer = container,
            showTime = 3.5f,
            fadeTime = 0.45f,
            raysSizeOffset = 260,
            textSpacingAboveImage = 30,
            showParticles = new Template("Popup Burst", () => Node("Popup Burst", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(10, 10)),
                new MapBurst { distance = 520, duration = 1.1f },
                Enumerable.Range(0, 16).Select(i => Node("Bit" + i, new UiRect { SizeDelta = new Vec2(80, 80), FreePosition = true },
                    new Image { Sprite = Art(i % 4 == 3 ? "effects/heart" : "effects/star"), PreserveAspect = true, CatchesPointer = false })).ToList()))
        };
        // The fader is outside Body, so it fills the screen whatever happens to Body's rectangle.
        // The text message and the picture caption share the centre (0, 260) and would overlap if
        // both were shown.
        var node = Node("InfoPopup", UiRect.Filling(), popup,
            Node("Fader", UiRect.Filling(), fader),
            Node("Body", body,
                Node("Rays", At(0.5f, 0.5f, 0, -80, 600, 600), rays),
                Node("Image", At(0.5f, 0.5f, 0, -80, 400, 400), picture),
                Node("Message", At(0.5f, 0.5f, 0, 260, 860, 120), message),
                container)).Inactive();
        return (node, popup);
    }
}
