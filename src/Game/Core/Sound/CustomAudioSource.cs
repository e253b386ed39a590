using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>A looping sound that is playing until someone stops it, and the name it was started under.</summary>
public sealed class CustomAudioSource
{
    public required AudioSource src;

    /// <summary>The <see cref="Sounds"/> member's name, or the clip's name for a loop started from a clip.</summary>
    public required string identifier;

    /// <summary>An object that goes together with the loop when it is stopped.</summary>
    public SceneObject? linkedObject;
}
