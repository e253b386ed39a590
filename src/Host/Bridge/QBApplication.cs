using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>The root of the game that the host addresses: it takes the name "_NVLibraryHost_", stays across scene loads,
/// and passes the host's messages on to the bridge and to listeners.</summary>
public class QBApplication : Component
{
    static readonly GameStatic<QBApplication> s_instance = new();

    public enum MoreGameEvent
    {
        Show = 0,
        Close = 1,
        Selected = 2
    }

    public delegate void OnApplicationDidEnterBackground();

    public delegate void OnApplicationWillEnterForeground();

    public delegate void OnMoreGameEventCallback(MoreGameEvent e);

    public event OnApplicationDidEnterBackground? onApplicationDidEnterBackground;
    public event OnApplicationWillEnterForeground? onApplicationWillEnterForeground;
    public event OnMoreGameEventCallback? onMoreGameEventCallback;

    /// <summary>Real time since start-up when this frame's step ran.</summary>
    public float RealTimeAtFrameStartSinceStartup { get; private set; }

    public static QBApplication? AppInstance => s_instance.Value;

    /// <summary>True once this frame has used more than 16 ms of real time.</summary>
    public bool Busy => Time.RealSinceStart - RealTimeAtFrameStartSinceStartup > 0.016f;

    protected sealed override void OnWake()
    {
        Object.Name = HostConnection.HostObjectName;
        SuperOnAwake();
    }

    protected sealed override void OnStart() => SuperOnStart();

    protected override void OnFrame() => RealTimeAtFrameStartSinceStartup = Time.RealSinceStart;

    /// <summary>Only the first root lives: a later one says so and removes itself.</summary>
    protected virtual void SuperOnAwake()
    {
        if (s_instance.Value is not null)
        {
            Log.Error("NVLibrary: There can be only one instance for QBApplication. This gameObject would be destroyed");
            Objects.Destroy(Object);
            return;
        }
        Device.TargetFrameRate = 60;
        s_instance.Value = this;
        Objects.Keep(Object);
    }

    protected virtual void SuperOnStart() => OnApplicationStart();

    protected virtual void OnApplicationStart() { }

    // Host messages, by name.

    public void Native_Callback(string param) => NVNative.Instance.Native_Callback(param);
    public virtual void ApplicationDidEnterBackground() => onApplicationDidEnterBackground?.Invoke();
    public virtual void ApplicationWillEnterForeground() => onApplicationWillEnterForeground?.Invoke();
    public virtual void OnMoreGameEvent(MoreGameEvent e) => onMoreGameEventCallback?.Invoke(e);
}
