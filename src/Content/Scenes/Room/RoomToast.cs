using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.RoomWidgets;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The toast that says no cartoon can be shown just now: a white pill dropping in at the top with the
/// television and a few words; a tap sends it away. It is a canvas of its own, above every other, kept across scenes.</summary>
public static class RoomToast
{
    public static SceneObject Build()
    {
        var toast = new GlobalMessage();
        var button = new Button();
        button.Clicked += toast.HideOnClick;
        return Node("GlobalMessage", new Canvas { OverlayOrder = 50 }, new CanvasScaler(), toast,
            Node("Panel", At(0.5f, 1, 0, -110, 1000, 150), new GlobalMessageAdapt(),
                new Image { Sprite = Art("ui/panel_pill"), Kind = ImageKind.Sliced, Borders = Borders.All(38), BorderScale = 1.8f }, button,
                Node("Television", At(0, 0.5f, 100, 4, 130, 130),
                    new Image { Sprite = Art("ui/icon_video"), PreserveAspect = true, CatchesPointer = false, Color = Color.Hex("#a58ae6") }),
                Word("Words", At(0.5f, 0.5f, 70, 4, 760, 100), "TOAST_NO_VIDEO", 44, bold: true)));
    }
}
