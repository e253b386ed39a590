using NUVAK;
using Vorpuffs.Engine;
using static Vorpuffs.Engine.Building;

namespace Vorpuffs.Content.Shots;

/// <summary>The room captured twice, the second time with the game's logo stamped in its corner as a watermark, and
/// that capture shown as a photograph over the room.</summary>
static class CaptureShots
{
    public static IEnumerable<PopupShot> Popups()
    {
        yield return new PopupShot("capture-watermarked", "Game", Take, Seconds: 1.5);
    }

    static void Take()
    {
        var camera = Camera.Main!;
        NVCaptureHelper.SetCaptureScreenParm(true, default);
        NVCaptureHelper.CaptureScreen(camera, false, -1);
        var view = camera.WorldView;
        var mark = Objects.Spawn(Node("Watermark",
            Node("Logo", Sprite("launch/logo", "Ui", 50)).Scaled(0.4f))
            .At(view.xMax - 2.4f, view.y + 1.2f).Inactive());
        Objects.Spawn(Node("Photographer", new Photographer()));
        NVCaptureHelper.AppendWatermarkTemplate(mark, Photographer.Show, 0.3f, 0);
    }

    /// <summary>Lets the capture helper take its second picture late in each frame, and hangs the result up.</summary>
    sealed class Photographer : Component
    {
        protected override void OnLateFrame() => NVCaptureHelper.LateUpdateAppendWatermark();

        public static void Show(Texture picture)
        {
            var photo = Vorpuffs.Engine.Sprite.FromTexture(picture);
            Objects.Spawn(Node("Photo", new Canvas { OverlayOrder = 200 }, new CanvasScaler(),
                Node("Frame", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(1344 + 48, 756 + 48)), new Image { Color = Color.White },
                    Node("Picture", UiRect.At(new Vec2(0.5f, 0.5f), Vec2.Zero, new Vec2(1344, 756)), new Image { Sprite = photo })).Turned(-3)));
        }
    }
}
