/*
 * Records log messages as rich text and draws them, or a grid of commands, in an immediate-mode
 * window. OnWake subscribes Heard to the log, which passes each accepted message through HandleLog
 * and AddLogEntry into the buffer of its kind and into allLog. OnGui then draws one of the two
 * windows while isOpen is set; the log window prints the buffer that mPrintType names, and both
 * windows share scrollPos. State holds the chosen console and the command list outside any one
 * component, so Instance can find or replace a console that has died.
 */
using System.Globalization;
using System.Text;
using Vorpuffs.Engine;

namespace ToolBag.WhoIsYourDaddy;

/// <summary>An on-screen console for developers. It hears every message of the log and keeps them in four buffers,
/// opens by itself on an error or when eight fingers touch the screen, and shows either the grid of registered commands
/// or the log with its filters. Nothing in the game makes one: it is there when a scene holds it or when
/// <see cref="Start"/> or <see cref="Instance"/> is used.</summary>
public sealed class Daddy : Component
{
    public enum PrintType
    {
        Error = 0,
        Warning = 1,
        Normal = 2,
        All = 3
    }

    /// <summary>
    /// In this and the next two formats {0} takes the time and {1} the entry that AddLogEntry has
    /// already marked up.
    /// </summary>
    public const string ERROR = "{0}:\n<color=red>{1}</color>";
    public const string WARNING = "{0}:\n<color=yellow>{1}</color>";
    public const string NORMAL = "{0}:\n<color=white>{1}</color>";
    public const string DONE = ">>> DONE <<<\n";
    public const string MSG = ">> {0}";
    public const string MSG_1 = "    {0}";
    public const string MSG_2 = "     {0}";

    /// <summary>Where the packaged console is found.</summary>
    public const string TemplatePath = "Console/Daddy";

    sealed class Held
    {
        public Daddy? instance;
        /// <summary>
        /// Counts only together with a living instance: the Instance getter checks both, so a
        /// destroyed console leads to a new search.
        /// </summary>
        public bool instantiated;
        public List<DaddyCommandAttribute> attributes = [];
    }

    static readonly GameStatic<Held> held = new();
    static Held State => held.GetOrMake(static () => new Held());

    /// <summary>The registered commands, in the order of the grid.</summary>
    public static IReadOnlyList<DaddyCommandAttribute> _attributes => State.attributes;

    public static bool instantiated => State.instantiated;

    public float BackgroundOpacity = 0.5f;
    public Color BackgroundColor = Color.Black;
    public ControlStyle? styleContainer, styleButton, styleText;
    public int padding = 5;
    /// <summary>
    /// Set on a duplicate before it is destroyed, because searches can still find it until it is
    /// gone; the count in OnWake and the Instance getter both skip it.
    /// </summary>
    public bool destroying;
    public int mSelect = -1;
    public int mLastSelect;
    public PrintType mPrintType = PrintType.All;
    public decimal heightValue;
    public Vec2 scrollPos = new(1, 1);
    public string[] inputStrs = [];
    public readonly StringBuilder errorLog = new(), warningLog = new(), normalLog = new(), allLog = new();
    public bool isOpen;
    public bool isLogWindowOpen;

    Runtime? runtime;
    Texture? background;

    /// <summary>Makes an object "Daddy" carrying a console, unless one exists.</summary>
    public static void Start()
    {
        // Leaves State.instance alone; the Instance getter picks this console up by its own search
        // when first used.
        if (Objects.FindFirst<Daddy>() is null) Objects.Spawn(new SceneObject("Daddy").With(new Daddy()));
    }

    /// <summary>The console: the one in the scene, else one made from the packaged template, else a bare one.</summary>
    public static Daddy? Instance
    {
        get
        {
            var state = State;
            if (state.instantiated && state.instance.Alive()) return state.instance;
            // A duplicate on its way out is no console.
            state.instance = Objects.FindAll<Daddy>().FirstOrDefault(static d => !d.destroying);
            if (state.instance is null)
            {
                if (Resources.Load<Template>(TemplatePath) is { } template) state.instance = Objects.Spawn(template).GetInChildren<Daddy>();
                if (state.instance is null)
                {
                    Log.Error($"Loading the default console template \"{TemplatePath}\" failed");
                    state.instance = Objects.Spawn(new SceneObject("ScreenLogger").With(new Daddy())).Get<Daddy>();
                }
            }
            // Checked again after spawning, since OnWake may have marked the new console as a
            // duplicate. The getter then returns null, so callers must allow for that.
            if (state.instance.Alive() && !state.instance.destroying) state.instantiated = true;
            else
            {
                state.instance = null;
                state.instantiated = false;
                Log.Error("Problem during the creation of Daddy");
            }
            return state.instance;
        }
    }

    protected override void OnWake()
    {
        // Stored before subscribing, as Heard compares against it and posts to it.
        runtime = Runtime.Current;
        Log.Message += Heard;
        // The count includes this console, so 2 means another unmarked one exists and this one
        // gives way, before it builds styles or replaces the shared command list.
        if (Objects.FindAll<Daddy>().Count(static d => !d.destroying) > 1)
        {
            Log.Info("Destroying Daddy Script, already exists...");
            destroying = true;
            Objects.Destroy(Object);
            return;
        }
        InspectorGUIUpdated();
        Objects.Keep(Object);
        State.attributes = DaddyCommandAttribute.Collect(DaddyCommandAttribute.ProgramTypes());
        // Labels keep the order of the attributes, so an index chosen in the grid is also the
        // index of its command.
        inputStrs = [.. State.attributes.Select(static a => a.msg)];
    }

    protected override void OnDisabled() => Log.Message -= Heard;

    /// <summary>
    /// Removing a handler that OnDisabled has already removed does nothing. A duplicate never made
    /// a background, hence the null check.
    /// </summary>
    protected override void OnDestroyed()
    {
        Log.Message -= Heard;
        background?.Dispose();
    }

    /// <summary>Messages of this game on its own thread are taken at once; those of its workers at the next frame; those
    /// of another game running beside it are not this console's.</summary>
    void Heard(LogLevel level, string text, string stack)
    {
        if (!Runtime.HasCurrent)
            runtime?.Post(() =>
            {
                // The console may have been destroyed between the post and the moment it runs.
                if (this.Alive()) HandleLog(text, stack, level);
            });
        else if (Runtime.Current == runtime) HandleLog(text, stack, level);
    }

    public void HandleLog(string condition, string stackTrace, LogLevel type)
    {
        // Moves the view 200 down for each message, to follow the text as it grows.
        scrollPos += new Vec2(0, 200);
        switch (type)
        {
            case LogLevel.Error:
                isOpen = true;
                AddLogEntry(PrintType.Error, ERROR, condition, stackTrace);
                break;
            // Filed and coloured as an error, but unlike one it does not open the console.
            case LogLevel.Assert:
                AddLogEntry(PrintType.Error, ERROR, condition, stackTrace);
                break;
            case LogLevel.Warning:
                AddLogEntry(PrintType.Warning, WARNING, condition, stackTrace);
                break;
            case LogLevel.Info:
                AddLogEntry(PrintType.Normal, NORMAL, condition, stackTrace);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "not a kind of log message");
        }
    }

    /// <summary>
    /// Pass a single kind, not All, whose buffer is allLog itself and would take the text twice. A
    /// warning "Low" becomes the time, a colon, then a yellow block with Low in bold above its
    /// stack in size 14. The message goes in as an argument, so braces in it are not read as
    /// placeholders.
    /// </summary>
    public void AddLogEntry(PrintType pt, string formater, string condition, string stackTrace)
    {
        var entry = string.Format("<b>{0}</b>\n<size=14>{1}</size>\n\n", condition, stackTrace);
        var text = string.Format(formater, Time.Now.ToString(CultureInfo.InvariantCulture), entry);
        Buffer(pt).Append(text);
        allLog.Append(text);
    }

    public string PrintEntries() => Buffer(mPrintType).ToString();

    StringBuilder Buffer(PrintType pt) => pt switch
    {
        PrintType.Error => errorLog,
        PrintType.Warning => warningLog,
        PrintType.Normal => normalLog,
        _ => allLog
    };

    /// <summary>Builds the window and button styles again, as after their settings change.</summary>
    public void InspectorGUIUpdated()
    {
        // The window and button styles both hold this one texture, so they have to be rebuilt
        // whenever it is replaced.
        background?.Dispose();
        background = new Texture(1, 1);
        background.Fill(BackgroundColor.WithAlpha(BackgroundOpacity));
        styleContainer = Style(new Color(0, 1, 0));
        styleButton = Style(new Color(1, 0.92f, 0.016f));
    }

    ControlStyle Style(Color text) => new()
    {
        Align = TextAlign.Center,
        VerticalAlign = TextVerticalAlign.Middle,
        TextColor = text,
        Background = background,
        WordWrap = true,
        Padding = Padding.All(padding)
    };

    /// <summary>
    /// The parameter hides the field of the same name: this swaps between log and command grid, and
    /// does not change whether the console is drawn.
    /// </summary>
    public void OpenOrCloseWindow(bool isOpen) => isLogWindowOpen = isOpen;

    protected override void OnFrame()
    {
        if (Runtime.Current.Input.TouchCount > 7) isOpen = true;
    }

    protected override void OnGui()
    {
        // Rich text has to be on for the bold, size and colour tags in the entries to take effect.
        styleText ??= new ControlStyle(Gui.Skin.TextArea) { RichText = true, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Bottom };
        if (!isOpen) return;
        var window = isLogWindowOpen ? LogWindow() : MainWindow();
        var e = Gui.Current;
        // Only drags inside the rectangle the window method returned scroll the view; for the log
        // that is the body without its button bar.
        if (e.Kind != GuiEventKind.PointerDrag || !window.Contains(e.Position)) return;
        scrollPos += e.Delta;
        e.Use();
    }

    Rect MainWindow()
    {
        var screen = Runtime.Current.Screen;
        var window = new Rect(1, 1, screen.Width, screen.Height);
        Gui.BeginArea(window, styleContainer);
        Gui.BeginScroll(scrollPos);
        mSelect = Gui.ChoiceGrid(mSelect, inputStrs, 4, styleButton, 150);
        Gui.EndScroll();
        Gui.EndArea();
        // With both at -1, choosing cell 2 gives 2 against -1 and runs command 2. An index outside
        // the list is only remembered, as on the first draw, when -1 meets the initial 0.
        if (mSelect != mLastSelect)
        {
            if (mSelect >= 0 && mSelect < State.attributes.Count)
            {
                var command = State.attributes[mSelect];
                // Reset before the call, so the same command can be chosen again even if this run
                // throws.
                mSelect = mLastSelect = -1;
                command.CommandInvoker?.Invoke();
            }
            else mLastSelect = mSelect;
        }
        return window;
    }

    Rect LogWindow()
    {
        var screen = Runtime.Current.Screen;
        Gui.BeginArea(new Rect(1, 1, screen.Width - 2, 70), styleContainer);
        Gui.BeginRow();
        if (Bar("Clear"))
        {
            errorLog.Clear();
            warningLog.Clear();
            normalLog.Clear();
            allLog.Clear();
        }
        if (Bar("Hide") && Instance is { } console) console.isLogWindowOpen = false;
        if (Bar("Top")) scrollPos = Vec2.Zero;
        // Infinity asks for the far end without knowing the height of the text; the position that
        // BeginScroll returns below then replaces it.
        if (Bar("Bottom:" + heightValue.ToString(CultureInfo.InvariantCulture))) scrollPos = new Vec2(0, float.PositiveInfinity);
        if (Bar("Up")) scrollPos -= new Vec2(0, 50);
        if (Bar("Down")) scrollPos += new Vec2(0, 50);
        if (Bar("Error")) mPrintType = PrintType.Error;
        if (Bar("Warning")) mPrintType = PrintType.Warning;
        if (Bar("Info")) mPrintType = PrintType.Normal;
        if (Bar("All")) mPrintType = PrintType.All;
        Gui.EndRow();
        Gui.EndArea();

        var body = new Rect(1, 70, screen.Width - 2, screen.Height - 72);
        Gui.BeginArea(body, styleContainer);
        scrollPos = Gui.BeginScroll(scrollPos);
        Gui.Enabled = false;
        Gui.Label(PrintEntries(), styleText);
        // Switched back on at once, or the controls drawn afterwards would stay disabled too.
        Gui.Enabled = true;
        Gui.EndScroll();
        Gui.EndArea();
        return body;
    }

    bool Bar(string text) => Gui.Button(text, styleButton, 100, 60);
}
