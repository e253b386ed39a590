/*
 * Builds two example panels in code and opens them through their shared base classes. Each static
 * Open creates the panel component, fills in the inherited fields, assembles the node tree, spawns
 * it under a canvas and then starts the inherited opening. That order matters, because the base
 * works on the nodes and fields it is handed here.
 */
using NUVAK;
using NUVAK.CommonUI;
using Vorpuffs.Engine;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Content.Templates.ParentControlTemplates;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Workshop;

/// <summary>A small popup on the shared panel base: a card with a sleepy puff that grows out of the button that opened
/// it and shrinks back into it when closed.</summary>
sealed class WorkshopPopup : BasePanel
{
    public static WorkshopPopup Open(SceneObject from)
    {
        var popup = new WorkshopPopup();
        var content = new UiRect { SizeDelta = new Vec2(900, 620) };
        // This one image is both the picture on the Close node and the base's closeBtn. No click
        // handler is attached here, so closing is left to the base.
        var close = new Image { Sprite = Art("ui/button_round_pink"), PreserveAspect = true };
        var mask = Node("Mask", UiRect.Filling(-Reach), new Image { Color = new Color(1, 1, 1, 0) });
        popup.container = content;
        popup.maskLayer = mask.Get<UiRect>();
        popup.closeBtn = close;
        var obj = Node("WorkshopPopup", UiRect.Filling(), popup, new AudioSource(),
            Node("Shade", UiRect.Filling(-Reach), new Image { Color = Dim }),
            Node("Container", content,
                Card("Card", UiRect.Filling(),
                    Picture("Puff", "host/icon_parents", At(0.5f, 0.5f, 0, -20, 380, 380)),
                    Picture("Coin", "ui/coin", At(0.5f, 0.5f, 270, 140, 120, 120)),
                    Picture("Gift", "ui/gift", At(0.5f, 0.5f, -270, 120, 150, 150))),
                Node("Close", At(1, 1, -30, -30, 130, 139), close, Picture("Icon", "ui/icon_close", At(0.5f, 0.5f, 0, 5, 70, 70)))),
            mask);
        // The button must sit somewhere under a Canvas, as the popup is spawned into that one;
        // without it this line throws.
        Objects.Spawn(obj, from.GetInParent<Canvas>()!.Transform);
        popup.mOrigin = from.Transform;
        // The inherited Open gives back a routine that has to be started. The popup is returned
        // without waiting for it to finish.
        popup.StartRoutine(popup.Open(from.Transform, 0.5f, null));
        return popup;
    }
}

/// <summary>A full-screen page on the shared base: a garden behind a card of puffs, faded in and out.</summary>
sealed class WorkshopScreen : BaseFullScreenPanel
{
    public static WorkshopScreen Open()
    {
        // The scene must hold an object named "Canvas", or reading its components below throws.
        var canvas = Objects.Find("Canvas")!;
        var screen = new WorkshopScreen
        {
            RootCanvas = canvas.Get<Canvas>(),
            RootCanvasScaler = canvas.Get<CanvasScaler>(),
            ContainerCanvasGroup = new CanvasGroup()
        };
        var background = Node("Background", UiRect.Filling(), new Image { Sprite = Art("launch/backdrop"), Color = Color.Hex("#e3f4ff") });
        var content = Node("Content", At(0.5f, 0.5f, 0, 0, 1400, 800),
            Card("Card", UiRect.Filling(),
                Picture("Puff", "host/icon_parents", At(0.5f, 0.5f, -300, -20, 420, 420)),
                Picture("Gift", "ui/gift", At(0.5f, 0.5f, 250, 0, 320, 320))),
            Node("Close", At(1, 1, -30, -30, 130, 139), new Image { Sprite = Art("ui/button_round_pink"), PreserveAspect = true },
                Picture("Icon", "ui/icon_close", At(0.5f, 0.5f, 0, 5, 70, 70))));
        screen.BgImgNode = background.Transform;
        screen.EntityNode = content.Transform;
        Objects.Spawn(Node("WorkshopScreen", UiRect.Filling(), screen.ContainerCanvasGroup, new AudioSource(), screen, background, content),
            canvas.Transform);
        // Close is looked up by its node name among the children of Content, so renaming or moving
        // that node breaks this line.
        content.Transform.Find("Close")!.Object.OnUpClick((_, _) => screen.Close(true), true);
        screen.Open(true);
        return screen;
    }
}
