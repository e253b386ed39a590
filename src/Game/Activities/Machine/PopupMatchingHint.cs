using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The bubble over the matching machine that suggests a pair whose egg the room lacks: a full hint while
/// both parents are grown up here, an optional one for ten seconds while only one of them is in the room.</summary>
public sealed class PopupMatchingHint : Component
{
    public HintData[] hintData = [];
    public SpriteRenderer? animal1, animal2, result;
    public float activeTime = 10, activeTimer;
    public float coolDownTime = 10, coolDownTimer = 10;
    public float smoothTime = 0.1f, scale, velocity;
    public PopupType popupType = PopupType.Hint;
    public HintBubbleState state = HintBubbleState.BeginHide;
    public HintData? currentlyShownHint;

    public void TryShowHint()
    {
        if (state == HintBubbleState.CoolDown) return;
        var full = CanMatch();
        var free = state is HintBubbleState.Inactive or HintBubbleState.BeginHide;
        if (!(full && state == HintBubbleState.Active ? popupType == PopupType.OptionalHint : free)) return;
        foreach (var hint in Open())
        {
            if (!Adult(hint.type1) || !Adult(hint.type2)) continue;
            Show(hint, PopupType.Hint, hint.animal1Visual, hint.animal2Visual);
            return;
        }
        TryShowOptionalHint();
    }

    public bool CanMatch() => Open().Any(h => Adult(h.type1) && Adult(h.type2));
    public bool CanMatchOptional() => Open().Any(h => Adult(h.type1) || Adult(h.type2));

    public void Hide()
    {
        activeTimer = 0;
        state = HintBubbleState.BeginHide;
        currentlyShownHint = null;
    }

    public void BeginCoolDown()
    {
        coolDownTimer = 0;
        state = HintBubbleState.CoolDown;
    }

    void TryShowOptionalHint()
    {
        if (state == HintBubbleState.Active && popupType == PopupType.OptionalHint)
        {
            activeTimer = 0;
            return;
        }
        if (state == HintBubbleState.Active || (state == HintBubbleState.BeginShow && popupType == PopupType.Hint)) return;
        foreach (var hint in Open())
        {
            var first = Here(hint.type1);
            if (first == Here(hint.type2)) continue;
            Show(hint, PopupType.OptionalHint, first ? hint.animal1Visual : hint.animal1EggVisual, first ? hint.animal2EggVisual : hint.animal2Visual);
            return;
        }
        Hide();
    }

    void Show(HintData hint, PopupType type, Sprite? left, Sprite? right)
    {
        popupType = type;
        if (animal1 is not null) animal1.Sprite = left;
        if (animal2 is not null) animal2.Sprite = right;
        if (result is not null) result.Sprite = hint.resultVisual;
        currentlyShownHint = hint;
        scale = 0;
        state = HintBubbleState.BeginShow;
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case HintBubbleState.BeginShow:
                scale = Maths.SmoothDamp(scale, 1, ref velocity, smoothTime, Time.Delta);
                if (scale >= 0.99f) (scale, state) = (1, HintBubbleState.Active);
                break;
            case HintBubbleState.BeginHide:
                scale = Maths.SmoothDamp(scale, 0, ref velocity, smoothTime, Time.Delta);
                if (scale <= 0.01f) state = HintBubbleState.Inactive;
                break;
            case HintBubbleState.Active when popupType == PopupType.OptionalHint:
                activeTimer += Time.Delta;
                if (activeTimer >= activeTime || (currentlyShownHint is { } shown && Here(shown.result))) Hide();
                break;
            case HintBubbleState.CoolDown:
                coolDownTimer += Time.Delta;
                if (coolDownTimer < coolDownTime) break;
                state = HintBubbleState.Inactive;
                TryShowHint();
                break;
        }
        Transform.LocalScale = new Vec3(scale, scale, 1);
    }

    IEnumerable<HintData> Open() => hintData.Where(h => !Here(h.result));
    static bool Here(AnimalTypes kind) => World.instance?.AnimalExists(kind) ?? false;
    static bool Adult(AnimalTypes kind) => World.instance?.IsSkinActive(kind.ToString()) ?? false;
}
