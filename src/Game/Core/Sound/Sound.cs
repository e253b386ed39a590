using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>The clips one sound id chooses from; several takes keep a sound heard often from sounding the same.</summary>
public sealed class Sound
{
    /// <summary>A label for whoever edits the set.</summary>
    public string name = "";

    public AudioClip[] clips = [];
}
