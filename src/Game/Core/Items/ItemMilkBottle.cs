using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The milk bottle for newborns. It shows while a hatched newborn is in the room; the player drags it onto a
/// hungry newborn (or its milk bubble) and the newborn drinks, either when the finger lifts or after the bottle has been
/// held still over it for half a second. The very first time it shows it waits a moment and then asks for attention.</summary>
public sealed class ItemMilkBottle : ItemBehaviour
{
    /// <summary>Seconds the bottle must stay over a newborn before it is given without lifting the finger.</summary>
    public const float HoldToFeed = 0.5f;

    /// <summary>Stored once the bottle has asked for attention: it does so once per installation.</summary>
    public const string TutorialKey = "Tutorial_show_milk_bottle";

    /// <summary>The tag of a newborn's thought bubble: a bottle dropped on the milk it asks for feeds that newborn.</summary>
    public const string BubbleTag = "MindBubble";

    static readonly Vec2 SearchBox = new(1, 1);

    /// <summary>The tag of the newborns' touch colliders.</summary>
    public string TagFilter = "AnimalBaby";
    public AnimalBabyBehaviour? animalBaby;
    /// <summary>The animator's state that makes the bottle wave for attention.</summary>
    public string attentionAnim = "Attention";
    public FrameAnimator? animator;
    public float delay = 4;
    public float delayTimer;
    public ShowState showState;
    public Vec3 touchOffset;
    public float holdTimer;

    public bool IsShown => img is { Enabled: true };

    protected override void OnWake()
    {
        if (animator is not null) animator.Enabled = false;
    }

    protected override void OnStart()
    {
        if (img is not null) img.Enabled = false;
        if (animator is not null) animator.Enabled = false;
        showState = ShowState.Hide;
    }

    /// <summary>Shown at once once the player has met the bottle; the first time only after a short wait.</summary>
    public void ShowWithDelay()
    {
        if (StoredSettings.GetInt(TutorialKey, 0) != 0) Show();
        else showState = ShowState.Delay;
    }

    public void Show()
    {
        showState = ShowState.Show;
        if (img is not null) img.Enabled = true;
        Object.SetActive(true);
        ShowTutorial();
    }

    public void Hide()
    {
        showState = ShowState.Hide;
        if (img is not null) img.Enabled = false;
    }

    public void ShowTutorial()
    {
        if (StoredSettings.GetInt(TutorialKey, 0) == 1) return;
        PlayAttentionAnim();
        PlayAttentionEffect();
        SoundController.instance?.PlaySound(Sounds.BoxOpen);
        StoredSettings.SetInt(TutorialKey, 1);
    }

    public void PlayAttentionAnim()
    {
        if (animator is null) return;
        animator.Enabled = true;
        animator.Play(attentionAnim, restart: true);
    }

    /// <summary>A burst of stars in the room just behind the bottle, riding with the camera so it stays on the bottle.</summary>
    public void PlayAttentionEffect()
    {
        if (World.instance is not { starExplodeTemplate: { } stars, gameCamera: { } camera }) return;
        var screen = ScreenPosition;
        var at = camera.ScreenToWorld(new Vec2(screen.x, screen.y)) + new Vec3(0, 0, 5);
        var effect = Objects.Spawn(stars, at);
        effect.Transform.SetParent(camera.Transform, keepWorldPosition: true);
    }

    public override void OnTouch(ZumiTouch touch)
    {
        if (!IsShown) return;
        if (animator is { Enabled: true })
        {
            // Back to the clip's first pose, upright, before it stops.
            animator.Play(attentionAnim, restart: true);
            animator.Enabled = false;
        }
        touchOffset = ScreenPosition - touch.screenPos;
        SoundController.instance?.PlaySound(Sounds.Pop);
        base.OnTouch(touch);
    }

    protected override void OnFrame()
    {
        if (showState == ShowState.Delay)
        {
            delayTimer += Time.Delta;
            if (delayTimer >= delay) Show();
        }
        if (state == ItemState.Returning) StepReturning();
        else if (state == ItemState.Dragging) StepDragging();
    }

    void StepDragging()
    {
        ScreenPosition = touch!.screenPos + touchOffset;
        ScrollAtScreenEdge(touch.screenPos.x);
        animalBaby = NewbornUnder(ScreenPosition);
        if (animalBaby is null) holdTimer = 0;
        if (TouchEnded || holdTimer >= HoldToFeed)
        {
            if (animalBaby is { status: AnimalBabyStatus.Hungry } hungry)
            {
                hungry.ChangeStatus(AnimalBabyStatus.Eat);
                Place = initialPos;
            }
            // Each carry starts its hold afresh, so the next pick-up is not given away at once.
            holdTimer = 0;
            timer = 0;
            state = ItemState.Returning;
            touch = null;
        }
        else if (animalBaby is not null) holdTimer += Time.Delta;
    }

    /// <summary>The newborn under the bottle: by its own touch collider, or by the milk bubble above it.</summary>
    AnimalBabyBehaviour? NewbornUnder(Vec3 screen)
    {
        foreach (var collider in Physics2D.OverlapBoxAll(RoomPoint(screen), SearchBox))
        {
            var obj = collider.Object;
            if (obj.Tag == TagFilter) return obj.Get<AnimalBabyBehaviour>() ?? obj.GetInParent<AnimalBabyBehaviour>();
            if (obj.Tag == BubbleTag) return obj.Get<MindBubble>()?.animalBaby;
        }
        return null;
    }
}
