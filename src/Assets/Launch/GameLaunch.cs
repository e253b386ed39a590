using System.Collections;
using Vorpuffs.Engine;

namespace NVAssetBundle;

/// <summary>The launch: waits for the bundle manager, preloads the first scene's bundles while reporting progress,
/// then opens the scene. A start-up that failed, or a scene no bundle holds, opens the scene the ordinary way.</summary>
public sealed class GameLaunch : Component
{
    public string firstSceneName = "";
    public float preloadRatio = 0.6f;
    public Action<float>? OnUpdateProgress;

    protected override void OnStart() => StartRoutine(Launch());

    IEnumerator Launch()
    {
        var manager = AssetBundleManager.Instance!;
        yield return Wait.Until(manager.WaitForLaunch);
        yield return null;
        yield return new WaitUntilSceneIsReady(firstSceneName, p => OnUpdateProgress?.Invoke(preloadRatio + (1 - preloadRatio) * p), null);
        OnUpdateProgress?.Invoke(1);
        if (manager.Updater.Busy) yield return null;
        yield return Runtime.Current.Scenes.LoadAsync(firstSceneName);
    }

    public IEnumerator RequestPreloads()
    {
        var manager = AssetBundleManager.Instance!;
        var records = manager.ResourcesManifest.GetAllPreloadAssetBundleInfos();
        for (var i = 0; i < records.Count; i++)
        {
            yield return AssetBundleDownloadHelper.PreloadAssetBundleWithDependenciesRoutine(records[i], null, null, null);
            OnUpdateProgress?.Invoke(preloadRatio * (i + 1) / records.Count);
        }
        yield return null;
    }
}

/// <summary>Waits until a scene's bundle and its dependencies are loaded, preloading them meanwhile.</summary>
public sealed class WaitUntilSceneIsReady : IWaitable
{
    public readonly string sceneName;
    public readonly Action<float>? onUpdate;
    public readonly bool isJumpped;
    public readonly List<string>? extraDependencies;
    readonly AssetBundleManager manager;
    bool failed;

    public WaitUntilSceneIsReady(string sceneName, Action<float>? onProgress, List<string>? extraDeps)
    {
        this.sceneName = sceneName;
        onUpdate = onProgress;
        extraDependencies = extraDeps;
        manager = AssetBundleManager.Instance!;
        // A scene no bundle holds, or a start-up that failed, would never be ready: it opens the ordinary way.
        isJumpped = string.IsNullOrEmpty(sceneName) || manager.isFailed || !manager.IsBundledScene(sceneName) ||
                    manager.CheckIsSceneReady(sceneName, extraDeps);
        manager.StartRoutine(AssetBundleDownloadHelper.PreloadSceneAssetBundles(sceneName, onUpdate, null, extraDependencies, _ => failed = true));
    }

    /// <summary>Still waiting; a preload that gave up ends the wait too, and the scene then opens without its bundle.</summary>
    public bool keepWaiting => !isJumpped && !failed && !manager.CheckIsSceneReady(sceneName, extraDependencies);

    bool IWaitable.IsDone => !keepWaiting;
}
