namespace Vorpuffs.Engine;

/// <summary>A scene loading in the background. It is built over the next frames, holds at 0.9 while activation is not
/// allowed, then replaces (or joins) the loaded scenes at the end of a frame.</summary>
public sealed class SceneLoad : IWaitable
{
    internal SceneLoad(SceneDefinition definition, bool additive)
    {
        Definition = definition;
        Additive = additive;
    }

    internal SceneDefinition Definition { get; }
    internal bool Additive { get; }
    internal Scene? Staged { get; set; }

    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public Scene? Scene => IsDone ? Staged : null;

    public event Action<SceneLoad>? Completed;

    internal void Finish()
    {
        Progress = 1;
        IsDone = true;
        try
        {
            Completed?.Invoke(this);
        }
        catch (Exception e)
        {
            Log.Exception(e, "scene load completion");
        }
    }
}
