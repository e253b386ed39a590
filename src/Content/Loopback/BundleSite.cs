using NVAssetBundle;

namespace Vorpuffs.Content.Loopback;

/// <summary>The demonstration bundles and their manifest, as a content server would hold them: under a root folder
/// and a build folder, the two parts of the settings' base address.</summary>
public static class BundleSite
{
    public const string RootFolder = "bundles";
    public const string BuildTime = "demo";

    /// <summary>Where the build puts every packed bundle for serving, beside the program.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "Packaged", BundlePacker.ServerFolder);

    public static void Add(LoopbackServer server) => server.ServeFolder("/" + RootFolder + "/" + BuildTime + "/", Folder);
}
