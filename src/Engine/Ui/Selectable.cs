namespace Vorpuffs.Engine;

/// <summary>A widget a player acts on. When it, or a canvas group above it, is not interactable it still swallows
/// touches but answers none.</summary>
public abstract class Selectable : Component
{
    public bool Interactable { get; set; } = true;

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
