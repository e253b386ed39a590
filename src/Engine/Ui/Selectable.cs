namespace Vorpuffs.Engine;

/// <summary>A widget a player acts on. When it, or a canvas group above it, is not interactable it still swallows
/// touches but answers none.</summary>
public abstract class Selectable : Component
{
    bool interactable = true;
    Image? graphic;
    Color? ownColor;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ShowState();
        }
    }

    /// <summary>A picture that shows whether the widget can be used: tinted <see cref="UnusableTint"/> while it
    /// cannot, in its own colour while it can. None by default.</summary>
    public Image? Graphic
    {
        get => graphic;
        set
        {
            graphic = value;
            ownColor = null;
            ShowState();
        }
    }

    public Color UnusableTint { get; set; } = Color.White;

    void ShowState()
    {
        if (graphic is null) return;
        ownColor ??= graphic.Color;
        graphic.Color = interactable ? ownColor.Value : UnusableTint;
    }

    public bool IsInteractable
    {
        get
        {
            if (!Interactable) return false;
            for (var t = Transform; t is not null; t = t.Parent)
                if (t.Object.Get<CanvasGroup>() is { IsActiveAndEnabled: true, Interactable: false }) return false;
            return true;
        }
    }
}
