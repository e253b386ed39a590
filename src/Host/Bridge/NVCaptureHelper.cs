using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Screen captures: a camera drawn into an off-screen picture, kept as the last capture, cut, loaded from a
/// file, saved as PNG, and taken a second time a little later with a watermark shown on top.</summary>
public sealed class NVCaptureHelper : Component
{
    public delegate void EventAppendWatermarkOver(Texture picture);

    /// <summary>A pending watermark capture.</summary>
    public sealed class AppendWatermarkInfo
    {
        public bool NeedAppendWatermark;
        public float WaitTime = 1;
        public SceneObject? CurWatermarkTemp;
        public float UICameraDepth;
        public EventAppendWatermarkOver? OnAppendWatermarkOver;
    }

    sealed class State
    {
        public RenderTexture? s_lastCSRender;
        public Texture? s_lastCSTexture;
        public string? s_lastCSFromFileName;
        public readonly AppendWatermarkInfo s_watermarkInfo = new();
        public bool isCapFullScreen = true;
        public Vec2 capSize;

        // Whether the last capture keeps transparency; the watermarked one is read the same way.
        public bool lastTransparent;
    }

    static readonly GameStatic<State> state = new();
    static State S => state.GetOrMake(static () => new State());

    /// <summary>Captures through the main camera.</summary>
    public static Texture? CaptureScreen(bool isTransparent, int cullingMask)
    {
        if (Camera.Main is not { } main)
        {
            Log.Info("QBUtils CaptureScreen: not found the mainCamera.");
            return null;
        }
        return CaptureScreen(main, isTransparent, cullingMask);
    }

    /// <summary>Draws the camera into the kept render target at the capture size and keeps the result as the last
    /// capture. A capture of another size than the last gets a new picture and target of the size asked for.</summary>
    public static Texture CaptureScreen(Camera camera, bool isTransparent, int cullingMask)
    {
        var s = S;
        s.s_lastCSFromFileName = null;
        var mask = camera.CullingMask;
        if (cullingMask != -1) camera.CullingMask = cullingMask;
        var (width, height) = s.isCapFullScreen
            ? (Runtime.Current.Screen.Width, Runtime.Current.Screen.Height)
            : ((int)s.capSize.x, (int)s.capSize.y);
        if (s.s_lastCSRender is { } old && (old.Width != width || old.Height != height))
        {
            old.Dispose();
            s.s_lastCSRender = null;
        }
        s.s_lastCSRender ??= new RenderTexture(width, height);
        if (s.s_lastCSTexture is { } last && (last.Width != width || last.Height != height))
        {
            last.Dispose();
            s.s_lastCSTexture = null;
        }
        s.s_lastCSTexture = Draw(camera, s.s_lastCSRender, isTransparent);
        s.lastTransparent = isTransparent;
        camera.CullingMask = mask;
        return s.s_lastCSTexture;
    }

    /// <summary>The capture size: the whole screen, or the size given.</summary>
    public static void SetCaptureScreenParm(bool isfullscreen, Vec2 size)
    {
        S.isCapFullScreen = isfullscreen;
        S.capSize = size;
    }

    /// <summary>Cuts the rectangle (from the bottom-left) out of the last capture's target and keeps it instead.</summary>
    public static Texture? ClipCaptureScreenTexture(int x, int y, int w, int h, bool isTransparent)
    {
        var s = S;
        if (s.s_lastCSRender is not { } target || s.s_lastCSTexture is null)
        {
            Log.Error("Please use CaptureScreen before call me!");
            return null;
        }
        s.s_lastCSTexture.Dispose();
        s.s_lastCSTexture = Opaque(target.ReadPixels(x, y, w, h), isTransparent);
        s.lastTransparent = isTransparent;
        return s.s_lastCSTexture;
    }

    /// <summary>Loads a picture file as the last capture, waiting at most 3 s; a later save copies the file itself.</summary>
    public static Texture? CaptureScreenFromFile(string fullPath)
    {
        ReleaseLastScreenshot();
        var s = S;
        s.s_lastCSFromFileName = fullPath;
        var address = fullPath.Contains("://") ? fullPath : "file://" + fullPath;
        var request = WebRequest.GetTexture(address);
        s.s_lastCSTexture = request.WaitUntilDone(TimeSpan.FromSeconds(3)) ? request.Texture : null;
        return s.s_lastCSTexture;
    }

    public static void ReleaseLastScreenshot()
    {
        var s = S;
        s.s_lastCSRender?.Dispose();
        s.s_lastCSRender = null;
        s.s_lastCSTexture?.Dispose();
        s.s_lastCSTexture = null;
    }

    public static Texture? GetLastScreenshotTexture2D() => S.s_lastCSTexture;

    /// <summary>Copies the file the last capture came from, else writes the last picture as PNG; false when there is
    /// no capture or the file cannot be copied.</summary>
    public static bool SaveLastScreenshot(string toFileNameFullPath, bool isTransparent)
    {
        var s = S;
        if (s.s_lastCSFromFileName is { } source)
        {
            try
            {
                File.Copy(source, toFileNameFullPath, overwrite: true);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error("NVCaptureHelper SaveLastScreenshot: " + e.Message);
                return false;
            }
        }
        if (s.s_lastCSTexture is not { } picture) return false;
        AtomicFile.Replace(toFileNameFullPath, picture.EncodePng());
        return true;
    }

    /// <summary>Saves the last capture as "screenshot.png" in the temporary folder and answers its path.</summary>
    public static string? SaveLastScreenshot(bool isTransparent)
    {
        var path = GetTemporaryFolderPath() + "screenshot.png";
        return SaveLastScreenshot(path, isTransparent) ? path : null;
    }

    public static string GetTemporaryFolderPath()
    {
        var folder = Runtime.Current.Options.CacheFolder;
        Directory.CreateDirectory(folder);
        return folder + "/";
    }

    public static string SaveTextureToTemporaryFolderPath(Texture texture) =>
        SaveTextureToDisk(texture, GetTemporaryFolderPath() + "temptexture.png");

    public static string SaveTextureToDisk(Texture texture, string fileNameFullPath)
    {
        AtomicFile.Replace(fileNameFullPath, texture.EncodePng());
        return fileNameFullPath;
    }

    /// <summary>Shows the watermark and, after the wait, captures the main camera again with it on top; the handler
    /// gets that picture. Needs a capture first.</summary>
    public static void AppendWatermarkTemplate(SceneObject? watermarkTemplate, EventAppendWatermarkOver? callback, float waitTime, int cameraDepth)
    {
        var s = S;
        var info = s.s_watermarkInfo;
        info.CurWatermarkTemp?.SetActive(false);
        info.CurWatermarkTemp = null;
        if (s.s_lastCSRender is null || s.s_lastCSTexture is null)
        {
            Log.Error("Please use CaptureScreen before call me!");
            info.WaitTime = 0;
            info.NeedAppendWatermark = false;
            info.OnAppendWatermarkOver = null;
            return;
        }
        info.OnAppendWatermarkOver = callback;
        info.CurWatermarkTemp = watermarkTemplate;
        info.WaitTime = waitTime;
        info.NeedAppendWatermark = true;
        if (Camera.Main is { } main)
        {
            info.UICameraDepth = main.Depth;
            main.Depth = cameraDepth;
        }
        GetWatermarkTemplateTexture(watermarkTemplate);
        watermarkTemplate?.SetActive(true);
    }

    /// <summary>Its owner calls this late in every frame; it takes the watermarked capture once the wait is over.</summary>
    public static void LateUpdateAppendWatermark()
    {
        var s = S;
        var info = s.s_watermarkInfo;
        if (!info.NeedAppendWatermark) return;
        if (info.WaitTime >= 0)
        {
            info.WaitTime -= Time.Delta;
            return;
        }
        info.NeedAppendWatermark = false;
        if (Camera.Main is { } main && s.s_lastCSRender is { } target)
        {
            var picture = Draw(main, target, s.lastTransparent);
            main.Depth = info.UICameraDepth;
            s.s_lastCSTexture?.Dispose();
            s.s_lastCSTexture = picture;
        }
        info.CurWatermarkTemp?.SetActive(false);
        if (s.s_lastCSTexture is { } result) info.OnAppendWatermarkOver?.Invoke(result);
    }

    /// <summary>The template's first direct child that shows a picture.</summary>
    public static SceneObject? GetWatermarkTemplateTexture(SceneObject? watermarkTemplate)
    {
        if (watermarkTemplate is null) return null;
        foreach (var child in watermarkTemplate.Transform.Children)
            if (child.Object.Get<Image>() is not null || child.Object.Get<TextureView>() is not null) return child.Object;
        return null;
    }

    static Texture Draw(Camera camera, RenderTexture target, bool isTransparent)
    {
        var was = camera.Target;
        camera.Target = target;
        camera.Render();
        camera.Target = was;
        return Opaque(target.ReadPixels(), isTransparent);
    }

    /// <summary>A picture without transparency, as a capture that is not transparent is kept.</summary>
    static Texture Opaque(Texture picture, bool isTransparent)
    {
        if (isTransparent) return picture;
        var pixels = picture.GetPixels();
        for (var i = 0; i < pixels.Length; i++) pixels[i] = pixels[i].WithAlpha(1);
        picture.SetPixels(pixels);
        return picture;
    }
}
