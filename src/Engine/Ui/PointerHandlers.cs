namespace Vorpuffs.Engine;

// Widgets hear touches by implementing these. Each event goes to the nearest component up the tree from the graphic
// under the finger that implements its interface.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Heard by the object that took the press, wherever the finger comes up.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Heard when the finger comes up over the same handler it went down on, without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent e);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}

/// <summary>Heard when a pointer comes over the widget: the mouse as it moves, a finger as it goes down.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}

/// <summary>Heard when a pointer that came over the widget leaves it, or lifts.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}
