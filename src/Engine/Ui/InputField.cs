using System.Globalization;

namespace Vorpuffs.Engine;

/// <summary>A line of text the player types into. Pressing it selects it; while selected it takes typed text,
/// Backspace and Enter (which submits and lets it go), and shows a blinking caret. A press elsewhere lets it go;
/// Escape stays the game's back key.</summary>
public sealed class InputField : Selectable, IPointerDownHandler
{
    string text = "";

    /// <summary>Shows the text; rich tags are not read from it, so whatever is typed shows as typed.</summary>
    public Label? TextLabel { get; set; }

    /// <summary>Shown while the field is empty and not selected.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Zero lets any length through.</summary>
    public int MaxLength { get; set; }

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    public string Text
    {
        get => text;
        set
        {
            var v = Limit(value ?? "");
            if (v == text) return;
            text = v;
            Changed?.Invoke(text);
        }
    }

    public bool IsFocused => IsInteractable && Runtime.Current.Service<UiInput>().Selected == Object;

    public void OnPointerDown(PointerEvent e) { }

    protected override void OnWake()
    {
        if (TextLabel is not null) TextLabel.Style = TextLabel.Style with { Rich = false };
    }

    protected override void OnFrame()
    {
        if (IsFocused) TakeKeys(Runtime.Current.Input);
        Show();
    }

    void TakeKeys(InputState input)
    {
        var typed = new string([.. input.TypedText.Where(static c => !char.IsControl(c))]);
        if (typed.Length > 0) Text = text + typed;
        if (input.WasPressed(Key.Backspace) && text.Length > 0)
        {
            // A whole character goes, even one made of several code units.
            var info = new StringInfo(text);
            Text = info.SubstringByTextElements(0, info.LengthInTextElements - 1);
        }
        if (input.WasPressed(Key.Enter))
        {
            Runtime.Current.Service<UiInput>().Selected = null;
            Submitted?.Invoke(text);
        }
    }

    string Limit(string s)
    {
        if (MaxLength <= 0) return s;
        var info = new StringInfo(s);
        return info.LengthInTextElements <= MaxLength ? s : info.SubstringByTextElements(0, MaxLength);
    }

    void Show()
    {
        var focused = IsFocused;
        if (TextLabel is not null)
        {
            var caret = focused && Time.UnscaledSinceStart % 1f < 0.55f;
            TextLabel.Text = caret ? text + "|" : text;
        }
        Placeholder?.Object.SetActive(text.Length == 0 && !focused);
    }
}
