using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A sticker in the strip. A tap puts one in the middle of the hat; pulling it up out of the strip puts one
/// under the finger, which goes on dragging it; a sideways drag is left to the strip's scrolling. A locked sticker asks
/// for a cartoon when tapped.</summary>
public sealed class PostcardSticker : Component, ITouchable
{
    public int index;
    public Image? img;
    public SceneObject? adLock;
    public ZumiTouch? touch;
    public bool locked;

    /// <summary>How far, in screen pixels summed over the frames, a finger may wander and still tap.</summary>
    public float maxDiff = 40;

    public float diffX, diffY;

    public void Init(int stickerIndex, Sprite picture, bool isLocked)
    {
        index = stickerIndex;
        Object.Name = "Sticker" + stickerIndex;
        if (img is not null) img.Sprite = picture;
        locked = isLocked;
        adLock?.SetActive(isLocked);
    }

    public void Unlock()
    {
        locked = false;
        adLock?.SetActive(false);
    }

    public void OnTouch(ZumiTouch t)
    {
        diffX = diffY = 0;
        touch = t;
    }

    protected override void OnFrame()
    {
        if (touch is null || PostcardController.instance is not { } game) return;
        var moved = touch.touch.delta;
        diffX += MathF.Abs(moved.x);
        diffY += MathF.Abs(moved.y);
        var ended = !touch.active || touch.touch.IsOver;
        var tap = diffX < maxDiff && diffY < maxDiff;
        if (locked)
        {
            if (!ended) return;
            if (tap)
            {
                game.StickerUnlock(index);
                game.DisableScroll();
            }
            touch = null;
            return;
        }
        if (ended)
        {
            if (tap)
            {
                var screen = Runtime.Current.Screen;
                game.CreateStamp(index, new Vec2(screen.Width / 2, screen.Height / 2));
            }
            touch = null;
        }
        else if (diffY > maxDiff && diffX < maxDiff)
        {
            game.CreateStamp(index, touch);
            touch = null;
        }
    }
}
