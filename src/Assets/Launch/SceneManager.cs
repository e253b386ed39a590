using System.Collections;
using NUVAK;
using Vorpuffs.Engine;

namespace NVAssetBundle;

public enum LoadSceneMode
{
    Single,
    Additive
}

/// <summary>Opening scenes that may live in bundles: with the settings' bundle switch on, a load waits until the
/// scene's bundles are in.</summary>
public static class SceneManager
{
    public static IEnumerator LoadSceneAsync(string sceneName, LoadSceneMode mode, Action<float>? onProgress, List<string>? extraDeps)
    {
        if (SettingReader.DataAsset?.isLoadFromAssetBundle == true) yield return new WaitUntilSceneIsReady(sceneName, onProgress, extraDeps);
        yield return null;
        if (AssetBundleManager.Instance?.Updater.Busy == true) yield return null;
        yield return Runtime.Current.Scenes.LoadAsync(sceneName, mode == LoadSceneMode.Additive);
    }
}

/// <summary>A scene load that first preloads the scene's bundles; it reads like the engine's own load.</summary>
public sealed class AsyncSceneLoadOperation : IWaitable
{
    public SceneLoad? ao;
    public readonly bool isJumpped;
    Action<SceneLoad>? onComplete;

    public AsyncSceneLoadOperation(string sceneName, LoadSceneMode mode, Action<float>? progress)
    {
        isJumpped = string.IsNullOrEmpty(sceneName);
        void Load()
        {
            if (ao is not null) return;
            ao = Runtime.Current.Scenes.LoadAsync(sceneName, mode == LoadSceneMode.Additive);
            ao.Completed += done => onComplete?.Invoke(done);
        }
        // A scene no bundle holds opens the ordinary way, and so does one whose bundles could not be had.
        if (isJumpped) return;
        if (AssetBundleManager.Instance is not { } manager || !manager.IsBundledScene(sceneName)) Load();
        else manager.StartRoutine(AssetBundleDownloadHelper.PreloadSceneAssetBundles(sceneName, progress, Load, null, _ => Load()));
    }

    public bool isDone => ao is { IsDone: true } || isJumpped;
    public float progress => ao?.Progress ?? 0;
    bool IWaitable.IsDone => isDone;

    public event Action<SceneLoad> completed
    {
        add
        {
            if (isDone && ao is not null) value(ao);
            else onComplete += value;
        }
        remove => onComplete -= value;
    }
}
