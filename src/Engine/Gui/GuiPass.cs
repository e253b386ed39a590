/*
 * Runs the components' GUI code several times a frame, once for each step, and lets the same
 * control calls measure, answer the pointer or draw. Run turns the followed finger's touches into
 * pointer events and then records a repaint; Answer puts a layout step before each of them. Step
 * fills the shared Event, and CallOne sets up a component whose controls then come back here
 * through Current. The group and clip stacks last for one component's call, while content sizes,
 * text layouts and the pressed control outlive it. Controls are known by component and call order,
 * so that order must stay the same from step to step.
 */
using SkiaSharp;

namespace Vorpuffs.Engine;

/// <summary>Runs the components' immediate-mode GUI once a frame, after the scene's steps: each pointer event of the
/// frame is laid out and answered, then the whole is laid out and drawn into a picture shown over everything.</summary>
internal sealed class GuiPass : IDisposable
{
    const float Spacing = 4, ScrollBarWidth = 6;

    /// <summary>
    /// An open area, row or scroll view. The cursor is how far the next control sits from the start
    /// of rect, along x in a row and along y otherwise; view, scrollPosition and key are filled
    /// only for scroll views.
    /// </summary>
    sealed class Group
    {
        public Rect rect;
        public bool row, clips, scroll;
        public float cursor, width, height;
        public Rect view;
        public Vec2 scrollPosition;
        public (Component, int) key;
    }

    readonly Runtime runtime;
    readonly List<Group> groups = [];
    /// <summary>
    /// Scroll content sizes by component and order of its scroll views, written as a view ends and
    /// read when the next step begins it.
    /// </summary>
    readonly Dictionary<(Component, int), Vec2> contentSizes = [];
    /// <summary>
    /// Text layouts with the frame that last used them; DropStaleLayouts disposes those the current
    /// frame did not touch.
    /// </summary>
    readonly Dictionary<(string, TextStyle, float), (TextLayout layout, int frame)> layouts = [];
    readonly List<(string, TextStyle, float)> stale = [];
    readonly List<(Component, int)> goneScrolls = [];
    readonly SKPaint imagePaint = new();
    readonly SKPaint overlayPaint = new() { IsAntialias = true };
    /// <summary>
    /// The visible part at each clipping depth. The first entry is the whole screen, so there is a
    /// last one even outside an area.
    /// </summary>
    readonly List<Rect> clips = [];
    /// <summary>
    /// Set only while Run records the repaint, so pointer steps have nothing to draw on.
    /// </summary>
    SKCanvas? canvas;
    Component? component;
    int nextControl, nextScroll, frame;
    (Component?, int) hot;
    /// <summary>
    /// True only while a cancelled touch is answered, so that its release lets go of the control
    /// without counting as a click.
    /// </summary>
    bool cancelled;

    // The finger the controls answer: the mouse, or on a touch screen the first finger down, until it lifts.
    int? pointer;

    readonly Action<Component> callOne;

    internal GuiPass(Runtime runtime)
    {
        this.runtime = runtime;
        callOne = CallOne;
    }

    /// <summary>
    /// The component is set only inside CallOne, so a control called at another time throws here
    /// instead of reaching leftover groups.
    /// </summary>
    public GuiPass Current => component is not null ? this : throw new InvalidOperationException("GUI controls are called from OnGui");

    public ControlSkin Skin => skin ??= ControlSkin.MakeDefault();
    ControlSkin? skin;

    public GuiEvent Event { get; } = new();
    public bool Enabled { get; set; } = true;
    public Rect LastRect { get; private set; }

    /// <summary>The last drawn GUI, in screen pixels from the top-left; none when no component draws one.</summary>
    public SKPicture? Picture { get; private set; }

    public void Run()
    {
        // The old picture is freed before the early return below, so a reader must not keep it
        // past the next Run, and no picture is left once the last GUI component is gone.
        Picture?.Dispose();
        Picture = null;
        // A finger that lifted while no control was listening is followed no more.
        if (pointer is { } followed && !IsDown(followed)) pointer = null;
        if (!runtime.Lifecycle.AnyGui()) return;
        frame++;
        var height = runtime.Screen.Height;
        foreach (var t in runtime.Input.Touches)
        {
            if (pointer is null && t.phase == TouchPhase.Began) pointer = t.fingerId;
            if (t.fingerId != pointer) continue;
            // Touches count y upwards and the GUI downwards: on a screen 1080 high, a touch at y
            // 1000 lands at 80. The drag's y changes sign for the same reason.
            var at = new Vec2(t.position.x, height - t.position.y);
            switch (t.phase)
            {
                case TouchPhase.Began: Answer(GuiEventKind.PointerDown, at, Vec2.Zero); break;
                case TouchPhase.Moved: Answer(GuiEventKind.PointerDrag, at, new Vec2(t.delta.x, -t.delta.y)); break;
                case TouchPhase.Ended or TouchPhase.Canceled:
                    cancelled = t.phase == TouchPhase.Canceled;
                    Answer(GuiEventKind.PointerUp, at, Vec2.Zero);
                    // Cleared only after the whole release step, since Press compares against it
                    // to find the control that was pressed.
                    hot = default;
                    cancelled = false;
                    pointer = null;
                    break;
            }
        }
        using var recorder = new SKPictureRecorder();
        canvas = recorder.BeginRecording(new SKRect(0, 0, runtime.Screen.Width, height));
        Answer(GuiEventKind.Repaint, default, Vec2.Zero);
        Picture = recorder.EndRecording();
        canvas = null;
        DropStaleLayouts();
    }

    /// <summary>
    /// A touch stays listed during the frame it ends, so a finger lifting now still counts as down
    /// and its release is answered.
    /// </summary>
    bool IsDown(int finger)
    {
        foreach (var t in runtime.Input.Touches)
            if (t.fingerId == finger) return true;
        return false;
    }

    /// <summary>A layout pass, then the event itself.</summary>
    void Answer(GuiEventKind kind, Vec2 at, Vec2 delta)
    {
        // This step measures the scroll contents, and the step after it needs those sizes to clamp
        // scroll positions.
        Step(GuiEventKind.Layout, at, delta);
        Step(kind, at, delta);
    }

    void Step(GuiEventKind kind, Vec2 at, Vec2 delta)
    {
        Event.Kind = kind;
        Event.Position = at;
        Event.Delta = delta;
        runtime.Lifecycle.StepGui(callOne);
    }

    /// <summary>One component's controls, from a fresh layout; what it leaves open is closed after it.</summary>
    void CallOne(Component c)
    {
        component = c;
        // Numbering restarts for each component and step, which gives a control the same number in
        // the layout, pointer and repaint steps.
        nextControl = nextScroll = 0;
        Enabled = true;
        groups.Clear();
        clips.Clear();
        clips.Add(new Rect(0, 0, runtime.Screen.Width, runtime.Screen.Height));
        var depth = canvas?.SaveCount ?? 0;
        try
        {
            c.CallGui();
        }
        finally
        {
            // Undoes the clips of groups left open, also when the component throws; otherwise they
            // would cut off the next component's drawing.
            canvas?.RestoreToCount(depth);
            component = null;
        }
    }

    bool Painting => Event.Kind == GuiEventKind.Repaint && canvas is not null;

    // Groups

    public void BeginArea(Rect rect, ControlStyle? style)
    {
        if (style is not null && Painting) DrawBackground(rect, style, lit: false);
        var pad = style?.Padding ?? default;
        var inner = new Rect(rect.x + pad.left, rect.y + pad.top, rect.width - pad.left - pad.right, rect.height - pad.top - pad.bottom);
        // An area sits at its given screen rectangle and takes no place in the group around it, so
        // EndGroup moves no cursor for it.
        Push(new Group { rect = inner, clips = true }, inner);
    }

    public void BeginRow()
    {
        var parent = Top;
        var at = NextPosition(parent);
        // A row has no clip and no height limit; its real size is known only when EndGroup places
        // it in the parent.
        groups.Add(new Group { rect = new Rect(at.x, at.y, parent.row ? float.PositiveInfinity : parent.rect.width, float.PositiveInfinity), row = true });
    }

    public Vec2 BeginScroll(Vec2 position)
    {
        var parent = Top;
        var at = NextPosition(parent);
        var view = new Rect(at.x, at.y, parent.row ? 0 : parent.rect.width, MathF.Max(0, parent.rect.yMax - at.y));
        var key = (component!, nextScroll++);
        // While laying out, the position stays as given, even infinite, because the content is not
        // measured yet. The measured size still comes out right, as it adds up from the cursor and
        // not from screen positions.
        if (Event.Kind != GuiEventKind.Layout)
        {
            var content = contentSizes.GetValueOrDefault(key);
            position = new Vec2(Clamp(position.x, content.x - view.width), Clamp(position.y, content.y - view.height));
        }
        var inner = new Rect(view.x - position.x, view.y - position.y, view.width - ScrollBarWidth, float.PositiveInfinity);
        Push(new Group { rect = inner, clips = true, scroll = true, view = view, scrollPosition = position, key = key }, view);
        return position;
    }

    /// <summary>
    /// With content 500 high in a view of 200, the limit is 300, so infinity gives 300. Content
    /// shorter than the view gives a limit below zero, which becomes 0. NaN is caught first because
    /// Math.Clamp would pass it on.
    /// </summary>
    static float Clamp(float value, float max) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, MathF.Max(0, max));

    void Push(Group g, Rect clip)
    {
        groups.Add(g);
        var visible = Intersect(clips[^1], clip);
        clips.Add(visible);
        if (Painting)
        {
            canvas!.Save();
            canvas.ClipRect(ToSk(visible));
        }
    }

    public void EndGroup()
    {
        if (groups.Count == 0) throw new InvalidOperationException("more groups ended than begun");
        var g = groups[^1];
        groups.RemoveAt(groups.Count - 1);
        if (g.clips)
        {
            clips.RemoveAt(clips.Count - 1);
            if (Painting) canvas!.Restore();
        }
        if (g.scroll)
        {
            var view = g.view;
            var content = new Vec2(g.width, g.height);
            contentSizes[g.key] = content;
            // Drawn after the view's clip is restored, so it lies over the content. The half pixel
            // keeps rounding from showing a bar on content that just fits.
            if (Painting && content.y > view.height + 0.5f) DrawScrollBar(view, content.y, g.scrollPosition.y);
            Place(view.width, view.height);
            return;
        }
        if (g.row && groups.Count > 0) Place(g.width, g.height);
    }

    Group Top => groups.Count > 0 ? groups[^1] : throw new InvalidOperationException("controls go inside an area");

    static Vec2 NextPosition(Group g) => g.row ? new Vec2(g.rect.x + g.cursor, g.rect.y) : new Vec2(g.rect.x, g.rect.y + g.cursor);

    /// <summary>Takes the next place in the innermost group and answers its rectangle.</summary>
    Rect Place(float width, float height)
    {
        var g = Top;
        var at = NextPosition(g);
        var rect = new Rect(at.x, at.y, width, height);
        // The cursor includes the gap after the control, while the group's size leaves the last
        // gap out: two controls 30 high bring the cursor to 68 and the height to 64.
        g.cursor += (g.row ? width : height) + Spacing;
        if (g.row)
        {
            g.width = g.cursor - Spacing;
            g.height = MathF.Max(g.height, height);
        }
        else
        {
            g.height = g.cursor - Spacing;
            g.width = MathF.Max(g.width, width);
        }
        LastRect = rect;
        return rect;
    }

    // Controls

    public bool Button(string text, ControlStyle style, float width, float height)
    {
        var size = Measure(text, style, width, height, Top.row);
        var rect = Place(size.x, size.y);
        var id = nextControl++;
        var clicked = Press(rect, id);
        if (Painting) DrawControl(rect, text, style, lit: hot == (component, id));
        return clicked;
    }

    public int ChoiceGrid(int selected, IReadOnlyList<string> texts, int perRow, ControlStyle style, float minHeight)
    {
        perRow = Math.Max(1, perRow);
        var g = Top;
        var width = g.row ? 0 : g.rect.width;
        // The gaps between cells come off first: a width of 308 with 3 per row gives (308 - 8) / 3
        // = 100.
        var cellWidth = MathF.Max(0, (width - Spacing * (perRow - 1)) / perRow);
        // Rounds up, so 7 texts at 3 per row make 3 rows, and no texts make none.
        var rows = (texts.Count + perRow - 1) / perRow;
        var cellHeight = 0f;
        foreach (var t in texts) cellHeight = MathF.Max(cellHeight, Measure(t, style, cellWidth, 0, false).y);
        // Cells share the tallest text's height and grow if the grid would fall short of
        // minHeight: 200 over 3 rows asks for (200 - 8) / 3 = 64 each.
        if (rows > 0) cellHeight = MathF.Max(cellHeight, (minHeight - Spacing * (rows - 1)) / rows);
        var rect = Place(width, rows == 0 ? minHeight : rows * cellHeight + (rows - 1) * Spacing);
        var chosen = selected;
        for (var i = 0; i < texts.Count; i++)
        {
            var cell = new Rect(rect.x + i % perRow * (cellWidth + Spacing), rect.y + i / perRow * (cellHeight + Spacing), cellWidth, cellHeight);
            var id = nextControl++;
            if (Press(cell, id)) chosen = i;
            if (Painting) DrawControl(cell, texts[i], style, lit: i == selected || hot == (component, id));
        }
        LastRect = rect;
        return chosen;
    }

    public void Label(string text, ControlStyle style)
    {
        var size = Measure(text, style, 0, 0, Top.row);
        var rect = Place(size.x, size.y);
        if (Painting) DrawControl(rect, text, style, lit: false);
    }

    /// <summary>Presses and releases of the pointer on a control: true when it is let go over the control it
    /// went down on.</summary>
    bool Press(Rect rect, int id)
    {
        if (!Enabled || !Event.IsPointer) return false;
        var mine = hot == (component, id);
        // The clip is checked too, so a control scrolled out of its view cannot be pressed through
        // whatever lies there.
        var over = rect.Contains(Event.Position) && clips[^1].Contains(Event.Position);
        switch (Event.Kind)
        {
            case GuiEventKind.PointerDown when over:
                hot = (component, id);
                // A used event is no longer a pointer event, so where two controls overlap, the
                // one called first takes the press.
                Event.Use();
                return false;
            case GuiEventKind.PointerDrag when mine:
                Event.Use();
                return false;
            case GuiEventKind.PointerUp when mine:
                Event.Use();
                return over && !cancelled;
        }
        return false;
    }

    /// <summary>The size a control takes: given sizes as they are, the rest from its text. In a stack it spans the width.</summary>
    Vec2 Measure(string text, ControlStyle style, float width, float height, bool inRow)
    {
        var pad = style.Padding;
        if (width <= 0 && !inRow) width = Top.rect.width;
        // In a stack 300 wide with 8 padding on each side, text gets 284. In a row without a given
        // width it gets 0, and the control then takes its width from the text.
        var textWidth = width > 0 ? MathF.Max(1, width - pad.left - pad.right) : 0;
        var layout = LayoutOf(text, style, textWidth);
        if (width <= 0) width = layout.Width + pad.left + pad.right;
        // The font size is the least text height, so a control with empty text does not collapse
        // to its padding.
        if (height <= 0) height = MathF.Max(layout.Height, style.FontSize) + pad.top + pad.bottom;
        return new Vec2(width, height);
    }

    TextLayout LayoutOf(string text, ControlStyle style, float width)
    {
        // Text that does not wrap is stored under width 0, so one layout serves it at any control
        // width.
        var key = (text, style.Text, style.WordWrap ? width : 0);
        if (layouts.TryGetValue(key, out var known))
        {
            layouts[key] = (known.layout, frame);
            return known.layout;
        }
        var made = TextLayout.Set(text, style.Text, key.Item3);
        layouts[key] = (made, frame);
        return made;
    }

    void DropStaleLayouts()
    {
        stale.Clear();
        foreach (var (key, value) in layouts)
            if (value.frame != frame) stale.Add(key);
        // Removal waits for a second loop so that the dictionary is not changed while it is being
        // walked.
        foreach (var key in stale)
        {
            layouts[key].layout.Dispose();
            layouts.Remove(key);
        }
        foreach (var key in contentSizes.Keys)
            if (key.Item1.destroyed) goneScrolls.Add(key);
        foreach (var key in goneScrolls) contentSizes.Remove(key);
        goneScrolls.Clear();
    }

    // Drawing

    void DrawControl(Rect rect, string text, ControlStyle style, bool lit)
    {
        DrawBackground(rect, style, lit);
        if (text.Length == 0) return;
        var pad = style.Padding;
        var box = new Rect(rect.x + pad.left, rect.y + pad.top, rect.width - pad.left - pad.right, rect.height - pad.top - pad.bottom);
        var layout = LayoutOf(text, style, style.WordWrap ? MathF.Max(1, box.width) : 0);
        layout.Draw(canvas!, box, Enabled ? Color.White : Color.White.WithAlpha(0.5f));
    }

    void DrawBackground(Rect rect, ControlStyle style, bool lit)
    {
        var alpha = Enabled ? 1f : 0.5f;
        if (style.Background is { } picture)
        {
            imagePaint.Color = SKColors.White.WithAlpha((byte)(alpha * 255));
            canvas!.DrawImage(picture.Image, ToSk(rect), new SKSamplingOptions(SKFilterMode.Linear), imagePaint);
        }
        if (!lit) return;
        // A press or a selection lightens the control, whatever its picture.
        overlayPaint.Color = SKColors.White.WithAlpha(46);
        canvas!.DrawRoundRect(ToSk(rect), 6, 6, overlayPaint);
    }

    void DrawScrollBar(Rect view, float contentHeight, float position)
    {
        var share = view.height / contentHeight;
        // A view of 200 over content of 800 gets a thumb of 50; scrolled to 300 of the possible
        // 600, it starts 75 down. Very long content still keeps a thumb of 20.
        var thumb = MathF.Max(20, view.height * share);
        var y = view.y + (view.height - thumb) * Maths.Clamp01(position / MathF.Max(1, contentHeight - view.height));
        overlayPaint.Color = SKColors.White.WithAlpha(110);
        canvas!.DrawRoundRect(new SKRect(view.xMax - ScrollBarWidth, y, view.xMax, y + thumb), 3, 3, overlayPaint);
    }

    static Rect Intersect(Rect a, Rect b)
    {
        var x = MathF.Max(a.x, b.x);
        var y = MathF.Max(a.y, b.y);
        // Rectangles that do not meet give a size of zero, never a negative one, so nothing inside
        // is visible.
        return new Rect(x, y, MathF.Max(0, MathF.Min(a.xMax, b.xMax) - x), MathF.Max(0, MathF.Min(a.yMax, b.yMax) - y));
    }

    static SKRect ToSk(Rect r) => new(r.x, r.y, r.xMax, r.yMax);

    /// <summary>
    /// Frees the layouts still cached along with the last picture; the paints go too, so Run must
    /// not be called afterwards.
    /// </summary>
    public void Dispose()
    {
        Picture?.Dispose();
        foreach (var (layout, _) in layouts.Values) layout.Dispose();
        layouts.Clear();
        imagePaint.Dispose();
        overlayPaint.Dispose();
    }
}
