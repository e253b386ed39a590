using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The room's screen canvas: the title menu over the room, the room's own controls, and the black fade on top.</summary>
static class RoomMenu
{
    public static void Wire(World world, out SceneObject canvas)
    {
        var fade = new Image { Color = Color.Black };
        var play = new Button();
        play.Clicked += () => World.instance?.StartGame();
        var menu = Node("Menu", UiRect.Filling(),
            Node("Logo", UiRect.At(new Vec2(0.5f, 1), new Vec2(0, -300), new Vec2(1000, 330)),
                new Image { Sprite = Resources.Load<Sprite>("art/launch/logo"), CatchesPointer = false }),
            Node("Play", UiRect.At(new Vec2(0.5f, 0.5f), new Vec2(0, -180), new Vec2(300, 300)),
                new Image { Sprite = Resources.Load<Sprite>("art/ui/button_round_green") }, play).As(out var playButton));
        var game = Node("In Room", UiRect.Filling());
        game.SetActive(false);
        world.uiMenu = menu;
        world.uiGame = game;
        world.imgFade = fade;
        world.transformPlayButton = playButton.Transform;
        canvas = Node("Canvas", new Canvas(), new CanvasScaler(), menu, game, Node("Fade", UiRect.Filling(), fade));
    }
}
