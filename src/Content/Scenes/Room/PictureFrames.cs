using Vorpuffs.Engine;
using Vorpuffs.Game;
using static Vorpuffs.Content.Room.Scenery;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Room;

/// <summary>Four wooden frames for the pictures the colouring game saves: two in the bare room, and one beyond each
/// end, which widen the room once they hold a picture.</summary>
public static class PictureFrames
{
    public static readonly float[] Xs = [-10, 11.8f, 17, -19.5f];

    /// <summary>World units per 100 picture pixels: a 1056 × 768 picture fills the frame's opening.</summary>
    public const float PictureScale = 0.25f;

    public static SceneObject Build(out Painting[] paintings)
    {
        var y = StageLayout.WallLineY + 3.4f;
        paintings = new Painting[Xs.Length];
        var frames = new SceneObject[Xs.Length];
        for (var i = 0; i < Xs.Length; i++)
        {
            var picture = new MeshRenderer { SortingLayer = "Background", Order = OnWall };
            paintings[i] = new Painting { rend = picture, pictureIndex = i, scale = PictureScale };
            frames[i] = Node($"Frame {i}",
                Node("Picture", picture).At(0, -0.03f),
                Node("Wood", new SpriteRenderer { Sprite = Load("room/frame"), SortingLayer = "Background", Order = FrameOrder }))
                .At(Xs[i], y, StageLayout.WallLineZ).With(paintings[i]);
        }
        return Node("Picture Frames", frames);
    }
}
