using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Keeps the last screen capture of the run and saves it.</summary>
public sealed class NVCaptureHelper : Component
{
    static readonly GameStatic<Texture> s_lastCSTexture = new();
    static readonly GameStatic<string> s_lastCSFromFileName = new();

    /// <summary>Copies the file the last capture came from, else writes the last picture as PNG; false when there is
    /// no capture.</summary>
    public static bool SaveLastScreenshot(string toFileNameFullPath, bool isTransparent)
    {
        if (s_lastCSFromFileName.Value is { } source)
        {
            File.Copy(source, toFileNameFullPath, overwrite: true);
            return true;
        }
        if (s_lastCSTexture.Value is not { } picture) return false;
        File.WriteAllBytes(toFileNameFullPath, picture.EncodePng());
        return true;
    }
}
