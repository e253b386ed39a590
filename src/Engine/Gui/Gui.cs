namespace Vorpuffs.Engine;

/// <summary>Immediate-mode controls for developer tools, called from a component's <c>OnGui</c>. Each call lays out,
/// draws or answers the pointer for the pass it is in; positions are screen pixels from the top-left, y down. Controls
/// stack downwards inside an area, or sideways inside a row.</summary>
public static class Gui
{
    static GuiPass Pass => Runtime.Current.GuiPass.Current;

    /// <summary>The event this pass answers.</summary>
    public static GuiEvent Current => Pass.Event;

    /// <summary>Off, controls are drawn faded and ignore the pointer.</summary>
    public static bool Enabled
    {
        get => Pass.Enabled;
        set => Pass.Enabled = value;
    }

    public static ControlSkin Skin => Runtime.Current.GuiPass.Skin;

    /// <summary>Where the last control was placed.</summary>
    public static Rect LastRect => Pass.LastRect;

    public static void BeginArea(Rect rect, ControlStyle? style = null) => Pass.BeginArea(rect, style);
    public static void EndArea() => Pass.EndGroup();

    public static void BeginRow() => Pass.BeginRow();
    public static void EndRow() => Pass.EndGroup();

    /// <summary>True in the pass where the pointer is released over the button it was pressed on. A width or height of 0
    /// fits the text.</summary>
    public static bool Button(string text, ControlStyle? style = null, float width = 0, float height = 0) =>
        Pass.Button(text, style ?? Skin.Button, width, height);

    /// <summary>Cells in rows of <paramref name="perRow"/>, the selected one lit; answers the cell chosen, else the selection.</summary>
    public static int ChoiceGrid(int selected, IReadOnlyList<string> texts, int perRow, ControlStyle? style = null, float minHeight = 0) =>
        Pass.ChoiceGrid(selected, texts, perRow, style ?? Skin.Button, minHeight);

    /// <summary>A view over the rest of the area whose content is shifted by the position, which comes back clamped to
    /// the content (positive infinity is its end).</summary>
    public static Vec2 BeginScroll(Vec2 position) => Pass.BeginScroll(position);

    public static void EndScroll() => Pass.EndGroup();

    public static void Label(string text, ControlStyle? style = null) => Pass.Label(text, style ?? Skin.Label);
}
