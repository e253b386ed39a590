using Vorpuffs.Engine;

namespace NUVAK.MODULE;

/// <summary>Gives any widget press, release, click and drag behaviour through plain handler fields, so a module can
/// make an element clickable without a component of its own. Each handler hears (this relay's object, the pointer
/// event); set, add to or remove from them freely.</summary>
public sealed class EventTriggerListener : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler,
    IDragHandler, IEndDragHandler, IPointerEnterHandler, IPointerExitHandler
{
    public Action<SceneObject, PointerEvent>? OnClick;
    public Action<SceneObject, PointerEvent>? OnDown;
    public Action<SceneObject, PointerEvent>? OnEnter;
    public Action<SceneObject, PointerEvent>? OnExit;
    public Action<SceneObject, PointerEvent>? OnUp;
    public Action<SceneObject, PointerEvent>? OnDragging;
    public Action<SceneObject, PointerEvent>? OnBeginDragging;
    public Action<SceneObject, PointerEvent>? OnEndDragging;

    /// <summary>Heard on every press, right after <see cref="OnDown"/>: the moment a drag may begin.</summary>
    public Action<SceneObject, PointerEvent>? OnInitializePotentialDragging;

    /// <summary>Raised after <see cref="OnClick"/> on every click, also when no click handler is set; popups hang
    /// their close and rate actions here.</summary>
    public event Action? OnEngineClick;

    /// <summary>Drops every listener of <see cref="OnEngineClick"/>.</summary>
    public void ClearEngineClick() => OnEngineClick = null;

    /// <summary>The object's relay, added when it has none; one relay per object however often this is called.</summary>
    public static EventTriggerListener Get(SceneObject go) => go.Get<EventTriggerListener>() ?? go.Add(new EventTriggerListener());

    /// <summary>Takes the relay off the object (at the end of the frame); nothing when it has none.</summary>
    public static void Remove(SceneObject go) => Objects.Destroy(go.Get<EventTriggerListener>());

    public static void Remove(Graphic graphic) => Remove(graphic.Object);

    /// <summary>Replaces the press and release handlers; whatever they held before is dropped.</summary>
    public void SetCommonClick(Action<SceneObject, PointerEvent>? onPointDown, Action<SceneObject, PointerEvent>? onPointUp)
    {
        OnDown = onPointDown;
        OnUp = onPointUp;
    }

    public void OnPointerClick(PointerEvent e)
    {
        OnClick?.Invoke(Object, e);
        OnEngineClick?.Invoke();
    }

    public void OnPointerDown(PointerEvent e)
    {
        OnDown?.Invoke(Object, e);
        OnInitializePotentialDragging?.Invoke(Object, e);
    }

    public void OnPointerUp(PointerEvent e) => OnUp?.Invoke(Object, e);
    public void OnPointerEnter(PointerEvent e) => OnEnter?.Invoke(Object, e);
    public void OnPointerExit(PointerEvent e) => OnExit?.Invoke(Object, e);
    public void OnDrag(PointerEvent e) => OnDragging?.Invoke(Object, e);
    public void OnBeginDrag(PointerEvent e) => OnBeginDragging?.Invoke(Object, e);
    public void OnEndDrag(PointerEvent e) => OnEndDragging?.Invoke(Object, e);
}
