/*
 * Drives a thought bubble from one display state, one type and one timer. Show and ShowRandomEmoji
 * set them together with the picture; OnFrame then eases the scale toward open or shut and ends
 * timed bubbles through Hide. Hide only flips the state and clears the timer, so the bubble
 * shrinks away over the following frames. Taps are passed on to the baby and to the touchable set
 * as parent.
 */
using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The thought bubble over a pet, egg or newborn: a request (food, milk, growing up) or a feeling (a heart, a
/// happy face, an emoji). It swells open and shut, a grow-up request throbs, and a tap on it goes to its owner.</summary>
public sealed class MindBubble : Component, ITouchable
{
    public const int CONST_MAX_SIZE = 90;

    public Sprite?[] icons = [];
    public Sprite?[] communicateIcons = [];
    public SpriteRenderer? iconPlaceholder;
    public SceneObject? goPostcard;
    public float displayTime = 3;
    public float smoothTime = 0.2f, maxScale = 2, pulsateScale = 0.25f, pulsateFrequency = 4;
    public float displayTimer, customTime;
    public MindBubbleType bubleType;
    public MindBubbleDisplayState displayState;
    public float scale, velocity;
    public AnimalBabyBehaviour? animalBaby;
    public AnimalBehaviour? animal;
    public BoxCollider2D? boxCollider2D;
    public ITouchable? parenTouchable;

    protected override void OnWake() => Transform.LocalScale = Vec3.Zero;

    protected override void OnStart()
    {
        // A bubble that was shown before this first step stays open.
        if (!IsShowing()) Hide();
    }

    /// <summary>
    /// A time of 0 means displayTime, so Show(6, 0, false) lasts 3 seconds with the default fields.
    /// A state outside the icons array keeps the last picture.
    /// </summary>
    public void Show(int state, float time, bool postcard)
    {
        displayTimer = 0;
        customTime = time == 0 ? displayTime : time;
        if (iconPlaceholder is not null)
        {
            if (state >= 0 && state < icons.Length) iconPlaceholder.Sprite = icons[state];
            iconPlaceholder.Object.SetActive(!postcard);
        }
        if (animal is not null && goPostcard is not null)
        {
            goPostcard.SetActive(postcard);
            if (postcard) SoundController.instance?.PlaySound(Sounds.AnimalYaaYY);
        }
        SetBubbleType(state);
        displayState = MindBubbleDisplayState.Show;
    }

    public void ShowRandomEmoji(float time)
    {
        displayTimer = 0;
        customTime = time == 0 ? displayTime : time;
        // With no emojis to pick from, the bubble still opens and keeps its last picture.
        if (communicateIcons.Length > 0) SetImage(Chance.Pick(communicateIcons));
        bubleType = MindBubbleType.Communicate;
        displayState = MindBubbleDisplayState.Show;
    }

    /// <summary>Shows a picture sized to fit the emoji box, whatever its own size.</summary>
    public void SetImage(Sprite? sprite)
    {
        if (iconPlaceholder is null) return;
        iconPlaceholder.Sprite = sprite;
        iconPlaceholder.Object.SetActive(true);
        // The smaller ratio wins so that neither side exceeds 90: a 45 by 30 picture gets min(3,
        // 2) = 2 and ends at 90 by 60.
        var s = sprite is null ? 1 : MathF.Min(CONST_MAX_SIZE / sprite.PixelSize.y, CONST_MAX_SIZE / sprite.PixelSize.x);
        iconPlaceholder.Transform.LocalScale = new Vec3(s, s, 1);
    }

    public void SetBubbleType(int state)
    {
        // Poop and unknown values match no case and keep the previous type.
        switch ((MindBubbleState)state)
        {
            case MindBubbleState.BabyEat: bubleType = MindBubbleType.Feed; break;
            case MindBubbleState.AdultEat: bubleType = MindBubbleType.AdultFeed; break;
            case MindBubbleState.Growup: bubleType = MindBubbleType.GrowUp; break;
            case MindBubbleState.Love or MindBubbleState.Heart or MindBubbleState.Happy: bubleType = MindBubbleType.Communicate; break;
        }
    }

    public void Hide()
    {
        displayState = MindBubbleDisplayState.Hide;
        displayTimer = 0;
    }

    public bool IsShowing() => displayState == MindBubbleDisplayState.Show;

    /// <summary>
    /// Hide leaves the type as it was, so a caller must also ask IsShowing, as
    /// AnimalBehaviour.OnTouch does.
    /// </summary>
    public bool CanGrowUp() => bubleType == MindBubbleType.GrowUp;

    public void SetParrentTouchable(ITouchable touchable) => parenTouchable = touchable;

    public void OnTouch(ZumiTouch touch)
    {
        animalBaby?.OnTouch(touch);
        parenTouchable?.OnTouch(touch);
    }

    protected override void OnFrame()
    {
        // With the default fields a grow-up bubble swings between 1.75 and 2.25, because the sine
        // adds up to 0.25 either way to the maxScale of 2.
        var target = bubleType == MindBubbleType.GrowUp ? MathF.Sin(Time.SinceStart * pulsateFrequency) * pulsateScale : 0;
        var showing = IsShowing();
        target = showing ? target + maxScale : 0;
        if (boxCollider2D is not null) boxCollider2D.Enabled = showing;
        scale = Maths.SmoothDamp(scale, target, ref velocity, smoothTime, Time.Delta);
        Transform.LocalScale = new Vec3(scale, scale, scale);
        if (!showing || bubleType is not (MindBubbleType.AdultFeed or MindBubbleType.Communicate)) return;
        displayTimer += Time.Delta;
        if (displayTimer >= customTime) Hide();
    }
}
