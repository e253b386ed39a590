using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The bubble over the matching machine that suggests a pair whose egg the room lacks: a full hint while
/// both parents are grown up here, an optional one for ten seconds while only one of them is in the room, with the
/// missing parent's egg in its place. After an egg it rests ten seconds. It stays active while hidden, so its timers
/// keep running.</summary>
public sealed class PopupMatchingHint : PopupBase
{
    public MatchingHintObject? hintObject;
    public HintData[] hintData = [];
    public HintData[] selectedHintData = [];
    public float activeTime = 10, activeTimer;
    public PopupType popupType = PopupType.Hint;
    public float coolDownTime = 10, coolDownTimer = 10;
    public HintData? currentlyShownHint;

    public PopupMatchingHint()
    {
        defaultState = PopupState.BeginHide;
        smoothTime = 0.1f;
    }

    /// <summary>The table is in use from waking, so the machine may ask its questions whichever of the two starts first.</summary>
    protected override void OnWake() => selectedHintData = hintData;

    protected override void OnStart()
    {
        selectedHintData = hintData;
        base.OnStart();
        popupType = PopupType.Hint;
        TryShowHint();
        World.instance?.machine?.SetMachineIdleAnim();
    }

    /// <summary>Shows the first pair worth suggesting, unless the bubble rests or the machine is at work.</summary>
    public void TryShowHint()
    {
        if (state == PopupState.CoolDown || World.instance?.machine is { working: true }) return;
        var full = CanMatch();
        if (full && state == PopupState.Active)
        {
            if (popupType != PopupType.OptionalHint) return;
        }
        else if (state is not (PopupState.Inactive or PopupState.BeginHide)) return;
        foreach (var hint in Open())
        {
            if (!Adult(hint.type1) || !Adult(hint.type2)) continue;
            popupType = PopupType.Hint;
            ShowPictures(hint, hint.animal1Visual, hint.animal2Visual);
            return;
        }
        TryShowOptionalHint();
    }

    void TryShowOptionalHint()
    {
        if (state == PopupState.CoolDown) return;
        if (state == PopupState.Active)
        {
            if (popupType == PopupType.OptionalHint) activeTimer = 0;
            return;
        }
        if (state == PopupState.BeginShow && popupType == PopupType.Hint) return;
        foreach (var hint in Open())
        {
            var first = Here(hint.type1);
            if (first == Here(hint.type2)) continue;
            popupType = PopupType.OptionalHint;
            ShowPictures(hint, first ? hint.animal1Visual : hint.animal1EggVisual, first ? hint.animal2EggVisual : hint.animal2Visual);
            return;
        }
        Hide();
    }

    void ShowPictures(HintData hint, Sprite? left, Sprite? right)
    {
        hintObject?.Show(left, right, hint.resultVisual);
        Show();
        currentlyShownHint = hint;
    }

    /// <summary>Some pair whose egg the room lacks has both parents grown up here.</summary>
    public bool CanMatch() => Open().Any(h => Adult(h.type1) && Adult(h.type2));

    /// <summary>Some pair whose egg the room lacks has at least one parent grown up here.</summary>
    public bool CanMatchOptional() => Open().Any(h => Adult(h.type1) || Adult(h.type2));

    /// <summary>The first pair whose egg the room lacks has exactly one parent here, as an egg, newborn or grown pet.</summary>
    public bool CanShowOptionalHint() =>
        state != PopupState.CoolDown && Open().FirstOrDefault() is { } first && Here(first.type1) != Here(first.type2);

    public override void Hide()
    {
        activeTimer = 0;
        state = PopupState.BeginHide;
        currentlyShownHint = null;
    }

    public void BeginCoolDown()
    {
        coolDownTimer = 0;
        state = PopupState.CoolDown;
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case PopupState.BeginShow:
                scale = Maths.SmoothDamp(scale, 1, ref velocity, smoothTime, Time.Delta);
                if (scale >= 0.99f) (scale, state) = (1, PopupState.Active);
                break;
            case PopupState.BeginHide:
                scale = Maths.SmoothDamp(scale, 0, ref velocity, smoothTime, Time.Delta);
                if (scale <= 0.01f) state = PopupState.Inactive;
                break;
            case PopupState.Active when popupType == PopupType.OptionalHint:
                activeTimer += Time.Delta;
                if (activeTimer >= activeTime || (currentlyShownHint is { } shown && Here(shown.result))) Hide();
                break;
            case PopupState.CoolDown:
                coolDownTimer += Time.Delta;
                if (coolDownTimer < coolDownTime) break;
                state = PopupState.Inactive;
                TryShowHint();
                break;
        }
        // A resting or hidden bubble shrinks away as well.
        if (state is PopupState.Inactive or PopupState.CoolDown) scale = Maths.SmoothDamp(scale, 0, ref velocity, smoothTime, Time.Delta);
        Transform.LocalScale = new Vec3(scale, scale, 1);
    }

    IEnumerable<HintData> Open() => selectedHintData.Where(h => !Here(h.result));
    static bool Here(AnimalTypes kind) => World.instance?.AnimalExists(kind) ?? false;
    static bool Adult(AnimalTypes kind) => World.instance?.IsSkinActive(kind.ToString()) ?? false;
}
