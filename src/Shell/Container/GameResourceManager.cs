namespace NUVAK.Container;

/// <summary>Where the container looks for downloaded bundles. It loads no scenes itself: scene bundles go through the
/// asset-bundle library.</summary>
public static class GameResourceManager
{
    public static string RES_ROOT => Platform.PERSISTENT_DATA_PATH + "/AssetBundle/";

    public static bool LoadScene(string scene) => false;

    public static bool CheckIsSceneReady(string scene) => false;

    public static string[]? GetSceneAssetBundles(string scene) => null;

    public static string GetAssetBundlePath(string bundle, string app) => RES_ROOT + app + "/" + bundle;

    public static bool CheckAssetBundleIsReady(string bundle) => File.Exists(GetAssetBundlePath(bundle, ""));
}
