using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>One layer of the room's ambience: its looping sources and how loud the layer sits at full.</summary>
public sealed class MusicAndVolume
{
    public List<AudioSource> sources = [];
    public float volume = 1;
}
