namespace Vorpuffs.Engine;

/// <summary>Fades a widget and everything below it together, and can make the lot ignore or pass through touches.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, buttons and fields below answer nothing, though they still swallow touches.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, touches pass through everything below to what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;
}
