using Vorpuffs.Engine;

namespace NUVAK.Container;

/// <summary>Empties its input field when the player selects it, so a typed answer starts afresh.</summary>
public sealed class FocusInputFields : Component
{
    public InputField? inputField;
    bool wasSelected;

    protected override void OnStart() => inputField = Get<InputField>();

    protected override void OnFrame()
    {
        if (inputField is null) return;
        var selected = inputField.IsFocused;
        if (selected && !wasSelected) inputField.Text = "";
        wasSelected = selected;
    }
}
