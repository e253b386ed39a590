/*
 * Puts the image, the animated button and the ItemSpeaker on one node sized to the picture's own
 * pixels, and returns the object for placing together with the component for later use.
 */
using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>The speaker on the room's interface, which squashes while a finger holds it.</summary>
public static class SpeakerItem
{
    public static (SceneObject obj, ItemSpeaker speaker) Build(Vec2 anchor, Vec2 position, Action onClick)
    {
        var picture = ItemArt.Picture("items/speaker");
        var image = new Image { Sprite = picture, PreserveAspect = true };
        var press = new UIAnimatedButton();
        // The speaker holds the same image and button instances that go on the node, so it works
        // on what is shown and pressed.
        var speaker = new ItemSpeaker { img = image, btn = press, onClick = onClick };
        return (Node("Speaker", UiRect.At(anchor, position, picture.PixelSize), image, press, speaker), speaker);
    }
}
