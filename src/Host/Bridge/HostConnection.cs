using Vorpuffs.Engine;

namespace NUVAK;

/// <summary>Joins the running game to its host application: the calls out, and the host's named messages back in,
/// which always reach the game on its main thread at the start of a frame.</summary>
public sealed class HostConnection : RuntimeService
{
    /// <summary>The object the host addresses its messages to.</summary>
    public const string HostObjectName = "_NVLibraryHost_";

    IHostApplication? application;

    /// <summary>The host application; the program sets it before the first scene opens.</summary>
    public IHostApplication Application
    {
        get => application ?? throw new InvalidOperationException("the game is not connected to a host application");
        set => application = value;
    }

    public bool IsConnected => application is not null;

    /// <summary>Sends a named message to the host object. Safe from any thread.</summary>
    public void SendToGame(string method, string? param = null) =>
        Runtime.Post(() =>
        {
            var target = Objects.Find(HostObjectName);
            if (target is null)
            {
                Log.Warning($"The host sent '{method}' but there is no {HostObjectName} to receive it");
                return;
            }
            target.SendMessage(method, param);
        });

    public static HostConnection Of(Runtime runtime) => runtime.Service<HostConnection>();
}
