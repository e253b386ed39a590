using Vorpuffs.Engine;

namespace Vorpuffs.Game;

/// <summary>Rides on every sound object and removes it once its sound has played out. A delayed sound counts as
/// playing from the moment it was asked for, so it is not removed while it waits.</summary>
public sealed class SoundSource : Component
{
    public AudioSource source = null!;
    public bool canDestroy;

    protected override void OnWake() => source ??= Get<AudioSource>()!;

    protected override void OnFrame()
    {
        if (source.IsPlaying) canDestroy = true;
        else if (canDestroy) Objects.Destroy(Object);
    }
}
