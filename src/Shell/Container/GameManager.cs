namespace NUVAK.Container;

/// <summary>The container's game manager. Nothing in this game starts a native side through it, so its handlers are
/// never raised; they stay for callers that subscribe.</summary>
public sealed class GameManager : ComponentSingleton<GameManager>
{
    public Action<float, float, float>? OnAssetBundleDownloadUpdate;
    public Action<float, float, float>? OnAssetBundleDownloadUpdateMain;
    public Action? OnStartGameCallback;
    public bool isStartedNative;

    public void StartNative() { }
}
