using Vorpuffs.Engine;

namespace Vorpuffs.Content.Splash;

/// <summary>The still launch pictures. They ship as PNG files in the packaged data's "Splash" folder, where the splash
/// reads them; they are drawn from art/splash and written again with <c>./tool splash</c> when the drawings change.</summary>
public static class SplashPictures
{
    /// <summary>The folder of the pictures below the packaged data folder.</summary>
    public const string Folder = "Splash";

    static readonly (string art, string file, int width, int height)[] pictures =
    [
        ("art/splash/landscape", "Default-Landscape.png", 1920, 1080),
        ("art/splash/portrait", "Default-Portrait.png", 1080, 1920)
    ];

    /// <summary>Draws both pictures into <paramref name="folder"/>; answers the files written.</summary>
    public static IReadOnlyList<string> Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        foreach (var (art, file, width, height) in pictures)
        {
            var sprite = Resources.Load<Sprite>(art) ?? throw new InvalidOperationException($"there is no drawing {art}");
            using var picture = sprite.ToTexture(width, height);
            var path = Path.Combine(folder, file);
            Snapshot.SavePng(picture, path);
            written.Add(path);
        }
        return written;
    }
}
