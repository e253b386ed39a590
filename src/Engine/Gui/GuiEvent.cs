namespace Vorpuffs.Engine;

public enum GuiEventKind
{
    /// <summary>Controls take their places; nothing is drawn and nothing is clicked.</summary>
    Layout,

    /// <summary>Controls draw themselves.</summary>
    Repaint,

    PointerDown,
    PointerUp,

    /// <summary>The pressed pointer moved; <see cref="GuiEvent.Delta"/> says how far.</summary>
    PointerDrag,

    /// <summary>A control or a component took the event; later ones see it as taken.</summary>
    Used
}

/// <summary>What a GUI pass is answering. Positions are in screen pixels from the top-left, y down, as the GUI lays out.</summary>
public sealed class GuiEvent
{
    public GuiEventKind Kind { get; internal set; }
    public Vec2 Position { get; internal set; }
    public Vec2 Delta { get; internal set; }

    /// <summary>Takes the event, so no other control or component acts on it.</summary>
    public void Use() => Kind = GuiEventKind.Used;

    public bool IsPointer => Kind is GuiEventKind.PointerDown or GuiEventKind.PointerUp or GuiEventKind.PointerDrag;
}
