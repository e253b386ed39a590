/*
 * Runs the popup through opening, waiting and closing. The caller sets the picture and one kind of
 * caption, then calls Show; when the body has finished growing, its completion starts the
 * CloseLater countdown. The countdown's end or a tap leads to Hide, which raises OnClose after the
 * body has shrunk and been switched off. The routine held in show doubles as the state: Show
 * clears it, and a tap counts once it is set.
 */
using System.Collections;
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The food map's announcement: a picture over turning rays with a caption above it (a picture among
/// twinkling stars, or a line of text). It pops open, closes by itself after a while or at a tap once fully open, and
/// then says so.</summary>
public sealed class InfoPopupController : Component, IPointerClickHandler
{
    public UiRect? rect;
    public Label? message;
    public Image? image;
    public Image? fader;
    public Image? rays;
    public float showTime = 3;
    /// <summary>
    /// Seconds for the body to open and, again, to close. With the defaults OnClose comes about 3.8
    /// seconds after Show if nobody taps: 0.4 opening, 3 waiting and 0.4 closing.
    /// </summary>
    public float fadeTime = 0.4f;
    public float raysSizeOffset = 220;
    public float textSpacingAboveImage = 40;
    public List<Image> stars = [];
    public Image? messageImage;
    public SceneObject? messageImageContainer;
    public Template? showParticles;

    Routine? show;

    public event Action? OnClose;

    /// <summary>Fully open and waiting to close by itself.</summary>
    public bool IsOpen => show is not null;

    /// <summary>
    /// The container's active state records which caption was chosen, and Show and Hide both read
    /// it, so the caption is set before Show.
    /// </summary>
    bool CaptionIsPicture => messageImageContainer?.ActiveSelf ?? false;

    public void SetImage(Sprite? sprite, float scale)
    {
        if (image is null || image.Get<UiRect>() is not { } picture) return;
        image.Transform.LocalScale = Vec3.One;
        image.Sprite = sprite;
        var size = (sprite?.PixelSize ?? Vec2.Zero) * scale;
        picture.SizeDelta = size;
        if (rays?.Get<UiRect>() is { } r)
        {
            // A square around the longer side, so the turning rays reach past the picture at any
            // angle: 300 by 200 gives 300 + 220 = 520.
            var side = MathF.Max(size.x, size.y) + raysSizeOffset;
            r.SizeDelta = new Vec2(side, side);
            r.AnchoredPosition = picture.AnchoredPosition;
        }
        var messageHeight = message?.Get<UiRect>()?.SizeDelta.y ?? 0;
        // Half the picture, half the caption and the gap above the picture's position: at y 0 with
        // heights 200 and 60 that is 100 + 30 + 40 = 170. Both captions get this place, worked out
        // from the text label's height and x.
        var y = picture.AnchoredPosition.y + size.y * 0.5f + messageHeight * 0.5f + textSpacingAboveImage;
        foreach (var caption in new[] { message?.Get<UiRect>(), messageImageContainer?.Get<UiRect>() })
            if (caption is not null) caption.AnchoredPosition = new Vec2(message?.Get<UiRect>()?.AnchoredPosition.x ?? 0, y);
    }

    public void SetMessage(string text)
    {
        messageImageContainer?.SetActive(false);
        if (message is null) return;
        message.Object.SetActive(true);
        message.Text = text;
    }

    public void SetMessageImage(Sprite? sprite, float scale)
    {
        message?.Object.SetActive(false);
        messageImageContainer?.SetActive(true);
        if (messageImage is null) return;
        messageImage.Sprite = sprite;
        if (messageImage.Get<UiRect>() is { } r) r.SizeDelta = (sprite?.PixelSize ?? Vec2.Zero) * scale;
    }

    public void Show()
    {
        if (image is not null) image.Transform.LocalScale = Vec3.One * 0.5f;
        if (showParticles is not null) Objects.Spawn(showParticles, Transform).Transform.LocalPosition = Vec3.Zero;
        if (fader is not null)
        {
            Tweens.Kill(fader.Object);
            fader.Object.SetActive(true);
            var f = fader;
            Tweens.Value(f.Color.a, 0.75f, fadeTime, a => f.Color = f.Color.WithAlpha(a)).SetEase(Ease.OutQuart).SetTarget(f.Object);
        }
        // A countdown left from an earlier Show would otherwise close this one early.
        StopRoutine(show);
        show = null;
        if (CaptionIsPicture)
            foreach (var star in stars)
            {
                Tweens.Kill(star.Object);
                var s = star;
                Tweens.Value(1, 0.5f, 1, a => s.Color = s.Color.WithAlpha(a)).SetLoops(-1, LoopKind.Yoyo).SetDelay(Chance.Value).SetTarget(s.Object);
                s.Transform.ScaleTo(0.5f, 1).SetLoops(-1, LoopKind.Yoyo).SetDelay(Chance.Value);
            }
        var body = rect?.Object ?? Object;
        Tweens.Kill(body);
        if (rays is not null) Tweens.Kill(rays.Object);
        // Shrunk to nothing before it is switched on, so that it is not seen at full size first.
        body.Transform.LocalScale = Vec3.Zero;
        Object.SetActive(true);
        if (rays is not null)
        {
            var r = rays.Transform;
            r.LocalScale = Vec3.One;
            // One full turn in 25 seconds ends at the angle it began with, so the endless repeat
            // shows no jump.
            r.RotateTo(r.LocalAngle - 360, 25).SetEase(Ease.Linear).SetLoops(-1);
            Tweens.Value(1, 0.9f, 0.5f, v => r.LocalScale = Vec3.One * v).SetLoops(-1, LoopKind.Yoyo).SetTarget(rays.Object);
        }
        body.Transform.ScaleTo(1, fadeTime).SetEase(Ease.OutQuart).OnComplete(() =>
        {
            // The tween below moves just the rays' y, within half of fadeTime; this sets their
            // whole position to the picture's once the body is open.
            SnapRays();
            show = StartRoutine(CloseLater());
        });
        if (rays?.Get<UiRect>() is { } raysRect && image?.Get<UiRect>() is { } pictureRect)
            Tweens.Value(() => raysRect.AnchoredPosition.y, y => raysRect.AnchoredPosition = new Vec2(raysRect.AnchoredPosition.x, y),
                pictureRect.AnchoredPosition.y, fadeTime * 0.5f, Maths.LerpUnclamped).SetTarget(rays.Object);
        image?.Transform.ScaleTo(1, 0.8f).SetEase(Ease.OutBounce);
        if (CaptionIsPicture && messageImage is not null)
        {
            Tweens.Kill(messageImage.Object);
            messageImage.Transform.LocalScale = Vec3.One * 0.95f;
            messageImage.Transform.ScaleTo(1, 0.55f).SetLoops(-1, LoopKind.Yoyo);
        }
    }

    public void Hide()
    {
        if (fader is not null)
        {
            var f = fader;
            Tweens.Kill(f.Object);
            Tweens.Value(f.Color.a, 0, fadeTime, a => f.Color = f.Color.WithAlpha(a)).SetTarget(f.Object).OnComplete(() => f.Object.SetActive(false));
        }
        if (CaptionIsPicture)
            foreach (var star in stars)
            {
                Tweens.Kill(star.Object);
                star.Color = Color.White;
                star.Transform.LocalScale = Vec3.One;
            }
        if (rays is not null) Tweens.Kill(rays.Object);
        var body = rect?.Object ?? Object;
        Tweens.Kill(body);
        body.Transform.ScaleTo(0, fadeTime).SetEase(Ease.OutQuart).OnComplete(() =>
        {
            Object.SetActive(false);
            // Raised after the popup is switched off, so a handler that calls Show again is not
            // undone by it.
            OnClose?.Invoke();
        });
        if (image is not null)
        {
            Tweens.Kill(image.Object);
            image.Transform.LocalScale = Vec3.One;
        }
        if (messageImage is not null) Tweens.Kill(messageImage.Object);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (show is null) return;
        // The countdown is stopped first, or it would call Hide a second time and raise OnClose
        // again.
        StopRoutine(show);
        show = null;
        Hide();
    }

    IEnumerator CloseLater()
    {
        yield return Wait.Seconds(showTime);
        show = null;
        Hide();
    }

    void SnapRays()
    {
        if (rays?.Get<UiRect>() is { } r && image?.Get<UiRect>() is { } picture) r.AnchoredPosition = picture.AnchoredPosition;
    }
}
