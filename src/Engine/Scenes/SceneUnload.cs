namespace Vorpuffs.Engine;

/// <summary>A scene asked to unload; done at the end of the frame it was asked in, once the scene has gone.</summary>
public sealed class SceneUnload : IWaitable
{
    internal SceneUnload() { }

    public bool IsDone { get; internal set; }
}
