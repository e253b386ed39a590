namespace Vorpuffs.Engine;

/// <summary>What the player hears. Its volume scales everything the running game plays, on top of the group volumes.</summary>
public static class AudioListener
{
    /// <summary>0 is silence, 1 as recorded.</summary>
    public static float Volume
    {
        get => Runtime.Current.Service<Mixer>().ListenerVolume;
        set => Runtime.Current.Service<Mixer>().ListenerVolume = value;
    }
}
