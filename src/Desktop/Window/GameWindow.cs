using System.Runtime.InteropServices;
using SDL;
using Vorpuffs.Engine;
using static SDL.SDL3;

namespace Vorpuffs.Desktop.Window;

/// <summary>The resizable window the game is played in. It paints through OpenGL when the system offers it and on the
/// CPU otherwise, and turns the window's mouse, touch, keys and focus into the game's input.</summary>
sealed unsafe class GameWindow : IFrameDrawer, IDisposable
{
    const string Title = "Vorpuffs";

    readonly FingerNumbers fingers = new();
    SDL_Window* window;
    SDL_GLContextState* gl;
    SDL_Renderer* renderer;
    SDL_Texture* cpuTexture;
    int cpuTextureWidth, cpuTextureHeight;
    WindowCanvas canvas = null!;
    bool minimised;
    bool vsync;

    GameWindow() { }

    public bool CloseRequested { get; private set; }

    /// <summary>The window lost (false) or regained (true) the keyboard focus.</summary>
    public event Action<bool>? FocusChanged;
    public bool UsesGl => canvas.UsesGl;

    /// <summary>Opens the window sized to fit the display, or answers why it cannot.</summary>
    public static GameWindow? Open(int screenWidth, int screenHeight, out string? problem) =>
        Open(screenWidth, screenHeight, windowSize: null, vsync: true, out problem);

    /// <summary>Opens the window at a size of its own, or sized to fit the display when none is given; without vsync it
    /// presents as fast as it is asked to, which the bench needs.</summary>
    public static GameWindow? Open(int screenWidth, int screenHeight, (int width, int height)? windowSize, bool vsync, out string? problem)
    {
        problem = null;
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        // Touches are fingers of their own; the mouse must not echo them, nor they the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Ctrl-C and SIGTERM are ours to turn into a quit on the main thread.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            problem = $"vorpuffs: there is no display to open the game's window on ({SDL_GetError()})";
            return null;
        }
        var (width, height) = windowSize ?? StartSize(screenWidth, screenHeight);
        var w = new GameWindow { vsync = vsync };
        if (!w.TryOpenGl(width, height) && !w.TryOpenCpu(width, height))
        {
            problem = $"vorpuffs: the game's window could not be opened ({SDL_GetError()})";
            w.Dispose();
            return null;
        }
        WindowIcon.Apply(w.window);
        SDL_SetWindowMinimumSize(w.window, 320, 180);
        SDL_StartTextInput(w.window);
        SDL_ShowWindow(w.window);
        return w;
    }

    /// <summary>The game's screen shape, as large as fits comfortably on the main display, never above its own size.</summary>
    static (int, int) StartSize(int screenWidth, int screenHeight)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0 || usable.h <= 0)
            return (Math.Min(screenWidth, 1280), Math.Min(screenHeight, 720));
        var scale = MathF.Min(1, MathF.Min(usable.w * 0.85f / screenWidth, usable.h * 0.85f / screenHeight));
        return ((int)(screenWidth * scale), (int)(screenHeight * scale));
    }

    // Hidden until it can draw, so a window given up for the CPU never flashes on the screen.
    const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    bool TryOpenGl(int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        window = SDL_CreateWindow(Title, width, height, CommonFlags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null)
        {
            gl = SDL_GL_CreateContext(window);
            if (gl is not null && SDL_GL_MakeCurrent(window, gl))
            {
                SDL_GL_SetSwapInterval(VsyncInterval());
                if (WindowCanvas.TryGl(name => SDL_GL_GetProcAddress(name)) is { } glCanvas)
                {
                    canvas = glCanvas;
                    return true;
                }
            }
        }
        Log.Warning($"OpenGL is not available ({SDL_GetError()}); drawing on the CPU");
        CloseWindow();
        return false;
    }

    bool TryOpenCpu(int width, int height)
    {
        window = SDL_CreateWindow(Title, width, height, CommonFlags);
        if (window is null) return false;
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
        {
            CloseWindow();
            return false;
        }
        SDL_SetRenderVSync(renderer, VsyncInterval());
        canvas = WindowCanvas.Cpu();
        return true;
    }

    /// <summary>Vsync keeps the picture whole, but only a display of 60 Hz or more can keep up with the game; below
    /// that, or when the rate is unknown, it stays off. Either way the pacer keeps the rate.</summary>
    int VsyncInterval()
    {
        if (!vsync) return 0;
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        return mode is not null && mode->refresh_rate >= 59 ? 1 : 0;
    }

    /// <summary>Takes every waiting window event into the game.</summary>
    public void TakeEvents(Runtime runtime)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e)) Take(runtime, e);
    }

    void Take(Runtime runtime, in SDL_Event e)
    {
        var input = runtime.Input;
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                minimised = true;
                runtime.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                if (!minimised) break;
                minimised = false;
                runtime.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                fingers.Clear();
                runtime.SetFocused(false);
                FocusChanged?.Invoke(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.SetFocused(true);
                FocusChanged?.Invoke(true);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT && e.button.which != SDL_TOUCH_MOUSEID:
                input.PointerDown(0, MouseToScreen(runtime, e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT && e.button.which != SDL_TOUCH_MOUSEID:
                input.PointerUp(0, MouseToScreen(runtime, e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                input.PointerMove(0, MouseToScreen(runtime, e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.PointerDown(fingers.Press((ulong)e.tfinger.touchID, (ulong)e.tfinger.fingerID), FingerToScreen(runtime, e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                if (fingers.Find((ulong)e.tfinger.touchID, (ulong)e.tfinger.fingerID) is { } moving)
                    input.PointerMove(moving, FingerToScreen(runtime, e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                if (fingers.Release((ulong)e.tfinger.touchID, (ulong)e.tfinger.fingerID) is { } lifted)
                    input.PointerUp(lifted, FingerToScreen(runtime, e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                if (fingers.Release((ulong)e.tfinger.touchID, (ulong)e.tfinger.fingerID) is { } cancelled)
                    input.PointerCancel(cancelled);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                if (KeyMap.From(e.key.key, e.key.scancode) is var down and not Key.None) input.KeyDown(down);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                if (KeyMap.From(e.key.key, e.key.scancode) is var up and not Key.None) input.KeyUp(up);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (Marshal.PtrToStringUTF8((nint)e.text.text) is { Length: > 0 } typed) input.TextTyped(typed);
                break;
        }
    }

    /// <summary>Mouse positions come in window points; the mapping wants the window's real pixels.</summary>
    Vec2 MouseToScreen(Runtime runtime, float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        if (density <= 0) density = 1;
        return runtime.Service<WindowMapping>().ToScreen(x * density, y * density);
    }

    Vec2 FingerToScreen(Runtime runtime, in SDL_TouchFingerEvent f)
    {
        var (w, h) = PixelSize();
        return runtime.Service<WindowMapping>().ToScreen(f.x * w, f.y * h);
    }

    (int, int) PixelSize()
    {
        int w, h;
        if (renderer is not null) SDL_GetCurrentRenderOutputSize(renderer, &w, &h);
        else SDL_GetWindowSizeInPixels(window, &w, &h);
        return (w, h);
    }

    /// <summary>A minimised window draws nothing; the game goes on underneath.</summary>
    public bool Visible => !minimised;

    /// <summary>Paints the frame at the window's real resolution. The runtime calls this in its drawing step.</summary>
    public void Draw(Runtime runtime)
    {
        var (w, h) = PixelSize();
        canvas.Paint(runtime, w, h);
        if (!canvas.UsesGl) Upload(w, h);
    }

    void Upload(int w, int h)
    {
        if (cpuTexture is null || cpuTextureWidth != w || cpuTextureHeight != h)
        {
            if (cpuTexture is not null) SDL_DestroyTexture(cpuTexture);
            cpuTexture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, w, h);
            cpuTextureWidth = w;
            cpuTextureHeight = h;
        }
        SDL_UpdateTexture(cpuTexture, null, canvas.CpuPixels, canvas.RowBytes);
        SDL_RenderTexture(renderer, cpuTexture, null, null);
    }

    /// <summary>Shows what <see cref="Draw"/> painted.</summary>
    public void Present()
    {
        if (minimised) return;
        if (gl is not null) SDL_GL_SwapWindow(window);
        else SDL_RenderPresent(renderer);
    }

    void CloseWindow()
    {
        if (cpuTexture is not null) SDL_DestroyTexture(cpuTexture);
        if (renderer is not null) SDL_DestroyRenderer(renderer);
        if (gl is not null) SDL_GL_DestroyContext(gl);
        if (window is not null) SDL_DestroyWindow(window);
        cpuTexture = null;
        renderer = null;
        gl = null;
        window = null;
    }

    public void Dispose()
    {
        canvas?.Dispose();
        CloseWindow();
        SDL_Quit();
    }
}
