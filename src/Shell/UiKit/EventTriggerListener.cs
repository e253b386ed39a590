using Vorpuffs.Engine;

namespace NVUiKit;

/// <summary>Turns the pointer's events on a widget into events anyone can subscribe to, each heard with (this relay's
/// object, the pointer event).</summary>
public sealed class EventTriggerListener : Component, IPointerClickHandler, IPointerDownHandler, IPointerEnterHandler, IDragHandler,
    IEndDragHandler, IBeginDragHandler, IPointerExitHandler, IPointerUpHandler
{
    public delegate void VoidDelegate1(SceneObject go, PointerEvent eventData);

    public event VoidDelegate1? OnClick;
    public event VoidDelegate1? OnDown;
    public event VoidDelegate1? OnEnter;
    public event VoidDelegate1? OnExit;
    public event VoidDelegate1? OnUp;
    public event VoidDelegate1? OnDragging;
    public event VoidDelegate1? OnBeginDragging;
    public event VoidDelegate1? OnEndDragging;

    /// <summary>Heard as a press goes down, before any drag: the moment a drag may begin.</summary>
    public event VoidDelegate1? OnInitializePotentialDragging;

    /// <summary>Fired after <see cref="OnClick"/> on every click; a relay made by <see cref="Get"/> starts with an empty
    /// one, so listeners made elsewhere can be hung on it.</summary>
    public Action? OnEngineClick;

    /// <summary>The object's relay, added (with an empty <see cref="OnEngineClick"/>) when it has none; an existing one
    /// is returned as it is.</summary>
    public static EventTriggerListener Get(SceneObject go) => go.Get<EventTriggerListener>() ?? go.Add(new EventTriggerListener { OnEngineClick = static () => { } });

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

    public void OnPointerEnter(PointerEvent e) => OnEnter?.Invoke(Object, e);
    public void OnDrag(PointerEvent e) => OnDragging?.Invoke(Object, e);
    public void OnEndDrag(PointerEvent e) => OnEndDragging?.Invoke(Object, e);
    public void OnBeginDrag(PointerEvent e) => OnBeginDragging?.Invoke(Object, e);
    public void OnPointerExit(PointerEvent e) => OnExit?.Invoke(Object, e);
    public void OnPointerUp(PointerEvent e) => OnUp?.Invoke(Object, e);
}
