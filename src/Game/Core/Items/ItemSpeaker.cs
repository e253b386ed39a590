namespace Vorpuffs.Game;

/// <summary>The speaker on the room's interface: a button that answers a finger in the room's own touch handling, held
/// down for as long as the finger stays.</summary>
public sealed class ItemSpeaker : ItemBehaviour
{
    public Action? onClick;
    public UIAnimatedButton? btn;

    public override void OnTouch(ZumiTouch touch)
    {
        if (btn is not null) btn.clicked = true;
        onClick?.Invoke();
        this.touch = touch;
        SoundController.instance?.PlaySound(Sounds.ButtonClick);
    }

    protected override void OnFrame()
    {
        if (touch is null || !TouchEnded) return;
        if (btn is not null) btn.clicked = false;
        touch = null;
    }
}
